/*
 * Saves a game in the middle of a mission, loads it again and checks what came back. Each test
 * starts the quest, changes the level, the tools or the player, writes the save through DataSaver,
 * calls LoadTheGameAgain and compares with values noted before. Manager, Flat and Place look up
 * their objects at every use, so the same words serve before and after the load. Anything to be
 * compared must therefore be copied into a local before the load.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Content.Missions;

/// <summary>The Quiet Flat left in the middle, the game closed without another frame, and started again.</summary>
public sealed class MissionSaveTests : GameSceneTest
{
    public MissionSaveTests() => SkipTheIntroduction();

    private static QuestManager Manager => QuestManager.Instance;

    /// <summary>
    /// Single throws when no quest or more than one has this ID, so a renamed quest stops the tests
    /// here.
    /// </summary>
    private static Quest Flat => Manager.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");

    private static Level Place => Manager.CurrentLevelInstance!;

    private static ToolDataSO FlatMop => ToolModels.Current.Mops[1];

    [Fact]
    public void The_flat_comes_back_where_the_player_stood_with_its_stains_rubbish_trunk_and_the_tools_fill()
    {
        ToolController.Instance.UnlockTool(FlatMop);
        ToolController.Instance.EquipTool(FlatMop);
        Manager.StartQuest(Flat);
        // Five frames after the start the player is still at home, as the last test shows, so time
        // has to pass before he is moved to a spot in the flat.
        RunSeconds(1.2f);
        Vector3 standing = Place.PlayerSpawnPosition.Position + new Vector3(1.5f, 0, 0.5f);
        PlayerManager.Instance.MoveAndRotatePlayer(standing, Quaternion.Yaw(70));
        NewBlotsSpawner stains = Place.MyBlotSpawner!;
        Blot[] blots = [.. Place.GetLayer(StainLayers.Downstairs)!.GetAllInChildren<Blot>()];
        // The two values differ, so health and smudge swapped on the way through the save would
        // show.
        blots[0].SetHealthAndSmudgeValues(0.8f, 0.7f);
        stains.OnBlotCleanedUp(blots[1]);
        Place.GetLayer(Level.TrashLayer)!.Children[0].Destroy();
        Place.MyTrashEmptyPoint!.ForceFillSlot(TrashEmptyPointType.TrashBag, new Node("Loaded bag"));
        // Two different fills, so that one tool loaded with the other's value fails below.
        Fill(ToolSlots.Current.Mop, 0.6f);
        Fill(ToolSlots.Current.Collector, 0.3f);
        RunFrames(2);
        // Taken before the load, because Place gives the loaded level afterwards.
        var stainsBefore = stains.GetSaveData();
        var placeBefore = Place.GetSaveData();
        DataSaver.Instance.SaveData();

        LoadTheGameAgain(settlingFrames: 4);

        Assert.Same(Flat, Manager.GetCurrentQuest());
        Assert.False(HideoutManager.Instance.IsHideoutActive);
        Near.Equal(standing, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.05f);
        Near.Equal(Quaternion.Yaw(70), PlayerManager.Instance.GetPlayerRotation());
        var stainsAfter = Place.MyBlotSpawner!.GetSaveData();
        Assert.Equal(stainsBefore.Names, stainsAfter.Names);
        Assert.Equal(stainsBefore.Health, stainsAfter.Health);
        Assert.Equal(stainsBefore.Smudges, stainsAfter.Smudges);
        // Equal lists before and after would not show that the rubbed stain was in them at all.
        // Zip pairs the values at the same index, so 0.8 and 0.7 must also belong to one stain.
        Assert.Contains((0.8f, 0.7f), stainsAfter.Health.Zip(stainsAfter.Smudges));
        Assert.Equal(placeBefore.NotCollectedTrash, Place.GetSaveData().NotCollectedTrash);
        // One bag was forced into the boot, so the first slot counts 1 and the other 0.
        Assert.Equal([1, 0], Place.MyTrashEmptyPoint!.GetFilledSlotsArray());
        Assert.True(ToolController.Instance.IsToolEquipped(FlatMop));
        Assert.Equal(0.6f, FillOf(ToolSlots.Current.Mop));
        Assert.Equal(0.3f, FillOf(ToolSlots.Current.Collector));
    }

    [Fact]
    public void A_bag_in_the_hand_is_saved_where_it_was_picked_up()
    {
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        Vector3 lying = Place.PlayerSpawnPosition.Position + new Vector3(0.8f, 0.3f, 0);
        TrashBag bag = BagTemplates.TrashBag.Instantiate(lying, Quaternion.Identity, Place.GetLayer(Level.TrashLayer));
        RunFrames();
        bag.OnInteractionAction(System);
        // Carries the bag about 2.2 metres away (2 across and 1 along), far beyond the 0.1 allowed
        // below, so a bag saved at the hand would fail.
        PlayerManager.Instance.MoveAndRotatePlayer(lying + new Vector3(2, 0, 1), Quaternion.Identity);
        RunFrames(3);
        Assert.Same(bag, System.GetGrabbedObject());
        DataSaver.Instance.SaveData();

        LoadTheGameAgain(settlingFrames: 4);

        // Loose things settle as the store's boxes do at start-up, so the bag has dropped to the floor by now.
        Vector3 saved = Place.GetSaveData().TrashBagPositions.Single();
        // Height is zeroed on both sides, which leaves only the sideways distance to compare.
        Near.Equal(lying with { Y = 0 }, saved with { Y = 0 }, tolerance: 0.1f);
    }

    [Fact]
    public void A_game_closed_in_the_first_second_of_a_mission_resumes_at_its_start()
    {
        Vector3 home = PlayerManager.Instance.GetCharacterPosition();
        Manager.StartQuest(Flat);
        RunFrames(5);
        // Proves that the save falls in the moment when the quest has begun but the player has not
        // been moved yet.
        Near.Equal(home, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.1f);
        Vector3 start = Place.PlayerSpawnPosition.Position;
        DataSaver.Instance.SaveData();

        LoadTheGameAgain(settlingFrames: 4);

        Assert.Same(Flat, Manager.GetCurrentQuest());
        Near.Equal(start, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.1f);
    }

    /// <summary>
    /// Sets the fill through the same interface that FillOf reads. The slot must already have its
    /// tool, since a null instance throws here.
    /// </summary>
    private static void Fill(ToolActionSO slot, float fill) =>
        ((IHasSaveLoad<float>)slot.GetToolInstance()!).LoadData(fill);

    private static float FillOf(ToolActionSO slot) => ((IHasSaveLoad<float>)slot.GetToolInstance()!).GetSaveData();
}
