/*
 * Plays missions through the loaded game scene and checks which screens show, what the player
 * earns and whether the game's clock runs. Tests start a quest through QuestManager, let time pass
 * with RunSeconds, then act by key, by mouse or by calling a screen's handler. Press and Click
 * send input through the desk and wait for the screens to settle. The managers are singletons
 * shared by the scene, so changes to a quest or to the stars last through the rest of a test.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Map;
using Glimmerhaven.Game.UI.Screens.Missions;
using Glimmerhaven.Game.UI.Screens.Shop;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Tests.Content.Interface;

/// <summary>The mission's screens as the game scene wires them, worked with the desk's keys and mouse.</summary>
public sealed class MissionScreensTests : GameSceneTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with the introduction already
    /// skipped.
    /// </summary>
    public MissionScreensTests()
        : base(atDesk: true) => SkipTheIntroduction();

    /// <summary>
    /// Looked up on each use and not kept in a field, so that after Restart and a new load the same
    /// properties reach the new scene's objects.
    /// </summary>
    private static QuestManager Manager => QuestManager.Instance;

    private static UIController Screens => UIController.Instance;

    private static Quest Lawyer => Manager.GetQuests().Single(quest => quest.ID == "TalkToLawyerQuest");

    private static Quest Flat => Manager.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");

    /// <summary>
    /// A tuple of values is a snapshot: one taken before a mission does not change when the pay
    /// comes in, and two can be compared in one assertion.
    /// </summary>
    private static (float Dollars, int Stars, int Level) Earned =>
        (DataSaver.Instance.GetDollars(), DataSaver.Instance.GetPremium(), PlayerStatsController.Instance.Level);

    /// <summary>
    /// Asks the view on the screen's own node, not the controller's ActiveScreen, so two screens
    /// can be found showing at once.
    /// </summary>
    private bool IsShown<T>()
        where T : UIScreen => Find<T>().Node.Require<View>().IsVisible;

    [Fact]
    public void On_a_job_the_settings_and_the_cars_door_both_ask_to_leave_it_and_at_home_the_settings_do_not()
    {
        SettingsScreen settings = Find<SettingsScreen>();
        settings.Show();
        Assert.False(settings._returnToHideoutButton!.IsActiveSelf);
        settings.Hide();

        Manager.StartQuest(Flat);
        RunSeconds(1.5f);
        settings.Show();
        Assert.True(settings._returnToHideoutButton.IsActiveSelf);
        settings.OnReturnToHideoutClicked();
        RunFrames();
        Assert.Equal(typeof(UIConfirmLeaveMission), Screens.ActiveScreen);
        Assert.False(settings.IsVisible());

        // Clears the question that the settings raised; otherwise the last assertion would hold
        // even if the door did nothing.
        UIController.Instance.HideAllScreens();
        RunFrames();
        // Single also makes it a rule that the level has exactly one interactable that ends the
        // mission.
        ActionInteractable door = Manager
            .CurrentLevelInstance!.Node.GetAllInChildren<ActionInteractable>()
            .Single(interactable => interactable.defaultAction == ActionType.END_MISSION);
        door.OnInteractionAction(System);
        RunFrames();
        Assert.Equal(typeof(UIConfirmLeaveMission), Screens.ActiveScreen);
    }

    [Fact]
    public void The_car_in_the_garage_opens_the_map_whose_marker_starts_the_mission_under_its_name_at_the_head_of_the_objectives()
    {
        ActionInteractable car = FindAll<ActionInteractable>()
            .Single(interactable => interactable.defaultAction == ActionType.START_MISSION);
        // Just home with the mop still in hand, the player need not put it away first.
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Mop, true);
        RunSeconds(0.3f);
        Assert.True(car.CanBeInteracted(System));
        car.OnInteractionAction(System);
        Assert.Equal(typeof(UIMissionMap), Screens.ActiveScreen);
        RunSeconds(1.1f);
        Press(Key.Tab);
        // At this point one mission alone may be on the map; a second marker would make Single
        // throw.
        UIMissionMapElement marker = FindAll<UIMissionMapElement>().Single();
        Click(marker.Node);
        Assert.Equal("A Word with the Lawyer", Find<UIMissionMapPopup>()._title.Text);

        Press(Key.Enter);
        Assert.Same(Lawyer, Manager.GetCurrentQuest());
        Assert.True(IsShown<UIMissionStartScreen>());
        RunSeconds(1.2f);

        Assert.False(IsShown<UIMissionMap>() || IsShown<UIMissionStartScreen>());
        Assert.True(Hud.TutorialScreen.IsVisible());
        Assert.Equal("A Word with the Lawyer", Hud.TutorialScreen.TutorialTitle.Text);
    }

    [Fact]
    public void The_results_pay_once_however_often_confirmed_and_neither_they_nor_a_failure_go_with_escape()
    {
        var before = Earned;
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        Flat.ForceCompleteQuest();
        RunSeconds(0.5f);
        var paid = Earned;
        // The pay is in before the results are confirmed: 150 dollars, one star and one level. The
        // text about level 2 shows that the player began at level 1.
        Assert.Equal((before.Dollars + 150, before.Stars + 1, before.Level + 1), paid);
        UIMissionEndScreen end = Find<UIMissionEndScreen>();
        Assert.Equal("Level up! You are now level 2.", end.levelUpLabel.Text);
        Assert.True(end.levelUpLabel.Node.IsActive);

        Press(Key.Escape);
        Assert.True(IsShown<UIMissionEndScreen>());
        Assert.False(Hud.SettingsScreen.IsVisible());
        Press(Key.Enter);
        // Enter has already confirmed the results. Calling the handler and Completed directly
        // stands for further confirmations, and none of them may change what was earned.
        end.OnOkButtonClicked();
        end.Completed(100, 1, 0);
        Assert.False(IsShown<UIMissionEndScreen>());
        Assert.Equal(paid, Earned);

        // The second half starts the same quest again. Escape may close the question about
        // leaving, which keeps the quest, but not the failure screen that follows a yes.
        Manager.StartQuest(Flat);
        Screens.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);
        Settle();
        Press(Key.Escape);
        Assert.False(IsShown<UIConfirmLeaveMission>());
        Assert.Same(Flat, Manager.GetCurrentQuest());
        Screens.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);
        Click(Find<UIConfirmLeaveMission>().Node.Tree().First(node => node.Name == "UI_LEAVE"));
        Assert.True(IsShown<UIMissionFailedScreen>());
        Press(Key.Escape);
        Assert.True(IsShown<UIMissionFailedScreen>());
        Assert.False(Hud.SettingsScreen.IsVisible());
        // The quest stays current while the failure shows, and is let go only when Enter confirms
        // it.
        Assert.Same(Flat, Manager.GetCurrentQuest());
        Press(Key.Enter);
        Assert.Null(Manager.GetCurrentQuest());
        Assert.False(IsShown<UIMissionFailedScreen>() || Hud.SettingsScreen.IsVisible());
    }

    [Fact]
    public void A_completion_keeps_its_pay_and_the_next_mission_when_the_game_closes_under_another_screen_on_the_results()
    {
        Manager.StartQuest(Lawyer);
        Lawyer.ShowMissionCompletedUI = true;
        Lawyer.ForceCompleteQuest();
        // Taken while the results are still unconfirmed, so this is what has to survive the
        // restart.
        var paid = Earned;
        Screens.ShowUIScreen(nameof(UIMissionMap));
        Assert.False(IsShown<UIMissionEndScreen>());

        Restart();
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
        // The saver may not exist yet in the first frames; null is not true, so the loop waits for
        // that as well. It gives up after 100 frames instead of hanging.
        for (int frame = 0; frame < 100 && DataSaver.InstanceIfAlive?.IsDataLoaded() != true; frame++)
            RunFrames();
        RunFrames(2);

        Assert.Equal(paid, Earned);
        // Lawyer and Flat now come from the reloaded manager, so this reads what was saved: the
        // finished mission has left the map and the next has come onto it.
        Assert.Equal((false, true), (Lawyer.ShowOnMap, Flat.ShowOnMap));
    }

    [Fact]
    public void Leaving_a_place_whose_mission_has_ended_brings_the_player_home()
    {
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        // Ends the quest while its level is still loaded. Leaving then has no quest to fail, so it
        // must unload the level and move the player home without the failure screen.
        Manager.EndQuest(false);
        Screens.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);
        Settle();

        Click(Find<UIConfirmLeaveMission>().Node.Tree().First(node => node.Name == "UI_LEAVE"));

        Assert.Null(Manager.CurrentLevelInstance);
        Assert.False(IsShown<UIConfirmLeaveMission>() || IsShown<UIMissionFailedScreen>());
        Near.Equal(Find<UIConfirmLeaveMission>()._home.Position, PlayerManager.Instance.GetCharacterPosition(), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_stands_still_under_the_offer_and_the_settings_until_both_have_closed_in_either_order(
        bool offerFirst
    )
    {
        Flat.TimeLimit = 300;
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        // One second takes the timer from 10.5 to about 9.5, by which time the offer must have
        // come up without being asked for.
        Manager.SetCurrentTimerValue(10.5f);
        RunSeconds(1);
        Assert.True(IsShown<UIExtendTimeLimitScreen>());
        Hud.ShowSettings();
        Assert.Equal(0, World.Clock.Scale);

        if (offerFirst)
            Find<UIExtendTimeLimitScreen>().OnContinueClicked();
        else
            Hud.SettingsScreen.ConfirmSettigns();
        // One of the two screens is still open here, so closing the first must not set time going
        // again.
        Assert.Equal(0, World.Clock.Scale);
        if (offerFirst)
            Hud.SettingsScreen.ConfirmSettigns();
        else
            Find<UIExtendTimeLimitScreen>().OnContinueClicked();

        Assert.Equal(1, World.Clock.Scale);
        // Opens and closes the settings once more, to show that no earlier stop is left over that
        // would hold the scale at 0.
        Hud.ShowSettings();
        Hud.SettingsScreen.ConfirmSettigns();
        Assert.Equal(1, World.Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Staying_when_asked_to_leave_a_timed_mission_brings_its_countdown_back(bool fromTheSettings)
    {
        Flat.TimeLimit = 300;
        Manager.StartQuest(Flat);
        RunSeconds(1.5f);
        Assert.True(IsShown<UITimeLimitScreen>());

        if (fromTheSettings)
        {
            Hud.ShowSettings();
            Hud.SettingsScreen.OnReturnToHideoutClicked();
        }
        else
        {
            Manager
                .CurrentLevelInstance!.Node.GetAllInChildren<ActionInteractable>()
                .Single(interactable => interactable.defaultAction == ActionType.END_MISSION)
                .OnInteractionAction(System);
        }
        RunFrames();
        Assert.True(IsShown<UIConfirmLeaveMission>());
        // Escape is the answer that stays: the same quest must go on and its countdown must be
        // visible again, whichever way the question was raised.
        Press(Key.Escape);
        RunSeconds(0.5f);

        Assert.False(IsShown<UIConfirmLeaveMission>());
        Assert.True(IsShown<UITimeLimitScreen>());
        Assert.Same(Flat, Manager.GetCurrentQuest());
    }

    [Fact]
    public void Neither_the_title_card_nor_the_countdown_of_a_timed_job_shows_over_the_settings()
    {
        Flat.TimeLimit = 300;
        Manager.StartQuest(Flat);
        RunSeconds(0.5f);
        Hud.ShowSettings();
        Node settings = Hud.SettingsScreen.Node;
        Element window = settings.Find("Window")!.Require<Element>();

        // The title card is up at first; the countdown comes before it goes, on the real time that runs on.
        foreach (float seconds in new[] { 0.1f, 1.5f })
        {
            RunSeconds(seconds);
            Label[] labels = [.. World.Canvas.VisibleLabels];
            // Reads VisibleLabels as running from back to front, so labels after the last one of
            // the settings count as drawn over it. If the settings had no visible label, the index
            // would be -1 and all labels would be tested against the window.
            int front = Array.FindLastIndex(labels, label => label.Node.IsWithin(settings));
            Assert.DoesNotContain(labels[(front + 1)..], label =>
                !label.Element.ScreenRect.Intersection(window.ScreenRect).IsEmpty
            );
        }
        Assert.True(IsShown<UITimeLimitScreen>());
    }

    [Fact]
    public void More_time_costs_three_stars_and_without_them_the_offer_stays_with_time_stopped_under_the_bank()
    {
        Flat.TimeLimit = 300;
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        // Adds the difference, which may be negative, so the player has exactly two stars whatever
        // the start gave: one too few for the offer.
        DataSaver.Instance.IncreasePremium(2 - DataSaver.Instance.GetPremium());
        Screens.ShowUIScreen(typeof(UIExtendTimeLimitScreen), false, null, true);
        Manager.SetCurrentTimerValue(9);
        UIExtendTimeLimitScreen offer = Find<UIExtendTimeLimitScreen>();

        offer.OnIncreaseForStarsClicked();
        Assert.True(IsShown<UIExtendTimeLimitScreen>());
        // The refused purchase changes nothing: nine seconds left, time stopped, two stars.
        Assert.Equal((9, 0, 2), (Manager.GetCurrentTimerValue(), World.Clock.Scale, DataSaver.Instance.GetPremium()));
        ShopScreen bank = GameManager.Instance.MainUIManager.ShopScreen;
        Assert.True(bank.IsShowingBankOnly);
        bank.Close();
        Assert.True(IsShown<UIExtendTimeLimitScreen>() && World.Clock.Scale == 0);

        DataSaver.Instance.IncreasePremium(1);
        offer.OnIncreaseForStarsClicked();
        Assert.False(IsShown<UIExtendTimeLimitScreen>());
        // The third star makes the purchase possible: 9 + 180 = 189 seconds, 2 + 1 - 3 = 0 stars,
        // and time runs again.
        Assert.Equal((189, 1, 0), (Manager.GetCurrentTimerValue(), World.Clock.Scale, DataSaver.Instance.GetPremium()));
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "es")]
    [InlineData(1280, 720, "ar")]
    [InlineData(1680, 720, "ar")]
    public void Every_screen_of_a_mission_fits_its_words_in_every_language(int width, int height, string language)
    {
        World.Screen.Resize(width, height);
        World.Strings.Select(new Locale(language));
        Flat.TimeLimit = 90;
        // Puts this quest on the map, so that the last loop also opens its card.
        Flat.ShowOnMap = true;
        Manager.StartQuest(Flat);
        RunSeconds(0.5f);
        AssertAllFit("the title card");
        RunSeconds(1);
        Manager.SetCurrentTimerValue(75);
        AssertAllFit("the countdown and the objectives");

        (Type Screen, UIScreenParameter? Parameters)[] windows =
        [
            (typeof(UIExtendTimeLimitScreen), null),
            (typeof(UIConfirmLeaveMission), null),
            (typeof(UILeavingMissionArea), null),
            (typeof(UIMissionFailedScreen), new QuestParameter(Flat)),
            (typeof(UIMissionEndScreen), new MissionEndScreenParameters(Flat, () => { }, levelBefore: 0)),
            (typeof(UIMissionMap), null),
        ];
        foreach ((Type screen, UIScreenParameter? parameters) in windows)
        {
            Screens.ShowUIScreen(screen, true, parameters, true);
            RunSeconds(1.2f);
            AssertAllFit(screen.Name);
            Screens.HideAllScreens();
            // AssertAllFit measures whatever label is visible, so the objectives are put away
            // before the next window is tried.
            Hud.TutorialScreen.Hide();
        }
        foreach (Quest quest in Manager.GetQuests().Where(quest => quest.ShowOnMap))
        {
            Screens.ShowUIScreen(nameof(UIMissionMap));
            RunSeconds(1.2f);
            Find<UIMissionMap>().ShowPopup(quest);
            RunSeconds(0.6f);
            AssertAllFit($"the card of {quest.ID}");
        }
    }

    /// <summary>
    /// Assert.All goes through the whole list before it fails, so one run names each label that
    /// does not fit.
    /// </summary>
    private void AssertAllFit(string what)
    {
        Rect screen = new(Vector2.Zero, World.Screen.Size);
        Assert.All(World.Canvas.VisibleLabels, label =>
        {
            Assert.False(label.Overflows || label.IsClipped, $"\"{label.Text}\" does not fit on {what}");
            Assert.True(screen.Contains(label.Element.ScreenRect), $"\"{label.Text}\" is off the screen on {what}");
        });
    }

    private void Press(Key key)
    {
        Desk.PressKey(key);
        // The key stays down while the game runs, so that the press is seen before the release.
        RunFrames();
        Desk.ReleaseKey(key);
        Settle();
    }

    /// <summary>Frees the pointer, as Tab does, and clicks the middle of the button.</summary>
    private void Click(Node button)
    {
        // A window may still be moving; its button's centre is read only once it has come to rest.
        Settle();
        Vector2 middle = button.Require<Element>().ScreenRect.Center;
        Desk.MoveMouseTo(middle);
        // The pointer's new place has to reach the canvas before the button goes down.
        RunFrames();
        Desk.PressButton();
        RunFrames();
        Desk.ReleaseButton();
        Settle();
    }

    private void Settle() => RunSeconds(0.3f);
}
