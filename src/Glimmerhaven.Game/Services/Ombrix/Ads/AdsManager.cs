using Glimmerhaven.Game.Services.Ombrix.Utilities;

namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>
/// The registry of ad adapters: it makes one of every registered adapter class, sorts them by what they show,
/// starts them, and shows ads through them without regard to the configuration.
/// </summary>
public static class AdsManager
{
    private static readonly WorldLocal<List<(string Name, Func<IAdsNetwork> Create)>> _registered = new(() => []);
    private static readonly WorldLocal<List<IAdsNetwork>> _adsNetworks = new(() => []);
    private static readonly WorldLocal<List<IHasInterstitial>> _interstitialNetworks = new(() => []);
    private static readonly WorldLocal<List<IHasRewardedVideo>> _rewardingNetworks = new(() => []);
    private static readonly WorldLocal<List<IHasBanner>> _networksWithBanner = new(() => []);
    private static readonly WorldLocal<bool> _initialized = new(() => false);

    public static bool Initialized => _initialized.Value;

    /// <summary>
    /// Adds an adapter class, under its full name, to those that <see cref="Initialize"/> makes, in the order of
    /// registration. A class registered twice counts once; one registered after the start is not made.
    /// </summary>
    public static void Register<TAdapter>()
        where TAdapter : IAdsNetwork, new()
    {
        string name = typeof(TAdapter).FullName!;
        if (Initialized)
            Log.Error($"The ad adapter {name} was registered after the ads had started, and is not used");
        else if (!_registered.Value.Exists(registered => registered.Name == name))
            _registered.Value.Add((name, static () => new TAdapter()));
    }

    /// <summary>Makes and starts every registered adapter; once only.</summary>
    public static void Initialize()
    {
        if (Initialized)
            return;
        List<IAdsNetwork> networks = _adsNetworks.Value;
        networks.Clear();
        networks.AddRange(_registered.Value.Select(static registered => registered.Create()));
        _interstitialNetworks.Value = [.. networks.OfType<IHasInterstitial>()];
        _rewardingNetworks.Value = [.. networks.OfType<IHasRewardedVideo>()];
        _networksWithBanner.Value = [.. networks.OfType<IHasBanner>()];
        foreach (IAdsNetwork network in networks)
            network.Initialize();
        _initialized.Value = true;
    }

    public static AdsManagerCachedComponentsBundle GetCachedComponentsBundle() =>
        new(_adsNetworks.Value, _interstitialNetworks.Value, _rewardingNetworks.Value);

    public static bool ShowInterstitial(Action? onCompleted, Action? onFailed)
    {
        if (!Initialized)
        {
            Log.Error("Ads Manager is not initialized!");
            return false;
        }
        return ShowAny(
            _interstitialNetworks.Value,
            network => network.ShowInterstitial(onCompleted, onFailed),
            onFailed
        );
    }

    public static bool ShowRewardedVideo(Action? onCompleted, Action? onFailed)
    {
        if (!Initialized)
        {
            Logger.Error("Ads Manager is not initialized!");
            return false;
        }
        return ShowAny(_rewardingNetworks.Value, network => network.ShowRewardedVideo(onCompleted, onFailed), onFailed);
    }

    public static bool HasInterstitial() =>
        Initialized && _interstitialNetworks.Value.Exists(static n => n.HasInterstitial());

    public static bool HasRewardedVideo() =>
        Initialized && _rewardingNetworks.Value.Exists(static n => n.HasRewardedVideo());

    /// <summary>Shows the banner of one banner adapter, if there is any.</summary>
    public static bool ShowBanner()
    {
        if (_networksWithBanner.Value.RandomItem() is { } network)
            network.ShowBanner();
        return true;
    }

    public static void HideBanner()
    {
        foreach (IHasBanner network in _networksWithBanner.Value)
            network.HideBanner();
    }

    /// <summary>Tries one adapter picked by chance, then each in turn.</summary>
    private static bool ShowAny<T>(List<T> networks, Func<T, bool> show, Action? onFailed)
        where T : class
    {
        if (networks.RandomItem() is not { } picked)
        {
            onFailed?.Invoke();
            return false;
        }
        if (show(picked) || networks.Exists(network => show(network)))
            return true;
        onFailed?.Invoke();
        return false;
    }
}
