using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The boxes that deliveries come in, as the store handles them: picked up, opened, emptied and thrown away.</summary>
internal static class BoxTemplates
{
    /// <summary>
    /// Where the near left corner of a held box's rim sits, from the eyes: under the aim and right of it, so that the shelf
    /// being stocked and its price tag stay in view above the open box, whose near wall just shows at the bottom.
    /// </summary>
    public static Vector3 HeldRimCorner { get; } = new(0.11f, -0.33f, 0.6f);

    private static readonly Dictionary<(Prop, int), Template<CardboxGeneral>> Made = [];

    /// <summary>The box that so many units of a good come in, sized to hold them; made once for each.</summary>
    public static Template<CardboxGeneral> GoodsOf(Prop good, int units)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((good, units), out Template<CardboxGeneral>? template))
                Made[(good, units)] = template = Goods(GoodsLoad.For(good, units));
            return template;
        }
    }

    /// <summary>The flat box of a shelving unit, which comes out of it as soon as it is opened.</summary>
    public static Template<CardboxGeneral> Furniture { get; } = new("Furniture box", node =>
        {
            CardboxAnchors box = Cardboxes.BuildFurnitureBox(node);
            // Held by its top, so that it hangs low in the view, clear of the aim.
            return Wire(node, box, new CardboxFurniture { spots = [] }, Vector3.Up * Cardboxes.FurnitureBox.Size.Y);
        });

    private static Template<CardboxGeneral> Goods(GoodsLoad load) => new("Cardbox", node =>
        {
            CardboxAnchors box = Cardboxes.BuildGoodsBox(node, load);
            return Wire(node, box, new Cardbox { spots = [.. box.Spots] }, HeldBy(load.BoxSize));
        });

    /// <summary>
    /// The point that the hand holds so that the near left corner of the rim comes to <see cref="HeldRimCorner"/>: the box
    /// hangs from the hand by as much as that corner lies from it.
    /// </summary>
    private static Vector3 HeldBy(Vector3 size) =>
        new Vector3(-size.X / 2, size.Y, -size.Z / 2) + HeldTools.HandPosition - HeldRimCorner;

    private static CardboxGeneral Wire(Node node, CardboxAnchors anchors, CardboxGeneral box, Vector3 grabPoint)
    {
        node.Add(new RigidBody());
        box.Animation = anchors.Clips;
        box.HoldActions = [ActionType.THROW];
        box.GrabedPosition = node.Child("Grab point", grabPoint);
        box.ToOutline = node;
        return node.Add(box);
    }
}
