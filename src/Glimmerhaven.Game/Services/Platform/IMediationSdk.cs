namespace Glimmerhaven.Game.Services.Platform;

/// <summary>
/// An ads-mediation service: it fills ad units from the networks behind it, and raises its events on the main thread,
/// each with the ad unit's id and what it knows of the ad.
/// </summary>
internal interface IMediationSdk
{
    Signal SdkInitialized { get; }

    Signal<string, MediationAdInfo> InterstitialLoaded { get; }

    Signal<string, MediationError> InterstitialLoadFailed { get; }

    Signal<string, MediationError, MediationAdInfo> InterstitialDisplayFailed { get; }

    /// <summary>The player closed the interstitial.</summary>
    Signal<string, MediationAdInfo> InterstitialHidden { get; }

    Signal<string, MediationAdInfo> RewardedLoaded { get; }

    Signal<string, MediationError> RewardedLoadFailed { get; }

    Signal<string, MediationError, MediationAdInfo> RewardedDisplayFailed { get; }

    /// <summary>The player closed the rewarded video, with or without its reward.</summary>
    Signal<string, MediationAdInfo> RewardedHidden { get; }

    Signal<string, MediationReward, MediationAdInfo> RewardedReceivedReward { get; }

    /// <summary>Starts the service; <see cref="SdkInitialized"/> follows when it is ready.</summary>
    void Start();

    bool IsInterstitialReady(string adUnitId);

    void LoadInterstitial(string adUnitId);

    void ShowInterstitial(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}
