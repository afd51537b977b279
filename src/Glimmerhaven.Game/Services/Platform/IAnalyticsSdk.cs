namespace Glimmerhaven.Game.Services.Platform;

/// <summary>
/// An analytics service. The game sends its events whatever the player said; the service keeps them on the device
/// unless submission is on.
/// </summary>
internal interface IAnalyticsSdk
{
    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void NewDesignEvent(string eventName);

    void NewAdEvent(AdEventAction action, AdEventType type, string network, string placement);
}
