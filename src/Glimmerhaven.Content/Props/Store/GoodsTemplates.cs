using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store.Checkout;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// One unit of goods as the store handles it: its model, with a box round it that the aim passes through while the goods
/// sit in a box or on a shelf, so that the aim finds the box or the shelf; the till sets them out to be tapped.
/// </summary>
internal static class GoodsTemplates
{
    private static readonly Dictionary<Prop, Template<ShopProduct>> Made = [];

    /// <summary>The template of a good, made once for each model.</summary>
    public static Template<ShopProduct> Of(Prop model)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(model, out Template<ShopProduct>? template))
                Made[model] = template = Build(model);
            return template;
        }
    }

    private static Template<ShopProduct> Build(Prop model) => new(model.Name, node =>
        {
            node.Layer = Layers.Zones;
            node.Add(new MeshRenderer(model.Mesh) { IsStatic = false, StandsInFar = true });
            // A trigger, so that goods neither weigh on the box they travel in nor jostle on their shelf.
            node.Add(
                new BoxCollider
                {
                    Center = model.Mesh.Bounds.Center,
                    Size = model.Mesh.Bounds.Size,
                    IsTrigger = true,
                }
            );
            // On the counter the player points at them with the free pointer rather than the crosshair.
            return node.Add(new ShopProduct { ToOutline = node, canInteractWithoutAim = true });
        });
}
