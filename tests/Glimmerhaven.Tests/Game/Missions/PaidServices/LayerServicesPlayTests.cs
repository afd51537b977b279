/*
 * Buys the clearing services in the flat and checks that they empty their layers, refuse a second
 * use in the same mission and become available again in the next. Each test starts the flat's
 * quest, runs a service through the manager and then looks at the level, the save or the player's
 * hand. A service tells why it cannot be used through a text key, and an empty key means that it
 * can. The introduction is skipped first so that the tests can start the quest themselves.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Tests.Game.Missions.PaidServices;

/// <summary>The services that clear a layer of the mission's place, used in the game's own places.</summary>
public sealed class LayerServicesPlayTests : GameSceneTest
{
    public LayerServicesPlayTests() => SkipTheIntroduction();

    private static CleaningServices Offered => CleaningServices.Current;

    private static StoreServicesManager Manager => StoreServicesManager.Instance;

    private static Level Place => QuestManager.Instance.CurrentLevelInstance!;

    [Fact]
    public void Stains_and_rubbish_cleared_in_the_flat_finish_the_job_and_a_save_in_that_frame_holds_them_gone()
    {
        // No mission has been started yet, so all three services must give the same reason.
        Assert.All([Offered.Stains, Offered.Rubbish, Offered.Bodies], service =>
            Assert.Equal(ClearLevelLayerService.AvailableInMissionKey, service.GetInvalidDescriptionKey())
        );
        StartTheFlat();
        float dollars = DataSaver.Instance.GetDollars();
        Assert.Equal(StoreService.IncreaseLevelKey, Offered.Bodies.GetInvalidDescriptionKey());
        // Enough experience to lift the level bar, given without the modifier so the amount is
        // exactly 60. The bodies' service then reports itself as used although it was never run,
        // so in the flat it stays closed.
        PlayerStatsController.Instance.GainXP(60, useModifier: false);
        Assert.Equal(ClearLevelLayerService.UsedInMissionKey, Offered.Bodies.GetInvalidDescriptionKey());
        Assert.True(Manager.CanRunService(Offered.Stains));

        Manager.RunService(Offered.Stains);
        // Saved with no frame in between, so the cleared stains must already be missing from the
        // layer and from the data. The rubbish, not yet cleared, must still be listed.
        DataSaver.Instance.SaveData();

        Assert.Empty(Place.GetLayer(StainLayers.Downstairs)!.Children);
        Assert.Empty(Saved<List<string>>(NewBlotsSpawner.ActiveBlotsValueID));
        Assert.NotEmpty(Saved<List<string>>(ActiveLevelSaver.NotCollectedTrashValueID));
        Assert.Equal(ClearLevelLayerService.UsedInMissionKey, Offered.Stains.GetInvalidDescriptionKey());
        Assert.Equal("", Offered.Rubbish.GetInvalidDescriptionKey());

        Manager.RunService(Offered.Rubbish);
        // With stains and rubbish both gone the quest finishes by itself within this wait and pays
        // 150 dollars.
        RunSeconds(2.5f);

        Assert.Null(QuestManager.Instance.GetCurrentQuest());
        Assert.Equal(dollars + 150, DataSaver.Instance.GetDollars());
    }

    [Fact]
    public void A_bag_of_rubbish_in_the_hand_goes_with_the_rest_and_the_next_mission_may_use_the_service_again()
    {
        StartTheFlat();
        Node trash = Place.GetLayer(Level.TrashLayer)!;
        // The bag is created inside the rubbish layer, just ahead of the player, and then picked
        // up. Clearing the layer must reach it even while it is held, and leave the hand empty.
        TrashBag bag = BagTemplates.TrashBag.Instantiate(Eyes + Camera.Forward, Quaternion.Identity, trash);
        RunFrames();
        bag.OnInteractionAction(System);
        RunFrames();
        Assert.Same(bag, System.GetGrabbedObject());

        Manager.RunService(Offered.Rubbish);
        RunFrames();

        Assert.Null(System.GetGrabbedObject());
        Assert.True(bag.IsDestroyed);
        Assert.Empty(trash.Children);
        Assert.False(Manager.CanRunService(Offered.Rubbish));

        // The service was refused a moment ago; starting the quest afresh clears that and refills
        // the layer.
        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.2f);
        Assert.True(Manager.CanRunService(Offered.Rubbish));
    }

    private void StartTheFlat()
    {
        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.5f);
    }

    private static T Saved<T>(string value)
    {
        // Asserts that the entry exists before returning it, so a value missing from the save
        // fails here and not as an empty result in the caller.
        Assert.True(
            DataSaver.Instance.TryGetData(
                ActiveLevelSaver.TableName,
                ActiveLevelSaver.ActiveQuestEntryID,
                value,
                out T? saved
            )
        );
        return saved;
    }
}
