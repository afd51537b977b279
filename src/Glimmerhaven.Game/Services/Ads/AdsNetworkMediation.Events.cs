/*
 * Turns the mediation service's signals into reloads and into calls on the one callback pair that
 * the Show methods fill. Initialize hooks up OnSdkInitialized alone, which asks for the first two
 * ads and then hooks up the other handlers. An interstitial succeeds when it is closed and a
 * rewarded video when its reward is granted, both through Complete. The unit id that a signal
 * carries goes only to the log, while reloads use the ids configured at that moment.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Ads;

// What the ads-mediation service reports. Every close and every failure asks for the next ad at once.
internal sealed partial class AdsNetworkMediation
{
    public void OnSdkInitialized()
    {
        Log.Info("Mediation: the service is ready; loading its ads");
        // Runs before the unit ids are read below, so an id that this hook sets through
        // SetIdForAdUnit is the one loaded first.
        OnFinishedSdkInitialization();
        if (Sdk is not { } sdk)
            return;
        sdk.LoadInterstitial(AdUnitIntersitial);
        sdk.LoadRewardedAd(AdUnitRewarded);
        sdk.RewardedLoaded.Add(OnRewardedAdLoaded);
        sdk.RewardedLoadFailed.Add(OnRewardedAdLoadFailed);
        sdk.RewardedDisplayFailed.Add(OnRewardedAdDisplayFailed);
        sdk.RewardedHidden.Add(OnRewardedAdHidden);
        sdk.RewardedReceivedReward.Add(OnRewardedAdReceivedReward);
        sdk.InterstitialLoaded.Add(OnInterstitialAdLoaded);
        sdk.InterstitialLoadFailed.Add(OnInterstitialAdLoadFailed);
        sdk.InterstitialDisplayFailed.Add(OnInterstitialAdDisplayFailed);
        sdk.InterstitialHidden.Add(OnInterstitialAdHidden);
    }

    public void OnInterstitialAdLoaded(string adUnitId, MediationAdInfo adInfo) =>
        Log.Info($"Mediation: the interstitial {adUnitId} is loaded from {adInfo.NetworkName}");

    /// <summary>
    /// A failed load leaves the callbacks alone, since they belong to a request whose ad had
    /// already loaded.
    /// </summary>
    public void OnInterstitialAdLoadFailed(string adUnitId, MediationError error)
    {
        Sdk?.LoadInterstitial(AdUnitIntersitial);
        Log.Error($"Mediation: the interstitial {adUnitId} did not load: {error.Message}");
    }

    public void OnInterstitialAdDisplayFailed(string adUnitId, MediationError error, MediationAdInfo adInfo)
    {
        Sdk?.LoadInterstitial(AdUnitIntersitial);
        Fail();
        Log.Error($"Mediation: the interstitial {adUnitId} could not be shown: {error.Message}");
    }

    public void OnInterstitialAdHidden(string adUnitId, MediationAdInfo adInfo)
    {
        // The reload is requested before the callback runs, so it does not depend on what the
        // callback does.
        Sdk?.LoadInterstitial(AdUnitIntersitial);
        Complete();
        Log.Info($"Mediation: the interstitial {adUnitId} was closed");
    }

    public void OnRewardedAdLoaded(string adUnitId, MediationAdInfo adInfo) =>
        Log.Info($"Mediation: the rewarded video {adUnitId} is loaded from {adInfo.NetworkName}");

    public void OnRewardedAdLoadFailed(string adUnitId, MediationError error)
    {
        Sdk?.LoadRewardedAd(AdUnitRewarded);
        Log.Error($"Mediation: the rewarded video {adUnitId} did not load: {error.Message}");
    }

    public void OnRewardedAdDisplayFailed(string adUnitId, MediationError error, MediationAdInfo adInfo)
    {
        Sdk?.LoadRewardedAd(AdUnitRewarded);
        Fail();
        Log.Error($"Mediation: the rewarded video {adUnitId} could not be shown: {error.Message}");
    }

    /// <summary>
    /// Success empties _onCompleted and leaves _onFailed in place. The close that follows finds
    /// _onCompleted null and so does not call Fail; the next request overwrites the leftover.
    /// </summary>
    public void OnRewardedAdReceivedReward(string adUnitId, MediationReward reward, MediationAdInfo adInfo)
    {
        Complete();
        Log.Info($"Mediation: the rewarded video {adUnitId} earned its reward");
    }

    public void OnRewardedAdHidden(string adUnitId, MediationAdInfo adInfo)
    {
        Sdk?.LoadRewardedAd(AdUnitRewarded);
        // Closed before the reward came: the success callback is still waiting, so the video has failed.
        if (_onCompleted is not null)
            Fail();
        Log.Info($"Mediation: the rewarded video {adUnitId} was closed");
    }
}
