/*
 * Receives the outcomes of IVideoAdsSdk's Initialize, Load and Show, which return nothing
 * themselves; the placement id ties each load or show report to its ad.
 */
namespace Glimmerhaven.Game.Services.Platform;

/// <summary>What a video-ads network reports, always on the main thread.</summary>
internal interface IVideoAdsListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(VideoAdsError error, string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, VideoAdsError error, string message);

    void OnShowFailure(string placementId, VideoAdsError error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    /// <summary>
    /// A skipped video ends here too, so completion tells the two apart.
    /// </summary>
    void OnShowComplete(string placementId, VideoAdsCompletion completion);
}
