/*
 * Sets up the game's surroundings in order of need, runs the loop until it ends, and takes
 * everything down in reverse. The data folder is claimed first, so a second game on it stops
 * before opening a log or window, and its lock is released last.
 */
using System.Globalization;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Gathers what the game needs from this computer and plays it.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        // The player's locale chooses the language; it never decides how a number is written or read.
        CultureInfo locale = CultureInfo.CurrentUICulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        using DataFolder folder = DataFolder.Claim(options.DataFolder);
        using FileLog log = new(
            folder.LogsPath,
            Environment.GetEnvironmentVariable("GLIMMERHAVEN_VerboseLog") is "true"
        );
        using SdlMessages sdlMessages = new(log);
        using GameWindow window = new(options.Size);
        // The size is the window's own in pixels, which can differ from the one asked for on a
        // dense screen.
        log.Write(LogLevel.Info, $"Starting with seed {options.Seed} at {window.PixelSize}");

        Host host = new()
        {
            DataFolder = folder.FullPath,
            Log = log,
            Seed = options.Seed,
            Locale = locale,
            Browser = new SystemBrowser(),
            Settings = DeploymentSettingsReader.Read(
                AppContext.BaseDirectory,
                Environment.GetEnvironmentVariables(),
                log
            ),
        };
        using RunningGame game = new(host, window.PixelSize, options.Scene);
        using GameLoop loop = new(window, game);
        // Blocks until the game ends; the loop then goes before the window, whose OpenGL context
        // its painter uses.
        loop.Run();
    }
}
