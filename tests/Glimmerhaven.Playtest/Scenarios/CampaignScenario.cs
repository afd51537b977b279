using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// The whole campaign as a new player plays it, from an empty data folder, with the starting tools and neither stars
/// nor videos spent: the lawyer's errands, then every mission in the order the map opens them, each within its time
/// and each closed and started again once in the middle, coming back as it was left.
/// </summary>
internal sealed partial class CampaignScenario() : Scenario("campaign")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        Wallet wallet = new(game);

        wallet.ExpectPaid(game.PlayTheLawyersMission());
        PlayTheMission(game, wallet, "QuietFlatQuest", CleanTheFlat);
        PlayTheMission(game, wallet, "Room12Quest", CleanRoom12);
        PlayTheMission(game, wallet, "PartyHouseQuest", CleanUpAfterTheParty);
        PlayTheMission(game, wallet, "LockUpQuest", CleanTheLockUp);
        PlayTheMission(game, wallet, "ClosingTimeQuest", CleanTheDiner);
        PlayTheMission(game, wallet, "HillHouseQuest", CleanHillHouse);
    }

    /// <summary>Sees the mission open on the map, plays it, and sees it paid and the player back home.</summary>
    private static void PlayTheMission(Playthrough game, Wallet wallet, string id, Action<Playthrough> play)
    {
        game.Expect(Quest(game, id).ShowOnMap);
        play(game);
        wallet.ExpectPaid(Quest(game, id));
        ExpectHome(game);
    }

    /// <summary>Starts a mission from the car's map and waits until the player stands at its start.</summary>
    private static Quest Drive(Playthrough game, string id, string name)
    {
        Quest quest = Quest(game, id);
        game.StartFromTheMap(quest, name);
        game.Expect(QuestManager.Instance.GetCurrentQuest() == quest);
        game.Until(() => quest.HasBroughtPlayerToStart, seconds: 3, $"the drive to {name}");
        game.Wait(0.5f);
        game.Shot($"{name}-arrival");
        return quest;
    }
}
