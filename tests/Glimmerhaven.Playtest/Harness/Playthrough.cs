using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Glimmerhaven.Content.Platform;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Platform;
using Glimmerhaven.Game.UI.Screens.Dev;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// The real game, run frame by frame as fast as the machine allows, and started again as often as a scenario likes.
/// An exception in the game fails the scenario in the frame in which it is thrown.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly PlaythroughOptions _options;
    private readonly Host _host;
    private readonly PlayedTime _wallClock = new();
    private readonly Studio? _studio;
    private RunningGame _game;
    private int _linesChecked;
    private int _frames;
    private int _shots;
    private readonly List<Func<string>> _circumstances = [];

    /// <summary>The developer menu's access code in scripted play; the shipped game has none.</summary>
    public const string DevPassword = "tester";

    public Playthrough(PlaythroughOptions options)
    {
        _options = options;
        _studio = options.ShotsFolder is null && options.DrawsEvery <= 0 ? null : new Studio(options.Size);
        _host = new Host
        {
            DataFolder = (
                options.DataFolder is { } kept
                    ? Directory.CreateDirectory(kept)
                    : Directory.CreateTempSubdirectory("glimmerhaven-playtest-")
            ).FullName,
            Log = Log,
            Seed = options.Seed,
            Locale = CultureInfo.GetCultureInfo(options.Language),
            WallClock = _wallClock,
            // As the game is shipped, but with nothing from this machine's variables, and a testers' code.
            Settings = DeploymentSettingsReader
                .Read(AppContext.BaseDirectory, new Hashtable(), Log)
                .With((UIDevMenu.DevPasswordSetting, DevPassword)),
        };
        _game = new RunningGame(_host, options.Size, options.Scene);
    }

    public World World => _game.World;

    /// <summary>The keyboard and mouse, which are all that the scripted player may touch.</summary>
    public Desk Desk => _game.Desk;

    public MemoryLog Log { get; } = new();

    public float SecondsPlayed => _frames * FrameTime;

    public string RecentLog =>
        string.Join('\n', Log.Lines.TakeLast(12).Select(line => $"  {line.Level}: {line.Message}"));

    /// <summary>
    /// Whether each frame waits out an advert that has come up, as a player does who lets it run: it takes every
    /// click and key while it is up. A scenario that works the advert itself turns this off.
    /// </summary>
    public bool WaitsOutAdverts { get; set; } = true;

    /// <summary>Whether the game's advert card covers the screen.</summary>
    public bool IsAdvertShowing => (PlatformSdks.Current.Mediation as CardMediation)?.Stage.IsShowing == true;

    /// <summary>Looks at the game after every frame, and fails the playthrough by throwing.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>The meshes and pictures on the graphics card, when frames are drawn.</summary>
    public int? GpuObjects => _options.DrawsEvery > 0 ? _studio?.Painter.Scene.GpuObjectCount : null;

    /// <summary>How many frames have run since the first start.</summary>
    public int Frames => _frames;

    /// <summary>
    /// Whether the scripted player closes the first run's welcome with Enter as soon as it is up, as a player who wants
    /// to go on would, so that it stops no walk that is under way when it comes.
    /// </summary>
    public bool ClosesTheWelcome { get; set; } = true;

    /// <summary>How often the scripted player has closed the welcome.</summary>
    public int WelcomesClosed { get; private set; }

    public void Frame()
    {
        RunFrame();
        while (WaitsOutAdverts && IsAdvertShowing)
            RunFrame();
        if (ClosesTheWelcome && GameManager.InstanceIfAlive?.MainUIManager.WelcomeScreen.IsVisible() == true)
        {
            Desk.PressKey(Key.Enter);
            RunFrame();
            Desk.ReleaseKey(Key.Enter);
            WelcomesClosed++;
        }
    }

    private void RunFrame()
    {
        _frames++;
        _wallClock.Pass(FrameTime);
        if (_options.DrawsEvery > 0 && _frames % _options.DrawsEvery == 0 && _studio is { } studio)
        {
            studio.DiscardEvents();
            _game.RunFrame(FrameTime, () => studio.Show(World));
        }
        else
            _game.RunFrame(FrameTime);
        for (; _linesChecked < Log.Lines.Count; _linesChecked++)
        {
            if (Log.Lines[_linesChecked] is (LogLevel.Fault, var message))
                throw new GameFault(message);
        }
        AfterEachFrame?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float left = seconds; left > 0; left -= FrameTime)
            Frame();
    }

    /// <summary>Plays until the condition holds, and fails if that takes longer than a player would wait.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw new ScenarioException($"Waited {seconds} s in vain for: {what}{Circumstances}");
            Frame();
        }
    }

    /// <summary>Holds a key down for a while, as a player's finger would.</summary>
    public void Hold(Key key, float seconds)
    {
        Desk.PressKey(key);
        Wait(seconds);
        Desk.ReleaseKey(key);
        Frame();
    }

    /// <summary>Moves the captured mouse so as to turn right and look down by these angles, over a few frames.</summary>
    public void Turn(float right, float down = 0, int frames = 10)
    {
        Vector2 counts = new Vector2(right, -down) / Desk.DegreesPerCount / frames;
        for (int i = 0; i < frames; i++)
        {
            Desk.MoveMouseBy(counts);
            Frame();
        }
    }

    /// <summary>Adds what <paramref name="describe"/> tells to any failure until the result is disposed.</summary>
    public IDisposable Reporting(Func<string> describe)
    {
        _circumstances.Add(describe);
        return new Circumstance(() => _circumstances.Remove(describe));
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new ScenarioException($"Expected: {what}{Circumstances}");
    }

    /// <summary>Keeps a picture of this moment, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (_options.ShotsFolder is { } folder)
            _studio?.Photograph(World, Path.Combine(folder, $"{++_shots:00}-{name}.png"));
    }

    /// <summary>Closes the game as a player would and starts it again some time later.</summary>
    public void Restart(float secondsAway = 5)
    {
        _game.SetFocus(false);
        Kill(secondsAway);
    }

    /// <summary>Looks away from the game for a while, during which it runs no frames, and comes back to it.</summary>
    public void LookAway(float secondsAway)
    {
        _game.SetFocus(false);
        _wallClock.Pass(secondsAway);
        _game.SetFocus(true);
        Frame();
    }

    /// <summary>Ends the game without warning and starts it again some time later.</summary>
    public void Kill(float secondsAway = 5)
    {
        _game.Dispose();
        _wallClock.Pass(secondsAway);
        _game = new RunningGame(_host, _options.Size, _options.Scene);
    }

    private string Circumstances => string.Concat(_circumstances.Select(describe => $", when {describe()}"));

    public void Dispose()
    {
        _game.Dispose();
        _studio?.Dispose();
        if (_options.DataFolder is null)
            Directory.Delete(_host.DataFolder, recursive: true);
    }
}
