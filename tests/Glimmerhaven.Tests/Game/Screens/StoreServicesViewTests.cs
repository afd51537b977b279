/*
 * Buys cleaning services from the shop's cards in the fully built game and checks what is paid,
 * which messages appear, and what happens to the shop and the job. Most tests start the flat job
 * if they need one, open the services tab, fetch a card by its service and call Buy on it. Buying
 * closes the shop, so a test that wants to see the card's new state has to open the tab again. The
 * confirmation goes through the HUD's timed message screen, which gives way to mission cards, so
 * several tests step time around its fades.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Hud.Messages;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Tests.Game.Screens;

/// <summary>The shop's services tab in the game as it is built: its cards, and buying from them.</summary>
public sealed class StoreServicesViewTests : GameSceneTest
{
    public StoreServicesViewTests()
    {
        // The introduction is skipped so that tests can start a job or open the shop at once, and
        // the dollars are there to pay for the services priced in them.
        SkipTheIntroduction();
        Saver.IncreaseDollars(100);
    }

    private static CleaningServices Offered => CleaningServices.Current;

    private static ShopScreen Shop => Hud.ShopScreen;

    private static DataSaver Saver => DataSaver.Instance;

    [Fact]
    public void A_layer_service_bought_twice_is_paid_once_says_so_closes_the_shop_and_outlives_a_kill_with_its_price()
    {
        StartTheFlat();
        // The balance is read after the job has started, so that the later difference is the price
        // of the service alone.
        float dollars = Saver.GetDollars();
        OpenTheServices();
        StoreServiceView card = Card(Offered.Stains);
        Assert.True(card._useButton.IsActive);

        card.Buy();
        // No frame runs between the two calls, so the second one reaches the card before the shop
        // has had time to close. It must not take the price again.
        card.Buy();
        RunSeconds(0.5f);

        Assert.Equal(dollars - Offered.Stains.Price, Saver.GetDollars());
        Assert.False(Shop.IsVisible());
        Assert.Equal(Text(Offered.Stains.DoneKey), Hud.TimedMessageScreen._messageText.Text);

        // Loading again without a deliberate save shows that the payment and the job's state were
        // already written when the service was bought.
        LoadTheGameAgain();
        RunSeconds(1);
        Assert.Equal(dollars - Offered.Stains.Price, Saver.GetDollars());
        Assert.Equal("QuietFlatQuest", QuestManager.Instance.GetCurrentQuest()?.ID);
        // The stains must still be gone after the reload, otherwise the player would have paid for
        // work that was lost.
        Assert.Empty(QuestManager.Instance.CurrentLevelInstance!.GetLayer(StainLayers.Downstairs)!.Children);
    }

    [Fact]
    public void A_service_that_finishes_the_job_says_so_once_the_results_card_is_closed_and_for_its_whole_time()
    {
        StartTheFlat();
        OpenTheServices();
        Card(Offered.Stains).Buy();
        // The first service's message must run out before the next purchase, or it could be
        // mistaken for the second one.
        RunSeconds(StoreServiceView.DoneMessageSeconds + 1);
        OpenTheServices();
        Card(Offered.Rubbish).Buy();

        UIMissionEndScreen results = Find<UIMissionEndScreen>();
        // Waiting twice the message's length shows that its time does not run out unseen behind
        // the results card.
        for (int second = 0; second < 2 * StoreServiceView.DoneMessageSeconds; second++)
        {
            RunSeconds(1);
            Assert.True(UIController.Instance.IsShown(typeof(UIMissionEndScreen)));
            Assert.False(Hud.TimedMessageScreen._root.IsActive);
        }

        results.OnOkButtonClicked();
        RunSeconds(TimedMessageScreen.FadeSeconds + 0.1f);
        Assert.True(Hud.TimedMessageScreen._messageContainer.IsActive);
        Assert.Equal(Text(Offered.Rubbish.DoneKey), Hud.TimedMessageScreen._messageText.Text);
        // The message holds its full time between two fades. This step ends 0.2 seconds before the
        // hold is over, and the next ends 0.3 seconds after the closing fade.
        RunSeconds(StoreServiceView.DoneMessageSeconds - 0.3f);
        Assert.True(Hud.TimedMessageScreen._messageContainer.IsActive);
        RunSeconds(0.5f + TimedMessageScreen.FadeSeconds);
        Assert.False(Hud.TimedMessageScreen._root.IsActive);
    }

    [Fact]
    public void A_message_fading_in_as_a_mission_card_comes_up_leaves_no_dark_ground_behind_the_card()
    {
        StartTheFlat();
        TimedMessageScreen messages = Hud.TimedMessageScreen;
        messages.Enqueue("News", 2);
        // A third of the fade leaves the background partly opaque, which is the state the mission
        // card has to interrupt.
        RunSeconds(TimedMessageScreen.FadeSeconds / 3);
        Assert.InRange(messages._background.Alpha, 0.1f, 0.9f);

        Quest flat = QuestManager.Instance.GetCurrentQuest()!;
        UIController.Instance.ShowUIScreen(typeof(UIMissionFailedScreen), true, new QuestParameter(flat), true);
        // Checking each of 30 frames, and not just the last, catches a background that flickers
        // back or goes on fading in.
        for (int frame = 0; frame < 30; frame++)
        {
            RunFrames();
            Assert.Equal(0, messages._background.Alpha);
            Assert.False(messages._root.IsActive);
        }
    }

    [Fact]
    public void A_service_used_in_the_job_says_so_in_the_used_colour_and_at_home_waits_for_a_job_in_the_default_one()
    {
        OpenTheServices();
        // The card fetched here is used again after the shop has been closed and reopened, so the
        // later checks also rely on reopening to refresh the same view.
        StoreServiceView card = Card(Offered.Stains);
        Assert.False(card._useButton.IsActive);
        Assert.Equal(Text(ClearLevelLayerService.AvailableInMissionKey), card._invalidDescriptionText.Text);
        Assert.Equal(StoreServiceView._invalidDescriptionDefaultColor, card._invalidDescriptionText.Color);
        Shop.Close();

        StartTheFlat();
        OpenTheServices();
        Card(Offered.Stains).Buy();
        OpenTheServices();

        Assert.True(card._invalidDescriptionText.Node.IsActive);
        Assert.Equal(Text(ClearLevelLayerService.UsedInMissionKey), card._invalidDescriptionText.Text);
        Assert.Equal(StoreServiceView._invalidDescriptionUsedColor, card._invalidDescriptionText.Color);
    }

    [Fact]
    public void Too_few_stars_open_the_bank_and_neither_pay_nor_start_anything()
    {
        PlayerStatsController.Instance.GainXP(200, useModifier: false);
        // The balance asserted below equals this amount, so the test relies on the player starting
        // without stars. One star short is the closest case that must be refused.
        Saver.IncreasePremium(Offered.CleaningCrew.Price - 1);
        OpenTheServices();

        Card(Offered.CleaningCrew).Buy();
        RunFrames(2);

        Assert.True(Shop.IsVisible());
        Assert.IsType<BankShopTab>(Shop.CurrentTab);
        Assert.Equal(Offered.CleaningCrew.Price - 1, Saver.GetPremium());
        Assert.False(StoreServicesManager.Instance.IsServiceActive(Offered.CleaningCrew));
    }

    [Fact]
    public void Reopened_while_the_crew_runs_the_card_counts_its_week_down_in_place_of_the_level()
    {
        PlayerStatsController.Instance.GainXP(200, useModifier: false);
        Saver.IncreasePremium(Offered.CleaningCrew.Price);
        OpenTheServices();
        StoreServiceView card = Card(Offered.CleaningCrew);
        card.Buy();
        // A minute into the week leaves six days and some hours, so the time shown begins with a
        // 6.
        RunSeconds(60);

        OpenTheServices();

        Assert.False(card._requiredLevelText.Node.IsActive);
        Assert.True(card._serviceStatusText.Node.IsActive);
        Assert.False(card._useButton.IsActive);
        // Read with no frame run since the reopening, so that the expected text and the card's own
        // describe the same moment.
        string shown = StoreServicesManager.Instance.GetServiceTimeLeft(Offered.CleaningCrew).ToLocalizedString();
        Assert.StartsWith("6", shown);
        Assert.Equal(World.Strings.Format(StoreServiceView.RemainingTimeKey, shown), card._serviceStatusText.Text);
    }

    [Fact]
    public void A_service_without_a_confirmation_shows_no_message_and_still_closes_the_shop()
    {
        OpenTheServices();
        StoreServiceView card = Card(Offered.StoreBoxes);
        // Gives an existing card a service with no DoneKey set, so that buying it has no
        // confirmation to show.
        card.Setup(
            new EmptyService
            {
                ServiceID = "Quiet",
                NameKey = Offered.StoreBoxes.NameKey,
                DescriptionKey = Offered.StoreBoxes.DescriptionKey,
            }
        );

        card.Buy();
        RunFrames(2);

        Assert.False(Shop.IsVisible());
        Assert.False(Hud.TimedMessageScreen._messageContainer.IsActive);
    }

    private void StartTheFlat()
    {
        QuestManager.Instance.StartQuest("QuietFlatQuest");
        // Gives the job time to load its level before a test opens the shop or reads the quest.
        RunSeconds(1.5f);
    }

    private void OpenTheServices()
    {
        Hud.ShowComputerScreen();
        // The tab is looked up by name, so reordering the tabs does not break the tests. A name
        // that is not found would give the index -1.
        Shop.ForceTab(ShopWindow.Tabs.ToList().FindIndex(tab => tab.Name == "ServicesTab"));
        RunFrames(2);
    }

    /// <summary>
    /// The views must already exist, so call OpenTheServices first. Single throws if no card, or
    /// more than one, offers the service.
    /// </summary>
    private static StoreServiceView Card(StoreService service) =>
        Shop.StoreServicesView!.Views.Single(card => card.Service == service);

    private static string Text(string key) => LocalizationManager.GetLocalizedString(key);
}
