using Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>
/// The library's front for ads: interstitials paced per ad location and rewarded videos, each tried on the networks
/// that the configured strategy offers, up to ten attempts a request. Without a parsed configuration it shows ads
/// through the registry's default path.
/// </summary>
public static class OmbrixAdsManager
{
    private const int Attempts = 10;
    private const string DefaultLocation = "gameover";

    private static readonly WorldLocal<AdsManagerCachedComponentsBundle> _cachedComponents = new(() => default);
    private static readonly WorldLocal<Dictionary<string, Type>> _idMap = new(() => []);
    private static readonly WorldLocal<Dictionary<string, float>> _nextInterstitialsTimesMap = new(() => []);
    private static readonly WorldLocal<bool> _initialized = new(() => false);

    public static bool Initialized => _initialized.Value;

    /// <summary>Which adapter class serves each network name of the configuration.</summary>
    public static IReadOnlyDictionary<string, Type> IdMap => _idMap.Value;

    /// <summary>The earliest scaled time at which each ad location may show an interstitial; -1 for never.</summary>
    public static IReadOnlyDictionary<string, float> NextInterstitialsTimesMap => _nextInterstitialsTimesMap.Value;

    private static float Now => World.Current.Clock.Now;

    /// <summary>Maps a network name of the configuration to the adapter class that serves it; the first mapping holds.</summary>
    public static void SetIdForAd(string id, Type type)
    {
        if (!_idMap.Value.TryAdd(id, type))
            Logger.Error(id + " is already set!");
    }

    /// <summary>Starts the adapters and, after a parsed configuration, the configured path. Runs after every configuration result.</summary>
    public static void Initialize()
    {
        AdsManager.Initialize();
        if (Initialized)
            return;
        if (!Ombrix.Initialized)
        {
            Logger.Error("ombrix plugin is not initialized! Call Ombrix.Initialize first.");
            return;
        }
        _cachedComponents.Value = AdsManager.GetCachedComponentsBundle();
        _initialized.Value = true;
        Logger.Info("OmbrixAdsManagers successfully initialized");
    }

    /// <summary>
    /// Shows an interstitial at an ad location when its pacing allows, or at once when forced. Before a parsed
    /// configuration the default path paces the location "gameover", whatever was asked.
    /// </summary>
    public static bool ShowInterstitial(Action? onCompleted, Action? onFailed, bool force, string location)
    {
        if (!Initialized)
        {
            Logger.Info("OmbrixAdsManager is not initialized!");
            return ShowDefaultInterstitial(onCompleted, onFailed, DefaultLocation);
        }
        if (!Ombrix.IsAdTypeSupported(OmbrixSettings.InterstitialAdTypeString))
        {
            Logger.Error("interstitial is not enabled for this application!");
            onFailed?.Invoke();
            return false;
        }
        if (!CanShowInterstitial(location) && !force)
        {
            Logger.Info("Interstitial " + location + " is not ready! ");
            onFailed?.Invoke();
            return false;
        }

        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            string network = Ombrix.NextAdNetworkForType(OmbrixSettings.InterstitialAdTypeString).NetworkName;
            if (GetInterstitialNetworkByName(network)?.ShowInterstitial(onCompleted, onFailed) == true)
            {
                Ombrix.ReportAdNetworkSuccess(OmbrixSettings.InterstitialAdTypeString, network);
                ResetInterstitialTimer(location);
                return true;
            }
            Ombrix.ReportAdNetworkFail(OmbrixSettings.InterstitialAdTypeString, network);
            Logger.Error(string.Format("Cant show {0}", network));
        }
        onFailed?.Invoke();
        return false;
    }

    /// <summary>Shows a rewarded video, without pacing. Before a parsed configuration the registry shows it.</summary>
    public static bool ShowRewardedVideo(Action? onCompleted, Action? onFailed)
    {
        if (!Initialized)
        {
            Logger.Info("OmbrixManager is not initialized!");
            return AdsManager.ShowRewardedVideo(onCompleted, onFailed);
        }
        if (!Ombrix.IsAdTypeSupported(OmbrixSettings.RewardedAdTypeString))
        {
            Logger.Error(
                string.Format("{0} is not enabled for this application!", OmbrixSettings.RewardedAdTypeString)
            );
            return false;
        }

        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            string network = Ombrix.NextAdNetworkForType(OmbrixSettings.RewardedAdTypeString).NetworkName;
            IHasRewardedVideo? adapter = GetRewardedNetworkByName(network);
            if (adapter?.ShowRewardedVideo(onCompleted, onFailed) == true)
            {
                Ombrix.ReportAdNetworkSuccess(OmbrixSettings.RewardedAdTypeString, network);
                return true;
            }
            Ombrix.ReportAdNetworkFail(OmbrixSettings.RewardedAdTypeString, network);
            Logger.Error(string.Format("Cant show {0}, implementation found: {1}", network, adapter is not null));
        }
        onFailed?.Invoke();
        return false;
    }

    /// <summary>Whether the location's pacing allows an interstitial now; a location asked for the first time waits for the first boot delay.</summary>
    public static bool CanShowInterstitial(string location)
    {
        Dictionary<string, float> times = _nextInterstitialsTimesMap.Value;
        if (!times.TryGetValue(location, out float next))
        {
            next =
                GetInterstitialDelay(location) < 0
                    ? -1
                    : Ombrix.GetMetadataValue(
                        OmbrixSettings.InterstitialFirstBootKey,
                        (int)OmbrixSettings.DefaultInterstitialDelay
                    );
            times[location] = next;
        }
        return next >= 0 && Now >= next;
    }

    public static void ResetInterstitialTimer(string location)
    {
        float delay = GetInterstitialDelay(location);
        _nextInterstitialsTimesMap.Value[location] = delay < 0 ? -1 : Now + delay;
    }

    /// <summary>Seconds until the location may show an interstitial; -1 for a location never asked about.</summary>
    public static float GetInterstitialTimeLeftToShow(string location) =>
        _nextInterstitialsTimesMap.Value.TryGetValue(location, out float next) ? MathF.Max(0, next - Now) : -1;

    public static bool HasInterstitial(string location)
    {
        if (!Initialized)
            return AdsManager.HasInterstitial();
        if (!CanShowInterstitial(location))
        {
            Logger.Info("Interstitial " + location + " is not ready! ");
            return false;
        }
        return AnyReady(OmbrixSettings.InterstitialAdTypeString, name =>
            GetInterstitialNetworkByName(name)?.HasInterstitial()
        );
    }

    public static bool HasRewardedVideo() =>
        Initialized
            ? AnyReady(OmbrixSettings.RewardedAdTypeString, name => GetRewardedNetworkByName(name)?.HasRewardedVideo())
            : AdsManager.HasRewardedVideo();

    public static bool ShowBanner() => AdsManager.ShowBanner();

    public static void HideBanner() => AdsManager.HideBanner();

    /// <summary>Seconds between interstitials at a location; below 0 for never.</summary>
    private static float GetInterstitialDelay(string location)
    {
        string locationKey = string.Format(OmbrixSettings.InterstitialDelayKeyLocationTemplate, location);
        if (Ombrix.HasMetadataKey(locationKey))
            return Ombrix.GetMetadataValue(locationKey, 0);
        if (Ombrix.HasMetadataKey(OmbrixSettings.InterstitialDelayKey))
            return Ombrix.GetMetadataValue(OmbrixSettings.InterstitialDelayKey, 0);
        return OmbrixSettings.DefaultInterstitialDelay;
    }

    /// <summary>Shows through the registry when the location's pacing allows, moving the pacing on before anything shows.</summary>
    private static bool ShowDefaultInterstitial(Action? onCompleted, Action? onFailed, string location)
    {
        if (!CanShowInterstitial(location))
        {
            onFailed?.Invoke();
            return false;
        }
        ResetInterstitialTimer(location);
        return AdsManager.ShowInterstitial(onCompleted, onFailed);
    }

    private static bool AnyReady(string adType, Func<string, bool?> isReady) =>
        Ombrix.IsAdTypeSupported(adType)
        && Ombrix.GetSupportedAdsNetworksForType(adType) is { } networks
        && networks.Any(network => isReady(network.NetworkName) == true);

    private static IHasInterstitial? GetInterstitialNetworkByName(string name) =>
        ByName(_cachedComponents.Value.InterstitialsNetworks, name);

    private static IHasRewardedVideo? GetRewardedNetworkByName(string name) =>
        ByName(_cachedComponents.Value.RewardedVideos, name);

    private static T? ByName<T>(IReadOnlyList<T>? adapters, string name)
        where T : class
    {
        if (adapters is null)
            return null;
        if (_idMap.Value.TryGetValue(name, out Type? type))
            return adapters.FirstOrDefault(adapter => adapter.GetType() == type);
        return adapters.FirstOrDefault(adapter => adapter.GetType().FullName == name);
    }
}
