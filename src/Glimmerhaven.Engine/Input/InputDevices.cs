using Glimmerhaven.Engine.Input.Actions;

namespace Glimmerhaven.Engine.Input;

/// <summary>Everything that the player steers with. The host reports to it between frames; the game reads it in them.</summary>
public sealed class InputDevices
{
    private float _reportedWheel;
    private Vector2 _reportedTurn;

    internal InputDevices() { }

    public Keyboard Keyboard { get; } = new();

    public Pointer Pointer { get; } = new();

    public Fingers Fingers { get; } = new();

    public Stick LeftStick { get; } = new();

    public Stick RightStick { get; } = new();

    /// <summary>The notches that the wheel rolled in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The degrees that the player asked to turn in this frame, x to the right and y upwards.</summary>
    public Vector2 Turn { get; private set; }

    /// <summary>
    /// Whether the player points with a touch screen rather than a mouse, so that the game shows sticks of its own.
    /// The host says so; a touch screen that stands idle stays in use until the mouse is moved.
    /// </summary>
    public bool IsTouchScreenInUse { get; set; }

    /// <summary>Raised as a frame begins, when its length is known: the host's last chance to report for it.</summary>
    public Signal Polling { get; } = new();

    /// <summary>Raised whenever a control may have a new value.</summary>
    internal Signal Changed { get; } = new();

    public void RollWheel(float notches) => _reportedWheel += notches;

    public void AddTurn(Vector2 degrees) => _reportedTurn += degrees;

    /// <summary>Lets go of everything and forgets what no frame has seen yet.</summary>
    public void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Pointer.ReleaseAll();
        Fingers.ReleaseAll();
        LeftStick.Report(Vector2.Zero);
        RightStick.Report(Vector2.Zero);
        (_reportedWheel, _reportedTurn) = (0, Vector2.Zero);
    }

    internal Stick StickAt(string path) =>
        path switch
        {
            ControlPaths.LeftStick => LeftStick,
            ControlPaths.RightStick => RightStick,
            _ => throw new ArgumentException($"'{path}' is not the path of a stick.", nameof(path)),
        };

    internal void BeginFrame(Screen screen)
    {
        Polling.Raise();
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        (Turn, _reportedTurn) = (_reportedTurn, Vector2.Zero);
        Keyboard.BeginFrame();
        Fingers.BeginFrame();
        Pointer.BeginFrame(Fingers.All, screen.Size / 2);
        Fingers.RaiseSignals();
        Changed.Raise();
    }
}
