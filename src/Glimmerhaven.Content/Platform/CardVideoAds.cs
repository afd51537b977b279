using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Content.Platform;

/// <summary>
/// Stands in for the video-ads network: it starts and fills each placement after a short wait, and shows the game's
/// advert card, whose early close counts as a skip. Like the network, which knows each placement's kind from the
/// game's account, it is told which placements are rewarded.
/// </summary>
internal sealed class CardVideoAds(AdvertStage stage, string network, Func<string, bool> isRewarded) : IVideoAdsSdk
{
    public const float StartSeconds = 0.5f;
    public const float LoadSeconds = 1.5f;

    private readonly HashSet<string> _loaded = [];
    private readonly HashSet<string> _loading = [];
    private readonly Dictionary<(string, string), string> _metaData = [];
    private bool _initialized;
    private bool _showingMine;

    public bool IsShowing => _showingMine;

    /// <summary>The last value that the game gave for a setting, such as the player's consent.</summary>
    public string? MetaData(string category, string key) => _metaData.GetValueOrDefault((category, key));

    public void Initialize(string gameId, bool testMode, IVideoAdsListener listener) => stage.After(StartSeconds, () =>
        {
            if (gameId.Length == 0)
            {
                listener.OnInitializationFailed(VideoAdsError.InvalidArgument, "No game id");
                return;
            }
            _initialized = true;
            listener.OnInitializationComplete();
        });

    public void Load(string placementId, IVideoAdsListener listener)
    {
        if (!_initialized)
        {
            stage.After(0, () => listener.OnAdFailedToLoad(placementId, VideoAdsError.NotInitialized, "Not started"));
            return;
        }
        if (_loaded.Contains(placementId) || !_loading.Add(placementId))
            return;
        stage.After(LoadSeconds, () =>
        {
            _loading.Remove(placementId);
            _loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        });
    }

    public void Show(string placementId, IVideoAdsListener listener)
    {
        if (!_loaded.Remove(placementId))
        {
            stage.After(0, () => listener.OnShowFailure(placementId, VideoAdsError.NotReady, "Nothing loaded"));
            return;
        }
        AdvertShow show = new(network, IsRewarded: isRewarded(placementId), CloseKey: "AD_SKIP", Ended: watchedToEnd =>
        {
            _showingMine = false;
            listener.OnShowComplete(
                placementId,
                watchedToEnd ? VideoAdsCompletion.Completed : VideoAdsCompletion.Skipped
            );
        });
        if (!stage.Play(show))
        {
            stage.After(0, () => listener.OnShowFailure(placementId, VideoAdsError.AlreadyShowing, "Another is up"));
            return;
        }
        _showingMine = true;
        listener.OnShowStart(placementId);
    }

    public void SetMetaData(string category, string key, string value) => _metaData[(category, key)] = value;
}
