using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>
/// Runs the paid services: remembers which instant ones were used since the mission began, keeps the running
/// time-based ones in the save, and stops each when the game clock reaches its end.
/// </summary>
internal sealed class StoreServicesManager : Singleton<StoreServicesManager>
{
    /// <summary>Every service the game offers, in the order the shop lists them.</summary>
    internal StoreService[] Services = [];

    private List<ActiveStoreServiceRecord> _activeStoreServices = [];
    private readonly List<StoreService> _servicesUsed = [];

    public Signal<StoreService> ServiceDidStarted { get; } = new();

    public Signal<StoreService> ServiceDidStopped { get; } = new();

    private static GameTimeSpan Now => GameTimeManager.InstanceIfAlive?.Now() ?? GameTimeSpan.Zero;

    /// <summary>Brings back the running services from the save, once the store they act on is built.</summary>
    public void Init()
    {
        _activeStoreServices = DataSaver.Instance.LoadActiveStoreServices();
        bool removed = false;
        for (int i = _activeStoreServices.Count - 1; i >= 0; i--)
        {
            ActiveStoreServiceRecord record = _activeStoreServices[i];
            StoreService? service = GetByID(record.ServiceID);
            if (service is null)
            {
                Log.Error(
                    $"Couldn't find service with id: {record.ServiceID}. Removing entry from active store services"
                );
            }
            else if (service.ServiceType != StoreServiceType.TimeBasedService)
            {
                Log.Error(
                    $"Service with id: {record.ServiceID} is not set as TimeBasedService. Removing entry from active store services"
                );
            }
            else if (HasEnded(record, Now))
            {
                // It never started in this run, so there is nothing of it to stop.
                _activeStoreServices.RemoveAt(i);
                removed = true;
                ServiceDidStopped.Raise(service);
                continue;
            }
            else
            {
                service.StartService();
                ServiceDidStarted.Raise(service);
                continue;
            }
            _activeStoreServices.RemoveAt(i);
            removed = true;
        }
        if (removed)
            Save();
    }

    public bool IsServiceActive(StoreService service) =>
        _activeStoreServices.Exists(record =>
            string.Equals(record.ServiceID, service.ServiceID, StringComparison.Ordinal)
        );

    public bool WasServiceUsed(StoreService service) => _servicesUsed.Contains(service);

    public bool CanRunService(StoreService service) =>
        !IsServiceActive(service) && service.HasRequiredLevel() && !WasServiceUsed(service) && service.CanRun();

    /// <summary>Runs a service that may run now; the shop calls it once the price is paid.</summary>
    public void RunService(StoreService service)
    {
        if (!CanRunService(service))
            return;
        switch (service.ServiceType)
        {
            case StoreServiceType.TimeBasedService:
                GameTimeSpan start = Now;
                GameTimeSpan end = new(start.AsTimeSpan() + service.TimeBasedServiceDuration.AsTimeSpan());
                _activeStoreServices.Add(new ActiveStoreServiceRecord(service.ServiceID, start, end));
                service.StartService();
                ServiceDidStarted.Raise(service);
                Save();
                break;
            case StoreServiceType.Instant:
                _servicesUsed.Add(service);
                service.StartService();
                ServiceDidStarted.Raise(service);
                service.StopService();
                ServiceDidStopped.Raise(service);
                break;
        }
    }

    /// <summary>The game time until a running service stops; none, with an error, for one that is not running.</summary>
    public GameTimeSpan GetServiceTimeLeft(StoreService service)
    {
        ActiveStoreServiceRecord? record = _activeStoreServices.Find(active =>
            string.Equals(active.ServiceID, service.ServiceID, StringComparison.Ordinal)
        );
        if (record is null)
        {
            Log.Error($"Service is not active! Service ID: {service.ServiceID}");
            return GameTimeSpan.Zero;
        }
        TimeSpan left = record.End.AsTimeSpan() - Now.AsTimeSpan();
        // Within the frame in which it ends, before it is stopped, it has no time left rather than less than none.
        return left > TimeSpan.Zero ? new GameTimeSpan(left) : GameTimeSpan.Zero;
    }

    /// <summary>Makes the instant services usable again, as a mission starts.</summary>
    public void ClearServicesUsed() => _servicesUsed.Clear();

    public StoreService? GetByID(string id) =>
        Array.Find(Services, service => string.Equals(service.ServiceID, id, StringComparison.Ordinal));

    protected override void OnFrame()
    {
        GameTimeSpan now = Now;
        bool removed = false;
        for (int i = _activeStoreServices.Count - 1; i >= 0; i--)
        {
            ActiveStoreServiceRecord record = _activeStoreServices[i];
            if (!HasEnded(record, now))
                continue;
            _activeStoreServices.RemoveAt(i);
            removed = true;
            if (GetByID(record.ServiceID) is { } service)
            {
                service.StopService();
                ServiceDidStopped.Raise(service);
            }
            else
                Log.Error($"Cannot stop running service that doesnt exists! ID: {record.ServiceID}");
        }
        if (removed)
            Save();
    }

    private static bool HasEnded(ActiveStoreServiceRecord record, GameTimeSpan now) =>
        now.AsTimeSpan() >= record.End.AsTimeSpan();

    private void Save() => DataSaver.Instance.SaveActiveStoreServices(_activeStoreServices, false);
}
