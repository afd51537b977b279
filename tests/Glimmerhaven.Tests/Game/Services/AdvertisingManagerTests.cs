/*
 * Checks when the advertising manager lets an interstitial through and what it reports for
 * rewarded videos. Start spawns the manager with its pacing values, calls InitAds and lets frames
 * pass, after which the fake network reports that it is ready. Pacing comes from those values, or
 * from a configuration kept in the preferences, which replaces them. The tests move the clock with
 * RunSeconds and read the next slot from NextInterstitialAt.
 */
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Game.Services;

/// <summary>
/// The game's interstitial gate and rewarded videos, through the real services library, which finds no configuration
/// server and runs on its default path or on a kept configuration, over networks that do what the test tells them.
/// </summary>
public sealed class AdvertisingManagerTests : WorldTest
{
    private const string Interstitial = "Interstitial_Android";
    private const string Rewarded = "Rewarded_Android";

    private readonly FakeVideoAds _videoAds = new();
    private readonly List<string> _heard = [];

    public AdvertisingManagerTests()
    {
        // The app key and the network id given here must match app_id and network_iid in
        // Configuration below, or the kept configuration would not fit this game. The fakes go in
        // after the restart and before InitAds, which needs them.
        Restart(host =>
            host with
            {
                Settings = new DeploymentSettings([
                    new("VideoAdsGameId", "1234567"),
                    new("VideoAdsNetworkId", "brassmoth"),
                    new("AppKey", "0a1b"),
                ]),
            }
        );
        PlatformSdks.Current.VideoAds = _videoAds;
        PlatformSdks.Current.Mediation = new FakeMediation();
    }

    private static AdvertisingManager Ads => AdvertisingManager.Instance;

    private IVideoAdsListener Network => _videoAds.Listener!;

    [Fact]
    public void Interstitials_show_only_at_their_moment_once_the_first_slot_opens_and_then_each_delay_apart()
    {
        // The first slot opens after 70 s: the request at about 69 s is refused, the one at about
        // 70.5 s can pass.
        Start(InterstitialMode.OnObjectiveCompleted, firstDelay: 70, between: 100);
        Assert.Equal("true", _videoAds.MetaData[("gdpr", "consent")]);
        Network.OnAdLoaded(Interstitial);

        RunSeconds(69);
        float slot = Ads.NextInterstitialAt;
        Assert.False(Ads.TryShowInterstitial(InterstitialMode.OnObjectiveCompleted));
        // A refused request leaves the slot where it was; a player who triggers it early is not
        // made to wait longer.
        Assert.Equal(slot, Ads.NextInterstitialAt);
        RunSeconds(1.5f);
        // The slot is open but the moment is not the configured one. This refusal does not use up
        // the slot, as the next line shows.
        Assert.False(Ads.TryShowInterstitial(InterstitialMode.OnToolChange));
        Assert.True(Ads.TryShowInterstitial(InterstitialMode.OnObjectiveCompleted));
        Assert.Equal("show " + Interstitial, _videoAds.Calls[^1]);
        // The next slot is counted from the moment of showing, here 100 s on, and not from the
        // time the earlier slot opened.
        Assert.Equal(World.Clock.RealNow + 100, Ads.NextInterstitialAt, 0.01f);
    }

    [Fact]
    public void A_kept_configuration_sets_the_pacing_counted_from_its_arrival_and_the_lowest_level()
    {
        // Has to be stored before Start, because the library looks for a kept configuration while
        // it initialises.
        World.Preferences.SetString("_ombrix_config_backup", Configuration);
        // Separates the start of the game from the arrival of the configuration. Counted from the
        // game's start, the 120 s would have only about 115 left.
        RunSeconds(5);
        Start(InterstitialMode.OnToolChange, firstDelay: 10, between: 10);

        Assert.Contains("On Ombrix Initialization Completed, success: True", Logged.Messages);
        Assert.Equal(
            (120f, 30f, 3),
            (Ads.DelayForFirstInterstitial, Ads.DelayBetweenInterstitials, Ads.MinimumCharacterLevelForInterstitial)
        );
        // The small margin allows for the frames that Start runs after the configuration has
        // arrived.
        Assert.InRange(Ads.NextInterstitialAt - World.Clock.RealNow, 119.9f, 120);
        Network.OnAdLoaded(Interstitial);
        // Passes the 120 s slot with a loaded ad and the right moment, so that the level is the
        // one condition left to refuse.
        RunSeconds(121);
        // The player, at no level, is below the configuration's lowest.
        Assert.False(Ads.TryShowInterstitial(InterstitialMode.OnToolChange));
    }

    [Fact]
    public void A_watched_video_reports_its_kind_and_amount_and_one_that_cannot_show_fails_with_the_last_kind()
    {
        Start(InterstitialMode.OnToolChange, firstDelay: 0, between: 0);
        Ads.OnRewardedShown.Add((type, amount) => _heard.Add($"shown {type} {amount}"));
        Ads.OnRewardedFailure.Add(type => _heard.Add($"failed {type}"));
        Network.OnAdLoaded(Rewarded);

        Ads.ShowReawardedVideo(RewardedType.ADDITIONAL_PREMIUM_10, 25);
        Network.OnShowComplete(Rewarded, VideoAdsCompletion.Completed);
        // The first show used up the loaded video and no new load was answered, so this one cannot
        // show. This call names no kind, so the failure carries the one from the previous call,
        // and its own callback is not run.
        Ads.ShowRewardedVideo(() => _heard.Add("extended"));

        Assert.Equal(["shown ADDITIONAL_PREMIUM_10 25", "failed ADDITIONAL_PREMIUM_10"], _heard);
        Assert.Contains("Ad wont show", Logged.Messages);
    }

    /// <summary>Starts advertising with these designer's values, and lets the library's attempt at a configuration end.</summary>
    private void Start(InterstitialMode mode, float firstDelay, float between)
    {
        Spawn(
            new AdvertisingManager
            {
                _interstitialMode = mode,
                _minimumCharacterLevelForInterstitial = 0,
                _delayForFirstInterstitial = firstDelay,
                _delayBetweanEachInterstitial = between,
            }
        );
        RunFrames();
        Ads.InitAds(consent: true);
        RunFrames(3);
        // The listener exists only once InitAds has started the network, hence this comes last.
        Network.OnInitializationComplete();
    }

    /// <summary>
    /// Values are strings, as are the numbers among them. The three meta entries become the first
    /// delay of 120 s, the 30 s between ads and the lowest level 3 that the test above expects.
    /// </summary>
    private const string Configuration = """
        {
          "app_id": "0a1b", "config_ts": "1", "adn_ts": "1", "cdn_ts": "1", "meta_ts": "1",
          "networks": [
            { "network_id": "1", "type_id": "1", "network_iid": "brassmoth", "type_iid": "interstitial", "weight": "1" },
            { "network_id": "1", "type_id": "2", "network_iid": "brassmoth", "type_iid": "video", "weight": "1" }
          ],
          "meta": [
            { "key": "interstitial_first_boot", "value": "120" },
            { "key": "interstitial_delay", "value": "30" },
            { "key": "min_level_to_show_ad", "value": "3" }
          ]
        }
        """;
}
