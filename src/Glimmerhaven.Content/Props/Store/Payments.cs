using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// The money as the till's rules use it: the folded note and the cards that customers hold out, which the player
/// clicks, and the notes and coins of the change tray, as they are handed back.
/// </summary>
internal static class Payments
{
    /// <summary>Two in five customers pay by card.</summary>
    public const float CardShare = 0.4f;

    public static Template<PaymentObject> Cash { get; } = Offered("Cash", Money.Cash, CheckoutType.Cash);

    public static IReadOnlyList<Template<PaymentObject>> Cards { get; } =
    [.. Money.Cards.Select(card => Offered(card.Name, card, CheckoutType.Card))];

    /// <summary>The change tray's money, notes first, by value: whole dollars for a note, cents for a coin.</summary>
    public static IReadOnlyList<(int Value, bool Dollars, Template<Node> Model)> Change { get; } =
    [
        .. Money.Notes.Reverse().Select(note => (note.Dollars, true, HandedBack(note.Model))),
        .. Money.Coins.Reverse().Select(coin => (coin.Cents, false, HandedBack(coin.Model))),
    ];

    private static Template<PaymentObject> Offered(string name, Prop model, CheckoutType type) => new(name, node =>
        {
            node.Layer = Layers.Aimable;
            model.AttachTo(node, isStatic: false);
            // Held out in a moving hand: a box a little bigger than the money makes it easy to click.
            foreach (BoxCollider box in node.Components.OfType<BoxCollider>())
                box.Size = Vector3.Max(box.Size * 1.4f, new Vector3(0.03f));
            return node.Add(
                new PaymentObject
                {
                    PaymentType = type,
                    ToOutline = node,
                    canInteractWithoutAim = true,
                    defaultAction = ActionType.TAKE,
                }
            );
        });

    private static Template<Node> HandedBack(Prop model) => new(model.Name, node =>
        {
            model.AttachTo(node, isStatic: false);
            // Only to be seen: it must not catch a click meant for the goods or the tray's neighbours.
            foreach (BoxCollider box in node.Components.OfType<BoxCollider>())
                box.Enabled = false;
            return node;
        });
}
