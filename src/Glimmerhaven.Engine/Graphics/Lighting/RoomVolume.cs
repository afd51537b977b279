namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>An indoor space: lit by its lamps and openings, and drawn only when it can be seen into.</summary>
public sealed class RoomVolume : SceneryPart
{
    /// <summary>In the node's space, from the middle of each wall, floor and ceiling to the middle of the one opposite.</summary>
    public required Bounds Bounds { get; init; }
}
