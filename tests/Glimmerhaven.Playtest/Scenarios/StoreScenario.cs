using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// A new player, back from the lawyer's errands, runs the supermarket across the street through its tutorial: orders
/// apples at the office computer, fetches and opens a box in the yard, stocks the wooden boxes, prices them and opens
/// the shop. The game is then closed and the shop must come back as it was left, and the goods and the dollars must
/// add up.
/// </summary>
internal sealed partial class StoreScenario() : Scenario("store")
{
    /// <summary>Boxes of apples in the first order.</summary>
    private const int AppleBoxes = 2;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        game.PlayTheLawyersMission();
        game.WalkBackFromTheCar();
        Books books = new(game);

        game.CrossToTheStore();
        game.WalkTo(Harness.InTheStore.MidHall);
        ExpectStep(game, 0, "walked-in");

        // The first order, as the tutorial's hand shows: the apples' card in view to put them in the cart, then the order.
        ProductData apples = Product("PRODUCT_APPLES");
        CatalogueScreen catalogue = game.OpenTheCatalogue("GoodsTab", "catalogue-opened");
        Node applesCard = catalogue.Goods.Entries.First(card => card.CurrentProduct == apples).Node;
        ExpectTheHandOn(game, game.ButtonIn(applesCard, "AddToCartButton"), catalogue.Goods.ContentCotainer);
        game.AddToTheCart(catalogue.Goods, apples, AppleBoxes);
        ExpectTheHandOn(game, game.ButtonIn(catalogue.Node, "BuyCartButton"));
        game.Shot("apples-in-the-cart");
        books.Ordered(catalogue.Goods);
        game.OrderTheCart();
        ExpectStep(game, 1, "ordered");
        game.LeaveTheOffice();

        List<CardboxGeneral> boxes = game.WaitInTheYard(AppleBoxes, seconds: 30);
        ExpectStep(game, 2, "delivered");
        Cardbox box = (Cardbox)boxes[0];
        game.FetchFromTheYard(box, "box-aimed");
        ExpectStep(game, 3, "box-in-hand");
        game.OpenTheBox();
        ExpectStep(game, 4, "box-opened");
        Cupboard crates = game.Building.Cupboards.First(unit => unit.GetStoredType() == StorageType.WoodenBox);
        Shelf crate = crates.Shelves[0];
        books.Shelved(game.Stock(crate, shot: "stocking"));
        ExpectStep(game, 5, "stocked");

        // Empty-handed, the price label takes a tap.
        game.PutDown(towards: Harness.InTheStore.MidHall);
        game.SetPrice(crate, apples.MarketPrice, "price-set");
        game.Expect(
            MathF.Abs(apples.MyStorePrice - apples.MarketPrice) < 0.006f,
            "the apples sell at the market price"
        );
        ExpectStep(game, 6, "priced");
        game.TurnTheSign("sign-open");
        ExpectStep(game, 7, "shop-open");

        RestartAndExpectTheSameShop(game, books);
        ServeAtTheTill(game, books);
        BinTheFirstBox(game, books);
        FurnishTheShop(game, books);
        GrowTheShop(game, books);
        books.ExpectBalanced();
    }

    /// <summary>Expects the tutorial at a step, with its words under the tutorial's title on the HUD, and pictures it.</summary>
    private static void ExpectStep(Playthrough game, int step, string shot)
    {
        game.Until(() => Tutorial.CurrentStep >= step, seconds: 3, $"the tutorial's step {step}");
        game.Wait(0.6f);
        using var _ = game.Reporting(() => $"the tutorial stood at step {Tutorial.CurrentStep}");
        game.Expect(Tutorial.CurrentStep == step, $"the tutorial at step {step}");
        string words = Tutorial.PlayerObjectives[step].GetLocalizedDesctiption();
        game.Expect(game.Shows(LocalizationManager.GetLocalizedString(StoreTitleKey)), "the tutorial's title shows");
        game.Expect(game.Shows(words), $"\"{words}\" shows");
        game.Shot(shot);
    }

    private const string StoreTitleKey = "QUEST_STORE_TUTORIAL";

    /// <summary>The tutorial's hand points at the button, which stands wholly in the window of the list it is in, if any.</summary>
    private static void ExpectTheHandOn(Playthrough game, Button button, ScrollView? list = null)
    {
        game.Expect(Tutorial.GuiHand.Node.IsActive, "the tutorial's hand shows");
        game.Expect(Tutorial.GuiHand.Node.Parent == button.Node, $"the tutorial's hand points at {button.Node.Path}");
        Rect at = button.Node.Require<Element>().ScreenRect;
        Rect view = list?.Element.ScreenRect ?? at;
        game.Expect(at.Min.Y >= view.Min.Y && at.Max.Y <= view.Max.Y, $"{button.Node.Path} is in view");
    }

    private static ProductData Product(string kind) =>
        ProductManager.Instance.GetAllProducts().First(product => product.ProductClassName == kind);
}
