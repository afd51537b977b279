using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Missions;

/// <summary>
/// The store's tutorial, a step on a node of its own for each thing the player learns, in order: the first eight run
/// the wooden boxes from order to sale, the rest serve the till, clear up, furnish and grow the shop.
/// </summary>
internal static class StoreTutorial
{
    public const string Title = "QUEST_STORE_TUTORIAL";

    /// <summary>Customers served before the till is learnt.</summary>
    private const int Checkouts = 3;

    /// <summary>Goods put on the wooden boxes before the stocking is learnt.</summary>
    private const int Stocked = 3;

    /// <summary>The hand's fingertip on the lower edge of the catalogue's buy button, clear of its words.</summary>
    private static readonly Vector3 HandOnBuy = new(44, -12, 0);

    /// <summary>The hand's fingertip on the lower edge of a card's add button, to the right of its words.</summary>
    private static readonly Vector3 HandOnAdd = new(110, -12, 0);

    private static readonly Vector3 HandLean = new(0, 0, -15);

    /// <param name="buyCart">The catalogue's button that buys the cart, at which the hand points while an order is due.</param>
    /// <param name="goods">The catalogue's page of goods, where the first order's apples are put in the cart.</param>
    public static List<PlayerObjective> Build(Node root, StoreLayout store, Button buyCart, ProductStoreView goods)
    {
        List<PlayerObjective> steps = [];
        T Step<T>(string name, string description, T objective)
            where T : PlayerObjective
        {
            objective.description = description;
            steps.Add(root.Child(name).Add(objective));
            return objective;
        }

        CustomActionShowButtonObjective apples = Order(buyCart);
        apples.WantedProduct = StoreAssets.Current.ProductOf(StoreCatalogue.Apples);
        apples.WantedPage = goods;
        apples.AddHandShift = HandOnAdd;
        Step("Order apples", "OBJ_STORE_ORDER", apples);
        Step("Wait for the delivery", "OBJ_STORE_WAIT_DELIVERY", new NewCardboxSpawned());
        Step("Pick up the box", "OBJ_STORE_PICK_UP_BOX", Action(ActionType.PICK_UP));
        Step("Open the box", "OBJ_STORE_OPEN_BOX", Action(ActionType.OPEN));
        Step(
            "Stock the wooden boxes",
            "OBJ_STORE_STOCK",
            new ActioneDoneWithArrowObjective
            {
                ActionType = ActionType.PUT_ON,
                ActionsNumber = Stocked,
                ObjectsParent = store.CupboardsParent,
                ObjectNameLike = ShelvingUnits.WoodenBoxes.Name,
                ArrowPosDiff = Vector3.Up * 0.15f,
            }
        );
        Step("Set a price", "OBJ_STORE_SET_PRICE", Action(ActionType.SET_PRICE));
        Step("Open the shop", "OBJ_STORE_OPEN_SHOP", Action(ActionType.OPEN_SHOP));
        Step("Scan the goods", "OBJ_STORE_SCAN", Action(ActionType.TAKE));
        Step("Serve customers", "OBJ_STORE_SERVE_CUSTOMERS", new CheckoutObjective { CheckoutsNumber = Checkouts });
        Step("Bin the box", "OBJ_STORE_BIN_BOX", new BinTheBoxObjective { ActionType = ActionType.TRASH });
        Step("Order a unit", "OBJ_STORE_ORDER_UNIT", Order(buyCart));
        Step(
            "Place the unit",
            "OBJ_STORE_PLACE_UNIT",
            new NewFurnitureObjective { AlloweFurnitures = [.. Enum.GetValues<StorageType>()] }
        );
        Step("Buy a licence", "OBJ_STORE_BUY_LICENCE", new NewLicenseObjective());
        Step("Buy a section", "OBJ_STORE_BUY_SECTION", new NewSectionObjective());
        return steps;
    }

    private static ActioneDoneObjective Action(ActionType type) => new() { ActionType = type };

    private static CustomActionShowButtonObjective Order(Button buyCart) =>
        new()
        {
            ButtonsToCheck = buyCart,
            HandShift = HandOnBuy,
            HandRotation = HandLean,
        };
}
