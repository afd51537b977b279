using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Scenarios;

internal sealed partial class StoreScenario
{
    /// <summary>Closes the game with an order on its way and starts it again; the shop must be as it was left.</summary>
    private static void RestartAndExpectTheSameShop(Playthrough game, Books books)
    {
        Shop before = Shop.Of(game);
        game.Shot("before-the-restart");
        books.CloseWithCustomersInside();
        game.Restart(secondsAway: 1);
        game.UntilPlayable();
        game.Wait(0.5f);
        books.Watch();
        Shop after = Shop.Of(game);
        game.Shot("after-the-restart");
        using var _ = game.Reporting(() => $"the shop was {before} and came back as {after}");
        game.Expect(after.Units.SequenceEqual(before.Units), "the same units with the same goods");
        game.Expect(after.Boxes.SequenceEqual(before.Boxes), "the same boxes with the same contents");
        game.Expect(after.Orders.Length == before.Orders.Length, "the same orders");
        game.Expect(
            after.Orders.Zip(before.Orders).All(pair => pair.First.What == pair.Second.What),
            "each order for the same goods"
        );
        game.Expect(
            after.Orders.Zip(before.Orders).All(pair => pair.First.Due <= pair.Second.Due),
            "no order further off than before"
        );
        game.Expect(after.Dollars == before.Dollars && after.Stars == before.Stars, "the same money");
        game.Expect(after.Prices.SequenceEqual(before.Prices), "the same prices");
        game.Expect(after.Step == before.Step && after.IsOpen == before.IsOpen, "the same step and sign");

        // The player starts at home, crosses to the store again and finds the tutorial where it was.
        game.CrossToTheStore();
        game.WalkTo(Harness.InTheStore.MidHall);
        ExpectStep(game, before.Step, "back-in-the-store");
    }

    /// <summary>What the player can see of the shop, in an order that does not depend on how it was built.</summary>
    private sealed record Shop(
        string[] Units,
        string[] Boxes,
        (string What, float Due)[] Orders,
        float Dollars,
        int Stars,
        string[] Prices,
        int Step,
        bool IsOpen
    )
    {
        public static Shop Of(Playthrough game)
        {
            Environment store = Environment.Instance;
            return new Shop(
                [
                    .. store
                        .Supermarket!.Cupboards.Select(unit =>
                            $"{unit.UnitData.GetName()} at {Rounded(unit.Node.Position)}: "
                            + string.Join(
                                ", ",
                                unit.Shelves.Select(shelf =>
                                    $"{shelf.Products.Count} {shelf.CurrentProductType?.ProductClassName}"
                                )
                            )
                        )
                        .Order(),
                ],
                [
                    .. store
                        .GetAllCardboxes()
                        .Select(box =>
                            $"{box.GetProductData()?.GetName()} x{box.GetProductsNumber()} at {Rounded(box.Node.Position)}"
                        )
                        .Order(),
                ],
                [
                    .. OrdersManager.Instance.Orders.Select(order =>
                        ($"{order.Amount} {order.Product?.GetName()}", order.RemainingOrderTime)
                    ),
                ],
                DataSaver.Instance.GetDollars(),
                DataSaver.Instance.GetPremium(),
                [
                    .. ProductManager
                        .Instance.GetAllProducts()
                        .Select(product => $"{product.ProductClassName} {product.MyStorePrice:0.00}"),
                ],
                // Until the player walks in again, the tutorial's step is the one in the save.
                DataSaver.Instance.GetTutorialStep(),
                store.IsSupermarketOpen()
            );
        }

        /// <summary>To the decimetre: a box settles a little anew when it is put back.</summary>
        private static string Rounded(Vector3 at) => $"({at.X:0.0}, {at.Z:0.0})";

        public override string ToString() =>
            $"[{string.Join("; ", Units)}] with boxes [{string.Join("; ", Boxes)}], orders "
            + $"[{string.Join("; ", Orders.Select(order => $"{order.What} in {order.Due:0} s"))}], {Dollars} $, "
            + $"{Stars} stars, step {Step}, {(IsOpen ? "open" : "closed")}";
    }
}
