/*
 * Passes the arguments and the launcher to the command line, whose result becomes the exit code.
 */
using Glimmerhaven.Desktop.Hosting;

return CommandLine.Run(args, Launcher.Play);
