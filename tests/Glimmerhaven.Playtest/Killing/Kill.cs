using System.Diagnostics;
using System.Runtime.InteropServices;
using Glimmerhaven.Playtest.RandomPlay;

namespace Glimmerhaven.Playtest.Killing;

/// <summary>
/// One kill: a scenario plays in a process of its own on a data folder until it is killed without warning at a chosen
/// moment; the game is then started again on that folder, must come back as the last completed save left it, and is
/// played on at random for a while under the random player's watch.
/// </summary>
internal static partial class Kill
{
    private const int KillSignal = 9;
    private const float SecondsPlayedOn = 30;

    /// <summary>Plays, kills, restarts and checks; returns what went wrong, or null.</summary>
    public static string? At(string scenario, int seed, TimeSpan moment)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("glimmerhaven-kill-");
        try
        {
            if (PlayAndKill(scenario, seed, folder.FullName, moment) is { } early)
                return early;
            return Restart(folder.FullName, seed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Null once the process has been killed; otherwise why it ended before.</summary>
    private static string? PlayAndKill(string scenario, int seed, string folder, TimeSpan moment)
    {
        ProcessStartInfo start = new(
            Environment.ProcessPath ?? "dotnet",
            [typeof(Kill).Assembly.Location, "run", scenario, "--seed", $"{seed}", "--data-dir", folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process played = Process.Start(start) ?? throw new InvalidOperationException("no process");
        Task<string> printed = played.StandardOutput.ReadToEndAsync();
        _ = played.StandardError.ReadToEndAsync();
        if (played.WaitForExit(moment))
            return played.ExitCode == 0 ? "ended" : $"the scenario failed before the kill:\n{printed.Result}";
        _ = SendSignal(played.Id, KillSignal);
        played.WaitForExit();
        return null;
    }

    private static string? Restart(string folder, int seed)
    {
        LastSave? expected = LastSave.In(folder);
        using Playthrough game = new(new PlaythroughOptions { DataFolder = folder, Seed = seed });
        try
        {
            game.UntilPlayable();
            if (game.IsWithinReach("Age slider") || game.IsWithinReach("Accept"))
                game.AgreeToEverything();
            game.Wait(1);
            LastSave loaded = LastSave.OfTheGame();
            if (expected is not null)
            {
                string? differs = Differs(expected, loaded);
                if (differs is not null)
                    return $"the game came back otherwise than its last save: {differs}";
            }
            Watch watch = new(game);
            game.AfterEachFrame = watch.Look;
            Monkey monkey = new(game, seed);
            while (game.SecondsPlayed < SecondsPlayedOn)
                monkey.Act();
            return null;
        }
        catch (Exception failure)
        {
            return $"after the restart, at {game.SecondsPlayed:0.0} s of play: {failure.Message}\n{game.RecentLog}";
        }
    }

    private static string? Differs(LastSave expected, LastSave loaded)
    {
        if (MathF.Abs(expected.Dollars - loaded.Dollars) > 0.005f)
            return $"{loaded.Dollars} dollars instead of {expected.Dollars}";
        if (expected.Stars != loaded.Stars)
            return $"{loaded.Stars} stars instead of {expected.Stars}";
        if (expected.TutorialStep != loaded.TutorialStep)
            return $"the store's tutorial at step {loaded.TutorialStep} instead of {expected.TutorialStep}";
        if (expected.JobsDone != loaded.JobsDone)
            return $"{loaded.JobsDone} jobs done instead of {expected.JobsDone}";
        if (expected.JobOn is { } job && loaded.JobOn != job)
            return $"{loaded.JobOn ?? "no job"} on instead of {job}";
        return null;
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int SendSignal(int processId, int signal);
}
