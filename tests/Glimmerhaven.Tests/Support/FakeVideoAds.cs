/*
 * Stands in for the video-ads network: requests go into a log, and nothing is loaded or shown in
 * answer. A test plays the network's part by calling the kept Listener and setting IsShowing.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Support;

/// <summary>A video-ads network that does only what a test tells it, and notes what it was asked.</summary>
internal sealed class FakeVideoAds : IVideoAdsSdk
{
    public List<string> Calls { get; } = [];

    public Dictionary<(string Category, string Key), string> MetaData { get; } = [];

    /// <summary>
    /// Null until Initialize is called. Listeners handed to Load and Show are not kept.
    /// </summary>
    public IVideoAdsListener? Listener { get; private set; }

    public bool IsShowing { get; set; }

    public void Initialize(string gameId, bool testMode, IVideoAdsListener listener)
    {
        Listener = listener;
        Calls.Add($"initialize {gameId} {testMode}");
    }

    public void Load(string placementId, IVideoAdsListener listener) => Calls.Add($"load {placementId}");

    public void Show(string placementId, IVideoAdsListener listener) => Calls.Add($"show {placementId}");

    /// <summary>
    /// Setting the same category and key again replaces the earlier value.
    /// </summary>
    public void SetMetaData(string category, string key, string value) => MetaData[(category, key)] = value;
}
