namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>A service that does nothing but say in the log that it started and stopped.</summary>
internal sealed class EmptyService : StoreService
{
    public override bool CanRun() => true;

    public override void StartService() => Log.Info($"Service {ServiceID} started");

    public override void StopService() => Log.Info($"Service {ServiceID} stopped");

    public override string GetInvalidDescriptionKey() => "";
}
