using System.Diagnostics;
using System.Text.RegularExpressions;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>
/// One pass through the built game's real window: it waits for the game to load, answers the consent screen with the
/// keyboard, walks and turns, looks away, ends the game as the system would, and then checks the pictures, the time
/// spent unfocused, the sound, the terminal and the log.
/// </summary>
internal sealed partial class WindowPass(WindowPassOptions options)
{
    // The software renderer is slow to start, but a player would not wait longer than this.
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RestMeasured = TimeSpan.FromSeconds(2);

    // A picture of one colour has a spread of 0; a lit room, about 0.2.
    private const double LeastSpread = 0.04;

    // Walking for a second and turning by a fifth of a turn changes far more of the view than this.
    private const double LeastShareChanged = 0.05;

    // An unfocused game wakes only to look for events; drawing even one small frame a second costs more.
    private const double MostUnfocusedCores = 0.2;

    // The quietest tune is far louder than -60 dBFS; silence and dither are below it.
    private const double LeastRms = 0.001;

    /// <summary>Begins the log line that tells that the consent screen has been answered.</summary>
    private const string ConsentLine = "GDPR DONE!";

    /// <summary>Where on the screen, as shares of its width and height from the top left, the age slider lies.</summary>
    private const double AgeSliderX = 0.55;
    private const double AgeSliderY = 0.551;

    private readonly Checklist _checks = new("window");

    public int Run()
    {
        Stopwatch watch = Stopwatch.StartNew();
        ClearShots();
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("glimmerhaven-window-");
        try
        {
            using XDisplay display = XDisplay.Open(options.Size);
            using GameProcess game = new(options.GamePath, display, scratch.FullName, options.Size);
            try
            {
                Play(display, game);
            }
            catch (ScenarioException failure)
            {
                _checks.Fail("playing", failure.Message);
            }
            Inspect(game);
            KeepLog(game);
        }
        catch (Exception failure) when (failure is ScenarioException or LaunchException)
        {
            _checks.Fail("setting up", failure.Message);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        if (_checks.Failed > 0)
            Console.WriteLine(
                $"window: the pictures and the game's log are in {Path.GetFullPath(options.ShotsFolder)}"
            );
        Console.WriteLine($"window: took {watch.Elapsed.TotalSeconds:0.0} s");
        _checks.PrintTotals();
        return _checks.Failed > 0 ? 1 : 0;
    }

    private void Play(XDisplay display, GameProcess game)
    {
        string window = AwaitWindow(display, game);
        Screenshot.Take(display, window, Shot("appeared"));
        string ready = AwaitLogLine(game, GameLoop.ReadyLine);
        _checks.Check("the game loads", true, ready);

        Thread.Sleep(500);
        Screenshot consent = Screenshot.Take(display, window, Shot("consent"));
        CheckLively("the consent screen is drawn", consent);
        AnswerConsent(display, game, window);

        Screenshot loaded = Screenshot.Take(display, window, Shot("loaded"));
        CheckLively("the loaded game is drawn", loaded);

        WalkAndTurn(display, window);
        Screenshot walked = Screenshot.Take(display, window, Shot("walked"));
        CheckLively("the game is drawn after walking", walked);
        CheckChanged(loaded, walked);

        // With nobody else to give it to, the focus goes to the screen itself.
        string root = display.Run("xdotool", "search", "--maxdepth", "0", "--name", "").Split('\n')[0];
        display.Run("xdotool", "windowfocus", "--sync", root);
        Thread.Sleep(500);
        TimeSpan before = game.CpuTime;
        Thread.Sleep(RestMeasured);
        double cores = (game.CpuTime - before) / RestMeasured;
        _checks.Check(
            "the game rests while unfocused",
            cores < MostUnfocusedCores,
            $"{cores:P0} of a core over {RestMeasured.TotalSeconds:0} s"
        );

        // Back in play, so that the ending below is the one that must save on its own.
        display.Run("xdotool", "windowfocus", "--sync", window);
        Thread.Sleep(300);
    }

    // A click on the age slider, where the age check sits in the middle of the screen, gives an age of about sixty;
    // Enter then takes it and accepts. With no age asked, the click lands on the first panel's empty middle.
    private void AnswerConsent(XDisplay display, GameProcess game, string window)
    {
        display.Run("xdotool", "windowfocus", "--sync", window);
        (int x, int y) = ((int)(options.Size.Width * AgeSliderX), (int)(options.Size.Height * AgeSliderY));
        display.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
        Thread.Sleep(300);
        for (int press = 0; press < 2; press++)
        {
            display.Run("xdotool", "key", "Return");
            Thread.Sleep(400);
        }
        string? started = game.LogLines().FirstOrDefault(line => line.Contains(ConsentLine, StringComparison.Ordinal));
        _checks.Check(
            "Enter answers the consent screen",
            started is not null,
            started is null ? "the game did not start" : "the game started"
        );
    }

    private void WalkAndTurn(XDisplay display, string window)
    {
        (int x, int y) = (options.Size.Width / 2, options.Size.Height / 2);
        display.Run("xdotool", "windowfocus", "--sync", window);
        display.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
        display.Run("xdotool", "keydown", "w");
        Thread.Sleep(1000);
        display.Run("xdotool", "keyup", "w");
        for (int step = 0; step < 10; step++)
        {
            display.Run("xdotool", "mousemove_relative", "--", "40", "0");
            Thread.Sleep(30);
        }
        display.Run("xdotool", "key", "1", "Tab", "Tab");
        Thread.Sleep(500);
    }

    private void CheckLively(string what, Screenshot picture) =>
        _checks.Check(
            what,
            picture.Spread >= LeastSpread,
            $"mean brightness {picture.Mean:0.00}, spread {picture.Spread:0.000} (at least {LeastSpread})"
        );

    private void CheckChanged(Screenshot loaded, Screenshot walked)
    {
        double moved = walked.ShareChangedFrom(loaded);
        _checks.Check(
            "walking and turning change the view",
            moved >= LeastShareChanged,
            $"{moved:P1} of the pixels changed (at least {LeastShareChanged:P0})"
        );
    }

    private void Inspect(GameProcess game)
    {
        Stopwatch ending = Stopwatch.StartNew();
        game.End();
        int? code = game.WaitForExit(ExitTimeout);
        _checks.Check(
            "SIGTERM ends the game cleanly",
            code == 0,
            code is { } exit
                ? $"exit code {exit} after {ending.Elapsed.TotalSeconds:0.0} s"
                : $"still running {ExitTimeout.TotalSeconds:0} s later"
        );
        CheckSaved(game);

        SoundRecording sound = SoundRecording.Read(game.SoundPath, game.LogLines());
        _checks.Check(
            "the sound is not silent",
            sound.Rms >= LeastRms,
            $"RMS {sound.Rms:0.0000} ({20 * Math.Log10(Math.Max(sound.Rms, 1e-9)):0} dBFS), peak {sound.Peak:0.000}, "
                + $"{sound.Seconds:0.0} s of {sound.Format} in {sound.Channels} channels at {sound.Rate} Hz"
        );
        _checks.Check("the sound does not clip", sound.Peak <= 1, $"peak {sound.Peak:0.000}");

        string printed = game.Terminal;
        _checks.Check(
            "the terminal stays quiet",
            printed.Length == 0,
            printed.Length == 0 ? "nothing printed" : $"the game printed:\n{Indented(printed)}"
        );

        string[] lines = game.LogLines();
        string[] faults = [.. Faults(lines)];
        _checks.Check(
            "the log holds no fault",
            faults.Length == 0,
            faults.Length == 0 ? $"{lines.Length} lines" : $"faults:\n{Indented(string.Join('\n', faults))}"
        );
    }

    private void CheckSaved(GameProcess game)
    {
        const string saving = "the game saves as it ends";
        string logs = Path.Combine(game.DataFolder, "logs");
        string[] kept =
        [
            .. Directory
                .EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .Where(path => !path.StartsWith(logs, StringComparison.Ordinal) && Path.GetFileName(path) != ".lock")
                .Select(Path.GetFileName)
                .OfType<string>()
                .Order(),
        ];
        _checks.Check(
            saving,
            kept.Length > 0,
            kept.Length > 0 ? $"the data folder holds {string.Join(", ", kept)}" : "the data folder holds only the log"
        );
    }

    private static string AwaitWindow(XDisplay display, GameProcess game)
    {
        Stopwatch waited = Stopwatch.StartNew();
        string[] search = ["search", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Glimmerhaven$"];
        while (true)
        {
            if (display.TryRun("xdotool", search, out string found) && found.Length > 0)
                return found.Split('\n')[0];
            ThrowIfGone(game, "before its window appeared");
            if (waited.Elapsed > WindowTimeout)
                throw new ScenarioException($"No window appeared within {WindowTimeout.TotalSeconds:0} s.");
            Thread.Sleep(100);
        }
    }

    private static string AwaitLogLine(GameProcess game, string start)
    {
        Stopwatch waited = Stopwatch.StartNew();
        while (true)
        {
            if (game.LogLines().FirstOrDefault(line => line.Contains(start, StringComparison.Ordinal)) is { } line)
                return line[line.IndexOf(start, StringComparison.Ordinal)..];
            ThrowIfGone(game, "while loading");
            if (waited.Elapsed > LoadTimeout)
            {
                string recent = Indented(string.Join('\n', game.LogLines().TakeLast(8)));
                throw new ScenarioException(
                    $"The game did not load within {LoadTimeout.TotalSeconds:0} s. The log ends:\n{recent}"
                );
            }
            Thread.Sleep(100);
        }
    }

    private static void ThrowIfGone(GameProcess game, string when)
    {
        if (game.HasExited)
            throw new ScenarioException($"The game ended {when}. It printed:\n{Indented(game.Terminal)}");
    }

    // A fault is one line of the log, or several when it carries a stack trace.
    private static IEnumerable<string> Faults(string[] lines)
    {
        bool inFault = false;
        foreach (string line in lines)
        {
            Match start = LineStart().Match(line);
            inFault = start.Success ? start.Groups[1].Value == nameof(LogLevel.Fault) : inFault;
            if (inFault)
                yield return line;
        }
    }

    private string Shot(string name)
    {
        int number = Directory.GetFiles(options.ShotsFolder, "*.png").Length + 1;
        return Path.Combine(options.ShotsFolder, $"{number:00}-{name}.png");
    }

    private void ClearShots()
    {
        Directory.CreateDirectory(options.ShotsFolder);
        foreach (string old in Directory.GetFiles(options.ShotsFolder, "*.png"))
            File.Delete(old);
        File.Delete(Path.Combine(options.ShotsFolder, "game.log"));
    }

    private void KeepLog(GameProcess game) =>
        File.WriteAllLines(Path.Combine(options.ShotsFolder, "game.log"), game.LogLines());

    private static string Indented(string text) =>
        string.Join('\n', text.TrimEnd().Split('\n').Select(line => $"    {line.TrimEnd('\r')}"));

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} (\w+)")]
    private static partial Regex LineStart();
}
