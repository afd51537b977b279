/*
 * Tests QuestManager from the start of a quest to its end: the countdown and its screens, car
 * bonuses, the clock, the save and what is left behind. BuildQuests supplies three quests in a
 * fixed order, Timed, Plain and Morning, each with a single manual step. A test starts one by its
 * ID, moves time by frames or sets the timer directly, and then reads the active screen, the
 * values in _timer and the manager's state.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Game.Missions;

public sealed class QuestManagerTests : MissionTest
{
    /// <summary>
    /// Clock times are in seconds from midnight, so an hour is a factor for them.
    /// </summary>
    private const float Hour = 3600;

    /// <summary>
    /// Collects each value sent on the level timer channel; an empty list means no countdown was
    /// ever announced.
    /// </summary>
    private readonly List<float> _timer = [];

    public QuestManagerTests()
    {
        StartGame();
        RunFrames();
    }

    /// <summary>
    /// Read from the manager each time instead of being kept, because a restart builds new quests.
    /// The index must match the order in BuildQuests.
    /// </summary>
    private Quest Timed => Manager.GetQuests()[0];

    private Quest Plain => Manager.GetQuests()[1];

    private Quest Morning => Manager.GetQuests()[2];

    private protected override Quest[] BuildQuests(Node root)
    {
        Channels.Current.LevelTimer.RegisterListener(_timer.Add);
        return [Quest(root, "Timed", quest =>
            {
                quest.TimeLimit = 100;
                quest._missionLevelPrefab = LevelOf(("Stains", 2));
            }), Quest(root, "Plain", quest => quest._missionLevelPrefab = LevelOf(("Stains", 2))), Quest(root, "Morning", quest =>
            {
                quest.HasOverwriteStartTime = true;
                quest.OverwriteStartTime = 8 * Hour;
            })];
    }

    /// <summary>
    /// One objective per quest means one HandleDone completes it. setUp runs last, so it can
    /// override the values set here.
    /// </summary>
    private static Quest Quest(Node root, string id, Action<Quest> setUp)
    {
        Node node = root.Child(id);
        Quest quest = node.Add(
            new Quest
            {
                ID = id,
                _name = id,
                ShowMissionCompletedUI = false,
                ShowOnMap = true,
                _missionObjectives = [node.Child("Step").Add(new ManualObjective())],
            }
        );
        setUp(quest);
        return quest;
    }

    [Fact]
    public void Time_runs_low_offers_more_once_per_drop_below_the_threshold_and_runs_out_into_failure()
    {
        Manager.StartQuest("Timed");
        // Starting a quest does not yet start its countdown: nothing is announced until the timer
        // is started, which sends the full 100 at once.
        RunFrames(5);
        Assert.Empty(_timer);
        Manager.StartCurrentQuestTimer();
        Assert.Equal([100f], _timer);

        // A little above the ten-second threshold: after 14 frames the plain countdown still
        // shows, and two frames later the time has dropped below and the offer takes its place.
        Manager.SetCurrentTimerValue(10.25f);
        RunFrames(14);
        Assert.Equal(typeof(UITimeLimitScreen), Screens.ActiveScreen);
        RunFrames(2);
        Assert.Equal(typeof(UIExtendTimeLimitScreen), Screens.ActiveScreen);
        Screens.HideScreen(typeof(UIExtendTimeLimitScreen));
        // The time goes on falling below the threshold, but the offer was already made for this
        // drop and does not return.
        RunFrames(5);
        Assert.Null(Screens.ActiveScreen);

        // An extension above the threshold arms the offer again; a time at or below it does not.
        Manager.SetCurrentTimerValue(10.1f);
        RunFrames(10);
        Assert.Equal(typeof(UIExtendTimeLimitScreen), Screens.ActiveScreen);
        Screens.HideScreen(typeof(UIExtendTimeLimitScreen));
        Manager.SetCurrentTimerValue(10);
        RunFrames(2);
        Assert.Null(Screens.ActiveScreen);

        List<bool> active = [];
        Manager.QuestActive.Add(active.Add);
        // One and a half frames of time: the first frame leaves half a frame and the quest goes
        // on, the second uses it up. The last value announced is 0 and not the negative remainder.
        Manager.SetCurrentTimerValue(1.5f * FrameTime);
        RunFrames();
        Assert.Same(Timed, Manager.GetCurrentQuest());
        RunFrames();
        Assert.Equal(0, _timer[^1]);
        Assert.Equal(typeof(UIMissionFailedScreen), Screens.ActiveScreen);
        Assert.Null(Manager.GetCurrentQuest());
        Assert.Equal([false], active);
        // The countdown has ended with the quest, so further frames send nothing below zero.
        RunFrames(5);
        Assert.Equal(0, _timer[^1]);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_loading_screen_hides_the_game()
    {
        // Both scenes must be defined before the loading scene is loaded, since it hands over to
        // the game scene when it goes.
        World.Scenes.Define(new SceneDefinition(GameScene.Name, _ => []));
        World.Scenes.Define(LoadingScene.Definition);
        World.Scenes.Load(LoadingScene.Name);
        Manager.StartQuest("Timed");
        Manager.SetCurrentTimerValue(50);
        RunSeconds(1);
        Assert.True(World.Scenes.IsLoaded(LoadingScene.Name));
        Assert.Equal(50, Manager.GetCurrentTimerValue());

        for (int frame = 0; World.Scenes.IsLoaded(LoadingScene.Name); frame++)
        {
            // Ends the loop with a clear failure after 600 frames, should the loading scene never
            // go.
            Assert.True(frame < 600, "The loading scene never went.");
            RunFrames();
        }
        // Read right after the frame in which the loading scene went, so not even that frame has
        // cost any time.
        Assert.Equal(50, Manager.GetCurrentTimerValue());
        RunSeconds(1);
        Assert.Equal(49, Manager.GetCurrentTimerValue(), 0.05f);
    }

    [Fact]
    public void A_better_car_chosen_during_a_mission_adds_the_difference_once()
    {
        // The van is worth 30 seconds, 100 + 30 = 130, and the truck 60. Changing up mid-mission
        // adds only the difference, 160 - 130 = 30. Going back takes nothing away, and choosing
        // the truck again adds nothing.
        Drive(Van);
        Manager.StartQuest("Timed");
        Manager.StartCurrentQuestTimer();
        Assert.Equal(130, Manager.GetCurrentTimerValue());

        Drive(Truck);
        Assert.Equal(160, Manager.GetCurrentTimerValue());
        Drive(Van);
        Drive(Truck);
        Drive(Starter);
        Assert.Equal(160, Manager.GetCurrentTimerValue());
        // A frame passes before the cars are counted, so the replaced ones have gone and only the
        // last chosen is left.
        RunFrames();
        Assert.Single(Manager.CurrentLevelInstance!._carSpawnLocation.Children);
    }

    [Fact]
    public void An_untimed_mission_never_counts_down_nor_shows_the_countdown()
    {
        // Both cars would lengthen a timed mission; without a time limit the bonus must not turn
        // into a countdown of its own, so the value stays 0.
        Drive(Van);
        Manager.StartQuest("Plain");
        Drive(Truck);
        RunSeconds(2);

        Assert.Empty(_timer);
        Assert.Equal(0, Manager.GetCurrentTimerValue());
        // The title card has come and gone, and no countdown took its place.
        Assert.Null(Screens.ActiveScreen);
    }

    [Fact]
    public void A_done_quest_or_an_unknown_one_starts_nothing_but_a_line_in_the_log()
    {
        Manager.StartQuest("Plain");
        Plain._missionObjectives[0].HandleDone();
        Assert.True(Plain.QuestDone);
        Assert.Equal(1, Manager.CompletedQuestsCounter);
        // Drops the lines of the first run, so the check sees only those of the two refused
        // starts.
        Logged.Lines.Clear();

        Manager.StartQuest("Plain");
        // Quest IDs are matched with case, so "plain" is unknown. The done quest is logged as
        // starting before it is turned away.
        Manager.StartQuest("plain");

        Assert.Equal(["Starting quest Plain", "No such quest found plain"], Logged.Messages);
        Assert.Null(Manager.GetCurrentQuest());
        Assert.False(Manager.HasQuest("plain"));
    }

    [Fact]
    public void Ending_with_no_quest_running_still_puts_away_the_countdown_and_flags_but_counts_nothing()
    {
        List<bool> active = [];
        Manager.QuestActive.Add(active.Add);
        Screens.ShowUIScreen(typeof(UITimeLimitScreen), false, null, true);
        // Sets up by hand what a running mission would leave: the countdown screen, a level flag
        // and dev mode.
        ActiveLevelSaver.SetBoolValue("Door", true);
        Manager.SetDevModeForNextQuest(true);
        RunFrames();
        Assert.True(Screens.IsShown(typeof(UITimeLimitScreen)));

        Manager.EndQuest(true);
        // Ending as completed keeps dev mode; only the ending with false clears it. Each call
        // reports the quest as inactive, hence two false values.
        Assert.True(Manager.DevMode);
        Manager.EndQuest(false);
        RunSeconds(1);

        Assert.False(Screens.IsShown(typeof(UITimeLimitScreen)));
        Assert.False(ActiveLevelSaver.GetBoolValue("Door"));
        Assert.False(Manager.DevMode);
        Assert.Equal([false, false], active);
        Assert.Equal(0, Manager.CompletedQuestsCounter);
    }

    /// <summary>
    /// The quest wants 8:00. At 20:00 that hour has passed, so the clock goes to 8:00 on the next
    /// day; at 6:00 it is still ahead and the day stays the same.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(6, 0)]
    public void A_quest_that_starts_in_the_morning_puts_the_clock_to_its_next_morning(float startHour, int days)
    {
        GameTimeManager clock = GameTimeManager.Instance;
        clock.SetCurrentTime(startHour * Hour);
        uint day = clock.CurrentDayNumber;

        Manager.StartQuest("Morning");

        Assert.Equal((day + days, 8 * Hour), (clock.CurrentDayNumber, clock.CurrentTime));
    }

    [Fact]
    public void A_quest_restored_from_the_save_goes_on_at_the_saved_hour()
    {
        GameTimeManager clock = GameTimeManager.Instance;
        clock.SetCurrentTime(9 * Hour);
        uint day = clock.CurrentDayNumber;

        // At 9:00 an ordinary start would jump to 8:00 on the next day. An instant start leaves
        // the clock alone, so a restored game loses no time.
        Manager.StartQuest("Morning", forceInstant: true);

        Assert.Equal((day, 9 * Hour), (clock.CurrentDayNumber, clock.CurrentTime));
    }

    [Fact]
    public void The_map_and_the_count_of_completed_quests_outlive_a_restart()
    {
        Saver.SaveData();
        StartGame();
        Assert.All(Manager.GetQuests(), quest => Assert.True(quest.ShowOnMap));

        Plain.SetShowOnMap(false);
        Manager.StartQuest("Plain");
        // Fetches the quest by way of the manager, because completing it must happen on the one
        // that belongs to the game now running.
        Manager.GetQuests()[1]._missionObjectives[0].HandleDone();
        Saver.SaveData();
        StartGame();
        Assert.Equal([true, false, true], Manager.GetQuests().Select(quest => quest.ShowOnMap));
        Assert.Equal(1, Manager.CompletedQuestsCounter);

        // Puts an empty list over the quests shown on the map during the save. Empty must be read
        // as none shown: each start builds the quests with ShowOnMap true, so falling back on that
        // would show them all.
        DataSaver.OnDataSave.Add(() =>
            Saver.SetData(
                QuestManager.TableName,
                QuestManager.EntryID,
                QuestManager.QuestsShownValueID,
                new List<string>()
            )
        );
        Saver.SaveData();
        StartGame();
        Assert.All(Manager.GetQuests(), quest => Assert.False(quest.ShowOnMap));
    }

    [Fact]
    public void Playing_a_mission_again_and_again_leaves_no_more_nodes_or_listeners_behind()
    {
        (int Nodes, int Listeners) Count()
        {
            // The last level and the nodes waiting to go are cleared first, so only what playing
            // really leaves behind is counted.
            Manager.DestroyCurrentLevelInstance();
            RunFrames(3);
            int nodes = World.Scenes.Roots.Sum(root => root.Tree().Count());
            int listeners =
                Manager.QuestActive.ListenerCount
                + World.Stage.QualityLevelChanged.ListenerCount
                + Glimmerhaven.Game.Missions.Saving.ActiveLevelSaver.LevelBoolValueChanged.ListenerCount
                + DataSaver.OnDataSave.ListenerCount;
            return (nodes, listeners);
        }

        // Plays one mission to its end each time: Plain ends completed, Timed ends failed, so both
        // ways out are covered.
        void Play(int times, bool completed)
        {
            for (int i = 0; i < times; i++)
            {
                Manager.StartQuest(completed ? "Plain" : "Timed");
                Manager.StartCurrentQuestTimer();
                RunSeconds(1.2f);
                if (completed)
                    Manager.GetCurrentQuest()!.ForceCompleteQuest();
                else
                    Manager.GetCurrentQuest()!.FailQuest();
                RunFrames();
            }
        }

        // Without this Plain would be refused after its first completion, and the later rounds
        // would play nothing.
        Plain._isRepeatable = true;
        Play(2, completed: true);
        Play(2, completed: false);
        // Counted after two rounds of each kind, so whatever is made once on first use is already
        // in. Forty more missions must then leave both numbers exactly the same.
        var before = Count();
        Play(20, completed: true);
        Play(20, completed: false);

        Assert.Equal(before, Count());
    }
}
