/*
 * Runs the benchmarks one after another in a single process and prints one figure a line. Create
 * hands the three picture paths to Bench, which owns the temporary data folder and the in-memory
 * log that the runs write to. The order of the runs is part of the measurement, because each finds
 * the process as warm as the ones before it left it. Figures are printed only after the last run,
 * so a scenario that fails, or a fault in the log, leaves an exit code of 1 and no partial list.
 */
using System.CommandLine;
using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Playtest.Benching;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>
/// <c>bench</c>: measures the heaviest view there is, the full store, a mission's place with the robot at work and the
/// cleaner sense on, and the game's start, a level's load, a save and the navigation of a shop and of the store.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// Must be above zero, since FrameMeter divides its totals by it; the view and the fill are
    /// both averaged over this many.
    /// </summary>
    private const int MeasuredFrames = 300;

    /// <summary>
    /// Shared by the windows and by the world of LevelLoad, so that the frame costs of the view,
    /// the store and the robot compare.
    /// </summary>
    private static readonly WindowSize Size = new(1280, 720);
    /// <summary>
    /// Clock time, not a count of frames: a faster machine runs more of them before measuring
    /// starts.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan FillWarmUp = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        Option<string?> shot = new("--shot")
        {
            HelpName = "FILE",
            Description = "Keeps a picture of the view measured",
        };
        Option<string?> storeShot = new("--store-shot")
        {
            HelpName = "FILE",
            Description = "Keeps a picture of the full store's view measured",
        };
        Option<string?> robotShot = new("--robot-shot")
        {
            HelpName = "FILE",
            Description = "Keeps a picture of the view measured with the robot at work and the cleaner sense on",
        };
        Command command = new(
            "bench",
            "Measures frames of the heaviest view, of the full store and of a place with the robot at work, the start, the loads of the game and of a mission's place, a save and the navigation of a shop and of the store"
        )
        {
            shot,
            storeShot,
            robotShot,
        };
        // An option left out gives null, which the runs take as no picture wanted. The number that
        // Bench returns becomes the command's exit code.
        command.SetAction(parsed =>
            Bench(parsed.GetValue(shot), parsed.GetValue(storeShot), parsed.GetValue(robotShot))
        );
        return command;
    }

    private static int Bench(string? shot, string? storeShot, string? robotShot)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("glimmerhaven-bench-");
        MemoryLog log = new();
        Host host = new() { DataFolder = data.FullName, Log = log };
        try
        {
            (FrameCosts frame, double fill, TimeSpan start, TimeSpan save) = InWindow(host, shot);
            (TimeSpan scene, TimeSpan level) = LevelLoad.Measure(host, Size);
            (TimeSpan navigationBuild, TimeSpan navigationRebuild, TimeSpan enlargement) = NavigationRebuild.Measure(
                host
            );
            // FullStore and RobotAtWork each write a first save and throw if that is refused, so
            // neither can use the folder in which InWindow has already saved.
            StoreFigures store = FullStore.Measure(OwnFolder(host, data, "store"), Size, storeShot);
            FrameCosts robot = RobotAtWork.Measure(OwnFolder(host, data, "robot"), Size, robotShot);
            (int Nodes, int Gpu) growth = Repeats(host);
            // The pattern matches an array of one or more, so an empty log passes. OwnFolder's
            // copies keep the same log, so faults from those games count here too.
            if (log.At(LogLevel.Fault).ToArray() is [_, ..] faults)
                throw new ScenarioException(string.Join('\n', faults));

            using Process process = Process.GetCurrentProcess();
            // Built after all the runs because peak_mb is the highest working set of the whole
            // process so far, not of one game.
            Figure[] figures =
            [
                new("logic_ms", frame.LogicMilliseconds, 3),
                new("garbage_bytes", frame.GarbageBytes, 0),
                new("frame_ms", frame.FrameMilliseconds, 2),
                new("fill_ms", fill, 2),
                new("start_s", start.TotalSeconds, 2),
                new("scene_load_s", scene.TotalSeconds, 2),
                new("level_load_s", level.TotalSeconds, 2),
                new("save_ms", save.TotalMilliseconds, 2),
                new("nav_build_ms", navigationBuild.TotalMilliseconds, 2),
                new("nav_rebuild_ms", navigationRebuild.TotalMilliseconds, 2),
                new("nav_enlarge_ms", enlargement.TotalMilliseconds, 2),
                new("store_frame_ms", store.Frame.FrameMilliseconds, 2),
                new("store_logic_ms", store.Frame.LogicMilliseconds, 3),
                new("store_nav_build_ms", store.NavigationBuild.TotalMilliseconds, 2),
                new("store_nav_rebuild_ms", store.NavigationRebuild.TotalMilliseconds, 2),
                new("store_nav_enlarge_ms", store.Enlargement.TotalMilliseconds, 2),
                new("robot_frame_ms", robot.FrameMilliseconds, 2),
                new("robot_logic_ms", robot.LogicMilliseconds, 3),
                new("robot_garbage_bytes", robot.GarbageBytes, 0),
                new("mission_repeat_nodes", growth.Nodes, 0),
                new("mission_repeat_gpu_objects", growth.Gpu, 0),
                new("peak_mb", process.PeakWorkingSet64 / (double)(1 << 20), 0),
            ];
            // Goes through Figure.ToString, so a frame of 8.3333 ms at two decimals prints as
            // "frame_ms 8.33" in any culture.
            Array.ForEach(figures, Console.WriteLine);
            return 0;
        }
        catch (ScenarioException failure)
        {
            // Kept off standard output, which carries only figures. Other exceptions are not
            // caught here, though the folder is still deleted.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // The game must start before anything else here has run, for its start to be a cold one.
    private static (FrameCosts Frame, double Fill, TimeSpan Start, TimeSpan Save) InWindow(Host host, string? shot)
    {
        // Taken before the window opens, so that its creation counts towards the start, less the
        // part that the studio reports as ScreenStartTime.
        long launched = Stopwatch.GetTimestamp();
        using Studio studio = new(Size);
        using RunningGame game = new(host, studio.Window.PixelSize);

        // A player who has answered the consent screen before, so that the game starts at once with its HUD.
        game.World.Preferences.SetInts(("ANALYTICS_CONSENT", 1), ("ADVERTISEMENT_CONSENT", 1), ("APPROPRIATE_AGE", 1));
        ColdStart.PlayUntilPlayable(studio, game);
        TimeSpan start = Stopwatch.GetElapsedTime(launched) - studio.ScreenStartTime;

        BenchView view = BenchView.Take(game.World);
        FrameMeter meter = new(studio, game);
        meter.WarmUp(WarmUp);
        FrameCosts frame = meter.Measure(MeasuredFrames);
        double fill = meter.MeasureFill(view.Floor, FillWarmUp, MeasuredFrames);
        // Photographed after both measurements, so that its cost enters neither.
        if (shot is not null)
            studio.Photograph(game.World, shot);
        // The save is timed before the game and the window are disposed, as SaveWrite works on the
        // running game's DataSaver.
        return (frame, fill, start, SaveWrite.Time());
    }

    /// <summary>A game with a data folder of its own, beside the first's, that it starts with no files in.</summary>
    private static Host OwnFolder(Host host, DirectoryInfo data, string name) =>
        host with
        {
            DataFolder = data.CreateSubdirectory(name).FullName,
        };

    /// <summary>Last, in a game of its own, so that the loads above are the process's first of the mission's place.</summary>
    private static (int Nodes, int Gpu) Repeats(Host host)
    {
        using Studio studio = new(Size);
        using RunningGame game = new(host, studio.Window.PixelSize);
        ColdStart.PlayUntilPlayable(studio, game);
        return MissionRepeats.Growth(studio, game);
    }
}
