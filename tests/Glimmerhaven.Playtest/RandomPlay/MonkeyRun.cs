using System.Diagnostics;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// Plays the game from a new start with random input for so many minutes of play, on stepped time as fast as the
/// machine allows, and watches it throughout. A failure tells the seed and the moment, so that it can be played again.
/// </summary>
internal static class MonkeyRun
{
    /// <summary>Plays and prints what became of it; true when nothing went wrong.</summary>
    public static bool Play(PlaythroughOptions options, float minutes)
    {
        Stopwatch watch = Stopwatch.StartNew();
        using Playthrough game = new(options);
        Monkey monkey = new(game, options.Seed);
        try
        {
            game.UntilPlayable();
            game.AgreeToEverything();
            Watch watchman = new(game);
            Whereabouts whereabouts = new(game);
            MemoryRecord memory = new(game);
            game.AfterEachFrame = () =>
            {
                watchman.Look();
                whereabouts.Count();
                memory.Look();
            };
            while (game.SecondsPlayed < minutes * 60)
                monkey.Act();
            game.AfterEachFrame = null;
            bool grew = memory.Growth?.IsTooMuch == true;
            Console.WriteLine(
                $"monkey --seed {options.Seed}: {(grew ? "FAILED, memory grew" : "ok")}, "
                    + $"{game.SecondsPlayed / 60:0.0} min of play in {watch.Elapsed.TotalSeconds:0} s\n"
                    + $"  time spent: {whereabouts}\n  trips made: {monkey.Trips}\n  memory:\n{memory}"
            );
            return !grew;
        }
        catch (Exception failure)
        {
            game.AfterEachFrame = null;
            Console.WriteLine(
                $"monkey --seed {options.Seed}: FAILED at {game.SecondsPlayed:0.0} s of play (frame {game.Frames})\n"
                    + $"{failure}\n  it did last:\n    {string.Join("\n    ", monkey.Recent)}\n"
                    + $"  the game logged last:\n{game.RecentLog}"
            );
            game.Shot("failed");
            return false;
        }
    }
}
