/*
 * Checks that cardboard boxes survive a restart with their contents, and that price labels read
 * the same in any culture. The constructor loads the boxes of the still empty save first. The box
 * tests then fill the store, restart it with StartAgain, call LoadCardboxes again and compare what
 * comes back with what was there.
 */
using System.Globalization;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Game.Store;

/// <summary>Boxes dropped into the store, kept in the save with what is in them, and put back at the start.</summary>
public sealed class DeliveryTests : StoreTest
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the environment of the store that is
    /// current then.
    /// </summary>
    private Environment Shop => Store.Environment;

    public DeliveryTests() => Shop.LoadCardboxes();

    [Fact]
    public void Boxes_of_one_delivery_fall_a_second_apart_and_a_kill_in_between_loses_or_doubles_none()
    {
        List<float> drops = [];
        Shop.OnCardboxSpawned.Add(_ => drops.Add(World.Clock.Now));
        float start = World.Clock.Now;
        for (int i = 0; i < 3; i++)
            Shop.SpawnSingleCardbox(Store.Cereal, instant: false);
        // Half a second lets the first box fall but not the second, so the restart comes with two
        // of the three still to drop.
        RunSeconds(0.5f);
        Saver.IncreaseDollars(1);

        StartAgain();
        Shop.LoadCardboxes();
        RunSeconds(3);

        // One drop at the start time shows that the other two had not fallen before the restart,
        // yet three full boxes are found after it.
        Assert.Single(drops);
        Assert.Equal(start, drops[0]);
        List<CardboxGeneral> boxes = Shop.GetAllCardboxes();
        Assert.Equal(3, boxes.Count);
        Assert.All(boxes, box => Assert.Equal(StoreKit.BoxSpots, box.GetProductsNumber()));
        // Those still in the air were put down in the safe area.
        Assert.All(boxes, box => Assert.True(box.Node.Position.Y < 1));
    }

    [Fact]
    public void Boxes_come_back_with_their_contents_and_boxes_of_nothing_known_are_logged_and_skipped()
    {
        Cardbox goods = Store.BoxOf(Store.Crisps, 4, new Vector3(1, 0.2f, 1));
        goods.Open();
        Store.BoxOf(Store.ShelfUnit, new Vector3(-1, 0.2f, 1));
        CardboxFurniture empty = Store.BoxOf(Store.Fridge, new Vector3(-1, 0.2f, -1));
        // A count of 0 makes this a box that is known but empty. It must come back as such, unlike
        // the two unknown ones added below.
        empty.Init(Store.Fridge, 0);
        Shop.SaveCardboxes(force: true);
        StartGame();
        List<CardboxRecord> records = Saver.LoadCardboxes();
        // Neither id 77 nor furniture id 9 is known to the store, so each of these records costs
        // one logged error and gives no box.
        records.Add(new CardboxRecord(ProductType.StoreProduct, 77, 3, Vector3.Zero, default));
        records.Add(new CardboxRecord(ProductType.Furniture, 9, 1, Vector3.Zero, default));
        Saver.SaveCardboxes(records, force: true);

        StartAgain();
        Shop.LoadCardboxes();

        List<CardboxGeneral> boxes = Shop.GetAllCardboxes();
        Assert.Equal(
            [(Store.Crisps, 4), (Store.ShelfUnit, 1), ((GeneralProduct)Store.Fridge, 0)],
            boxes.Select(box => (box.GetProductData()!, box.GetProductsNumber()))
        );
        Assert.Equal(2, Logged.At(LogLevel.Error).Count());
        Near.Equal(new Vector3(1, 0.2f, 1), boxes[0].Node.Position, tolerance: 0.1f);
        // Loading must leave the physics stepping by itself, or nothing would fall afterwards.
        Assert.True(World.Physics.StepsAutomatically);
    }

    [Fact]
    public void A_price_label_shows_dollars_and_cents_with_a_point_in_any_culture_and_a_dash_for_none()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a label formatted by the current culture would show
        // 0,99. The 1234.5 below also shows that no thousands separator is put in.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            PriceLabel label = Shop.CreatePrice();
            label.UpdatePrice(Store.Cereal.MyStorePrice);
            Assert.Equal("$0.99", label.Price.Text);
            Store.Cereal.MyStorePrice = 1234.5f;
            label.UpdatePrice(Store.Cereal.MyStorePrice);
            Assert.Equal("$1234.50", label.Price.Text);
            label.UpdatePrice(0);
            Assert.Equal("-", label.Price.Text);
        }
        finally
        {
            // Put back even when an assertion fails, since the culture belongs to the thread and
            // would leak into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
