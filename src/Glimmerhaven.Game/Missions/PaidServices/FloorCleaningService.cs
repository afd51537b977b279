using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>Cleans every stain off the store's floor and picks up all its litter at once.</summary>
internal sealed class FloorCleaningService : StoreService
{
    public override bool CanRun() => true;

    public override void StartService()
    {
        Environment.InstanceIfAlive?.CleanAllBlots();
        Environment.InstanceIfAlive?.CollectAllTrash();
    }

    public override void StopService() { }

    public override string GetInvalidDescriptionKey() => StoreReasonKey();
}
