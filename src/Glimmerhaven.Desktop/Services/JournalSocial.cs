using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Desktop.Services;

/// <summary>
/// Stands in for the social network's service: each opening of the game goes to the journal, unless its app events
/// are kept back, and says whether advertisers may follow the player.
/// </summary>
internal sealed class JournalSocial(ServicesJournal journal) : ISocialSdk
{
    private const string Service = "social";

    private bool _limited = true;
    private bool _autoLogging;
    private bool _tracking;

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp()
    {
        if (!IsInitialized || _limited)
            return;
        string logging = _autoLogging ? ", app events logged" : "";
        journal.Write(Service, $"app activated{logging}{(_tracking ? ", advertiser tracking on" : "")}");
    }

    public void SetLimitEventUsage(bool limited) => _limited = limited;

    public void SetAutoLogAppEventsEnabled(bool enabled) => _autoLogging = enabled;

    public void SetAdvertiserTrackingEnabled(bool enabled) => _tracking = enabled;
}
