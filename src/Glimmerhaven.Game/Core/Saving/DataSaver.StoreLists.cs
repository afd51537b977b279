using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Core.Saving;

// With force a list reaches the file at once; without, at the next save, which the timer sees to.
internal sealed partial class DataSaver
{
    public void SaveBlots(List<BlotRecord> blots, bool force) => SaveList(BlotList, blots, force);

    public List<BlotRecord> LoadBlots() => BlotList.Read<BlotRecord>(data, "Got null blot data!");

    public void SaveTrash(List<TrashRecord> trash, bool force) => SaveList(TrashList, trash, force);

    public List<TrashRecord> LoadTrash() => TrashList.Read<TrashRecord>(data, "Got null trash data!");

    public void SaveActiveStoreServices(List<ActiveStoreServiceRecord> services, bool force) =>
        SaveList(ServiceList, services, force);

    public List<ActiveStoreServiceRecord> LoadActiveStoreServices() =>
        ServiceList.Read<ActiveStoreServiceRecord>(data, "Got null service data!");

    /// <summary>The count is written only where the save already holds one.</summary>
    public void SaveOrders(List<CartEntry> cards, bool force)
    {
        data.RemoveEntry(OrderList.Table, OrderList.RecordEntry);
        data.Replace(OrderList.Table, OrderList.CountEntry, OrderList.CountKey, cards.Count);
        for (int i = 0; i < cards.Count; i++)
            data.Set(OrderList.Table, OrderList.RecordEntry, OrderList.RecordPrefix + i, cards[i]);
        SaveNowOrLater(force);
    }

    /// <summary>The pending orders, each with its product found again. An order of a product that is gone is skipped.</summary>
    public List<CartEntry> LoadOrders()
    {
        List<CartEntry> orders = [];
        foreach (CartEntry order in OrderList.Read<CartEntry>(data, "Got null order data!"))
        {
            order.SetProduct();
            if (order.Product is null)
                Log.Error($"An order of {order.Amount} of product {order.ProductId} ({order.ProductType}) is skipped.");
            else
                orders.Add(order);
        }
        return orders;
    }

    public void SaveCardboxes(List<CardboxRecord> cards, bool force) => SaveList(CardboxList, cards, force);

    public List<CardboxRecord> LoadCardboxes() => CardboxList.Read<CardboxRecord>(data, "Got null cardbox data!");

    /// <summary>
    /// Writes one unit's record: where it stands and what each of its stocked shelves holds. A unit that was never
    /// saved takes the next free save id.
    /// </summary>
    public void SaveShelf(Cupboard cup, bool force)
    {
        ShelfRecord record;
        if (cup.FurnitureId < 0)
        {
            int id = data.Get<int>(ShelfList.Table, ShelfList.CountEntry, ShelfList.CountKey);
            cup.FurnitureId = id;
            record = new ShelfRecord(id, cup.UnitData.ProductId, cup.Node.Position, cup.Node.Rotation.EulerAngles);
            data.Set(ShelfList.Table, ShelfList.CountEntry, ShelfList.CountKey, id + 1);
        }
        else if (
            !data.TryGet(ShelfList.Table, ShelfList.RecordEntry, ShelfList.RecordPrefix + cup.FurnitureId, out record!)
        )
        {
            // A unit whose record went astray is written afresh rather than left unsaved.
            Log.Error($"Shelving unit {cup.FurnitureId} had no record.");
            record = new ShelfRecord(cup.FurnitureId, cup.UnitData.ProductId, default, default);
        }
        record.FurniturePosition = cup.Node.Position;
        record.FurnitureRotation = cup.Node.Rotation.EulerAngles;
        record.Products.Clear();
        IReadOnlyList<Shelf> shelves = cup.Shelves;
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Products is [var first, ..] products)
                record.AddProduct(first.ProductData.ProductId, products.Count, i);
        }
        data.Set(ShelfList.Table, ShelfList.RecordEntry, ShelfList.RecordPrefix + cup.FurnitureId, record);
        SaveNowOrLater(force);
    }

    public List<ShelfRecord> LoadShelves() => ShelfList.Read<ShelfRecord>(data, "Got null shelf data!");

    public int GetOrdersDone() => data.Get<int>(OrderList.Table, OrderList.CountEntry, DoneOrdersKey);

    public void IncreaseOrders(int val)
    {
        data.Set(OrderList.Table, OrderList.CountEntry, DoneOrdersKey, GetOrdersDone() + val);
        SaveData();
    }

    private void SaveList<T>(SavedList list, List<T> records, bool force)
        where T : TypedValue
    {
        list.Write(data, records);
        SaveNowOrLater(force);
    }
}
