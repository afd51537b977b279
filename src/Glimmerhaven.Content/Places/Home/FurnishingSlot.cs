namespace Glimmerhaven.Content.Places.Home;

/// <summary>A spot in the hideout whose piece the player may exchange for another.</summary>
/// <param name="Node">Named for its category. Its only child is the piece.</param>
/// <param name="IsAgainstWall">Whether the node marks the back of the piece instead of its middle.</param>
internal sealed record FurnishingSlot(Node Node, bool IsAgainstWall)
{
    /// <summary>Where a piece stands in the node's space, whatever its depth.</summary>
    public Vector3 OffsetOf(Prop piece) => IsAgainstWall ? Vector3.Back * piece.Mesh.Bounds.Min.Z : Vector3.Zero;
}
