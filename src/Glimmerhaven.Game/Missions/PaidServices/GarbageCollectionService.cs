using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>Takes every empty box out of the store, wherever it lies; a box in the hand or with goods in it stays.</summary>
internal sealed class GarbageCollectionService : StoreService
{
    public override bool CanRun() => true;

    public override void StartService()
    {
        if (Environment.InstanceIfAlive is not { } store)
            return;
        foreach (var box in store.GetAllCardboxes())
        {
            if (box.CanBeTrashed())
                box.TrashIt(box.Node);
        }
        store.SaveCardboxes(false);
    }

    public override void StopService() { }

    public override string GetInvalidDescriptionKey() => StoreReasonKey();
}
