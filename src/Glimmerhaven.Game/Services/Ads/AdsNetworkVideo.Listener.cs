/*
 * Receives the reports of the network, to which this object passes itself as listener on each
 * start, load and show. A unit goes round a cycle: OnAdLoaded marks its context ready, Show clears
 * the mark and stores the callbacks, and the end or failure of the show takes them and loads the
 * unit again.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Ads;

// What the video-ads network reports, each noted in the log.
internal sealed partial class AdsNetworkVideo
{
    public void OnInitializationComplete()
    {
        Log.Info("Video ads: the network has started");
        Sdk?.Load(AdUnitIntersitial, this);
        Sdk?.Load(AdUnitRewarded, this);
    }

    /// <summary>
    /// No unit is loaded here, so none is marked ready and a request to show one returns false.
    /// </summary>
    public void OnInitializationFailed(VideoAdsError error, string message) =>
        Log.Info($"Video ads: the network did not start: {error} {message}");

    public void OnAdLoaded(string placementId)
    {
        Log.Info($"Video ads: {placementId} is loaded");
        SetAdUnitReady(placementId);
    }

    // The next request for the unit asks for it again.
    public void OnAdFailedToLoad(string placementId, VideoAdsError error, string message) =>
        Log.Info($"Video ads: {placementId} did not load: {error} {message}");

    public void OnShowFailure(string placementId, VideoAdsError error, string message)
    {
        Log.Info($"Video ads: {placementId} could not be shown: {error} {message}");
        // TakeCallbacks empties both slots before the call, so a callback that starts another
        // request cannot have its new callbacks wiped.
        if (_contexts.TryGetValue(placementId, out AdUnitContext? context))
            context.TakeCallbacks().Failed?.Invoke();
        Sdk?.Load(placementId, this);
    }

    public void OnShowStart(string placementId) => Log.Info($"Video ads: {placementId} is on show");

    public void OnShowClick(string placementId) => Log.Info($"Video ads: {placementId} was clicked");

    /// <summary>
    /// The completion value is only logged: a skipped video reaches the success callback just as a
    /// finished one does.
    /// </summary>
    public void OnShowComplete(string placementId, VideoAdsCompletion completion)
    {
        Log.Info($"Video ads: {placementId} ended: {completion}");
        if (_contexts.TryGetValue(placementId, out AdUnitContext? context))
            context.TakeCallbacks().Completed?.Invoke();
        Sdk?.Load(placementId, this);
    }
}
