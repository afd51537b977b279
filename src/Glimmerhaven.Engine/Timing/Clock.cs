namespace Glimmerhaven.Engine.Timing;

/// <summary>A world's time in seconds: scaled, which a screen can stop, and real, which always runs.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch does not throw things through walls.</summary>
    public const float LongestFrame = 0.1f;

    // Kept in double precision, since a float would stop counting single frames after a long day's play.
    private double _now;
    private double _realNow;
    private float _awaitingPhysics;

    internal Clock() { }

    /// <summary>How fast scaled time runs. 0 stops it, and physics with it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// Holds scaled time and physics still whatever the scale, as while something covers the whole game; real time
    /// runs on. The scale is left alone, so that screens that set it find it as they left it.
    /// </summary>
    public bool IsPaused { get; set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public int Frame { get; private set; }

    /// <summary>The scaled length of the current frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>
    /// How long the last frame took, however long that was: for what times the player's own waiting, such as a
    /// loading screen, which a long frame would otherwise stretch. Nothing that moves should go by it.
    /// </summary>
    public float WallDelta { get; private set; }

    /// <summary>Scaled time since the world began.</summary>
    public float Now => (float)_now;

    public float RealNow => (float)_realNow;

    /// <summary>How far the frame is from the last physics step to the next, 0 to 1.</summary>
    public float PhysicsBlend => _awaitingPhysics / PhysicsStep;

    internal void BeginFrame(float seconds)
    {
        Frame++;
        WallDelta = Math.Max(seconds, 0);
        RealDelta = Math.Min(WallDelta, LongestFrame);
        Delta = IsPaused ? 0 : RealDelta * Scale;
        _now += Delta;
        _realNow += RealDelta;
        _awaitingPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (_awaitingPhysics < PhysicsStep)
            return false;
        _awaitingPhysics -= PhysicsStep;
        return true;
    }
}
