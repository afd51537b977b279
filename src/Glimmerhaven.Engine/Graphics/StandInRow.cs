using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// Spots side by side, such as a shelf's front row, each to hold one good as a child at rest on it. Where every spot
/// holds a like good, all wearing their own look, and the goods would stand in as painted boxes, the row stands in as
/// one box painted with all of them: twelve triangles and one copy for the row, where the goods each had theirs.
/// </summary>
public sealed class StandInRow : Component
{
    /// <summary>How near, in metres and in turn, a good must be to its spot to be at rest on it.</summary>
    private const float RestingSlack = 1e-4f;

    private (Mesh Goods, StandIn Box)? _painted;

    /// <summary>Children of the row's node, unturned and unscaled within it, in their order along the row.</summary>
    public required IReadOnlyList<Node> Spots { get; init; }

    /// <summary>Whether the row was drawn as one box last, as its goods are each by theirs.</summary>
    internal DetailBand Detail;

    /// <summary>
    /// The first spot's good, where every spot holds a good of the same mesh at rest on it, alone, wearing its own look
    /// and free to stand in as a painted box.
    /// </summary>
    internal MeshRenderer? FirstOfLikeGoods()
    {
        if (Spots.Count < 2 || GoodOn(Spots[0]) is not { } first)
            return null;
        for (int i = 1; i < Spots.Count; i++)
        {
            if (GoodOn(Spots[i]) is not { } good || good.Mesh != first.Mesh)
                return null;
        }
        return first;
    }

    /// <summary>The box painted with the row's goods of a mesh, in the first spot's space; kept while they stay.</summary>
    internal StandIn BoxFor(Mesh goods)
    {
        if (_painted is { } painted && painted.Goods == goods)
            return painted.Box;
        Vector3[] places = new Vector3[Spots.Count];
        for (int i = 0; i < places.Length; i++)
            places[i] = Spots[i].LocalPosition - Spots[0].LocalPosition;
        _painted = (goods, StandIn.ForRow(goods, places));
        return _painted.Value.Box;
    }

    /// <summary>Marks the row's goods drawn in a frame, by the planner's count, for none of them to be drawn again.</summary>
    internal void MarkDrawn(int frame)
    {
        for (int i = 0; i < Spots.Count; i++)
            GoodOn(Spots[i])!.DrawnInRow = frame;
    }

    protected override void OnEnable() => World.Stage.StandInRows.Add(this);

    protected override void OnDisable() => World.Stage.StandInRows.Remove(this);

    private static MeshRenderer? GoodOn(Node spot)
    {
        if (spot.Children is not [{ IsActive: true } held])
            return null;
        Vector3 scale = held.LocalScale - Vector3.One;
        bool isAtRest =
            held.LocalPosition.LengthSquared() < RestingSlack * RestingSlack
            && MathF.Abs(Quaternion.Dot(held.LocalRotation, Quaternion.Identity)) > 1 - RestingSlack
            && Vector3.Dot(scale, scale) < RestingSlack * RestingSlack;
        return
            isAtRest && held.Get<MeshRenderer>() is { IsRunning: true, StandsInFar: true, WearsOwnMaterials: true } good
            ? good
            : null;
    }
}
