/*
 * Turns the command line into WindowPassOptions and runs one WindowPass, whose result becomes the
 * exit code. Without --game it plays the build that BuiltGame locates from this program's own
 * output folder.
 */
using System.CommandLine;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Commands;

/// <summary><c>window</c>: plays the built game once through its real window, as a person at the desk would.</summary>
internal static class WindowCommand
{
    public static Command Create()
    {
        Option<string> game = new("--game")
        {
            HelpName = "DLL",
            Description = "The built game to play",
            DefaultValueFactory = _ => BuiltGame,
        };
        Option<string> shots = new("--shots")
        {
            HelpName = "DIR",
            Description = "Keeps the pictures and the game's log there",
            DefaultValueFactory = _ => Path.Combine("artifacts", "window"),
        };
        Option<WindowSize> size = CommandLine.SizeOption();

        Command command = new("window", "Walks, turns and looks away in the real window, and checks what it showed")
        {
            game,
            shots,
            size,
        };
        command.SetAction(parsed =>
            new WindowPass(
                new WindowPassOptions
                {
                    GamePath = Path.GetFullPath(parsed.GetRequiredValue(game)),
                    ShotsFolder = parsed.GetRequiredValue(shots),
                    Size = parsed.GetValue(size),
                }
            ).Run()
        );
        return command;
    }

    // Built side by side with this program, as artifacts/bin/<project>/<configuration>/.
    private static string BuiltGame
    {
        get
        {
            // The configuration's name is carried over, so a debug build plays the debug game:
            // from bin/Playtest/debug the path becomes
            // bin/Glimmerhaven.Desktop/debug/Glimmerhaven.Desktop.dll. Where there are not two
            // folders above, the search starts from the current directory.
            DirectoryInfo configuration = new(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string bin = configuration.Parent?.Parent?.FullName ?? ".";
            return Path.Combine(bin, "Glimmerhaven.Desktop", configuration.Name, "Glimmerhaven.Desktop.dll");
        }
    }
}
