/*
 * Checks the panel that counts down to the next delivery, both by feeding it a remaining time
 * directly and by adding orders to the store and letting frames run. Orders leave the list when
 * they are sped up, paid for with stars or earned by a rewarded video, and the panel follows that
 * list. The video test replaces the platform's video service with a fake and plays the service's
 * callbacks by hand.
 */
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Platform;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Tests.Game.Screens.Store;

/// <summary>The HUD's panel of the next delivery: its countdown, its star price and when it goes.</summary>
public sealed class NextDeliveryScreenTests : StoreTest
{
    protected override bool WithGame => true;

    private static NextDeliveryScreen Panel => GameManager.Instance.MainUIManager.DeliveryScreen;

    private OrdersManager Orders => Store.Orders;

    /// <summary>
    /// The star price is the number of whole half minutes plus one while time remains: 45 and 30
    /// seconds both give two, 29.9 gives one, and zero is free. The label drops the fraction, so
    /// 29.9 reads 0:29.
    /// </summary>
    [Theory]
    [InlineData(45, 2, "0:45")]
    [InlineData(30, 2, "0:30")]
    [InlineData(29.9f, 1, "0:29")]
    [InlineData(0, 0, "0:00")]
    public void Each_started_half_minute_still_to_wait_costs_a_star(float seconds, int stars, string time)
    {
        Panel.UpdateRemainingTime(seconds);

        Assert.Equal(stars, Panel.PremiumValue);
        Assert.Equal($"<sprite index=1> {stars}", Panel.premiumPrice.Text);
        Assert.Equal($"Next delivery {time}", Panel.TimeLabel.Text);
    }

    [Fact]
    public void The_panel_shows_while_orders_are_on_their_way_and_goes_a_while_after_the_last()
    {
        Assert.False(Panel.IsVisible());
        Order();
        Assert.True(Panel.IsVisible());
        Assert.Same(Orders.GetFirstOrder(), Panel.CurrentOrder);

        Orders.SpeedUpCurrentOrder();
        RunSeconds(2);
        // The second order comes while the panel is still up after the first delivery. One second
        // later, 3 seconds after that delivery, the panel must still show, although 2.6 seconds
        // without orders are enough to hide it.
        Order();
        RunSeconds(1);
        Assert.True(Panel.IsVisible());

        Orders.SpeedUpCurrentOrder();
        RunSeconds(2.6f);
        Assert.False(Panel.IsVisible());
        Assert.Null(Panel.CurrentOrder);
    }

    [Fact]
    public void Stars_buy_the_next_delivery_now_only_when_there_are_enough_and_an_order_to_deliver()
    {
        // Cancelling the old balance and adding one leaves exactly one star, against a price of
        // two for 45 seconds.
        Saver.IncreasePremium(-Saver.GetPremium() + 1);
        Panel.UpdateRemainingTime(45);
        Panel.SpeedUpPremium();
        Assert.Equal(1, Saver.GetPremium());

        Order();
        Panel.UpdateRemainingTime(45);
        Panel.SpeedUpPremium();
        Assert.Equal((1, 1), (Saver.GetPremium(), Orders.Orders.Count));

        // Three stars now cover the price of two and leave one. No frame has run since the time
        // was set, so the price still stands.
        Saver.IncreasePremium(2);
        Panel.SpeedUpPremium();
        Assert.Equal((1, 0), (Saver.GetPremium(), Orders.Orders.Count));
    }

    [Fact]
    public void A_video_watched_to_its_end_delivers_the_next_order_at_once_and_only_that_one()
    {
        // The fake has to be in place before the advertising manager is spawned and consent is
        // given, since its listener is used right after that start-up.
        FakeVideoAds video = new();
        PlatformSdks.Current.VideoAds = video;
        AdsNetworkVideo.SetGameId("1234567");
        Spawn(
            new AdvertisingManager
            {
                _interstitialMode = InterstitialMode.OnToolChange,
                _minimumCharacterLevelForInterstitial = 0,
                _delayForFirstInterstitial = 0,
                _delayBetweanEachInterstitial = 0,
            }
        );
        RunFrames();
        GameManager.Instance.OnGDPRDone();
        RunFrames(3);
        video.Listener!.OnInitializationComplete();
        video.Listener.OnAdLoaded(AdsNetworkVideo.AdUnitRewarded);
        Order();
        Order();

        Panel.SpeedUpAdvert();
        Assert.Equal(2, Orders.Orders.Count);
        video.Listener.OnShowComplete(AdsNetworkVideo.AdUnitRewarded, VideoAdsCompletion.Completed);
        // The completion is reported twice for one showing, and the second report must not deliver
        // the other order.
        video.Listener.OnShowComplete(AdsNetworkVideo.AdUnitRewarded, VideoAdsCompletion.Completed);
        Assert.Single(Orders.Orders);
    }

    private void Order()
    {
        Orders.AddOrders([new CartEntry(Store.Cereal, 1)]);
        RunFrames();
    }
}
