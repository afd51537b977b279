namespace Glimmerhaven.Game.Services.Platform;

/// <summary>A social network's service, whose app events tell it that the game was opened.</summary>
internal interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onInitComplete"/> runs on the main thread once it is ready.</summary>
    void Init(Action onInitComplete);

    void ActivateApp();

    /// <summary>Keeps the app events to the social network's own use, as for a player who refused analytics.</summary>
    void SetLimitEventUsage(bool limited);

    void SetAutoLogAppEventsEnabled(bool enabled);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
