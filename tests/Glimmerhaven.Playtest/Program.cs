/*
 * Gathers the playtest subcommands under one root command and returns the result of invoking it as
 * the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Playtest.Commands;

// Keeps decimal points in numbers whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

Command playtest = new("playtest", "Plays, measures and photographs Glimmerhaven");
playtest.Add(RunCommand.Create());
playtest.Add(TourCommand.Create());
playtest.Add(PropsCommand.Create());
playtest.Add(BenchCommand.Create());
playtest.Add(WindowCommand.Create());
playtest.Add(MonkeyCommand.Create());
playtest.Add(KillsCommand.Create());
return CommandLine.Invoke(playtest, args);
