namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>One finger at one moment, in screen pixels. To forward an event, hand it to another handler.</summary>
/// <param name="Position">Where the finger is.</param>
/// <param name="PressPosition">Where it came down.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="IsCancelled">The press was taken away, not ended by the player, so it must click nothing.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition,
    Vector2 Delta = default,
    bool IsCancelled = false
);
