using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Core.Saving;

// With force a list reaches the file at once; without, at the next save, which the timer sees to.
internal sealed partial class DataSaver
{
    public void SaveBlots(List<BlotRecord> blots, bool force) => SaveList(BlotList, blots, force);

    public List<BlotRecord> LoadBlots() => BlotList.Read<BlotRecord>(data, "blot");

    public void SaveTrash(List<TrashRecord> trash, bool force) => SaveList(TrashList, trash, force);

    public List<TrashRecord> LoadTrash() => TrashList.Read<TrashRecord>(data, "trash");

    public void SaveActiveStoreServices(List<ActiveStoreServiceRecord> services, bool force) =>
        SaveList(ServiceList, services, force);

    public List<ActiveStoreServiceRecord> LoadActiveStoreServices() =>
        ServiceList.Read<ActiveStoreServiceRecord>(data, "service");

    public List<CardboxRecord> LoadCardboxes() => CardboxList.Read<CardboxRecord>(data, "cardbox");

    public List<ShelfRecord> LoadShelves() => ShelfList.Read<ShelfRecord>(data, "shelf");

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
