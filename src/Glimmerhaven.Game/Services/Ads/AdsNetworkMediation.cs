using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>
/// Connects the ads manager to the ads-mediation service: it starts the service, keeps one interstitial and one
/// rewarded unit loaded from the moment the service is ready, and turns its events into the caller's callbacks. A
/// rewarded video counts as watched only once the service grants its reward; closed before, it has failed.
/// </summary>
internal sealed partial class AdsNetworkMediation : IAdsNetwork, IHasInterstitial, IHasRewardedVideo
{
    /// <summary>The deployment's setting that holds the service's key.</summary>
    public const string SdkKeySetting = "MediationSdkKey";

    private static readonly WorldLocal<Action> _onFinishedSdkInitialization = new(() => static () => { });
    private static readonly WorldLocal<string?> _sdkKey = new(() => null);
    private static readonly WorldLocal<AdUnitIds> _adUnits = new(() => new AdUnitIds());

    // One pair for both kinds of ad: a new request replaces whatever an earlier one left.
    private Action? _onCompleted;
    private Action? _onFailed;

    /// <summary>Runs once the service is ready, before the first loads.</summary>
    public static Action OnFinishedSdkInitialization
    {
        get => _onFinishedSdkInitialization.Value;
        set => _onFinishedSdkInitialization.Value = value;
    }

    /// <summary>
    /// The service's key. The service reads it from the deployment as it starts, as it reads its own settings; this
    /// is the game's copy, which <see cref="OverrideSdkKey"/> replaces.
    /// </summary>
    public static string SdkKey => _sdkKey.Value ?? World.Current.Host.Settings[SdkKeySetting];

    public static string AdUnitIntersitial => _adUnits.Value.Interstitial;

    public static string AdUnitRewarded => _adUnits.Value.Rewarded;

    public static string AdUnitBanner => _adUnits.Value.Banner;

    private static IMediationSdk? Sdk => PlatformSdks.Current.Mediation;

    public static void SetIdForAdUnit(AdsUnits unit, string id) => _adUnits.Value.Set(unit, id);

    public static void OverrideSdkKey(string sdkKey) => _sdkKey.Value = sdkKey;

    public void Initialize()
    {
        if (Sdk is not { } sdk)
        {
            Log.Error("Mediation: there is no such service on this platform");
            return;
        }
        sdk.SdkInitialized.Add(OnSdkInitialized);
        sdk.Start();
    }

    public bool ShowInterstitial(Action? onCompleted, Action? onFailed)
    {
        if (Sdk is { } sdk && sdk.IsInterstitialReady(AdUnitIntersitial))
        {
            (_onCompleted, _onFailed) = (onCompleted, onFailed);
            sdk.ShowInterstitial(AdUnitIntersitial);
            return true;
        }
        Log.Info("Mediation: the interstitial is not ready");
        Sdk?.LoadInterstitial(AdUnitIntersitial);
        return false;
    }

    public void PreloadInterstitial() => Sdk?.LoadInterstitial(AdUnitIntersitial);

    public bool HasInterstitial() => Sdk?.IsInterstitialReady(AdUnitIntersitial) == true;

    public bool ShowRewardedVideo(Action? onComplete, Action? onFailed)
    {
        if (Sdk is { } sdk && sdk.IsRewardedAdReady(AdUnitRewarded))
        {
            (_onCompleted, _onFailed) = (onComplete, onFailed);
            Log.Info("Mediation: showing a rewarded video");
            sdk.ShowRewardedAd(AdUnitRewarded);
            return true;
        }
        Log.Info("Mediation: the rewarded video is not ready");
        Sdk?.LoadRewardedAd(AdUnitRewarded);
        return false;
    }

    public void PreloadRewardedVideos() => Sdk?.LoadRewardedAd(AdUnitRewarded);

    public bool HasRewardedVideo() => Sdk?.IsRewardedAdReady(AdUnitRewarded) == true;

    /// <summary>Calls the success callback, once, and forgets it.</summary>
    private void Complete()
    {
        Action? completed = _onCompleted;
        _onCompleted = null;
        completed?.Invoke();
    }

    /// <summary>Calls the failure callback, once, and forgets it.</summary>
    private void Fail()
    {
        Action? failed = _onFailed;
        _onFailed = null;
        failed?.Invoke();
    }
}
