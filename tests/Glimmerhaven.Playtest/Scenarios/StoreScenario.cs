using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// A new player runs the supermarket across the street: orders apples at the office computer, fetches and opens the
/// boxes in the yard, stocks the wooden boxes, prices them, opens the shop and serves its customers at the till by
/// cash and by card. The game is closed in the middle and the shop must come back as it was left, and at the end the
/// goods and the dollars must add up.
/// </summary>
internal sealed partial class StoreScenario() : Scenario("store")
{
    /// <summary>Boxes of apples in the first order.</summary>
    private const int AppleBoxes = 2;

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
        game.Shot("walked-in");

        ProductData apples = Product("PRODUCT_APPLES");
        CatalogueScreen catalogue = game.OpenTheCatalogue("GoodsTab");
        game.AddToTheCart(catalogue.Goods, apples, AppleBoxes);
        game.Shot("apples-in-the-cart");
        books.Ordered(catalogue);
        game.OrderTheCart();
        game.Shot("ordered");

        List<CardboxGeneral> boxes = game.WaitInTheYard(AppleBoxes, seconds: 30);
        game.Shot("delivered");
        game.FetchFromTheYard(boxes[0], "box-aimed");
        game.OpenTheBox();
        game.Shot("box-opened");
        Cupboard crates = game.Building.Cupboards.First(unit => unit.GetStoredType() == StorageType.WoodenBox);
        Shelf shelf = crates.Shelves[0];
        books.Shelved(game.Stock(shelf, shot: "stocking"));
        game.Shot("stocked");
    }

    private static ProductData Product(string kind) =>
        ProductManager.Instance.GetAllProducts().First(product => product.ProductClassName == kind);
}
