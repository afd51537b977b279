/*
 * Plays one named scenario, or the whole list, and returns 1 if any of them failed. The action
 * turns the command line into a PlaythroughOptions and hands it to Play directly or through
 * PlayAll, which derives options for each scenario from it. Play gives each scenario a Playthrough
 * of its own and reduces the result to a boolean, which the action counts.
 */
using System.CommandLine;
using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Commands;

/// <summary><c>run NAME</c>: plays one scenario, or all of them.</summary>
internal static class RunCommand
{
    private const string Everything = "all";

    public static Command Create()
    {
        Argument<string> name = new("NAME");
        // The parser refuses other names, so the action's Single lookup can rely on finding the
        // chosen scenario.
        name.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name), Everything]);
        Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        Option<string?> dataFolder = new("--data-dir") { HelpName = "DIR", Description = "Keeps the saves there" };
        Option<string?> shots = new("--shots") { HelpName = "DIR", Description = "Keeps a picture of each step there" };
        Option<string> language = new("--language") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
        Option<WindowSize> size = CommandLine.SizeOption();

        Command command = new("run", "Plays a scenario and exits 0 when it ends well")
        {
            name,
            seed,
            dataFolder,
            shots,
            language,
            size,
        };
        command.SetAction(parsed =>
        {
            PlaythroughOptions options = new()
            {
                Seed = parsed.GetValue(seed),
                DataFolder = parsed.GetValue(dataFolder),
                ShotsFolder = parsed.GetValue(shots),
                Language = parsed.GetRequiredValue(language),
                Size = parsed.GetValue(size),
            };
            string chosen = parsed.GetRequiredValue(name);
            // Both branches give an array, so one scenario is counted and turned into an exit code
            // just as the full list is.
            bool[] outcomes =
                chosen == Everything
                    ? PlayAll(options)
                    : [Play(Scenario.All.Single(scenario => scenario.Name == chosen), options)];
            Console.WriteLine(
                $"scenarios: {outcomes.Count(passed => passed)} passed, {outcomes.Count(passed => !passed)} failed"
            );
            return outcomes.Contains(false) ? 1 : 0;
        });
        return command;
    }

    // There is one window at a time, so only scenarios that need none run side by side.
    private static bool[] PlayAll(PlaythroughOptions options) =>
        options.ShotsFolder is null
            ? [.. Scenario.All.AsParallel().Select(scenario => Play(scenario, options.Within(scenario.Name)))]
            : [.. Scenario.All.Select(scenario => Play(scenario, options.Within(scenario.Name)))];

    /// <summary>
    /// Replaces the scene in the options with the scenario's own. An exception thrown by the
    /// scenario becomes a printed failure and false, so that PlayAll goes on with the others.
    /// </summary>
    private static bool Play(Scenario scenario, PlaythroughOptions options)
    {
        Stopwatch watch = Stopwatch.StartNew();
        using Playthrough game = new(options with { Scene = scenario.Scene });
        try
        {
            scenario.Play(game);
            Console.WriteLine(
                $"{scenario.Name}: ok, {game.SecondsPlayed:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s"
            );
            return true;
        }
        catch (Exception failure)
        {
            // The playthrough is created ahead of the try and disposed only when the method
            // returns, so its play time and recent log can still be read here and a last picture
            // taken.
            Console.WriteLine(
                $"{scenario.Name}: FAILED after {game.SecondsPlayed:0.0} s of play\n{failure}\n{game.RecentLog}"
            );
            game.Shot("failed");
            return false;
        }
    }
}
