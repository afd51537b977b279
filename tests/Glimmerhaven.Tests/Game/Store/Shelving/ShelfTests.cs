/*
 * Moves goods between boxes, shelves and the save, and checks what shelves accept, show and offer
 * to customers. A box opened by OpenBox puts units on a shelf with PlaceItem, after
 * GetCanPlaceInfo has told whether that is possible. The shelf holds the products and their price
 * label, and its unit gathers the shelves for selling and saving. Tests of the save write records
 * by hand beside the real ones, to see which are restored and which are skipped.
 */
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Tests.Game.Store.Shelving;

/// <summary>Stocking the kit's shelf unit and fridge from boxes, and keeping their stock in the save.</summary>
public sealed class ShelfTests : StoreTest
{
    /// <summary>
    /// Placed when first read and kept from then on. The moment matters in the save tests, because
    /// a unit takes its save id from the count found there.
    /// </summary>
    private Cupboard Unit => field ??= Store.PlaceUnit(Store.ShelfUnit, Vector3.Zero);

    [Fact]
    public void A_box_fills_a_shelf_in_its_goods_arrangement_and_then_says_why_no_more_will_go()
    {
        Cardbox box = OpenBox(Store.Crisps, 3);
        Shelf shelf = Unit.Shelves[0];

        // Null means that the goods can be placed; a text is the reason why not.
        Assert.Null(box.GetCanPlaceInfo(shelf));
        box.PlaceItem(shelf);
        box.PlaceItem(shelf);
        // The third call finds the shelf full and must leave the unit in the box: 3 - 2 = 1.
        box.PlaceItem(shelf);
        // Gives the placed units time to reach their spots before positions are compared.
        RunSeconds(0.6f);

        // Crisps stand two deep, so the shelf takes two of them, on the spots of that arrangement.
        Assert.Equal(2, shelf.Products.Count);
        Assert.Equal(1, box.GetProductsNumber());
        // Second spot of the arrangement with index 1, the one that crisps use.
        Node spot = shelf.ShelfPlacings[1].spots[1];
        Near.Equal(spot.Position, shelf.Products[1].Node.Position);
        Assert.Same(spot, shelf.Products[1].Node.Parent);
        Assert.Equal("<color=white>No more space on this shelf", box.GetCanPlaceInfo(shelf));
        Assert.Equal("$0.99", shelf.PriceLabel!.Price.Text);
    }

    [Fact]
    public void Goods_that_belong_elsewhere_or_beside_other_goods_are_refused_with_the_reason()
    {
        Cardbox milk = OpenBox(Store.Milk, 2);
        Cardbox crisps = OpenBox(Store.Crisps, 2);
        Cardbox cereal = OpenBox(Store.Cereal, 2);
        Cardbox empty = OpenBox(Store.Cereal, 0);
        Shelf shelf = Unit.Shelves[1];
        // One cereal on this shelf is enough to close it to other goods.
        cereal.PlaceItem(shelf);

        Assert.Equal("<color=white>This goes in the Fridge", milk.GetCanPlaceInfo(Unit.Shelves[0]));
        Assert.Equal("<color=white>Only one product per shelf", crisps.GetCanPlaceInfo(shelf));
        // The shelf holds cereal and has room, so the box being empty is the one reason left to
        // refuse.
        Assert.Equal("The box is empty", empty.GetCanPlaceInfo(shelf));
        Assert.Null(cereal.GetCanPlaceInfo(shelf));
    }

    [Fact]
    public void The_last_unit_taken_takes_the_label_with_it_and_the_next_stocking_brings_a_new_one()
    {
        Cardbox box = OpenBox(Store.Cereal, 3);
        Shelf shelf = Unit.Shelves[2];
        box.PlaceItem(shelf);
        box.PlaceItem(shelf);
        PriceLabel first = shelf.PriceLabel!;

        shelf.RemoveLastProduct();
        // One unit is still there, so the label stays the same object.
        Assert.Same(first, shelf.PriceLabel);
        shelf.RemoveLastProduct();
        RunFrames();
        Assert.Null(shelf.PriceLabel);
        Assert.Null(shelf.CurrentProductType);
        Assert.True(first.IsDestroyed);
        // Taking from an empty shelf gives null and does not throw.
        Assert.Null(shelf.RemoveLastProduct());

        box.PlaceItem(shelf);
        Assert.NotNull(shelf.PriceLabel);
        Assert.NotSame(first, shelf.PriceLabel);
        // The new price has to reach the label made after the restocking, not just labels that
        // were there before.
        Store.Environment.UpdatePrices(Store.Cereal, 3.5f);
        Assert.Equal("$3.50", shelf.PriceLabel.Price.Text);
    }

    [Fact]
    public void Overpriced_goods_stay_on_the_shelf_but_are_no_longer_offered_to_customers()
    {
        Cardbox cereal = OpenBox(Store.Cereal, 1);
        Cardbox crisps = OpenBox(Store.Crisps, 1);
        cereal.PlaceItem(Unit.Shelves[0]);
        crisps.PlaceItem(Unit.Shelves[2]);
        Cupboard other = Store.PlaceUnit(Store.ShelfUnit, Vector3.Right * 2);
        OpenBox(Store.Cereal, 1).PlaceItem(other.Shelves[1]);

        // The supermarket lists cereal once although two units stock it, whereas the units' own
        // lists, joined below, name it twice.
        Assert.Equal([Store.Cereal, Store.Crisps], Store.Supermarket.GetAvailableProducts());
        Assert.Equal(
            [Store.Cereal, Store.Crisps, Store.Cereal],
            [.. Unit.GetAvailableProducts(), .. other.GetAvailableProducts()]
        );

        // Twice the market price is too dear for customers. Both units still count as stocked,
        // since the goods stay where they are.
        Store.Cereal.MyStorePrice = 2 * Store.Cereal.MarketPrice;
        Assert.Equal([Store.Crisps], Store.Supermarket.GetAvailableProducts());
        Assert.Equal(2, Store.Supermarket.GetFullCupboardParts().Count);
        Assert.Equal(Store.Crisps.ProductId, Unit.ShelvesParts[0].GetRandomProductToBuy()!.ProductData.ProductId);
        // The single crisps went to the call before, and the cereal is too dear, so nothing is
        // left to offer.
        Assert.Null(Unit.ShelvesParts[0].GetRandomProductToBuy());
    }

    [Fact]
    public void A_new_unit_takes_the_next_save_id_and_keeps_one_record_with_only_its_stocked_shelves()
    {
        // Written before Unit is first read. A count of 4 makes 4 the next id, even though just
        // one record, number 3, exists.
        Saver.SetData(DataSaver.ShelfList.Table, DataSaver.ShelfList.CountEntry, DataSaver.ShelfList.CountKey, 4);
        Saver.SetData(
            DataSaver.ShelfList.Table,
            DataSaver.ShelfList.RecordEntry,
            "Shelf_3",
            new ShelfRecord(3, 0, default, default)
        );
        OpenBox(Store.Cereal, 2).PlaceItem(Unit.Shelves[0]);
        Assert.Equal(4, Unit.FurnitureId);

        OpenBox(Store.Crisps, 2).PlaceItem(Unit.Shelves[2]);
        Unit.Node.Position = new Vector3(1, 0, 2);
        Unit.Node.Rotation = Quaternion.Yaw(90);
        Unit.SaveData(force: true);

        Assert.Equal(5, Saver.GetData<int>("Shelves", "Shelves", "ShelvesNumber").Value);
        List<ShelfRecord> saved = Saver.LoadShelves();
        // The ids 0 to 2 fall under the count but have no record, and the list leaves them out.
        Assert.Equal([3, 4], saved.Select(unit => unit.FurnitureIndex));
        ShelfRecord record = saved[^1];
        Assert.Equal((4, Store.ShelfUnit.ProductId), (record.FurnitureIndex, record.FurnitureTypeId));
        Near.Equal(new Vector3(1, 0, 2), record.FurniturePosition);
        Assert.Equal(90, record.FurnitureRotation.Y, tolerance: 1e-3f);
        // Each entry is goods, amount and shelf index. Shelf 1 is empty and so has no entry. The
        // unit had moved before the save, yet it still has one record, holding the new place.
        Assert.Equal([new(Store.Cereal.ProductId, 1, 0), new(Store.Crisps.ProductId, 1, 2)], record.Products);
    }

    [Fact]
    public void Saved_units_come_back_stocked_in_place_and_what_cannot_come_back_is_logged_and_skipped()
    {
        Cupboard fridge = Store.PlaceUnit(Store.Fridge, new Vector3(2, 0, 1));
        fridge.Node.Rotation = Quaternion.Yaw(180);
        Cardbox milk = OpenBox(Store.Milk, 3);
        milk.PlaceItem(fridge.Shelves[1]);
        milk.PlaceItem(fridge.Shelves[1]);
        milk.PlaceItem(fridge.Shelves[2]);
        // First use of Unit in this test, so it comes after the fridge and gets id 1, with empty
        // shelves.
        Unit.SaveData(force: false);
        // Furniture type 7 is unknown, so this whole unit is dropped.
        ShelfRecord broken = new(2, 7, default, default);
        ShelfRecord odd = new(3, Store.ShelfUnit.ProductId, Vector3.Left, default);
        // The unit itself is sound, but each entry has its own flaw: goods 99 are unknown, shelf 5
        // does not exist, and 9 cereals are more than shelf 1 can hold.
        odd.AddProduct(99, 2, 0);
        odd.AddProduct(Store.Cereal.ProductId, 2, 5);
        odd.AddProduct(Store.Cereal.ProductId, 9, 1);
        Saver.SetData("Shelves", "Shelves", "Shelf_2", broken);
        Saver.SetData("Shelves", "Shelves", "Shelf_3", odd);
        Saver.SetData("Shelves", "Shelves", "ShelvesNumber", 4);
        Saver.SaveData();

        StartAgain();
        // Read after the restart and before the spawning, so that the difference counts the
        // rebuilds caused by loading alone.
        int rebuilds = Store.Supermarket.NavMesh.Grid.Version;
        Store.Furniture.SpawnLoadedShelves();

        Cupboard[] units = [.. Store.Supermarket.Cupboards];
        Assert.Equal(3, units.Length);
        // Ids are kept as saved; the gap left by unit 2 is not closed up.
        Assert.Equal([0, 1, 3], units.Select(unit => unit.FurnitureId));
        Assert.Same(Store.Fridge, units[0].FurnitureData);
        Near.Equal(new Vector3(2, 0, 1), units[0].Node.Position);
        Assert.Equal([0, 2, 1], units[0].Shelves.Select(shelf => shelf.Products.Count));
        Assert.Equal("$0.99", units[0].Shelves[1].PriceLabel!.Price.Text);
        Assert.Empty(units[1].Shelves.SelectMany(shelf => shelf.Products));
        // The damaged unit keeps only what fits on the shelf that exists.
        Assert.Equal([0, 4, 0], units[2].Shelves.Select(shelf => shelf.Products.Count));
        // One error for the unknown unit and three for the flawed entries of the other.
        Assert.Equal(4, Logged.At(LogLevel.Error).Count());
        // Three units come back, but the navigation grid is rebuilt once for all of them.
        Assert.Equal(rebuilds + 1, Store.Supermarket.NavMesh.Grid.Version);
    }

    private Cardbox OpenBox(ProductData product, int count)
    {
        Cardbox box = Store.BoxOf(product, count, Vector3.Up);
        box.Open();
        return box;
    }
}
