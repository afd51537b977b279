using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// The Morning After, in the party house's own coordinates: the host's key, the doors, the rubbish bagged into the boot
// in two loads, the dishes washed, the furniture righted and the spills mopped, with a restart halfway through the
// mopping. Every room opens off the hall but the dining room, which is through the living room's arch.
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

    /// <summary>In the hall before each door, and each door's name.</summary>
    private static readonly (string Door, Vector3 Before)[] PartyDoors =
    [
        ("Bedroom door", new(6, 0, 2.2f)),
        ("Kitchen door", new(6, 0, 5.8f)),
        ("Bathroom door", new(6.1f, 0, 5.6f)),
    ];

    /// <summary>On the front lawn, facing the host.</summary>
    private static readonly Vector3 BeforeTheHost = new(6, 0, -2.4f);

    private static readonly Vector3 AtThePartySink = new(8.95f, 0, 7.6f);

    /// <summary>Under the living room's front window, out of every way through the house.</summary>
    private static readonly Vector3 PartyBucket = new(4, 0, 1.5f);

    /// <summary>Just inside the living room, from where the bucket is in reach.</summary>
    private static readonly Vector3 ByThePartyBucket = new(4.3f, 0, 2.5f);

    // Over a chair or across a table, as a player reaches.
    private const float DishReach = 2.5f;

    private static void CleanUpAfterTheParty(Playthrough game)
    {
        Quest party = Drive(game, "PartyHouseQuest", "party");
        game.Expect(!party.HasTimeLimit);

        PlaceRounds rounds = PartyHouseRounds(game);
        Door bedroom = game.Place.Node.Tree().Single(node => node.Name == PartyHouse.BedroomDoorName).Get<Door>()!;
        game.Expect(!bedroom.IsOpenable);
        rounds.TalkToTheClient(BeforeTheHost, "party-host-talks");
        game.Expect(bedroom.IsOpenable);
        foreach ((string door, Vector3 before) in PartyDoors)
            rounds.OpenTheDoor(door, before);
        game.Shot("party-doors-open");

        game.Expect(rounds.CollectTheRubbish("party-rubbish-aimed") == 2);
        rounds.WashEveryDish(AtThePartySink, "party-washing-up", DishReach);
        rounds.RightTheFurniture(
            ("Armchair", new(4.3f, 0, 2.5f), new(4.3f, 0, 2.5f)),
            ("Dining chair", new(1.7f, 0, 6.2f), new(1.55f, 0, 7.1f))
        );
        game.Shot("party-furniture-righted");
        MopCleaner bucket = rounds.PutTheBucketDown(PartyBucket, ByThePartyBucket);
        rounds.Mop(bucket, StainLayers.Downstairs, Spills[..3]);
        game.Shot("party-half-mopped");

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        rounds = PartyHouseRounds(game);
        bucket = rounds.PutTheBucketDown(PartyBucket, ByThePartyBucket);
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(bucket, StainLayers.Downstairs, Spills[3..]);
        CollectTheResults(game);
    }

    private static PlaceRounds PartyHouseRounds(Playthrough game)
    {
        Vector3 origin = game.Place.Node.Position;
        PlaceWays ways = new(
            game,
            origin,
            new PlaceWays.Area("Hall", (5, 0), (7, 6.5f), new Vector3(6, 0, 1.2f)),
            new PlaceWays.Area("Living room", (0, 0), (5, 5.5f), new(6, 0, 2.5f), new(4.3f, 0, 2.5f)),
            new PlaceWays.Area(
                "Dining room",
                (0, 5.5f),
                (5, 9),
                new(6, 0, 2.5f),
                new(4.3f, 0, 2.5f),
                new(3, 0, 4.5f),
                new(1.7f, 0, 4.9f),
                new(1.7f, 0, 6.2f)
            ),
            new PlaceWays.Area("Bedroom", (7, 0), (11.5f, 4.5f), new(6, 0, 2.2f), new(8.5f, 0, 2)),
            new PlaceWays.Area("Kitchen", (7, 4.5f), (11.5f, 9), new(6, 0, 5.8f), new(8.6f, 0, 5.8f)),
            new PlaceWays.Area("Bathroom", (5, 6.5f), (7, 9), new(6.1f, 0, 6), new(6.1f, 0, 7.3f)),
            new PlaceWays.Area("Front garden", (-4, -14), (16, 0), new(6, 0, 0.6f), new(6, 0, -0.8f), new(6, 0, -4.8f))
        );
        // Between the fences' ends on the front path, from where the boot is a straight walk.
        return new PlaceRounds(game, new StoreyWays(game, origin, [ways]), game.Place, new(6, 0, -6.6f));
    }
}
