/*
 * Checks when OmbrixAdsManager lets an interstitial through and which adapter serves it. Two fake
 * adapters are registered before each test, Configure starts the library with chosen networks and
 * metadata, and RunSeconds lets game time pass between calls to Show. Waits are kept by location
 * in NextInterstitialsTimesMap, and the adapters' counters tell who was asked. The last tests
 * cover rewarded videos, which depend on the ad types enabled for a network.
 */
using Glimmerhaven.Game.Services.Ombrix.Ads;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class InterstitialPacingTests : OmbrixTest
{
    /// <summary>
    /// Counts calls of the failure callback, which is not the same as the number of refusals, since
    /// some refusals never call it.
    /// </summary>
    private int _failures;

    public InterstitialPacingTests()
    {
        AdsManager.Register<FakeAdapter>();
        AdsManager.Register<OtherFakeAdapter>();
        OmbrixAdsManager.SetIdForAd("fake", typeof(FakeAdapter));
    }

    [Fact]
    public void Without_a_configuration_gameover_is_paced_a_minute_apart_even_when_forced()
    {
        // Time before the start earns nothing: although over a minute has passed, the ask right
        // after Start is refused, and the one 60 seconds later is the first to show.
        RunSeconds(60.5f);
        Assert.False(Show("level", force: true));
        Assert.Contains("Ads Manager is not initialized!", ErrorsLogged);
        Assert.False(Start());

        Assert.False(Show("level", force: true));
        RunSeconds(60);
        Assert.True(Show("level", force: true));
        RunSeconds(59);
        // Another location is refused too, because without a configuration all asks share the
        // gameover wait. After 59 + 1.5 = 60.5 seconds the next one shows.
        Assert.False(Show("elsewhere", force: true));
        RunSeconds(1.5f);
        Assert.True(Show("level", force: false));

        // The two counts are added up, so the test holds whichever adapter served each show.
        Assert.Equal(
            2,
            FakeAdapter.Made<FakeAdapter>().Interstitials + FakeAdapter.Made<OtherFakeAdapter>().Interstitials
        );
        // Three asks were refused, but only two of them reached the failure callback.
        Assert.Equal(2, _failures);
        Assert.Equal(["gameover"], OmbrixAdsManager.NextInterstitialsTimesMap.Keys);
    }

    [Fact]
    public void The_first_boot_and_the_delay_come_from_the_metadata()
    {
        // A first boot wait of 0 lets the first ask through at once. The delay of 30 then applies:
        // 29 seconds later one second is left, and at 30.5 the next ask shows.
        Configure(("interstitial_first_boot", "0"), ("interstitial_delay", "30"));

        Assert.True(Show("shop"));
        RunSeconds(29);
        Assert.False(Show("shop"));
        Assert.Equal(1, OmbrixAdsManager.GetInterstitialTimeLeftToShow("shop"), 1);
        RunSeconds(1.5f);
        Assert.True(Show("shop"));
        Assert.Equal(2, FakeAdapter.Made<FakeAdapter>().Interstitials);
        Assert.Equal(0, FakeAdapter.Made<OtherFakeAdapter>().Interstitials);
    }

    [Fact]
    public void Without_delays_in_the_metadata_each_location_waits_a_minute()
    {
        Configure();

        RunSeconds(59);
        Assert.False(Show("shop"));
        RunSeconds(1.5f);
        Assert.True(Show("shop"));
        // Each location has its own wait, so the show in the shop does not hold back the map,
        // while a second ask for the shop is refused at once.
        Assert.True(Show("map"));
        Assert.False(Show("shop"));
        // A location that was never asked for has no wait to report and gives -1.
        Assert.Equal(-1, OmbrixAdsManager.GetInterstitialTimeLeftToShow("never asked"));
    }

    [Fact]
    public void A_location_whose_delay_is_negative_shows_only_when_forced()
    {
        // The delay named for gameover decides here, and neither the first boot of 0 nor two
        // minutes of waiting opens the location.
        Configure(("interstitial_first_boot", "0"), ("interstitial_gameover_delay", "-1"));
        RunSeconds(120);

        Assert.False(Show("gameover"));
        Assert.True(Show("gameover", force: true));

        // The forced show has not started an ordinary wait: the entry is still -1, so unforced
        // asks stay refused.
        Assert.Equal(-1, OmbrixAdsManager.NextInterstitialsTimesMap["gameover"]);
        Assert.Contains("<color=white>ombrix</color>: Interstitial gameover is not ready! ", Logged.Messages);
    }

    [Fact]
    public void A_network_without_an_adapter_costs_ten_attempts_and_one_failure()
    {
        // The start succeeds even though no adapter answers to this name; the lack only shows when
        // an ad is asked for.
        Configure(["unknown"], ("interstitial_first_boot", "0"));

        Assert.False(Show("shop"));

        Assert.Equal(10, ErrorsLogged.Count(line => line.EndsWith("Cant show unknown")));
        Assert.Equal(1, _failures);
    }

    [Fact]
    public void A_network_is_served_by_the_class_mapped_to_it_or_else_by_its_full_name()
    {
        // The constructor has already mapped "fake", so this second mapping is refused with an
        // error and FakeAdapter keeps the name. OtherFakeAdapter is reached by its full type name
        // instead.
        OmbrixAdsManager.SetIdForAd("fake", typeof(OtherFakeAdapter));
        Configure(
            [typeof(OtherFakeAdapter).FullName!, "fake"],
            ("show_type", "1"),
            ("interstitial_first_boot", "0"),
            ("interstitial_delay", "0")
        );

        Assert.True(Show("shop"));
        // The delay of 0 allows a second show straight away, and with this show_type it goes to
        // the other network, leaving one show for each adapter.
        Assert.True(Show("shop"));

        Assert.Equal(1, FakeAdapter.Made<FakeAdapter>().Interstitials);
        Assert.Equal(1, FakeAdapter.Made<OtherFakeAdapter>().Interstitials);
        Assert.Contains("<color=white>ombrix</color>: fake is already set!", ErrorsLogged);
    }

    [Fact]
    public void A_rewarded_video_needs_its_ad_type_and_fails_silently_without_it()
    {
        Configure();

        // The refusal is told by the return value and the log alone; a caller that waits for the
        // failure callback hears nothing.
        Assert.False(OmbrixAdsManager.ShowRewardedVideo(null, () => _failures++));
        Assert.Equal(0, _failures);
        Assert.Contains("<color=white>ombrix</color>: video is not enabled for this application!", ErrorsLogged);
    }

    [Fact]
    public void A_rewarded_video_goes_to_the_configured_network_and_its_adapter_calls_back()
    {
        bool rewarded = false;
        StartFrom(ConfigFile.With(networks: [ConfigFile.Network("fake", "1", ConfigFile.Video)]));

        Assert.True(OmbrixAdsManager.ShowRewardedVideo(() => rewarded = true, () => _failures++));
        // The fake only keeps the callback, so the test calls it in place of a video that has
        // ended. Until then nothing has been rewarded.
        FakeAdapter.Made<FakeAdapter>().Completed!();

        Assert.True(rewarded);
        Assert.Equal(1, FakeAdapter.Made<FakeAdapter>().Started);
        Assert.True(OmbrixAdsManager.HasRewardedVideo());
        // The adapter itself would answer true, so it is the ad type configured for the network
        // that rules interstitials out.
        Assert.False(OmbrixAdsManager.HasInterstitial("shop"));
    }

    private void Configure(params (string Key, string Value)[] meta) => Configure(["fake"], meta);

    private void Configure(string[] networks, params (string Key, string Value)[] meta) =>
        Assert.True(
            StartFrom(
                ConfigFile.With(
                    networks: networks.Select(network => ConfigFile.Network(network, "1")),
                    meta: meta.Select(entry => ConfigFile.Meta(entry.Key, entry.Value))
                )
            )
        );

    private bool Show(string location, bool force = false) =>
        OmbrixAdsManager.ShowInterstitial(null, () => _failures++, force, location);
}
