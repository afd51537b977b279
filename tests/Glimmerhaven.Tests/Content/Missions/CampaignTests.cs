/*
 * Plays the campaign's quests through the running game scene and checks pay, unlocking, saving and
 * the order of steps. A test starts a quest through the quest manager, completes it by its
 * objectives, by force or by moving the player, and runs game time forward so that delayed effects
 * can happen. The quests and earnings are looked up through the singletons at each use, so the
 * same properties also serve after the game has been loaded again. Most timings hang on two
 * delays: about a second from completion to finish, and just over a second from starting a job to
 * standing in its level.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Messages;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Content.Missions;

/// <summary>The game's missions as the game scene wires them, paid and saved as the player plays them.</summary>
public sealed class CampaignTests : GameSceneTest
{
    /// <summary>
    /// Every test starts with the introduction already out of the way, so the lawyer's quest can be
    /// started directly.
    /// </summary>
    public CampaignTests() => SkipTheIntroduction();

    private static QuestManager Manager => QuestManager.Instance;

    /// <summary>
    /// Single makes a missing or duplicated quest ID fail here rather than later in a test.
    /// </summary>
    private static Quest Lawyer => Manager.GetQuests().Single(quest => quest.ID == "TalkToLawyerQuest");

    private static Quest Flat => Manager.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");

    private static Quest Motel => Manager.GetQuests().Single(quest => quest.ID == "Room12Quest");

    /// <summary>
    /// A tuple compares by value, so one assertion covers all four amounts, and a copy taken
    /// earlier stays as it was while the game goes on.
    /// </summary>
    private static (float Dollars, int Stars, int Level, int Xp) Earned =>
        (
            DataSaver.Instance.GetDollars(),
            DataSaver.Instance.GetPremium(),
            PlayerStatsController.Instance.Level,
            PlayerStatsController.Instance.XP
        );

    [Fact]
    public void The_first_mission_pays_and_opens_the_next_at_once_and_all_of_it_is_on_disk_in_the_same_frame()
    {
        var before = Earned;
        (int collected, int finished) = (0, 0);
        Lawyer._onRewardCollected.Add(() => collected++);
        Lawyer._onFinish.Add(() => finished++);
        // Checked before the start, so that the flat's appearance on the map can only come from
        // finishing the lawyer's quest.
        Assert.False(Flat.ShowOnMap);

        Manager.StartQuest(Lawyer);
        foreach (var step in Lawyer._missionObjectives)
            step.HandleDone();
        // No time has run yet: the reward is handed out within the last HandleDone call, while the
        // finish handlers still wait for their delay.
        Assert.Equal((1, 0), (collected, finished));
        Assert.Null(Manager.GetCurrentQuest());
        // Loading before any frame runs proves that the save was written during completion. What
        // follows reads the loaded state, not what was left in memory.
        LoadTheGameAgain();

        Assert.Equal((before.Dollars + 50, before.Stars + 2, before.Level, before.Xp + 30), Earned);
        Assert.Equal((false, true), (Lawyer.ShowOnMap, Flat.ShowOnMap));
        Assert.Equal(1, Manager.CompletedQuestsCounter);
    }

    [Fact]
    public void The_handlers_of_a_completion_without_results_run_once_and_the_finish_follows_the_delay()
    {
        (int collected, int finished) = (0, 0);
        Lawyer._onRewardCollected.Add(() => collected++);
        Lawyer._onFinish.Add(() => finished++);

        Manager.StartQuest(Lawyer);
        Lawyer.ForceCompleteQuest();
        // The two runs bracket the delay: the finish has not come after 0.9 seconds and has come
        // by 1.1. The two seconds after that would expose a second call.
        RunSeconds(0.9f);
        Assert.Equal((1, 0), (collected, finished));
        RunSeconds(0.2f);
        Assert.Equal((1, 1), (collected, finished));
        RunSeconds(2);
        Assert.Equal((1, 1), (collected, finished));
    }

    [Fact]
    public void The_flat_is_played_away_from_home_and_its_pay_survives_the_results_screen_closed_or_pressed_twice()
    {
        var before = Earned;
        Manager.StartQuest(Flat);
        Assert.Equal(typeof(UIMissionStartScreen), UIController.Instance.ActiveScreen);
        RunSeconds(1.2f);
        // Kept in a local because the level instance is null by the time the distance from it is
        // measured.
        Node start = Manager.CurrentLevelInstance!.PlayerSpawnPosition;
        Near.Equal(start.Position, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.1f);
        Assert.Contains(Manager.CurrentLevelInstance.GetLayer(Level.TrashLayer)!.Children, rubbish =>
            rubbish.Name == "Rubbish 1"
        );

        Flat.ForceCompleteQuest();
        // Taken after completion and before the results screen closes, so any change from here on
        // would be a second payment.
        var paid = Earned;
        Assert.Equal(typeof(UIMissionEndScreen), UIController.Instance.ActiveScreen);
        // Called twice to stand for a double press; the second call must neither pay again nor
        // fail on a level that is already being left.
        Flat.OnQuestSuccessfullyFinished();
        Flat.OnQuestSuccessfullyFinished();
        RunSeconds(0.5f);

        Assert.Equal(paid, Earned);
        Assert.True(paid.Dollars >= before.Dollars + 150);
        Assert.Null(Manager.CurrentLevelInstance);
        // The level lies far from the hideout, so a distance above 100 shows that the player was
        // really taken home.
        Assert.True(Vector3.Distance(PlayerManager.Instance.GetCharacterPosition(), start.Position) > 100);
        LoadTheGameAgain();
        Assert.Equal(paid, Earned);
    }

    [Fact]
    public void A_player_off_to_a_job_is_held_over_the_hidden_hideout_until_brought_to_its_start()
    {
        Vector3 standing = PlayerManager.Instance.GetCharacterPosition();
        Manager.StartQuest(Flat);
        RunSeconds(0.5f);
        Near.Equal(standing, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.01f);

        // The shop, say, opened in the second before the player is brought there.
        object shop = new();
        // The object serves only as a key: the same one must be handed to Release, or time stays
        // stopped.
        TimeStops.Stop(shop);
        RunSeconds(2);
        Near.Equal(standing, PlayerManager.Instance.GetCharacterPosition(), tolerance: 0.01f);
        TimeStops.Release(shop);
        // The wait counts only unstopped time: 0.5 seconds before the stop and 0.7 after it make
        // the 1.2 that the other tests allow for the journey.
        RunSeconds(0.7f);
        Near.Equal(
            Manager.CurrentLevelInstance!.PlayerSpawnPosition.Position,
            PlayerManager.Instance.GetCharacterPosition(),
            tolerance: 0.1f
        );
    }

    [Fact]
    public void Room_12_shows_on_the_map_after_the_flat_runs_against_the_clock_and_waits_for_the_body_and_every_kind_of_stain()
    {
        Assert.False(Motel.ShowOnMap);
        // Room 12 opens only once the flat is finished, so the flat is run through first,
        // including closing its results, which clears the level for the next one.
        Manager.StartQuest(Flat);
        RunSeconds(1.2f);
        Flat.ForceCompleteQuest();
        Flat.OnQuestSuccessfullyFinished();
        RunSeconds(0.5f);
        Assert.True(Motel.ShowOnMap);

        Manager.StartQuest(Motel);
        RunSeconds(1.2f);
        Assert.NotNull(Motel.MapIcon);
        Assert.True(Motel.HasTimeLimit);
        Assert.Equal(480, Motel.TimeLimit);
        Level level = Manager.CurrentLevelInstance!;
        // A quest waiting on an empty layer could be done at once, so each layer must hold
        // something before the quest is checked to be unfinished.
        foreach (
            string layer in (string[])
                [StainLayers.Downstairs, StainLayers.Walls, StainLayers.Furniture, Level.BodiesLayer]
        )
            Assert.NotEmpty(level.GetLayer(layer)!.Children);
        Assert.False(Motel.QuestDone);
        Assert.Empty(Motel.GetCompletedObjectives());
    }

    [Fact]
    public void The_first_mission_is_the_lawyers_talk_then_a_walk_to_the_computer_and_one_to_the_car_in_that_order()
    {
        Quest lawyer = Lawyer;
        Manager.StartQuest(lawyer);
        RunFrames(2);
        Node Named(string name) => World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == name);
        (Node talker, Node computer, Node car) = (Named("Lawyer's spot"), Named("Computer zone"), Named("Car zone"));
        // The steps are held by position: 0 is the talk, 1 the computer and 2 the car.
        var steps = lawyer._missionObjectives;

        // Walking to the car first does nothing; the talk comes first.
        WalkInto(car);
        Assert.False(steps[2].IsCompleted());
        ShowMessageInteractable talk = talker.GetAllInChildren<ShowMessageInteractable>().Single();
        talk.OnInteractionAction(System);
        RunFrames();
        Assert.Equal(typeof(UIMessageDisplayScreen), UIController.Instance.ActiveScreen);
        // Opening the message does not complete the talk; confirming it does, and the frames after
        // it let the next step begin.
        Find<UIMessageDisplayScreen>().OnOkClicked();
        RunFrames(3);
        Assert.True(steps[0].IsCompleted());
        Assert.False(steps[1].IsCompleted());

        WalkInto(computer);
        Assert.True(steps[1].IsCompleted());
        WalkInto(car);
        // Long enough for the finish delay of about a second to pass.
        RunSeconds(1.5f);
        Assert.True(lawyer.QuestDone);
        Assert.True(Flat.ShowOnMap);
    }

    [Theory]
    [InlineData(0, 3.3f)]
    [InlineData(2.9f, 2.2f)]
    public void Coming_within_reach_of_the_garages_car_past_its_bonnet_or_from_the_kitchen_is_the_walk_to_it(
        float right,
        float ahead
    )
    {
        // Just past the bonnet and just in from the kitchen's doorway: close enough to use the car from either.
        Quest lawyer = Lawyer;
        Manager.StartQuest(lawyer);
        RunFrames(2);
        // The first two steps are completed by hand, so the walk to the car is the only one left
        // to finish the quest.
        foreach (PlayerObjective step in lawyer._missionObjectives[..2])
            step.HandleDone();
        RunFrames(3);

        Node car = HideoutManager.Instance._carLocation;
        // The offsets follow the car's own axes, so the spots hold if the car is moved or turned.
        // The second case, 2.9 to the right and 2.2 ahead, is about 3.6 from the car's centre.
        PlayerManager.Instance.MoveAndRotatePlayer(
            car.Position with { Y = 0 } + car.Right * right + car.Forward * ahead,
            Quaternion.Identity
        );
        RunSeconds(1.5f);

        Assert.True(lawyer.QuestDone);
    }

    /// <summary>
    /// Moves the player at once to floor level, 1.2 to the right of the spot, with no path walked
    /// in between. The 0.3 seconds give the zone time to notice the arrival.
    /// </summary>
    private void WalkInto(Node spot)
    {
        PlayerManager.Instance.MoveAndRotatePlayer(
            spot.Position with { Y = 0 } + spot.Right * 1.2f,
            Quaternion.Identity
        );
        RunSeconds(0.3f);
    }
}
