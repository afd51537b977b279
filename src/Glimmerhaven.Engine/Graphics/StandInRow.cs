using Glimmerhaven.Engine.Graphics.Drawing;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// Spots side by side, such as a shelf's front row, each to hold one good as a child at rest on it. Where every spot
/// holds a like good, all wearing their own look, and the goods would stand in as painted boxes, the row stands in as
/// one box painted with all of them: twelve triangles and one copy for the row, where the goods each had theirs.
/// </summary>
public sealed class StandInRow : Component
{
    /// <summary>Children of the row's node, unturned and unscaled within it, in their order along the row.</summary>
    public required IReadOnlyList<Node> Spots { get; init; }

    /// <summary>Whether the row was drawn as one box last, as its goods are each by theirs.</summary>
    internal DetailBand Detail;

    /// <summary>The painted box of the goods last found in the row, and the mesh that they wear.</summary>
    internal (Mesh Goods, Portraits.StandIn Box)? Painted;

    protected override void OnEnable() => World.Stage.StandInRows.Add(this);

    protected override void OnDisable() => World.Stage.StandInRows.Remove(this);
}
