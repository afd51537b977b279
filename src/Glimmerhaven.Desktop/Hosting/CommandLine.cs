/*
 * Describes the game's options to System.CommandLine, parses the arguments and starts the game
 * through the callback it is given. Run builds the command, and Invoke parses it and carries it
 * out. Bad options end the run before the callback is reached, while a LaunchException thrown
 * inside it is caught around the call; either way one line is written and a nonzero code returned.
 */
using System.CommandLine;
using System.Globalization;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Reads the options, and turns whatever stops the game from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOptions = 2;

    public static int Run(string[] args, Action<LaunchOptions> play) => Run(args, play, Console.Error);

    /// <summary>Writes what stops the game to <paramref name="errors"/> instead of the terminal.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter errors)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "Where saves, preferences and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.UsualPath,
        };
        Option<int?> seed = new("--seed")
        {
            Description = "Makes the game's chances repeat",
            HelpName = "N",
            CustomParser = result =>
            {
                // The invariant culture reads a number alike on every machine. Both 12.5 and
                // 3000000000, which is too large for an int, are refused.
                if (int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out int number))
                    return number;
                result.AddError("--seed takes a whole number.");
                // This null never reaches the game as a missing seed, because Invoke stops at the
                // error added above.
                return null;
            },
        };
        Option<WindowSize> size = SizeOption();
        Option<string?> scene = SceneOption();

        Command command = new("play", "Glimmerhaven, a first-person cleaning game") { dataFolder, seed, size, scene };
        // The callback waits until Invoke runs the parsed command. Without --seed, the null value
        // gives way to a random seed here, so LaunchOptions always carries a number.
        command.SetAction(parsed =>
            play(
                new LaunchOptions(
                    parsed.GetRequiredValue(dataFolder),
                    parsed.GetValue(seed) ?? Random.Shared.Next(),
                    parsed.GetValue(size),
                    parsed.GetValue(scene)
                )
            )
        );
        return Invoke(command, args, errors);
    }

    public static Option<WindowSize> SizeOption() =>
        new("--size")
        {
            Description = "The size of the window",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result =>
            {
                // Parse answers null for a size it does not accept, which becomes an error that
                // names the limits.
                if (WindowSize.Parse(result.Tokens[0].Value) is { } size)
                    return size;
                result.AddError($"--size takes a size from {WindowSize.Smallest} to {WindowSize.Largest}.");
                return default;
            },
        };

    /// <summary>Opens one of the developers' scenes instead of the game.</summary>
    public static Option<string?> SceneOption()
    {
        Option<string?> scene = new("--scene")
        {
            Description = "Opens the developers' showcase instead of the game",
            HelpName = "NAME",
        };
        // Another name is a parsing error and ends with the code for bad options; leaving the
        // option out gives null.
        scene.AcceptOnlyFromAmong(RunningGame.ShowcaseOption);
        return scene;
    }

    public static int Invoke(Command command, string[] args) => Invoke(command, args, Console.Error);

    private static int Invoke(Command command, string[] args, TextWriter errors)
    {
        // A plain Command, unlike a RootCommand, brings no help option of its own, and the error
        // line below points to --help.
        command.Add(new System.CommandLine.Help.HelpOption());
        ParseResult parsed = command.Parse(args);
        // Only the first error is shown, which keeps the output to one line.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} Run ./{command.Name} --help to see the options.");
            return BadOptions;
        }

        try
        {
            // The library's own handler would catch the exception first and print it in full, so
            // it is off. Exceptions other than LaunchException pass on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            errors.WriteLine(failure.Message);
            return CannotStart;
        }
    }
}
