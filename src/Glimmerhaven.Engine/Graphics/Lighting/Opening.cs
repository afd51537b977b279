namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>
/// A window, doorway or stairwell: a rectangle around its node, across the node's forward direction, through which
/// light and sight pass.
/// </summary>
public sealed class Opening : SceneryPart
{
    public required Vector2 Size { get; init; }

    /// <summary>The room that the node faces.</summary>
    public required RoomVolume Inside { get; init; }

    /// <summary>The room behind the node, or null for the outdoors.</summary>
    public RoomVolume? Beyond { get; init; }
}
