using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Platform;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Content.Interface;

/// <summary>
/// The bank's offer of stars in the game as it is built, whose video without any ad network plays on the game's own
/// advert card, through the mediation's stand-in alone, as no video-ads account is set here.
/// </summary>
public sealed class AdvertCardTests : GameSceneTest
{
    private readonly IAPElementCurrency _offer;

    public AdvertCardTests()
        : base(atDesk: true)
    {
        SkipTheIntroduction();
        _offer = BankOffers.Build(new Node("Bank").Canvas("Bank"))[1];
        // The configuration's attempt fails at once, and the service then starts and fills its units.
        RunSeconds(3);
    }

    private static AdvertStage Stage => ((CardMediation)PlatformSdks.Current.Mediation!).Stage;

    [Fact]
    public void The_card_holds_the_game_for_five_seconds_of_real_time_takes_every_tap_and_grants_the_offer_once()
    {
        Assert.Equal(("FREE", "<sprite index=1> 1"), (_offer.Price.Text, _offer.Amount.Text));
        World.Clock.Scale = 0;
        int stars = DataSaver.Instance.GetPremium();
        _offer.PerformPurchase();
        RunFrames(2);

        Assert.True(Stage.IsShowing && World.Clock.IsPaused && World.Canvas.NeedsPointer);
        Assert.Equal(0, World.Clock.Scale);
        Assert.True(World.Canvas.HitAt(World.Screen.Size / 2)?.IsWithin(Stage.Node) == true);
        float game = World.Clock.Now;
        RunSeconds(4.8f);
        Assert.True(Stage.IsShowing);
        Assert.Equal(game, World.Clock.Now);

        RunSeconds(0.5f);
        Assert.False(Stage.IsShowing || World.Clock.IsPaused);
        Assert.Equal(0, World.Clock.Scale);
        RunSeconds(3);
        Assert.Equal(stars + 1, DataSaver.Instance.GetPremium());
    }

    [Fact]
    public void A_video_closed_before_its_end_grants_nothing_and_the_next_can_be_watched()
    {
        int stars = DataSaver.Instance.GetPremium();
        _offer.PerformPurchase();
        RunSeconds(1);
        Desk.PressKey(Key.Escape);
        RunFrames();
        Desk.ReleaseKey(Key.Escape);
        RunSeconds(3);
        Assert.False(Stage.IsShowing);
        Assert.Equal(stars, DataSaver.Instance.GetPremium());

        _offer.PerformPurchase();
        RunSeconds(6);
        Assert.Equal(stars + 1, DataSaver.Instance.GetPremium());
    }
}
