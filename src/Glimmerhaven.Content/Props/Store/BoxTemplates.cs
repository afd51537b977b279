using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The boxes that deliveries come in, as the store handles them: picked up, opened, emptied and thrown away.</summary>
internal static class BoxTemplates
{
    /// <summary>A box of goods, with a dozen places inside.</summary>
    public static Template<CardboxGeneral> Goods { get; } = new("Cardbox", node =>
        {
            CardboxAnchors box = Cardboxes.BuildGoodsBox(node);
            return Wire(node, box, new Cardbox { spots = [.. box.Spots] }, Cardboxes.GoodsBoxHeight);
        });

    /// <summary>The flat box of a shelving unit, which comes out of it as soon as it is opened.</summary>
    public static Template<CardboxGeneral> Furniture { get; } = new("Furniture box", node =>
        {
            CardboxAnchors box = Cardboxes.BuildFurnitureBox(node);
            return Wire(node, box, new CardboxFurniture { spots = [] }, Cardboxes.FurnitureBox.Size.Y);
        });

    /// <summary>Held by its top, so that it hangs low in the view, clear of the aim.</summary>
    private static CardboxGeneral Wire(Node node, CardboxAnchors anchors, CardboxGeneral box, float height)
    {
        node.Add(new RigidBody());
        box.Animation = anchors.Clips;
        box.HoldActions = [ActionType.THROW];
        box.GrabedPosition = node.Child("Grab point", Vector3.Up * height);
        box.ToOutline = node;
        return node.Add(box);
    }
}
