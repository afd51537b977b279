using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving.Records;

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

    public List<CardboxRecord> LoadCardboxes() => CardboxList.Read<CardboxRecord>(data, "Got null cardbox data!");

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
