using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Core;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The tag on a shelf's front edge that shows the shop's price of the goods on it.</summary>
internal static class PriceTags
{
    private static readonly Vector2 TagSize = new(0.1f, 0.05f);

    public static Prop Tag => LazyInitializer.EnsureInitialized(ref field, () => BuildTag());

    /// <summary>
    /// Gives a node the tag, which hangs below it and faces along its forward, and a text on the tag for the rules to
    /// set. The tag is aimed at, so that its price can be changed.
    /// </summary>
    public static PriceTagAnchors Build(Node node)
    {
        node.Layer = Layers.Aimable;
        Tag.AttachTo(node, isStatic: false);
        // A text reads rightly when looked at along its forward, so the text's forward points into the shelf.
        WorldLabel price = node.Child("Price", new Vector3(0, -TagSize.Y / 2, 0.0045f), Quaternion.Yaw(180))
            .Add(
                new WorldLabel
                {
                    Size = TagSize - new Vector2(0.012f, 0.01f),
                    LetterSize = 0.026f,
                    Ink = Ink,
                    Style = Interface.Theme.Centered,
                }
            );
        return new PriceTagAnchors(node, price);
    }

    private static Prop BuildTag()
    {
        Model m = new("Price tag");
        m.Box(TagSize.X, TagSize.Y, 0.006, Yellow, round: 0.004).At(0, -TagSize.Y / 2, 0);
        m.Slab(TagSize.X - 0.008, 0.006, 0.0062, Red).At(0, -0.006, 0);
        return m.ToBoxedProp();
    }
}
