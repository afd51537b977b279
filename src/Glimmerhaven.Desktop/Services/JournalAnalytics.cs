using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Desktop.Services;

/// <summary>Stands in for the analytics service: its events go to the journal, and only while submission is on.</summary>
internal sealed class JournalAnalytics(ServicesJournal journal) : IAnalyticsSdk
{
    private const string Service = "analytics";

    private bool _initialized;
    private bool _submitting;

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        Log.Info("Analytics started on the desktop's journal");
    }

    public void SetEnabledEventSubmission(bool enabled) => _submitting = enabled;

    public void NewDesignEvent(string eventName) => Submit($"design {eventName}");

    public void NewAdEvent(AdEventAction action, AdEventType type, string network, string placement) =>
        Submit($"ad {action} {type} {network} {placement}");

    // Like the service itself, it keeps nothing before it has started, and nothing the player has not allowed.
    private void Submit(string what)
    {
        if (_initialized && _submitting)
            journal.Write(Service, what);
    }
}
