/*
 * Checks how the mediation adapter loads units, shows them and passes the outcome to its caller,
 * with FakeMediation recording calls in _sdk.Calls. The constructor installs the fake before
 * Initialize, because the adapter has to find it there. A test then raises the service's events by
 * hand and compares the calls made and the outcomes collected in _heard.
 */
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Game.Services;

/// <summary>The ads-mediation adapter, over a service whose units are ready when the test says so.</summary>
public sealed class AdsNetworkMediationTests : WorldTest
{
    private const string Interstitial = "Interstitial_Android";
    private const string Rewarded = "Rewarded_Android";

    private static readonly MediationAdInfo Info = new(Rewarded, "Net");

    private readonly FakeMediation _sdk = new();
    private readonly AdsNetworkMediation _adapter = new();
    private readonly List<string> _heard = [];

    public AdsNetworkMediationTests()
    {
        PlatformSdks.Current.Mediation = _sdk;
        _adapter.Initialize();
    }

    [Fact]
    public void Before_the_service_is_ready_a_request_only_asks_for_a_load_and_once_ready_both_units_load()
    {
        // The start comes from Initialize in the constructor and the load from this refused
        // request. The refusal shows in the returned false and reaches neither callback.
        Assert.False(ShowRewarded());
        Assert.Equal(["start", "load " + Rewarded], _sdk.Calls);

        _sdk.SdkInitialized.Raise();
        Assert.Equal(["load " + Interstitial, "load " + Rewarded], _sdk.Calls[^2..]);
    }

    [Theory]
    [InlineData(true, "completed")]
    [InlineData(false, "failed")]
    public void A_rewarded_video_counts_as_watched_at_its_reward_and_closed_before_it_has_failed(
        bool rewarded,
        string heard
    )
    {
        Ready();
        Assert.True(ShowRewarded());
        if (rewarded)
            _sdk.RewardedReceivedReward.Raise(Rewarded, new MediationReward("Coins", 1), Info);
        // Raised twice on purpose. After a reward, neither closing may add a failure; without one,
        // the first closing reports it and the second must stay silent.
        _sdk.RewardedHidden.Raise(Rewarded, Info);
        _sdk.RewardedHidden.Raise(Rewarded, Info);

        Assert.Equal([heard], _heard);
        Assert.Equal("load " + Rewarded, _sdk.Calls[^1]);
    }

    [Fact]
    public void An_interstitial_closed_succeeds_one_that_fails_to_show_fails_and_each_replaces_the_last_request()
    {
        Ready();
        // This video's callbacks are replaced by the interstitial request on the next line, so
        // neither "completed" nor "failed" is ever heard.
        ShowRewarded();
        Assert.True(_adapter.ShowInterstitial(() => _heard.Add("closed"), () => _heard.Add("not shown")));
        _sdk.RewardedReceivedReward.Raise(Rewarded, new MediationReward("Coins", 1), Info);
        _sdk.InterstitialHidden.Raise(Interstitial, Info);
        _adapter.ShowInterstitial(() => _heard.Add("closed"), () => _heard.Add("not shown"));
        _sdk.InterstitialDisplayFailed.Raise(Interstitial, new MediationError(-1, "no"), Info);

        // The reward came to the interstitial's callback, which the earlier video had no longer.
        Assert.Equal(["closed", "not shown"], _heard);
    }

    [Fact]
    public void A_failed_load_asks_for_the_next_at_once()
    {
        Ready();
        // Remembers how many calls the set-up made, so that the slice below holds just those
        // caused by the two failures.
        int calls = _sdk.Calls.Count;
        _sdk.InterstitialLoadFailed.Raise(Interstitial, new MediationError(-1, "no fill"));
        _sdk.RewardedLoadFailed.Raise(Rewarded, new MediationError(-1, "no fill"));

        Assert.Equal(["load " + Interstitial, "load " + Rewarded], _sdk.Calls[calls..]);
        Assert.Equal(2, Logged.At(LogLevel.Error).Count());
    }

    /// <summary>
    /// Raising the event makes the adapter ask for both loads; filling the set then makes the units
    /// ready without any loaded event.
    /// </summary>
    private void Ready()
    {
        _sdk.SdkInitialized.Raise();
        _sdk.Ready.UnionWith([Interstitial, Rewarded]);
    }

    private bool ShowRewarded() =>
        _adapter.ShowRewardedVideo(() => _heard.Add("completed"), () => _heard.Add("failed"));
}
