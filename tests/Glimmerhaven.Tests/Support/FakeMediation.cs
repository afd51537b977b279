/*
 * Stands in for the ads-mediation service by keeping a log of calls and a set of ready ad units.
 * No method raises a signal: a test that wants an ad to load, fail, hide or pay out raises the
 * matching signal itself, after the code under test has subscribed.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Support;

/// <summary>An ads-mediation service whose units are ready when a test says so, and which notes what it was asked.</summary>
internal sealed class FakeMediation : IMediationSdk
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Shared by interstitial and rewarded units, told apart only by their ids. Showing an ad does
    /// not take its id out, so a test removes it when the unit should be used up.
    /// </summary>
    public HashSet<string> Ready { get; } = [];

    /// <summary>
    /// Start does not raise this, so a test can look at the time before the service is ready.
    /// </summary>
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

    public void Start() => Calls.Add("start");

    public bool IsInterstitialReady(string adUnitId) => Ready.Contains(adUnitId);

    public void LoadInterstitial(string adUnitId) => Calls.Add($"load {adUnitId}");

    public void ShowInterstitial(string adUnitId) => Calls.Add($"show {adUnitId}");

    public bool IsRewardedAdReady(string adUnitId) => Ready.Contains(adUnitId);

    /// <summary>
    /// Logs the same text as an interstitial's load, so only the unit's id shows which kind was
    /// asked for.
    /// </summary>
    public void LoadRewardedAd(string adUnitId) => Calls.Add($"load {adUnitId}");

    public void ShowRewardedAd(string adUnitId) => Calls.Add($"show {adUnitId}");
}
