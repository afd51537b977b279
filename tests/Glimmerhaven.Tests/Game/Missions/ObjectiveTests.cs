/*
 * Follows quests through their steps and checks when a step counts, completes, hands over and
 * resets. BuildQuests makes three: "Quest" with a parallel step, an interaction, two flags and the
 * car's boot; "Later", whose stains come second; and "Again", a repeatable quest with a single
 * step. Tests start one, destroy stains or raise events, and run frames or seconds, because layer
 * steps notice a change at a poll about once a second. ClearStains and StartAtTheSwitches bring
 * "Quest" to a later step. Waits such as 0.9, 0.2 and 1.1 seconds are chosen to fall on either
 * side of a poll, so changing them changes what is tested.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Tests.Game.Missions;

/// <summary>A quest of four steps in a level with a layer of seven stains and an empty layer.</summary>
public sealed class ObjectiveTests : MissionTest
{
    /// <summary>
    /// This field and those below are set in BuildQuests while the game starts, before a test's
    /// body runs. They let a test compare the current objective by identity.
    /// </summary>
    private ObjectsDestroyObjective _stains = null!;
    private ParallelObjective _both = null!;
    private ObjectsDestroyObjective _nothing = null!;
    private InteractObjective _door = null!;
    private BoolElementObjective _switches = null!;
    private TrashInCarObjective _boot = null!;
    private ActionInteractable _doorHandle = null!;
    private ManualObjective _first = null!;
    private ObjectsDestroyObjective _laterStains = null!;
    private ObjectsDestroyObjective _lastStains = null!;

    public ObjectiveTests()
    {
        StartGame();
        // Needed for the checks on descriptions, which compare English text such as "Clean the
        // floor stains 2/7" and not the keys given to the steps.
        World.Strings.Start(GameTexts.Table);
        RunFrames();
    }

    /// <summary>
    /// The first of the three built quests. Tests of "Later" and "Again" ask the manager for the
    /// current quest instead.
    /// </summary>
    private Quest Quest => Manager.GetQuests()[0];

    private Node Stains => Manager.CurrentLevelInstance!.GetLayer("Stains")!;

    private protected override Quest[] BuildQuests(Node root)
    {
        Node node = root.Child("Quest");
        // The node's name is also the step's name in a save, so renaming it breaks the test that
        // replays "Stains" and "Door".
        _stains = node.Child("Stains")
            .Add(new ObjectsDestroyObjective { levelLayerName = "Stains", description = "OBJ_CLEAN_FLOOR_STAINS" });
        // Its layer has no children, so this part completes without any help and never holds up
        // the parallel step.
        _nothing = node.Child("Nothing").Add(new ObjectsDestroyObjective { levelLayerName = "Empty" });
        _both = node.Child("Both").Add(new ParallelObjective { parallelObjectives = [_stains, _nothing] });
        // The handle is a separate node from the step of the same name, and it is the handle's
        // event that would complete the step.
        _doorHandle = new Node("Door").Add(new ActionInteractable());
        _door = node.Child("Door").Add(new InteractObjective { InteractObjects = [_doorHandle] });
        _switches = node.Child("Switches")
            .Add(new BoolElementObjective { _boolKeysToComplete = ["a", "b"], description = "OBJ_BAG_RUBBISH" });
        _boot = node.Child("Boot").Add(new TrashInCarObjective());
        Node later = root.Child("Later");
        _first = later.Child("First").Add(new ManualObjective());
        _laterStains = later
            .Child("Stains")
            .Add(new ObjectsDestroyObjective { levelLayerName = "Stains", description = "OBJ_CLEAN_FLOOR_STAINS" });
        Node again = root.Child("Again");
        _lastStains = again
            .Child("Stains")
            .Add(new ObjectsDestroyObjective { levelLayerName = "Stains", description = "OBJ_CLEAN_FLOOR_STAINS" });
        return
        [
            node.Add(
                new Quest
                {
                    ID = "Quest",
                    _name = "QUEST_QUIET_FLAT",
                    ShowMissionCompletedUI = false,
                    _isRepeatable = true,
                    _missionLevelPrefab = LevelOf(("Stains", 7), ("Empty", 0)),
                    _missionObjectives = [_both, _door, _switches, _boot],
                }
            ),
            later.Add(
                new Quest
                {
                    ID = "Later",
                    _name = "QUEST_QUIET_FLAT",
                    ShowMissionCompletedUI = false,
                    _missionLevelPrefab = LevelOf(("Stains", 7)),
                    _missionObjectives = [_first, _laterStains],
                }
            ),
            again.Add(
                new Quest
                {
                    ID = "Again",
                    _name = "QUEST_QUIET_FLAT",
                    ShowMissionCompletedUI = false,
                    _isRepeatable = true,
                    _missionLevelPrefab = LevelOf(("Stains", 3)),
                    _missionObjectives = [_lastStains],
                }
            ),
        ];
    }

    [Fact]
    public void A_later_step_counts_what_its_layer_lost_before_it_became_active()
    {
        Manager.StartQuest("Later");
        // Two of the seven go while the manual step is still active, so the stains' step cannot
        // have been watching them.
        foreach (Node stain in Stains.Children.Take(2))
            stain.Destroy();
        RunFrames();

        _first.HandleDone();
        RunSeconds(1.1f);

        Assert.Same(_laterStains, Manager.GetCurrentQuest()!.CurrentObjective());
        Assert.Equal("Clean the floor stains 2/7", _laterStains.GetLocalizedDesctiption());
    }

    [Fact]
    public void Stains_count_down_once_a_poll_and_the_last_one_moves_the_quest_on_at_the_next()
    {
        Manager.StartQuest("Quest");
        foreach (Node stain in Stains.Children.Take(3))
            stain.Destroy();
        RunSeconds(0.9f);
        Assert.Equal("Clean the floor stains 3/7", _stains.GetLocalizedDesctiption());
        // Before the first poll the text already reads 3/7, but the step has been announced just
        // once; the second announcement arrives once 1.1 seconds have passed.
        Assert.Equal(1, Raised.Count(objective => objective == _stains));

        RunSeconds(0.2f);
        _stains.displayAsPrecent = true;
        // 3 of 7 is 42.86 percent, shown as 42: the share is cut off, not rounded.
        Assert.Equal("Clean the floor stains 42%", _stains.GetLocalizedDesctiption());
        Assert.Equal(2, Raised.Count(objective => objective == _stains));
        // The parallel step shows the text of its unfinished part, and an empty string once all
        // its parts are done.
        Assert.Equal("Clean the floor stains 42%", _both.GetLocalizedDesctiption());

        foreach (Node stain in Stains.Children)
            stain.Destroy();
        RunSeconds(0.9f);
        // The layer is already empty here, but the quest waits for the next poll, which falls
        // within the following 0.2 seconds.
        Assert.Same(_both, Quest.CurrentObjective());
        RunSeconds(0.2f);
        Assert.Same(_door, Quest.CurrentObjective());
        Assert.True(_stains.IsCompleted());
        Assert.Equal("", _both.GetLocalizedDesctiption());
    }

    [Fact]
    public void The_layer_that_ends_a_repeatable_quest_is_last_heard_of_as_done_so_no_open_row_waits_on_the_hud()
    {
        // The quest ends, and resets its steps for the next run, while its last step is still telling of itself.
        List<(PlayerObjective Step, bool IsDone)> heard = [];
        Manager.StartQuest("Again");
        RunFrames();
        // Completion is recorded at the moment of each announcement, because reading it after the
        // run would see only the reset step.
        Channels.Current.Objectives.RegisterListener(step => heard.Add((step, step.IsCompleted())));
        ClearStains();
        RunSeconds(1.1f);

        Assert.Null(Manager.GetCurrentQuest());
        Assert.False(_lastStains.IsCompleted());
        Assert.Equal((_lastStains, true), heard.Last(news => news.Step == _lastStains));
    }

    [Fact]
    public void A_step_already_done_on_activation_moves_the_quest_on_two_frames_later()
    {
        // A parallel step whose parts' layers are empty, then an interaction with nothing to use, as after a restore.
        _door.InteractObjects = [];
        Manager.StartQuest("Quest");
        ClearStains();
        // Activates the step again now that its layers are empty, so it finds itself done on
        // activation and need not wait for a poll.
        _both.SetActive();

        RunFrames(1);
        Assert.Same(_both, Quest.CurrentObjective());
        RunFrames(1);
        Assert.Same(_door, Quest.CurrentObjective());
        RunFrames(1);
        Assert.Same(_door, Quest.CurrentObjective());
        RunFrames(1);
        Assert.Same(_switches, Quest.CurrentObjective());
        // The switches have no flags set, so the run of steps completing themselves stops here
        // however many frames follow.
        RunFrames(3);
        Assert.Same(_switches, Quest.CurrentObjective());
    }

    [Fact]
    public void Saved_names_replay_the_steps_in_order_through_the_parts_and_the_rest_are_ignored()
    {
        // A restored level has its cleaned stains no more; the stains' step completes by its layer, not by name.
        Manager.StartQuest("Quest");
        ClearStains();
        Quest.LoadCompletedObjectives(["Unknown", "Stains", "Door"]);
        RunSeconds(1.2f);

        Assert.Same(_switches, Quest.CurrentObjective());
        // "Nothing" is listed although it was not replayed, since its empty layer completed it.
        // The parallel step appears through its parts and not under its own name, and "Unknown"
        // leaves no trace.
        Assert.Equal(["Stains", "Nothing", "Door"], Quest.GetCompletedObjectives());
    }

    [Fact]
    public void Flags_count_each_key_once_and_complete_after_the_quest_has_moved_on()
    {
        StartAtTheSwitches();
        int done = 0;
        _switches.onObjectiveDone.Add(() =>
        {
            done++;
            // The event must come after the hand-over, so a listener that asks for the current
            // objective sees the next step.
            Assert.Same(_boot, Quest.CurrentObjective());
        });

        ActiveLevelSaver.LevelBoolValueChanged.Raise("a", true);
        // A repeated key, a false value and a key the step does not have each add nothing, which
        // leaves the count at 1 of 2.
        ActiveLevelSaver.LevelBoolValueChanged.Raise("a", true);
        ActiveLevelSaver.LevelBoolValueChanged.Raise("b", false);
        ActiveLevelSaver.LevelBoolValueChanged.Raise("c", true);
        Assert.Equal("Bag the rubbish 1/2", _switches.GetLocalizedDesctiption());
        ActiveLevelSaver.LevelBoolValueChanged.Raise("b", true);

        Assert.Equal(1, done);
        // A finished step stops listening to this static event, which would otherwise carry its
        // listener on into later quests.
        Assert.Equal(0, ActiveLevelSaver.LevelBoolValueChanged.ListenerCount);
    }

    [Fact]
    public void The_boot_blocks_the_quest_until_it_is_forced_and_the_force_completes_counts_and_ends_once()
    {
        List<int> finished = [];
        Manager.QuestFinished.Add(finished.Add);
        StartAtTheSwitches();
        _switches.HandleDone();
        // Neither asking the quest to advance nor two seconds of waiting gets past the boot, as
        // nothing has been put in it.
        Manager.TryAdvanceCurrentQuest();
        RunSeconds(2);
        Assert.Same(_boot, Quest.CurrentObjective());

        Quest.ForceCompleteQuest();
        // The second call finds the quest already ended and must not raise QuestFinished again, so
        // the list holds one entry.
        Quest.ForceCompleteQuest();

        Assert.Equal([1], finished);
        Assert.Null(Manager.GetCurrentQuest());
        // The quest is repeatable, so its steps are reset for the next run as soon as it ends.
        Assert.All(Quest._missionObjectives, objective => Assert.False(objective.IsCompleted()));
    }

    [Fact]
    public void The_steps_of_a_failed_quest_stop_listening_and_a_repeatable_one_starts_over()
    {
        Manager.StartQuest("Quest");
        ClearStains();
        RunSeconds(1.2f);
        Assert.Same(_door, Quest.CurrentObjective());

        Quest.FailQuest();
        // The handle is used after the failure. A step still listening would complete now and
        // spoil the reset quest.
        _doorHandle.OnInteractionDone.Raise();
        RunSeconds(1.5f);

        Assert.False(_door.IsCompleted());
        Assert.All(Quest._missionObjectives, objective => Assert.False(objective.IsCompleted()));
        Assert.Null(Manager.GetCurrentQuest());
    }

    private void ClearStains()
    {
        foreach (Node stain in Stains.Children)
            stain.Destroy();
        // Lets the destroyed stains leave the layer before the caller looks at it or activates a
        // step that counts it.
        RunFrames();
    }

    private void StartAtTheSwitches()
    {
        Manager.StartQuest("Quest");
        ClearStains();
        // The door is completed by its saved name, while the stains' step needs its poll, hence
        // the wait of more than a second below.
        Quest.LoadCompletedObjectives(["Door"]);
        RunSeconds(1.2f);
        Assert.Same(_switches, Quest.CurrentObjective());
    }
}
