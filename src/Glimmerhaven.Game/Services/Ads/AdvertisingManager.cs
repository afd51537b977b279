using System.Globalization;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>
/// The game's side of advertising: it starts the services library with the player's advertising consent, lets an
/// interstitial show at its one moment of play when the level and the pacing allow, and plays rewarded videos, whose
/// completion alone earns their reward.
/// </summary>
internal sealed class AdvertisingManager : Singleton<AdvertisingManager>
{
    public const string key_interstitial_first_boot = "interstitial_first_boot";
    public const string key_interstitial_delay = "interstitial_delay";
    public const string key_min_level_to_show_ad = "min_level_to_show_ad";

    /// <summary>The deployment's settings: the library's key, and the accounts and network names of the two adapters.</summary>
    public const string AppKeySetting = "AppKey";
    public const string VideoAdsGameIdSetting = "VideoAdsGameId";
    public const string VideoAdsNetworkIdSetting = "VideoAdsNetworkId";
    public const string MediationNetworkIdSetting = "MediationNetworkId";
    public const string MediationInterstitialUnitSetting = "MediationInterstitialAdUnit";
    public const string MediationRewardedUnitSetting = "MediationRewardedAdUnit";

    private const string AdLocation = "gameover";
    private const string VideoUnavailableKey = "UI_VIDEO_UNAVAILABLE";
    private const float VideoUnavailableSeconds = 4;

    internal required InterstitialMode _interstitialMode;
    internal required int _minimumCharacterLevelForInterstitial;
    internal required float _delayForFirstInterstitial;
    internal required float _delayBetweanEachInterstitial;

    private float _nextInterstitialAt;
    private bool _subscribed;

    public int currentReward { get; private set; }

    public RewardedType rewardedType { get; private set; } = RewardedType.SPEED_UP_DEILIVERY;

    /// <summary>Raised with the kind and amount of a rewarded video watched to its end.</summary>
    public Signal<RewardedType, int> OnRewardedShown { get; } = new();

    public Signal<RewardedType> OnRewardedFailure { get; } = new();

    /// <summary>The real time, in seconds since the start, from which the next interstitial may show.</summary>
    public float NextInterstitialAt => _nextInterstitialAt;

    public int MinimumCharacterLevelForInterstitial => _minimumCharacterLevelForInterstitial;

    public float DelayForFirstInterstitial => _delayForFirstInterstitial;

    public float DelayBetweenInterstitials => _delayBetweanEachInterstitial;

    private static DeploymentSettings Settings => World.Current.Host.Settings;

    private float RealNow => Clock.RealNow;

    /// <summary>Starts advertising, once the consent gate is passed, with the player's advertising consent.</summary>
    public void InitAds(bool consent)
    {
        if (Settings.Has(VideoAdsGameIdSetting))
            AdsNetworkVideo.SetGameId(Settings[VideoAdsGameIdSetting]);
        if (Settings.Has(MediationInterstitialUnitSetting))
            AdsNetworkMediation.SetIdForAdUnit(AdsUnits.Interstitial, Settings[MediationInterstitialUnitSetting]);
        if (Settings.Has(MediationRewardedUnitSetting))
            AdsNetworkMediation.SetIdForAdUnit(AdsUnits.Rewarded, Settings[MediationRewardedUnitSetting]);

        // The registry falls back on its adapters in this order when no configuration chooses.
        AdsManager.Register<AdsNetworkVideo>();
        AdsManager.Register<AdsNetworkMediation>();
        MapNetwork(VideoAdsNetworkIdSetting, typeof(AdsNetworkVideo));
        MapNetwork(MediationNetworkIdSetting, typeof(AdsNetworkMediation));

        if (!_subscribed)
            Ombrix.Ombrix.OnInitializationCompleted += OmbrixInited;
        _subscribed = true;
        Log.Info("Initiating Ombrix");
        Ombrix.Ombrix.Initialize(Settings[AppKeySetting], debugMode: false);

        // The adapters start only once the configuration attempt has ended, so the network has this by then.
        PlatformSdks.Current.VideoAds?.SetMetaData("gdpr", "consent", consent ? "true" : "false");
        _nextInterstitialAt = RealNow + _delayForFirstInterstitial;
    }

    /// <summary>Takes the pacing from the configuration once the library has one; without one, the scene's stays.</summary>
    public void OmbrixInited(bool success)
    {
        Log.Info($"On Ombrix Initialization Completed, success: {success}");
        if (!success)
            return;
        if (Ombrix.Ombrix.HasMetadataKey(key_interstitial_first_boot))
        {
            _delayForFirstInterstitial = Ombrix.Ombrix.GetMetadataValue(key_interstitial_first_boot, 0);
            Log.Info($"First interstitial after {Number(_delayForFirstInterstitial)} s");
            _nextInterstitialAt = RealNow + _delayForFirstInterstitial;
        }
        if (Ombrix.Ombrix.HasMetadataKey(key_interstitial_delay))
        {
            _delayBetweanEachInterstitial = Ombrix.Ombrix.GetMetadataValue(key_interstitial_delay, 0);
            Log.Info($"Interstitials {Number(_delayBetweanEachInterstitial)} s apart");
        }
        if (Ombrix.Ombrix.HasMetadataKey(key_min_level_to_show_ad))
        {
            _minimumCharacterLevelForInterstitial = Ombrix.Ombrix.GetMetadataValue(key_min_level_to_show_ad, 0);
            Log.Info($"Interstitials from level {Number(_minimumCharacterLevelForInterstitial)}");
        }
        Log.Info("Ater OMBRIX Init!!!");
    }

    /// <summary>Shows an interstitial at this moment of play, if it is the chosen one and the level and pacing allow.</summary>
    public bool TryShowInterstitial(InterstitialMode mode)
    {
        if (mode != _interstitialMode)
            return false;
        if ((PlayerStatsController.InstanceIfAlive?.Level ?? 0) < _minimumCharacterLevelForInterstitial)
            return false;
        if (RealNow < _nextInterstitialAt)
            return false;
        return ShowInterstitial();
    }

    /// <summary>Shows an interstitial now; one shown opens the next slot after the delay between them.</summary>
    public bool ShowInterstitial()
    {
        bool shown = OmbrixAdsManager.ShowInterstitial(onInter, onInterFailed, force: true, AdLocation);
        if (shown)
            _nextInterstitialAt = RealNow + _delayBetweanEachInterstitial;
        return shown;
    }

    /// <summary>Plays a rewarded video whose completion raises <see cref="OnRewardedShown"/> with this kind and amount.</summary>
    public void ShowReawardedVideo(RewardedType type, int amount)
    {
        (currentReward, rewardedType) = (amount, type);
        Log.Info($"Showing rewarded video {type} {Number(amount)}");
        Report(OmbrixAdsManager.ShowRewardedVideo(RewardedSuccess, RewardedFailed));
    }

    /// <summary>Plays a rewarded video whose completion calls <paramref name="onSuccess"/>, and nothing else.</summary>
    public void ShowRewardedVideo(Action onSuccess) =>
        Report(OmbrixAdsManager.ShowRewardedVideo(onSuccess, RewardedFailed));

    public void RewardedSuccess() => OnRewardedShown.Raise(rewardedType, currentReward);

    public void RewardedFailed()
    {
        Log.Info("Rewarded video failed");
        OnRewardedFailure.Raise(rewardedType);
    }

    public void onInter() { }

    public void onInterFailed() { }

    protected override void OnDestroy()
    {
        if (_subscribed)
            Ombrix.Ombrix.OnInitializationCompleted -= OmbrixInited;
    }

    private static void MapNetwork(string setting, Type adapter)
    {
        if (Settings[setting] is { Length: > 0 } network)
            OmbrixAdsManager.SetIdForAd(network, adapter);
    }

    /// <summary>A video that cannot even start is told to the player, who would otherwise see nothing happen.</summary>
    private static void Report(bool shown)
    {
        if (shown)
        {
            Log.Info("Showing ad, mute audio here, etc.");
            return;
        }
        Log.Info("Ad wont show");
        GameManager.InstanceIfAlive?.ShowErrorMessage(
            LocalizationManager.GetLocalizedString(VideoUnavailableKey),
            false,
            VideoUnavailableSeconds
        );
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
