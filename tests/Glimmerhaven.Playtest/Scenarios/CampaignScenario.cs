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
        CleanTheFlat(game);
        wallet.ExpectPaid(Quest(game, "QuietFlatQuest"));
        ExpectHome(game);
        CleanRoom12(game);
        wallet.ExpectPaid(Quest(game, "Room12Quest"));
        ExpectHome(game);

        game.Expect(Quest(game, "PartyHouseQuest").ShowOnMap);
        CleanUpAfterTheParty(game);
        wallet.ExpectPaid(Quest(game, "PartyHouseQuest"));
        ExpectHome(game);

        game.Expect(Quest(game, "LockUpQuest").ShowOnMap);
        CleanTheLockUp(game);
        wallet.ExpectPaid(Quest(game, "LockUpQuest"));
        ExpectHome(game);

        game.Expect(Quest(game, "ClosingTimeQuest").ShowOnMap);
        CleanTheDiner(game);
        wallet.ExpectPaid(Quest(game, "ClosingTimeQuest"));
        ExpectHome(game);

        game.Expect(Quest(game, "HillHouseQuest").ShowOnMap);
        CleanHillHouse(game);
        wallet.ExpectPaid(Quest(game, "HillHouseQuest"));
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
