/*
 * Follows an ad unit of the video network's adapter from load to show to its end, with a fake
 * network that records calls and answers when told to. The constructor installs the fake and sets
 * the game id, but each test calls Initialize itself, since one of them changes the id first.
 * Tests answer through Network, the listener the adapter gave the fake, and read the outcome from
 * _heard and _sdk.Calls.
 */
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Game.Services;

/// <summary>The video-ads network's adapter, over a network that does only what the test tells it.</summary>
public sealed class AdsNetworkVideoTests : WorldTest
{
    private const string Interstitial = "Interstitial_Android";
    private const string Rewarded = "Rewarded_Android";

    private readonly FakeVideoAds _sdk = new();
    private readonly AdsNetworkVideo _adapter = new();
    private readonly List<string> _heard = [];

    public AdsNetworkVideoTests()
    {
        PlatformSdks.Current.VideoAds = _sdk;
        AdsNetworkVideo.SetGameId("1234567");
    }

    /// <summary>
    /// Use this only after Initialize; the null-forgiving mark hides that the fake may have no
    /// listener yet.
    /// </summary>
    private IVideoAdsListener Network => _sdk.Listener!;

    [Fact]
    public void A_unit_shows_once_loaded_and_not_again_until_the_network_has_loaded_it_anew()
    {
        _adapter.Initialize();
        Assert.Equal("initialize 1234567 False", _sdk.Calls[^1]);
        // Nothing has been loaded yet, so the request returns false and asks for a load in place
        // of a show.
        Assert.False(ShowInterstitial());
        Assert.Equal("load " + Interstitial, _sdk.Calls[^1]);

        Network.OnAdLoaded(Interstitial);
        Assert.True(ShowInterstitial());
        Assert.Equal("show " + Interstitial, _sdk.Calls[^1]);

        // While the network reports a running ad, a request is skipped with a log line and leaves
        // both callbacks unheard.
        _sdk.IsShowing = true;
        Assert.False(ShowInterstitial());
        Assert.Contains("Already showing ad, skipping", Logged.Messages);
        _sdk.IsShowing = false;
        // The end of a show asks for the next load by itself. Until OnAdLoaded answers it the unit
        // counts as not loaded, so the request below is refused.
        Network.OnShowComplete(Interstitial, VideoAdsCompletion.Completed);
        Assert.Equal("load " + Interstitial, _sdk.Calls[^1]);
        Assert.False(ShowInterstitial());
        Assert.Contains("Interstitial is not loaded", Logged.Messages);
        Assert.Equal(["completed"], _heard);
    }

    [Theory]
    [InlineData("Completed", "completed")]
    [InlineData("Skipped", "completed")]
    public void A_rewarded_video_that_ends_either_way_counts_as_watched_and_is_heard_of_once(
        string completion,
        string heard
    )
    {
        _adapter.Initialize();
        Network.OnAdLoaded(Rewarded);
        Assert.True(_adapter.ShowRewardedVideo(() => _heard.Add("completed"), () => _heard.Add("failed")));
        Network.OnShowComplete(Rewarded, Enum.Parse<VideoAdsCompletion>(completion));
        // The first end uses up the callbacks, so a repeated end and a late failure find nothing
        // left to call.
        Network.OnShowComplete(Rewarded, Enum.Parse<VideoAdsCompletion>(completion));
        Network.OnShowFailure(Rewarded, VideoAdsError.Unknown, "late");
        Assert.Equal([heard], _heard);
    }

    [Fact]
    public void A_show_that_fails_calls_the_failure_once_and_loads_again()
    {
        _adapter.Initialize();
        Network.OnAdLoaded(Rewarded);
        _adapter.ShowRewardedVideo(() => _heard.Add("completed"), () => _heard.Add("failed"));
        Network.OnShowFailure(Rewarded, VideoAdsError.NotReady, "gone");
        // An end that arrives after the failure must not turn it into a reward, so "failed" stays
        // the sole entry.
        Network.OnShowComplete(Rewarded, VideoAdsCompletion.Completed);

        Assert.Equal(["failed"], _heard);
        Assert.Equal("load " + Rewarded, _sdk.Calls[^1]);
    }

    [Fact]
    public void Ad_units_are_set_by_kind_and_a_load_of_another_placement_changes_nothing()
    {
        AdsNetworkVideo.SetAdUnitId(AdsUnits.Rewarded, "video_reward");
        // A kind cast from a bare number must neither throw nor overwrite the rewarded unit set
        // just before.
        AdsNetworkVideo.SetAdUnitId((AdsUnits)7, "nothing");
        _adapter.Initialize();
        Network.OnAdLoaded("Elsewhere");
        // The rewarded unit is now video_reward, so a load under the earlier placement name no
        // longer makes it available.
        Network.OnAdLoaded(Rewarded);
        Assert.False(_adapter.HasRewardedVideo());

        Network.OnAdLoaded("video_reward");
        Assert.True(_adapter.HasRewardedVideo() && !_adapter.HasInterstitial());
    }

    [Fact]
    public void Without_a_game_id_the_network_is_not_started_and_every_request_only_asks_for_a_load()
    {
        // The constructor has set a valid id, so it must be emptied before Initialize reads it.
        AdsNetworkVideo.SetGameId("");
        _adapter.Initialize();
        Assert.Empty(_sdk.Calls);
        Assert.Single(Logged.At(LogLevel.Error));

        Assert.False(ShowInterstitial());
        // Compares the whole list, so it also shows that no initialize call was made in between.
        Assert.Equal(["load " + Interstitial], _sdk.Calls);
    }

    private bool ShowInterstitial() =>
        _adapter.ShowInterstitial(() => _heard.Add("completed"), () => _heard.Add("failed"));
}
