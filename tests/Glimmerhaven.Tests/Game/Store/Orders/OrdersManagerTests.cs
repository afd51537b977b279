/*
 * Follows orders from the cart to the boxes that drop into the store, and through restarts in
 * between. ConfirmNewOrders turns cart lines into scheduled orders, each with a remaining time;
 * when that runs out, the environment drops the order's boxes and the handler set in the
 * constructor notes the moment. InitOrders and LoadCardboxes read the save, so tests that restart
 * the game call both or the one they need again.
 */
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Tests.Game.Store.Orders;

public sealed class OrdersManagerTests : StoreTest
{
    private readonly List<float> _drops = [];

    public OrdersManagerTests()
    {
        Store.Orders.InitOrders();
        Store.Environment.LoadCardboxes();
        Store.Environment.OnCardboxSpawned.Add(_ => _drops.Add(World.Clock.Now));
    }

    [Fact]
    public void The_first_order_ever_delivers_its_lines_five_seconds_apart_and_each_line_a_box_a_second()
    {
        Store.CartOf((Store.Cereal, 1), (Store.Crisps, 3), (Store.ShelfUnit, 1)).ConfirmNewOrders();
        // Remaining times count from now and add up along the lines, each line waiting five
        // seconds more than the one before.
        Assert.Equal([5f, 10, 15], Store.Orders.Orders.Select(order => order.RemainingOrderTime));
        Assert.Equal(1, Saver.GetOrdersDone());
        float start = World.Clock.Now;

        RunSeconds(18.5f);

        Assert.Empty(Store.Orders.Orders);
        // The crisps are due at 10 and have three boxes, which fall at 10, 11 and 12. The times
        // are rounded because a drop happens on the first frame or tick after it is due.
        Assert.Equal([5f, 10, 11, 12, 15], _drops.Select(time => MathF.Round(time - start)));
        Assert.Equal(
            [
                ProductType.StoreProduct,
                ProductType.StoreProduct,
                ProductType.StoreProduct,
                ProductType.StoreProduct,
                ProductType.Furniture,
            ],
            Store.Environment.GetAllCardboxes().Select(box => box.GetProductType())
        );
        Assert.Equal(StoreKit.BoxSpots, Store.Environment.GetAllCardboxes()[0].GetProductsNumber());
    }

    [Fact]
    public void Later_orders_wait_longer_up_to_three_minutes_a_line()
    {
        // Six orders already placed take this one out of the short waits that a first order gets.
        Saver.IncreaseOrders(6);
        List<CartEntry> lines = [.. Enumerable.Range(0, 40).Select(_ => new CartEntry(Store.Cereal, 1))];
        Store.Orders.AddOrders(lines);

        // Since remaining times add up, a line's own wait is its time less that of the line
        // before; the first is measured from 0.
        float[] gaps =
        [
            .. lines.Select((line, i) => line.RemainingOrderTime - (i == 0 ? 0 : lines[i - 1].RemainingOrderTime)),
        ];
        Assert.All(gaps, gap => Assert.InRange(gap, 5, 180));
        Assert.Contains(gaps, gap => gap > 35);
    }

    [Fact]
    public void Time_away_brings_orders_due_and_they_come_at_the_next_tick()
    {
        Store.CartOf((Store.Cereal, 1)).ConfirmNewOrders();
        Store.CartOf((Store.Crisps, 1)).ConfirmNewOrders();
        float second = Store.Orders.Orders[1].RemainingOrderTime;

        // The first order had 5 seconds left and stops at 0 rather than going to -0.5. The second
        // simply loses 5.5.
        Store.Orders.UpdateOrders(5.5f);
        Assert.Equal([0, second - 5.5f], Store.Orders.Orders.Select(order => order.RemainingOrderTime));
        // UpdateOrders only shortens the wait. The box itself drops once the game's time runs on,
        // within about a second.
        RunSeconds(1.1f);

        Assert.Single(_drops);
        Assert.Single(Store.Orders.Orders);
    }

    [Fact]
    public void An_empty_cart_costs_nothing_and_schedules_nothing_but_counts_as_an_order_placed()
    {
        Store.CartOf().ConfirmNewOrders();
        Store.CartOf().ConfirmNewOrders();

        Assert.Empty(Store.Orders.Orders);
        Assert.Equal(2, Saver.GetOrdersDone());
        // The two empty carts were counted, so this is the third order and its wait need not be
        // the fixed 5 seconds of a first one.
        Store.CartOf((Store.Cereal, 1)).ConfirmNewOrders();
        Assert.InRange(Store.Orders.Orders[0].RemainingOrderTime, 5, 65);
    }

    [Fact]
    public void A_cart_adds_boxes_of_the_same_goods_to_one_line_and_prices_whole_boxes()
    {
        StoreCart cart = Store.CartOf((Store.Cereal, 1), (Store.ShelfUnit, 1), (Store.Cereal, 2));

        Assert.Equal([3, 1], cart.Entries.Select(entry => entry.Amount));
        Assert.Equal(11.88f, Store.Cereal.GetBoxPrice(), tolerance: 1e-4f);
        // The unit costs 50, so the whole comes to 35.64 + 50 = 85.64. The count of 4 below is of
        // boxes, 3 + 1, not of lines.
        Assert.Equal(3 * 11.88f + 50, cart.GetPrice(), tolerance: 1e-3f);
        Assert.Equal(4, cart.GetProductsCount());
        Assert.Same(cart.Entries[1], cart.FindEntry(Store.ShelfUnit));
    }

    [Fact]
    public void Pending_orders_survive_a_restart_and_those_of_goods_that_are_gone_are_logged_and_skipped()
    {
        Store.CartOf((Store.Cereal, 2), (Store.Fridge, 1)).ConfirmNewOrders();
        StartGame();
        ProductData gone = new()
        {
            productId = 40,
            productClass = new ProductClassData(),
            productProducer = new ProductProducerData(),
        };
        // The two real lines hold places 0 and 1, so this one, of goods the store doesn't know,
        // goes in place 2. The count of 4 also announces a place 3 that has no entry. Each of the
        // two costs one logged error.
        Saver.SetData("Orders", "OrdersList", "Order_2", new CartEntry(gone, 1));
        Saver.SetData("Orders", "Orders", "CurrentOrders", 4);
        Saver.SaveData();

        StartAgain();
        Store.Orders.InitOrders();

        Assert.Equal([Store.Cereal, Store.Fridge], Store.Orders.Orders.Select(order => order.Product));
        Assert.Equal([2, 1], Store.Orders.Orders.Select(order => order.Amount));
        Assert.Equal([5f, 10], Store.Orders.Orders.Select(order => order.RemainingOrderTime));
        Assert.Equal(2, Logged.At(LogLevel.Error).Count());
    }

    [Fact]
    public void A_save_before_the_store_is_built_keeps_the_orders_and_a_delivery_is_saved_with_its_box()
    {
        Store.CartOf((Store.Cereal, 1)).ConfirmNewOrders();
        StartGame();
        // The focus going, say, before the store is built: a save that has no orders or boxes to give yet.
        Store.Environment.SaveData(force: true);
        // Orders are not loaded yet at this point, so writing out the empty list would wipe the
        // pending one that is expected back below.
        Store.Orders.SaveData(force: true);

        RunFrames();
        Store.Orders.InitOrders();
        Store.Environment.LoadCardboxes();
        Assert.Equal([5f], Store.Orders.Orders.Select(order => order.RemainingOrderTime));

        RunSeconds(5.5f);
        // No save is asked for after the delivery. The order's removal and the new box must both
        // be in the save by now, or the restart would lose the box or deliver it twice.
        StartAgain();
        Store.Orders.InitOrders();
        Store.Environment.LoadCardboxes();

        Assert.Empty(Store.Orders.Orders);
        Assert.Single(Store.Environment.GetAllCardboxes());
    }
}
