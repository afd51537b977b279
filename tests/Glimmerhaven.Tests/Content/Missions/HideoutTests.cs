/*
 * Checks what the hideout does around a mission and on its own: the state of tools on coming home,
 * the dirty-tools reminder, the sink, the bed, the garage's car and the return of a player who
 * leaves the town. Tool dirt is set and read through the tools' save data, which spares the tests
 * any actual cleaning. The reminder tests depend on order: the mop is dirtied during the mission,
 * the level is left, and only once the screens are closed may the message appear. Game time is
 * then run in measured steps to see the message move to the side or stay away.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Messages;
using Glimmerhaven.Game.UI.Screens.Progress;
using Glimmerhaven.Game.UI.Screens.Sleep;

namespace Glimmerhaven.Tests.Content.Missions;

/// <summary>The hideout as the game scene wires it: left for a mission, come home to, its sink, bed and garage.</summary>
public sealed class HideoutTests : GameSceneTest
{
    /// <summary>
    /// The hideout can be left for the flat straight away only with the introduction skipped.
    /// </summary>
    public HideoutTests() => SkipTheIntroduction();

    private static HideoutManager Home => HideoutManager.Instance;

    private static QuestManager Manager => QuestManager.Instance;

    private static Quest Flat => Manager.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");

    /// <summary>
    /// LoadData sets how dirty the mop is and GetSaveData reads it back; 0 means clean. The tool is
    /// fetched from the current slots at each use, so no stale instance is kept between missions.
    /// </summary>
    private static IHasSaveLoad<float> Mop => (IHasSaveLoad<float>)ToolSlots.Current.Mop.GetToolInstance()!;

    /// <summary>
    /// The same access for the collector, where the number is how full it is and 0 means empty.
    /// </summary>
    private static IHasSaveLoad<float> Collector => (IHasSaveLoad<float>)ToolSlots.Current.Collector.GetToolInstance()!;

    /// <summary>
    /// Looked up by key, so the tests hold whatever the wording of the message.
    /// </summary>
    private string Reminder => World.Strings.Get(HideoutManager.DirtyToolsMessageKey);

    [Fact]
    public void After_a_finished_job_the_reminder_waits_for_its_results_to_be_collected()
    {
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        // Without dirt there would be nothing to remind of, and the check that the reminder is
        // held back would pass for the wrong reason.
        Mop.LoadData(0.6f);
        // Completing pays and brings the player home at once; the results are shown just after, in the same frame.
        Flat.ForceCompleteQuest();
        RunSeconds(1);
        Assert.True(Home.IsHideoutActive);
        // The player has been home for up to a second here, so only the open results screen can be
        // keeping the reminder away.
        Assert.NotEqual(Reminder, Hud.TimedMessageScreen._alternativeMessageText.Text);

        UIController.Instance.HideAllScreens();
        RunFrames(2);
        Assert.Equal(Reminder, Hud.TimedMessageScreen._alternativeMessageText.Text);
    }

    [Fact]
    public void Coming_home_empties_the_trash_can_drops_a_carried_bag_and_reminds_of_a_dirty_mop_unless_it_is_washed()
    {
        Assert.True(Home.IsHideoutActive);
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        Assert.False(Home.IsHideoutActive);
        Mop.LoadData(0.6f);
        Collector.LoadData(0.5f);
        // Placed within the level's trash layer close to the player, then picked up by calling its
        // interaction, so that the player is carrying it when the level goes.
        TrashBag bag = BagTemplates.TrashBag.Instantiate(
            Manager.CurrentLevelInstance!.PlayerSpawnPosition.Position + new Vector3(0.8f, 0.3f, 0),
            Quaternion.Identity,
            Manager.CurrentLevelInstance.GetLayer(Level.TrashLayer)
        );
        RunFrames();
        bag.OnInteractionAction(System);
        RunFrames();

        Manager.EndQuest(false);
        // A screen still up on the way home, such as the mission's results.
        UIController.Instance.ShowUIScreen(
            typeof(UIMessageDisplayScreen),
            false,
            new UIMessageScreenParameter("LAWYER_TALK", () => { }),
            true
        );
        // Leaving the level is what brings the player home, so the message screen has to be up
        // before this call for the reminder to have something to wait for.
        Manager.DestroyCurrentLevelInstance();
        RunFrames();
        Assert.True(Home.IsHideoutActive);
        // The collector is emptied on the way home, but the mop keeps its 0.6, which is why a
        // reminder follows.
        Assert.Equal(0, Collector.GetSaveData());
        Assert.Null(System.GetGrabbedObject());
        Assert.True(bag.IsDestroyed);
        // The reminder waits for the mission's screens to close.
        RunSeconds(1);
        Assert.NotEqual(Reminder, Hud.TimedMessageScreen._alternativeMessageText.Text);
        UIController.Instance.HideAllScreens();
        RunFrames();
        Assert.Equal(Reminder, Hud.TimedMessageScreen._alternativeMessageText.Text);
        // By now the reminder has moved from the main message to the sidebar, where it stays
        // visible.
        RunSeconds(6.1f);
        Assert.Equal(Reminder, Hud.TimedMessageScreen._sidebarMessageText.Text);
        Assert.True(Hud.TimedMessageScreen._sidebarMessageText.Node.IsActive);

        // Home once more, the sink used before the reminder moves to the side.
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        Manager.EndQuest(false);
        Manager.DestroyCurrentLevelInstance();
        UIController.Instance.HideAllScreens();
        RunSeconds(1);
        // The mop is still dirty from the first trip, so the sink has something to wash. With the
        // second before it, the 5.5 seconds after this pass the time at which the sidebar reminder
        // showed up earlier, so its absence comes from the washing.
        Sink().OnSinkUsed();
        RunSeconds(5.5f);
        Assert.False(Hud.TimedMessageScreen._sidebarMessageText.Node.IsActive);
    }

    [Fact]
    public void The_sink_washes_dirty_tools_behind_the_bar_and_only_says_so_of_clean_ones()
    {
        HideoutSink sink = Sink();
        string clean = World.Strings.Get(HideoutSink.CleanToolsMessageKey);
        // With clean tools the sink shows its message at once and opens no progress bar.
        sink.OnSinkUsed();
        Assert.Null(UIController.Instance.ActiveScreen);
        Assert.Equal(clean, Hud.TimedMessageScreen._alternativeMessageText.Text);

        Mop.LoadData(0.6f);
        RunSeconds(5.5f);
        sink.OnSinkUsed();
        Assert.Equal(typeof(UIProgressBarScreen), UIController.Instance.ActiveScreen);
        Assert.True(HideoutSink.sinkAlreadyUsed);
        // The dirt stays until the bar has run out: still 0.6 right after the sink is used, and 0
        // within 3.5 seconds.
        Assert.Equal(0.6f, Mop.GetSaveData());
        RunSeconds(3.5f);
        Assert.Equal(0, Mop.GetSaveData());
        Assert.False(ToolController.Instance.IsAnyToolDirty());
        Assert.Equal(clean, Hud.TimedMessageScreen._alternativeMessageText.Text);
    }

    [Fact]
    public void The_bed_opens_the_sleep_screen_and_the_garages_car_asks_for_the_mission_map()
    {
        Use(Find<HideoutBed>().Node);
        Assert.Equal(typeof(UISleepViewScreen), UIController.Instance.ActiveScreen);

        // Single also checks that exactly one car stands at the garage's spot. Only its settings
        // are read here; the map itself is not opened.
        Node car = Home._carLocation.Children.Single();
        Assert.Equal(ActionType.START_MISSION, car.Require<ActionInteractable>().DefaultAction);
        Assert.Equal("UIMissionMap", car.Require<UIScreenShower>()._uiScreenName);
    }

    /// <summary>
    /// The cases leave the town along x, leave it along z, and drop below the ground at a place
    /// that is otherwise inside.
    /// </summary>
    [Theory]
    [InlineData(40, 1, -7.5f)]
    [InlineData(7, 1, 16)]
    [InlineData(7, -5, -7.5f)]
    public void A_player_who_slips_out_of_the_town_or_under_its_ground_is_put_back_in_the_living_room(
        float x,
        float y,
        float z
    )
    {
        Node home = Find<HideoutOutsideTeleportaionTrigger>()._returnSpot;
        // One unit inside the end of the street. Staying put here shows that the return does not
        // also catch players who are still in town, which the cases alone would not reveal.
        Vector3 kerb = new(Street.Length.To - 1, 0, -7.5f);
        PlayerManager.Instance.MoveAndRotatePlayer(kerb, Quaternion.Identity);
        RunFrames(5);
        Near.Equal(kerb, Feet, tolerance: 0.05f);

        PlayerManager.Instance.MoveAndRotatePlayer(new Vector3(x, y, z), Quaternion.Identity);
        RunFrames(5);
        Near.Equal(home.Position, Feet, tolerance: 0.05f);
    }

    private static Vector3 Feet => PlayerManager.Instance.GetCharacterPosition();

    private HideoutSink Sink() => Find<HideoutSink>();

    /// <summary>
    /// Calls the first interactable found under the node directly, so neither the player's position
    /// nor aim matters. A node without one fails with a null reference.
    /// </summary>
    private static void Use(Node spot) => spot.GetInChildren<ActionInteractable>()!.OnInteractionAction(System);
}
