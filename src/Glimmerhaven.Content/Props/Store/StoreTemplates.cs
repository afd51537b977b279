using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Store;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The price label of a stocked shelf, and the speech bubble over a shopper's head.</summary>
internal static class StoreTemplates
{
    public static Template<PriceLabel> PriceLabel { get; } = new("Price label", node =>
        {
            PriceTagAnchors tag = PriceTags.Build(node);
            // Aimed at with empty hands, the label offers to set the price rather than to be picked up.
            return node.Add(
                new PriceLabel
                {
                    defaultAction = ActionType.SET_PRICE,
                    Price = tag.Price,
                    collid = node.Require<Engine.Physics.Collider>(),
                }
            );
        });

    /// <summary>A line of words on a white card over a shopper's head, facing whom it is said to.</summary>
    public static Template<Info3dObject> SpeechBubble { get; } = new("Speech bubble", node =>
        {
            WorldLabel label = node.Add(
                new WorldLabel
                {
                    Size = new Vector2(0.9f, 0.22f),
                    LetterSize = 0.08f,
                    Ink = Ink,
                    Backing = Porcelain,
                    Style = Interface.Theme.Centered,
                }
            );
            return node.Add(new Info3dObject { label = label });
        });
}
