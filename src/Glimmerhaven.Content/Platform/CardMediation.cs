/*
 * Runs adverts through an AdvertStage, which supplies the waits and plays the card. Load puts an
 * ad unit's id in _loading, moves it to _ready after the wait and raises the loaded signal; a Show
 * that the stage accepts takes the id out again, so the next show needs a new load. Interstitials
 * and rewarded videos share these two paths and both sets, and differ only in the signals and the
 * end callback passed in. Outcomes reach the game as signals, not as return values.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Content.Platform;

/// <summary>
/// Stands in for the ads-mediation service: it starts and fills each ad unit after a short wait, and shows the game's
/// advert card. A rewarded video closed before its end earns nothing.
/// </summary>
internal sealed class CardMediation(AdvertStage stage, string network) : IMediationSdk
{
    public const float StartSeconds = 0.5f;
    public const float LoadSeconds = 1.5f;
    private const int NotReadyCode = -24;
    private const int AlreadyShowingCode = -23;

    /// <summary>
    /// Keyed by id alone, so the two kinds of advert need different ids to be told apart.
    /// </summary>
    private readonly HashSet<string> _ready = [];
    private readonly HashSet<string> _loading = [];
    private bool _started;

    /// <summary>Where its adverts show, and the video-ads network's too.</summary>
    public AdvertStage Stage => stage;

    public Signal SdkInitialized { get; } = new();

    public Signal<string, MediationAdInfo> InterstitialLoaded { get; } = new();

    public Signal<string, MediationError> InterstitialLoadFailed { get; } = new();

    public Signal<string, MediationError, MediationAdInfo> InterstitialDisplayFailed { get; } = new();

    public Signal<string, MediationAdInfo> InterstitialHidden { get; } = new();

    public Signal<string, MediationAdInfo> RewardedLoaded { get; } = new();

    public Signal<string, MediationError> RewardedLoadFailed { get; } = new();

    public Signal<string, MediationError, MediationAdInfo> RewardedDisplayFailed { get; } = new();

    public Signal<string, MediationAdInfo> RewardedHidden { get; } = new();

    public Signal<string, MediationReward, MediationAdInfo> RewardedReceivedReward { get; } = new();

    public void Start() => stage.After(StartSeconds, () =>
        {
            // Set before the signal goes out, so that a listener can load an advert from inside
            // its handler.
            _started = true;
            SdkInitialized.Raise();
        });

    public bool IsInterstitialReady(string adUnitId) => _ready.Contains(adUnitId);

    public void LoadInterstitial(string adUnitId) => Load(adUnitId, InterstitialLoaded, InterstitialLoadFailed);

    /// <summary>
    /// The callback ignores watchedToEnd, since an interstitial earns nothing and is reported
    /// hidden however it closes.
    /// </summary>
    public void ShowInterstitial(string adUnitId) =>
        Show(adUnitId, rewarded: false, InterstitialDisplayFailed, watchedToEnd =>
            InterstitialHidden.Raise(adUnitId, Info(adUnitId))
        );

    public bool IsRewardedAdReady(string adUnitId) => _ready.Contains(adUnitId);

    public void LoadRewardedAd(string adUnitId) => Load(adUnitId, RewardedLoaded, RewardedLoadFailed);

    public void ShowRewardedAd(string adUnitId) => Show(adUnitId, rewarded: true, RewardedDisplayFailed, watchedToEnd =>
        {
            // The reward goes out before the hidden signal, so a listener that resumes the game on
            // hidden already knows whether it was earned.
            if (watchedToEnd)
                RewardedReceivedReward.Raise(adUnitId, new MediationReward("Reward", 1), Info(adUnitId));
            RewardedHidden.Raise(adUnitId, Info(adUnitId));
        });

    private void Load(string adUnitId, Signal<string, MediationAdInfo> loaded, Signal<string, MediationError> failed)
    {
        // The id is not added to _loading here, so the same unit can be loaded again once the
        // service has started.
        if (!_started)
        {
            stage.After(0, () => failed.Raise(adUnitId, new MediationError(NotReadyCode, "Not started")));
            return;
        }
        // Add returns false for an id already waiting, so two calls during one wait give one
        // loaded signal. A call for a unit that is already ready raises no signal.
        if (_ready.Contains(adUnitId) || !_loading.Add(adUnitId))
            return;
        stage.After(LoadSeconds, () =>
        {
            _loading.Remove(adUnitId);
            _ready.Add(adUnitId);
            loaded.Raise(adUnitId, Info(adUnitId));
        });
    }

    private void Show(
        string adUnitId,
        bool rewarded,
        Signal<string, MediationError, MediationAdInfo> displayFailed,
        Action<bool> ended
    )
    {
        if (!_ready.Contains(adUnitId))
        {
            Fail(adUnitId, displayFailed, new MediationError(NotReadyCode, "Nothing loaded"));
            return;
        }
        // If the stage refuses, the id stays in _ready and the unit can be shown later without
        // another load.
        if (!stage.Play(new AdvertShow(network, rewarded, CloseKey: "AD_CLOSE", ended)))
        {
            Fail(adUnitId, displayFailed, new MediationError(AlreadyShowingCode, "Another is up"));
            return;
        }
        _ready.Remove(adUnitId);
    }

    private void Fail(string adUnitId, Signal<string, MediationError, MediationAdInfo> failed, MediationError error) =>
        stage.After(0, () => failed.Raise(adUnitId, error, Info(adUnitId)));

    private MediationAdInfo Info(string adUnitId) => new(adUnitId, network);
}
