using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>
/// Connects the ads manager to the video-ads network: it starts the network with the game's id, keeps one
/// interstitial and one rewarded unit loaded, shows them on request and turns the network's reports into the caller's
/// callbacks. A video that the player skips counts as watched.
/// </summary>
internal sealed partial class AdsNetworkVideo : IAdsNetwork, IHasInterstitial, IHasRewardedVideo, IVideoAdsListener
{
    /// <summary>How the analytics' ad events name this network.</summary>
    public const string NetworkLabel = "brassmoth";

    private static readonly WorldLocal<string> _gameId = new(() => "");
    private static readonly WorldLocal<AdUnitIds> _adUnits = new(() => new AdUnitIds());

    private readonly Dictionary<string, AdUnitContext> _contexts = [];

    /// <summary>The game's id on the network, which the advertising manager sets from the deployment before the start.</summary>
    public static string GameId => _gameId.Value;

    public static string AdUnitIntersitial => _adUnits.Value.Interstitial;

    public static string AdUnitRewarded => _adUnits.Value.Rewarded;

    public static string AdUnitBanner => _adUnits.Value.Banner;

    private static IVideoAdsSdk? Sdk => PlatformSdks.Current.VideoAds;

    public static void SetGameId(string gameId) => _gameId.Value = gameId;

    public static void SetAdUnitId(AdsUnits unit, string id) => _adUnits.Value.Set(unit, id);

    public void Initialize()
    {
        if (GameId.Length == 0)
        {
            Log.Error("Video ads: the game id is empty, so the network is not started");
            return;
        }
        (AdsUnits Unit, string Id)[] units =
        [
            (AdsUnits.Interstitial, AdUnitIntersitial),
            (AdsUnits.Rewarded, AdUnitRewarded),
            (AdsUnits.Banner, AdUnitBanner),
        ];
        foreach ((AdsUnits unit, string id) in units)
        {
            if (id.Length == 0)
                Log.Error($"Video ads: the id of the {unit} unit is empty; starting all the same");
            _contexts[id] = new AdUnitContext(unit);
        }
        if (Sdk is not { } sdk)
        {
            Log.Error("Video ads: there is no such network on this platform");
            return;
        }
        sdk.Initialize(GameId, testMode: false, this);
    }

    public bool ShowInterstitial(Action? onComplete, Action? onFailed)
    {
        Log.Info("Video ads: an interstitial is asked for");
        return Show(AdUnitIntersitial, AdEventType.Interstitial, "Interstitial is not loaded", onComplete, onFailed);
    }

    public void PreloadInterstitial() => Sdk?.Load(AdUnitIntersitial, this);

    public bool HasInterstitial() => IsAdUnitReady(AdUnitIntersitial);

    public bool ShowRewardedVideo(Action? onComplete, Action? onFailed)
    {
        Log.Info("Video ads: a rewarded video is asked for");
        return Show(AdUnitRewarded, AdEventType.RewardedVideo, "Rewarded is not loaded", onComplete, onFailed);
    }

    public void PreloadRewardedVideos() => Sdk?.Load(AdUnitRewarded, this);

    public bool HasRewardedVideo() => IsAdUnitReady(AdUnitRewarded);

    public bool IsAdUnitReady(string unitId) =>
        _contexts.TryGetValue(unitId, out AdUnitContext? context) && context.Ready;

    public void SetAdUnitReady(string unitId)
    {
        if (_contexts.TryGetValue(unitId, out AdUnitContext? context))
            context.Ready = true;
    }

    private bool Show(string unitId, AdEventType type, string notLoaded, Action? onComplete, Action? onFailed)
    {
        IVideoAdsSdk? sdk = Sdk;
        if (sdk?.IsShowing == true)
        {
            Log.Info("Already showing ad, skipping");
            return false;
        }
        if (!_contexts.TryGetValue(unitId, out AdUnitContext? context) || !context.Ready || sdk is null)
        {
            Log.Info(notLoaded);
            sdk?.Load(unitId, this);
            return false;
        }
        (context.OnCompleted, context.OnFailed, context.Ready) = (onComplete, onFailed, false);
        // The rewarded video is asked for before its event is sent, the interstitial after.
        if (type == AdEventType.RewardedVideo)
            sdk.Show(unitId, this);
        PlatformSdks.Current.Analytics?.NewAdEvent(AdEventAction.Show, type, NetworkLabel, unitId);
        if (type == AdEventType.Interstitial)
            sdk.Show(unitId, this);
        return true;
    }
}
