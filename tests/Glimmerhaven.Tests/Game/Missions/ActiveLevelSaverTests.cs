/*
 * Saves a mission in different states, starts the game again and checks what ActiveLevelSaver puts
 * back into the new level. StartGame builds the managers anew, so whatever a test finds after it
 * has come through the save. Restoring is spread over frames, which is why tests run several
 * before looking, and one test saves in between on purpose. DamagedSave takes the same path with
 * values that the saver would not have written itself.
 */
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Game.Missions;

/// <summary>A mission closed in the middle and started again, from the save alone.</summary>
public sealed class ActiveLevelSaverTests : MissionTest
{
    private const string Table = ActiveLevelSaver.TableName;
    private const string Entry = ActiveLevelSaver.ActiveQuestEntryID;

    /// <summary>A place with two pieces of rubbish and two bodies, where the car with a trunk parks.</summary>
    private static readonly Template<Level> Scene = new("Scene", root =>
    {
        // The save refers to rubbish and bodies by node name, so "Rubbish 1" to "Body 2" must keep
        // matching the names used in the tests.
        Node trash = root.Child(Level.TrashLayer);
        Node bodies = root.Child(Level.BodiesLayer);
        for (int i = 1; i <= 2; i++)
        {
            RubbishTemplates.Drop(trash.Child($"Rubbish {i}", new Vector3(i, 0, 0)), Rubbish.Can);
            BodyTemplates.Lay(bodies.Child($"Body {i}", new Vector3(0, 0, i)));
        }
        return root.Add(
            new Level
            {
                _playerStartLocation = root.Child("Start", new Vector3(2, 0, 3)),
                _carSpawnLocation = root.Child("Car spot", new Vector3(-4, 0, 0)),
                _levelLayersPrecursor = [new(Level.TrashLayer, trash), new(Level.BodiesLayer, bodies)],
            }
        );
    });

    public ActiveLevelSaverTests()
    {
        StartGame();
        RunFrames();
    }

    /// <summary>
    /// Found by position, so BuildQuests must keep its order. It is read from the manager each time
    /// and therefore gives the new quest after a restart.
    /// </summary>
    private Quest Timed => Manager.GetQuests()[0];

    private Quest Plain => Manager.GetQuests()[1];

    /// <summary>
    /// The level now in place. After StartGame this is another instance, so take anything needed
    /// from the old level before restarting.
    /// </summary>
    private static Level Place => Manager.CurrentLevelInstance!;

    /// <summary>
    /// Null until AddManagers has run.
    /// </summary>
    private ActiveLevelSaver LevelSaver { get; set; } = null!;

    private protected override Quest[] BuildQuests(Node root) =>
        [Quest(root, "Timed", timeLimit: 100), Quest(root, "Plain", timeLimit: 0)];

    protected override void AddManagers()
    {
        base.AddManagers();
        // The trunk that the tests fill comes with this car.
        Starter.CarPrefab = ParkedCars.RustyHatchback;
        // The filler prefabs stand in the same order as the filled counts: rubbish bags first,
        // body bags second.
        LevelSaver = Spawn(
            new ActiveLevelSaver
            {
                _trashBagPrefab = BagTemplates.TrashBag,
                _trashEmptyPointPrefabs = [BagTemplates.TrashBag, BagTemplates.BodyBag],
            }
        );
    }

    [Fact]
    public void A_mission_closed_midway_comes_back_with_its_time_steps_rubbish_bodies_trunk_and_flags()
    {
        Manager.StartQuest(Timed);
        // The timer is not yet set in the first second, so the test waits past it before giving
        // the timer a value.
        RunSeconds(1.2f);
        Manager.SetCurrentTimerValue(35);
        Timed.LoadCompletedObjectives(["Talk"]);
        Node trash = Place.GetLayer(Level.TrashLayer)!;
        // Removes Rubbish 1, so that Rubbish 2 alone should be listed as not collected.
        trash.Children[0].Destroy();
        BagTemplates.TrashBag.Instantiate(Place.Node.Position + new Vector3(3, 0, 1), Quaternion.Identity, trash);
        Place.GetLayer(Level.BodiesLayer)!.Children[0].Require<Corpse>().BagBody();
        TrashEmptyPoint trunk = Place.MyTrashEmptyPoint!;
        // Two rubbish bags and one body bag, which must come back as the counts [2, 1].
        trunk.ForceFillSlot(TrashEmptyPointType.TrashBag, new Node("Loaded bag"));
        trunk.ForceFillSlot(TrashEmptyPointType.TrashBag, new Node("Loaded bag"));
        trunk.ForceFillSlot(TrashEmptyPointType.BodyBag, new Node("Loaded body"));
        ActiveLevelSaver.SetBoolValue("Door", true);
        RunFrames();
        Saver.SaveData();

        // From here on Timed, Place and Manager refer to the restarted game.
        StartGame();
        RunFrames(4);

        Assert.Same(Timed, Manager.GetCurrentQuest());
        // The clock may already have run for a few frames since it was restored, hence the small
        // margin below 35.
        Assert.InRange(Manager.GetCurrentTimerValue(), 34.9f, 35);
        // A restored timer must not be taken for one that has run out, which would offer more
        // time.
        Assert.NotEqual(typeof(UIExtendTimeLimitScreen), Screens.ActiveScreen);
        Assert.Equal(["Talk"], Timed.GetCompletedObjectives());
        Assert.True(ActiveLevelSaver.GetBoolValue("Door"));
        var state = Place.GetSaveData();
        Assert.Equal(["Rubbish 2"], state.NotCollectedTrash);
        // The new level may stand elsewhere, so the expected point is worked out from its own
        // position.
        Near.Equal(Place.Node.Position + new Vector3(3, 0, 1), state.TrashBagPositions.Single(), tolerance: 0.05f);
        Assert.Equal(["Body 1"], state.BaggedBodies);
        Assert.Equal(["Body 2"], state.NotCollectedBodies);
        Assert.Equal([2, 1], Place.MyTrashEmptyPoint!.GetFilledSlotsArray());
        // What fills the trunk carries no TrashBag, so loaded bags are not also found as loose
        // ones.
        Assert.Empty(Place.MyTrashEmptyPoint.Node.GetAllInChildren<TrashBag>());
    }

    [Fact]
    public void A_save_in_the_first_second_resumes_at_the_start_with_the_full_time()
    {
        Manager.StartQuest(Timed);
        RunFrames(10);
        Saver.SaveData();
        // Taken before the restart, while this level still exists.
        Vector3 start = Place.PlayerSpawnPosition.Position;
        // -1 marks a timer that was not yet set when the save was made.
        Assert.Equal(-1, Saver.GetData<float>(Table, Entry, ActiveLevelSaver.LevelTimerValueID).Value);
        Assert.Equal(start, Saver.GetData<Vector3>(Table, Entry, ActiveLevelSaver.PlayerPositionValueID).Value);

        StartGame();
        RunFrames(4);
        Assert.Same(Timed, Manager.GetCurrentQuest());
        // The saved -1 must not be set as a time. The timer stays unset, and starting it gives the
        // quest's full 100 seconds.
        Assert.False(Manager.IsTimerSet);
        Manager.StartCurrentQuestTimer();
        Assert.Equal(100, Manager.GetCurrentTimerValue());
    }

    [Fact]
    public void Saves_made_while_a_mission_is_being_put_back_leave_it_in_the_save_as_it_was_loaded()
    {
        Manager.StartQuest(Plain);
        RunSeconds(1.2f);
        Place.GetLayer(Level.TrashLayer)!.Children[0].Destroy();
        Place.MyTrashEmptyPoint!.ForceFillSlot(TrashEmptyPointType.TrashBag, new Node("Loaded bag"));
        RunFrames();
        Saver.SaveData();

        // Saves after 0, 1 and 2 frames of restoring. Each round loads what the round before has
        // saved, so anything lost by a save made too early would stay lost and show up here.
        for (int frames = 0; frames < 3; frames++)
        {
            StartGame();
            RunFrames(frames);
            Saver.SaveData();
            Assert.Equal("Plain", Saver.GetData<string>(Table, Entry, ActiveLevelSaver.ActiveQuestNameValueID).Value);
            Assert.Equal(["Rubbish 2"], Saver.GetData<List<string>>(Table, Entry, "NotCollectedTrash").Value);
            Assert.Equal([1, 0], Saver.GetData<List<int>>(Table, Entry, "TrashEmptyPointFilledSpots").Value);
        }
        // Five frames after the last start the restoring is over, and the level itself must now
        // agree with the save.
        RunFrames(3);
        Assert.False(LevelSaver.IsRestoring);
        Assert.Equal([1, 0], Place.MyTrashEmptyPoint!.GetFilledSlotsArray());
        Assert.Equal(["Rubbish 2"], Place.GetSaveData().NotCollectedTrash);
    }

    [Fact]
    public void A_damaged_or_older_save_restores_what_matches_and_ignores_the_rest()
    {
        DamagedSave(saver =>
        {
            // The plain mission is used, so no timer value is needed.
            saver.SetData(Table, Entry, ActiveLevelSaver.ActiveQuestNameValueID, "Plain");
            saver.SetData(
                Table,
                Entry,
                ActiveLevelSaver.CompletedObjectivesValueID,
                new List<string> { "Nothing", "Talk" }
            );
            // This list and the next each hold one name that the level has and one that it has
            // not. The unknown one must be skipped without losing its neighbour.
            saver.SetData(Table, Entry, "NotCollectedTrash", new List<string> { "Rubbish 2", "Ghost" });
            saver.SetData(Table, Entry, "BaggedBodies", new List<string> { "Body 2", "Nobody" });
            saver.SetData(Table, Entry, "TrashBagsPositions", new Vector3ListType());
            // Two names against one opacity, in a level that has no stains at all.
            saver.SetData(Table, Entry, "ActiveBlots", new List<string> { "Stain 1", "Stain 2" });
            saver.SetData(Table, Entry, "BlotOpacities", new FloatListType([0.5f]));
            // An older save names the trunk's counts otherwise, and this one lists a kind that no car has.
            saver.SetData(
                Table,
                Entry,
                ActiveLevelSaver.TrashCollectorFilledSlotsValueID,
                new List<int> { 1_000_001, -1, 3 }
            );
        });

        Assert.Same(Plain, Manager.GetCurrentQuest());
        Assert.Equal(["Talk"], Plain.GetCompletedObjectives());
        var state = Place.GetSaveData();
        Assert.Equal(["Rubbish 2"], state.NotCollectedTrash);
        Assert.Equal(["Body 2"], state.BaggedBodies);
        // Body 2 is bagged, and Body 1, which the lists written here do not name, is not put back.
        Assert.Empty(state.NotCollectedBodies);
        // The bags went round the four slots and into the first once more, so the next one takes the second; a
        // filler shows in each slot, however damaged the count.
        TrashEmptyPoint trunk = Place.MyTrashEmptyPoint!;
        // 1,000,001 is 250,000 full rounds of the four slots and one more, so slot 2 is next,
        // while the count itself is kept. The -1 becomes 0, and the third count is dropped.
        Assert.Equal([1_000_001, 0], trunk.GetFilledSlotsArray());
        Assert.Equal(4, trunk.Node.Tree().Count(node => node.Name == BagTemplates.TrashBag.Name));
        Assert.Equal("Bag slot 2", trunk.GetTrashPoint(TrashEmptyPointType.TrashBag)!.Name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("No such mission")]
    public void A_save_without_a_known_mission_leaves_the_player_at_home(string id)
    {
        DamagedSave(saver =>
        {
            saver.SetData(Table, Entry, ActiveLevelSaver.ActiveQuestNameValueID, id);
            // A flag belongs to the mission it was saved with. As no mission is found, the door
            // must read as unset although the save lists it.
            saver.SetData(Table, Entry, ActiveLevelSaver.BoolSavedElementsValueID, new List<string> { "Door" });
        });

        Assert.Null(Manager.GetCurrentQuest());
        Assert.Null(Manager.CurrentLevelInstance);
        Assert.False(ActiveLevelSaver.GetBoolValue("Door"));
        Assert.False(LevelSaver.IsRestoring);
    }

    [Fact]
    public void The_photos_of_a_mission_are_kept_until_a_quest_ends()
    {
        Manager.StartQuest(Plain);
        LevelSaver.UpdatePhotosTaken("Spot/Target");
        LevelSaver.UpdatePhotosTaken("Spot/Other");
        // Starting another mission keeps the photos; ending a quest clears them, even one that
        // failed.
        Manager.StartQuest(Timed);
        Assert.Equal(["Spot/Target", "Spot/Other"], Photos());

        Manager.EndQuest(false);
        Assert.Empty(Photos());
    }

    /// <summary>
    /// Reads the saver's current values. No SaveData is needed first, because UpdatePhotosTaken
    /// stores each photo at once.
    /// </summary>
    private static List<string> Photos() =>
        Saver.GetData<List<string>>(Table, Entry, ActiveLevelSaver.PhotosTakenValueID).Value!;

    /// <summary>Writes a save as another version, or a damaged file, would have left it, and loads it.</summary>
    private void DamagedSave(Action<DataSaver> write)
    {
        // After the saver's own values, which it replaces.
        DataSaver.OnDataSave.Add(() => write(Saver));
        // Saving calls the listeners, and so the given write, before the restart reads the result.
        Saver.SaveData();
        StartGame();
        RunFrames(4);
    }

    /// <summary>
    /// Both quests share the level and the step names "Talk" and "Leave", so a saved "Talk" fits
    /// either of them. The steps are manual and complete only when a test or a restored save says
    /// so.
    /// </summary>
    private static Quest Quest(Node root, string id, float timeLimit)
    {
        Node node = root.Child(id);
        return node.Add(
            new Quest
            {
                ID = id,
                _name = id,
                TimeLimit = timeLimit,
                ShowMissionCompletedUI = false,
                _isRepeatable = true,
                _missionLevelPrefab = Scene,
                _missionObjectives =
                [
                    node.Child("Talk").Add(new ManualObjective()),
                    node.Child("Leave").Add(new ManualObjective()),
                ],
            }
        );
    }
}
