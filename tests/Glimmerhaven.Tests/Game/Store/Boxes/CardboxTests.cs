/*
 * Covers how a cardboard box is filled, what hint it gives the player, and what a bin does with
 * it. The hint follows the box's state: closed, open with goods, or empty. The bin test drops a
 * full and an empty box together and follows both through the collision.
 */
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Tests.Game.Store.Boxes;

public sealed class CardboxTests : StoreTest
{
    [Fact]
    public void A_box_holds_no_more_goods_than_it_has_spots_and_tells_what_to_do_next()
    {
        // Twelve units are asked for, more than the box has spots, so the surplus must be left
        // out.
        Cardbox box = Store.BoxOf(Store.Cereal, 12, Vector3.Up);

        Assert.Equal(StoreKit.BoxSpots, box.GetProductsNumber());
        Assert.All(box.Products, product => Assert.Same(Store.Cereal, product.ProductData));
        Assert.Equal("Open the box", box.GetInfo(null!));
        box.Open();
        Assert.Equal("Place on the shelf", box.GetInfo(null!));
        Assert.Equal(
            "Place in the fridge",
            Store.BoxOf(Store.Milk, 1, Vector3.Up).Products[0].ProductData.GetDestinationLabel()
        );
        Assert.Equal("Throw the box in the trash", Store.BoxOf(Store.Cereal, 0, Vector3.Up).GetInfo(null!));
    }

    [Fact]
    public void A_box_with_goods_left_bounces_off_the_bin_and_an_empty_one_vanishes()
    {
        Node bin = new("Bin", Store.Supermarket.Node) { Position = new Vector3(5, 0, 5) };
        bin.Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1) });
        bin.Add(new TrashBin { trashPoint = bin });
        // Both boxes start above the bin, 0.4 apart, and differ in whether they hold goods.
        Cardbox full = Store.BoxOf(Store.Cereal, 1, new Vector3(5, 0.5f, 4.8f));
        Cardbox empty = Store.BoxOf(Store.Cereal, 0, new Vector3(5, 0.5f, 5.2f));
        RunSeconds(0.4f);

        // The empty box is marked gone and off the store's list before its removal is checked 0.3
        // seconds later.
        Assert.True(empty.IsGone);
        Assert.Equal([full], Store.Environment.GetAllCardboxes());
        RunSeconds(0.3f);
        Assert.False(empty.IsAlive);
        Assert.True(full.IsAlive);
        Assert.True(full.Node.Get<BoxCollider>()!.Enabled);
    }
}
