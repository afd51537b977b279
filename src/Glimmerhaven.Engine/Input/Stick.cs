namespace Glimmerhaven.Engine.Input;

/// <summary>A gamepad's stick, x right and y away from the player. On-screen controls can stand in for it.</summary>
public sealed class Stick
{
    /// <summary>A worn stick rests up to this far from its centre.</summary>
    private const float InnerDeadZone = 0.15f;

    /// <summary>Not every stick reaches 1 in every direction.</summary>
    private const float FullTilt = 0.95f;

    private readonly Dictionary<OnScreenControl, Vector2> _standIns = [];

    internal Stick() { }

    /// <summary>The real stick, with its dead zones taken out; at most 1 long.</summary>
    public Vector2 Tilt { get; private set; }

    /// <summary>The real stick or an on-screen control, whichever is pushed furthest.</summary>
    public Vector2 Value
    {
        get
        {
            Vector2 strongest = Tilt;
            foreach (Vector2 value in _standIns.Values)
            {
                if (value.LengthSquared() > strongest.LengthSquared())
                    strongest = value;
            }
            return strongest;
        }
    }

    /// <summary>Reports the position that the hardware gives, each axis from -1 to 1.</summary>
    public void Report(Vector2 position)
    {
        float length = position.Length();
        float strength = Scalar.Clamp01((length - InnerDeadZone) / (FullTilt - InnerDeadZone));
        Tilt = strength > 0 ? position * (strength / length) : Vector2.Zero;
    }

    internal void Drive(OnScreenControl control, Vector2 value)
    {
        if (value == Vector2.Zero)
            _standIns.Remove(control);
        else
            _standIns[control] = value;
    }
}
