/*
 * Equips the store's till and sets up the people who visit or walk past. AddTill gives the counter
 * a box to aim at, adds a Checkout with its displays, and then adds a ClientManager with one
 * spawner for customers and another for passers-by. Display makes a single text, CashDisplay
 * stacks three of them, and Mark and CardDisplay hang an icon on a node. The stage reads Store, so
 * it must follow the street's stage, but it needs nothing of the player, who is added after it.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>
    /// Round the register and the scanner, clear of the counter's goods and of the air over the tray where customers
    /// hold out their money, so that a click from behind the till on any of them reaches it.
    /// </summary>
    private static readonly Bounds TillUse = new(new Vector3(-1.5f, 0.75f, -0.35f), new Vector3(-0.03f, 1.55f, 0.3f));

    /// <summary>The till of the store with its displays, and the people who come: customers and passers-by.</summary>
    private void AddTill()
    {
        // The layout holds bare nodes for places and screens; the code below puts the working
        // parts on them.
        TillLayout till = Store.Till;
        // The node stands at the centre of TillUse and the box takes its size, so together they
        // cover those bounds in the till's own space: centre (-0.765, 1.15, -0.025), size (1.47,
        // 0.8, 0.65).
        Node use = till.Root.Child("Till use", TillUse.Center);
        // The box has a node of its own, so this layer applies to it and leaves the layer of the
        // till's root as it was.
        use.Layer = Layers.Aimable;
        // As a trigger the box can be hit by the aim without being a solid thing that bodies bump
        // into.
        use.Add(new BoxCollider { Size = TillUse.Size, IsTrigger = true });
        // The bag, the displays and the marks are built while the initialiser is evaluated, so the
        // Checkout joins the tree with these references already set.
        till.Root.Add(
            new Checkout
            {
                PlayerPosition = till.PlayerPosition,
                PlayerLeftPosition = till.PlayerLeftPosition,
                queuePositions = [.. till.QueuePositions],
                productPositions = [.. till.ProductPositions],
                CheckoutBag = ShoppingBag.Bag.AttachTo(till.CheckoutBag.Child("Bag"), isStatic: false),
                CheckoutAction = Actions.Of(ActionType.USE),
                LeaveAction = Actions.Of(ActionType.LEAVE),
                toPayAmount = Display(till.BillDisplay, new Vector2(0.2f, 0.06f), 0.045f),
                changeSpawnPoint = till.ChangeSpawnPoint,
                changePoint = till.ChangePoint,
                CashPaymentView = CashDisplay(till.CashPaymentView),
                PaymentCorrect = Mark(till.PaymentCorrect),
                CardPaymentView = CardDisplay(till.CardPaymentView),
                TerminalValue = Display(till.TerminalDisplay, new Vector2(0.07f, 0.03f), 0.02f),
                CardPos = till.CardPos,
                ToOutline = till.Root,
            }
        );

        // Spawners and spawned people get separate child nodes: "Customers" spawns into
        // "Shopping", and "Passers-by" into "Walking".
        Node people = root.Child("People");
        // Both spawners are of one class and differ in what is filled in: customers use the client
        // points and parent, passers-by the citizen ones. Setting the wrong pair would leave a
        // spawner without places for its kind.
        AddManager(
            new ClientManager
            {
                ClientSpawner = people
                    .Child("Customers")
                    .Add(
                        new ClientSpawner
                        {
                            ClientPrefabs = [.. CustomersShopping.Shoppers],
                            ClientSpawnPoints = [.. Store.CustomerSpawnPoints],
                            ClientsParent = people.Child("Shopping"),
                        }
                    ),
                CitizenSpawner = people
                    .Child("Passers-by")
                    .Add(
                        new ClientSpawner
                        {
                            ClientPrefabs = [.. Customers.Citizens],
                            CitizensSpawnPoints = [.. Store.PasserbyWalk],
                            CitizensParent = people.Child("Walking"),
                        }
                    ),
                cardPaymentShare = Payments.CardShare,
            }
        );
    }

    /// <summary>A text on a display; a text reads rightly when looked at along its forward, so it faces into the display.</summary>
    private static WorldLabel Display(Node at, Vector2 size, float letters, string name = "Text") =>
        at.Child(name, rotation: Quaternion.Yaw(180))
            .Add(
                new WorldLabel
                {
                    Size = size,
                    LetterSize = letters,
                    Ink = Theme.Accent,
                    Style = Theme.Centered,
                }
            );

    /// <summary>The register's screen: the cash received, the change owed and the change given, one under another.</summary>
    private static ChangeLabels CashDisplay(Node at)
    {
        // The labels' common parent also carries the ChangeLabels component, so the three rows can
        // be moved as one.
        Node rows = at.Child("Rows");
        // Each row has a node of its own for the height, because Display adds a child at that
        // node's origin, turned by 180 degrees.
        WorldLabel Row(string name, float y) =>
            Display(rows.Child(name, Vector3.Up * y), new Vector2(0.28f, 0.05f), 0.036f);
        // Rows 0.06 apart and 0.05 high leave a gap of 0.01; a taller row needs wider steps or the
        // texts will overlap.
        return rows.Add(
            new ChangeLabels
            {
                Received = Row("Received", 0.06f),
                Change = Row("Change", 0),
                Giving = Row("Giving", -0.06f),
            }
        );
    }

    /// <summary>
    /// Hangs the check icon on the node and returns that same node, not the icon, so the call fits
    /// into the initialiser and the Checkout holds the whole mark.
    /// </summary>
    private static Node Mark(Node at)
    {
        at.Child("Check")
            .Add(
                new SpriteRenderer
                {
                    Texture = Icons.CheckedRing,
                    Color = Theme.Good,
                    FacesCamera = true,
                }
            );
        return at;
    }

    /// <summary>
    /// Works as Mark does, with the card's picture, but sets a size of 0.08 where Mark leaves the
    /// renderer's default.
    /// </summary>
    private static Node CardDisplay(Node at)
    {
        at.Child("Card")
            .Add(
                new SpriteRenderer
                {
                    Texture = Icons.Dollar,
                    Size = new Vector2(0.08f),
                    FacesCamera = true,
                }
            );
        return at;
    }
}
