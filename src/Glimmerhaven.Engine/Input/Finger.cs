namespace Glimmerhaven.Engine.Input;

/// <summary>One contact with the screen, from landing to lifting: a real finger, or the free mouse with its button held.</summary>
public sealed class Finger
{
    /// <summary>The id of the finger that the mouse acts as. Real fingers have ids from 0 up.</summary>
    public const long MouseId = -1;

    internal Finger(long id, Vector2 position)
    {
        Id = id;
        Position = StartPosition = position;
    }

    public long Id { get; }

    public bool IsMouse => Id == MouseId;

    /// <summary>Where it is, in the screen's pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 StartPosition { get; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool WentDown { get; internal set; } = true;

    public bool WentUp { get; internal set; }

    /// <summary>Whether it was taken away, not lifted by the player. It then clicks nothing.</summary>
    public bool WasCancelled { get; internal set; }
}
