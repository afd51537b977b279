/*
 * Builds the `monkey` subcommand, which plays random sessions over a run of consecutive seeds and
 * reports how many passed. Create declares the options and an action that gathers the parsed
 * values into one PlaythroughOptions; each seed then plays from its own copy through
 * MonkeyRun.Play. The outcomes come back as booleans, and a single false makes the exit code 1.
 */
using System.CommandLine;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Playtest.RandomPlay;

namespace Glimmerhaven.Playtest.Commands;

/// <summary><c>monkey</c>: plays with random keys, clicks and looks away, and checks that nothing goes wrong.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        Option<int> seeds = new("--seeds")
        {
            HelpName = "COUNT",
            Description = "Plays that many seeds from N on, side by side",
            DefaultValueFactory = _ => 1,
        };
        Option<float> minutes = new("--minutes")
        {
            HelpName = "M",
            Description = "Minutes of play, which run as fast as the machine allows",
            DefaultValueFactory = _ => 5,
        };
        // Any value above 0 also makes the seeds play one after another, because the action then
        // allows only one session at a time.
        Option<int> drawn = new("--draw-every")
        {
            HelpName = "FRAMES",
            Description = "Draws one frame in so many in a window, so that the graphics card is counted too",
            DefaultValueFactory = _ => 0,
        };
        Option<string?> shots = new("--shots") { HelpName = "DIR", Description = "Keeps a picture of a failure there" };
        Option<WindowSize> size = CommandLine.SizeOption();

        Command command = new("monkey", "Plays at random through the hideout, the jobs, the shop and the store")
        {
            seed,
            seeds,
            minutes,
            drawn,
            shots,
            size,
        };
        command.SetAction(parsed =>
        {
            int first = parsed.GetValue(seed);
            float played = parsed.GetValue(minutes);
            PlaythroughOptions options = new()
            {
                ShotsFolder = parsed.GetValue(shots),
                Size = parsed.GetValue(size),
                DrawsEvery = parsed.GetValue(drawn),
            };
            // With --seed 5 --seeds 3 this plays seeds 5, 6 and 7; a count of zero or less still
            // plays one. Sessions share the processors only when they neither keep pictures nor
            // draw. The results arrive in no fixed order, which is enough for counting them.
            bool[] outcomes =
            [
                .. Enumerable
                    .Range(first, Math.Max(1, parsed.GetValue(seeds)))
                    .AsParallel()
                    .WithDegreeOfParallelism(
                        options.ShotsFolder is null && options.DrawsEvery <= 0 ? Environment.ProcessorCount : 1
                    )
                    .Select(each => MonkeyRun.Play(options.Within($"seed-{each}") with { Seed = each }, played)),
            ];
            Console.WriteLine(
                $"monkey: {outcomes.Count(passed => passed)} seeds passed, {outcomes.Count(passed => !passed)} failed"
            );
            return outcomes.Contains(false) ? 1 : 0;
        });
        return command;
    }
}
