using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// The Morning After, in the party house's own coordinates: the host's key, the doors, the rubbish bagged into the boot
// in two loads, the dishes washed, the furniture righted and the spills mopped, with a restart halfway through the
// mopping.
internal sealed partial class CampaignScenario
{
    /// <summary>The spills, in the order they are mopped: the living room's and the hall's before the restart.</summary>
    private static readonly Vector3[] Spills =
    [
        new(3.6f, 0, 1.9f),
        new(2.3f, 0, 1.9f),
        new(6, 0, 3.6f),
        new(0.9f, 0, 6.2f),
        new(8.4f, 0, 7.4f),
        new(8.4f, 0, 1.2f),
    ];

    private static void CleanUpAfterTheParty(Playthrough game)
    {
        Quest party = Drive(game, "PartyHouseQuest", "party");
        game.Expect(!party.HasTimeLimit);

        PartyHouseRounds rounds = new(game, game.Place);
        rounds.AskTheHostForTheKey();
        rounds.OpenTheDoors();
        rounds.CollectTheRubbish();
        rounds.WashTheDishes();
        rounds.RightTheFurniture();
        MopCleaner bucket = rounds.PutTheBucketDown();
        rounds.Mop(bucket, Spills[..3]);
        game.Shot("party-half-mopped");

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        rounds = new(game, game.Place);
        bucket = rounds.PutTheBucketDown();
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(bucket, Spills[3..]);
        CollectTheResults(game);
    }
}
