using System.CommandLine;
using System.Diagnostics;
using Glimmerhaven.Playtest.Killing;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>
/// <c>kills</c>: plays the campaign, shop and store scenarios in processes of their own, kills each at a random moment,
/// and checks that the game comes back from its last completed save and plays on.
/// </summary>
internal static class KillsCommand
{
    private static readonly string[] Played = ["campaign", "shop", "store"];

    public static Command Create()
    {
        Option<int> count = new("--count") { HelpName = "N", DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        Option<int> together = new("--parallel")
        {
            HelpName = "N",
            Description = "Kills that run side by side",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 3),
        };
        Command command = new("kills", "Kills the game at random moments of its scenarios and starts it again")
        {
            count,
            seed,
            together,
        };
        command.SetAction(parsed => Run(parsed.GetValue(count), parsed.GetValue(seed), parsed.GetValue(together)));
        return command;
    }

    private static int Run(int count, int seed, int together)
    {
        Stopwatch watch = Stopwatch.StartNew();
        string[] scenarios = [.. Played.Where(name => Scenario.All.Any(scenario => scenario.Name == name))];
        Dictionary<string, TimeSpan> lengths = scenarios
            .AsParallel()
            .ToDictionary(name => name, name => Length(name, seed));
        Console.WriteLine(
            "kills: the scenarios take "
                + string.Join(", ", lengths.Select(length => $"{length.Key} {length.Value.TotalSeconds:0} s"))
        );

        Random chance = new(seed);
        (string Scenario, TimeSpan Moment)[] kills =
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => scenarios[index % scenarios.Length])
                .Select(name => (name, lengths[name] * chance.NextDouble())),
        ];
        int failed = 0;
        int ended = 0;
        Parallel.ForEach(kills.Index(), new ParallelOptions { MaxDegreeOfParallelism = together }, kill =>
        {
            (int number, (string name, TimeSpan moment)) = kill;
            // Every kill plays the scenario as it was timed, so that only the moment differs.
            string? outcome = Kill.At(name, seed, moment);
            if (outcome == "ended")
                Interlocked.Increment(ref ended);
            else if (outcome is not null)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine(
                    $"kill {number + 1}: {name} --seed {seed}, killed at {moment.TotalSeconds:0.0} s: FAILED\n{outcome}"
                );
            }
        });
        Console.WriteLine(
            $"kills: {count - failed - ended} came back and played on, {failed} failed, {ended} ended before their "
                + $"moment, in {watch.Elapsed.TotalMinutes:0.0} min"
        );
        return failed > 0 ? 1 : 0;
    }

    /// <summary>How long the scenario takes in a process of its own, left to its end.</summary>
    private static TimeSpan Length(string scenario, int seed)
    {
        Stopwatch watch = Stopwatch.StartNew();
        string? outcome = Kill.At(scenario, seed, TimeSpan.FromMinutes(20));
        return outcome == "ended" ? watch.Elapsed : throw new InvalidOperationException($"{scenario}: {outcome}");
    }
}
