using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>
/// Keeps the store's floor clean for as long as it runs: what lies there goes as it starts, and no stain or litter
/// stays until it stops.
/// </summary>
internal sealed class StoreCleaningCrewService : StoreService
{
    public override bool CanRun() => true;

    public override void StartService() => Environment.InstanceIfAlive?.KeepStoreClean(true);

    public override void StopService() => Environment.InstanceIfAlive?.KeepStoreClean(false);

    public override string GetInvalidDescriptionKey() => StoreReasonKey();
}
