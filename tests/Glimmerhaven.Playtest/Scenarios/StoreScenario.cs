using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Orders a box of cereal, crosses the street to the supermarket, walks in past its doors, fetches the box from the
/// delivery yard, opens it and fills the half-empty cereal shelf from it.
/// </summary>
internal sealed class StoreScenario() : Scenario("store")
{
    /// <summary>Out of the hideout's front door, over the road, and in at the store's.</summary>
    private static readonly Vector3[] AcrossTheStreet =
    [
        new(7, 0, 1.2f),
        new(7, 0, -1.5f),
        new(6.5f, 0, -7.5f),
        new(3.5f, 0, -15),
        new(3, 0, -19.3f),
        new(3, 0, -22.8f),
    ];

    /// <summary>Down the hall, out of the back door and into the yard.</summary>
    private static readonly Vector3[] ToTheYard = [new(6.5f, 0, -27), new(7, 0, -32), new(7, 0, -34.6f)];

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        Order(ProductManager.Instance.GetProductData(0)!);

        foreach (Vector3 point in AcrossTheStreet)
            game.WalkTo(point);
        game.Face(new Vector3(3, 0, -30));
        game.Shot("walked-in");

        foreach (Vector3 point in ToTheYard)
            game.WalkTo(point);
        game.Until(() => Environment.Instance.GetAllCardboxes().Count == 1, seconds: 10, "the delivery");
        Cardbox box = (Cardbox)Environment.Instance.GetAllCardboxes()[0];
        game.Wait(1.5f);
        game.WalkTo(box.Node.Position + new Vector3(0, 0, 1.3f));
        game.AimAt(box.Node.Position + Vector3.Up * 0.2f);
        game.Shot("delivered");
        Click(game);
        game.Expect(InteractionSystem.Instance.GetGrabbedObject() == box);
        game.Press(Key.E);
        game.Wait(0.5f);
        game.Expect(box.IsOpened());
        game.LookLevel();
        game.Shot("opened");

        foreach (Vector3 point in ToTheYard.Reverse())
            game.WalkTo(point);
        Cupboard unit = Environment.Instance.Supermarket!.Cupboards.First(unit =>
            unit.GetStoredType() == StorageType.Shelf
        );
        Shelf shelf = unit.Shelves[1];
        game.WalkTo(unit.Node.Position + unit.Node.Forward * 1.3f + unit.Node.Right * 0.4f);
        game.AimAt(shelf.Node.Position + Vector3.Up * 0.12f);
        while (box.HasProducts() && shelf.Products.Count < 12)
            Click(game);
        using var _ = game.Reporting(() =>
            $"the shelf held {shelf.Products.Count} and the box {box.GetProductsNumber()}"
        );
        game.Expect(shelf.Products.Count == 12 && box.GetProductsNumber() == 7);
        game.Shot("stocked");
    }

    /// <summary>What the office computer's catalogue does once the player has chosen: a box of the goods, paid for.</summary>
    private static void Order(ProductData product)
    {
        ProductManager.Instance.InitCart();
        ProductManager.Instance.GetStoreCart()!.AddToCart(product, 1);
        ProductManager.Instance.BuyCurrentCart();
    }

    private static void Click(Playthrough game)
    {
        game.Desk.PressButton();
        game.Frame();
        game.Desk.ReleaseButton();
        game.Wait(0.6f);
    }
}
