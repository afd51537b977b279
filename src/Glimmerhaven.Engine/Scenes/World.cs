using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// One running game: its scenes, its clock and everything else that would otherwise be static.
/// A world lives on the thread that made it. The same seed and the same input give the same run.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    /// <summary>Makes an empty world, which becomes this thread's <see cref="Current"/> one.</summary>
    public World(Host host)
    {
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        Canvas = new ScreenCanvas(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }

    public Preferences Preferences => field ??= new Preferences(Host.DataFolder);

    public Strings Strings => field ??= new Strings(this);

    public Random Random { get; }

    public Clock Clock { get; } = new();

    public InputDevices Input { get; } = new();

    public SceneSet Scenes { get; } = new();

    public PhysicsSpace Physics { get; } = new();

    public TweenPlayer Tweens { get; } = new();

    public Soundscape Audio { get; } = new();

    public Screen Screen { get; } = new();

    public Stage Stage { get; } = new();

    public ScreenCanvas Canvas { get; }

    public bool HasFocus { get; private set; } = true;

    internal WorldSlots Slots { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>, calling <paramref name="draw"/> in its place.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame(Screen);
        Scenes.AdvanceLoading();
        Lifecycle.RunFirstFrames();
        Canvas.RouteInput();
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(ComponentSteps.PhysicsStep);
            Physics.StepWithFrame();
        }
        Physics.ShowBetweenSteps(Clock.PhysicsBlend);
        Lifecycle.Run(ComponentSteps.Frame);
        Routines.ResumeDue();
        Tweens.Advance(Clock);
        Lifecycle.Run(ComponentSteps.LateFrame);
        Canvas.LayOut();
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Scenes.CollectAfterUnloading();
    }

    /// <summary>Tells the game that the player has left or come back. The host runs no frames in between.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Input.ReleaseAll();
        Lifecycle.Run(ComponentSteps.ApplicationFocus);
    }

    /// <summary>Logs an exception that escaped from a callback of <paramref name="source"/>; the frame goes on.</summary>
    public void ReportFault(object? source, Exception exception) =>
        Host.Log.Write(LogLevel.Fault, $"{source}: {exception}");

    /// <summary>Ends the world where it stands, as if the process had been killed: no component hears of it.</summary>
    public void Dispose()
    {
        Physics.Dynamics.Dispose();
        if (_current == this)
            _current = null;
    }
}
