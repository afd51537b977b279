using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// Closing Time, against its clock, in the diner's own coordinates: the cook bagged, the rubbish taken out, the counter
// sponged and the dishes washed; then the back room, unlocked, the floor mopped with a restart halfway, the walls and
// the manager.
internal sealed partial class CampaignScenario
{
    /// <summary>In the middle of the dining room's floor, where every way through the diner starts.</summary>
    private static readonly Vector3 DinerHub = new(6.5f, 0, 2.6f);

    /// <summary>By the end of the counter, from where the ways behind it and to the back start.</summary>
    private static readonly Vector3 CounterEnd = new(8.6f, 0, 4.6f);

    private static readonly Vector3 BehindTheCounter = new(8.6f, 0, 6.9f);

    /// <summary>Before the kitchen's sink, where the dishes are washed.</summary>
    private static readonly Vector3 AtTheDinerSink = new(1.25f, 0, 9.15f);

    /// <summary>Each dirty dish, and where it is taken up from: before its booth's open end, or before the stools.</summary>
    private static readonly (string Dish, Vector3 Stand)[] DinerDishes =
    [
        ("Counter cup", new(4.15f, 0, 4.3f)),
        ("Counter plate", new(6.6f, 0, 4.3f)),
        ("Plate by the jukebox", new(1.3f, 0, 2.3f)),
        ("Cup by the jukebox", new(1.1f, 0, 2.3f)),
        ("Plate by the tree", new(11.7f, 0, 2.3f)),
    ];

    /// <summary>Before the back room's door, in the dining room.</summary>
    private static readonly Vector3 BeforeTheBackRoom = new(9, 0, 7.4f);

    private static readonly Vector3 DinerBucket = new(0.5f, 0, 5.6f);

    private static readonly Vector3 ByTheDinerBucket = new(0.95f, 0, 4.55f);

    /// <summary>The floor's stains, in the order they are mopped: the dining room's first, then the kitchen's and the back room's.</summary>
    private static readonly Vector3[] DinerFloor =
    [
        new(7.3f, 0, 3.8f),
        new(5.7f, 0, 2.3f),
        new(3.9f, 0, 3.4f),
        new(2.2f, 0, 2.6f),
        new(8.9f, 0, 2.6f),
        new(10.5f, 0, 3.6f),
        new(11.8f, 0, 2.2f),
        new(5.2f, 0, 9.4f),
        new(9.2f, 0, 9.1f),
        new(7.5f, 0, 10.9f),
    ];

    private static void CleanTheDiner(Playthrough game)
    {
        Quest diner = Drive(game, "ClosingTimeQuest", "diner");
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 9 * 60);

        PlaceRounds rounds = DinerRounds(game);
        rounds.BagAndLoad("Cook", new(3, 0, 3.5f));
        rounds.CollectTheRubbish("diner-rubbish-aimed");
        MopCleaner bucket = rounds.PutTheBucketDown(DinerBucket, ByTheDinerBucket);
        rounds.SpongeAway(
            bucket,
            [StainLayers.Furniture],
            (new(3.45f, 1.02f, 5.73f), new(3.45f, 0, 4.45f)),
            (new(6.05f, 1.02f, 5.77f), new(6.05f, 0, 4.45f)),
            (new(3.35f, 0.76f, 1), new(3.3f, 0, 2.1f))
        );
        Door backRoom = game.Place.Node.Tree().Single(node => node.Name == HighwayDiner.BackRoomDoorName).Get<Door>()!;
        game.Expect(!backRoom.IsOpenable);
        rounds.WashTheDishes(AtTheDinerSink, "diner-washing-up", DinerDishes);
        game.Shot("diner-front-of-house");
        game.Until(() => backRoom.IsOpenable, seconds: 3, "the owner to unlock the back room");
        rounds.Mop(bucket, StainLayers.Downstairs, DinerFloor[..5]);

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        rounds = DinerRounds(game);
        bucket = rounds.PutTheBucketDown(DinerBucket, ByTheDinerBucket);
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.OpenTheDoor(HighwayDiner.BackRoomDoorName, BeforeTheBackRoom);
        game.Shot("diner-back-room-open");
        rounds.BagAndLoad("Manager", new(9.1f, 0, 9.5f));
        rounds.Mop(bucket, StainLayers.Downstairs, DinerFloor[5..]);
        rounds.SpongeAway(
            bucket,
            [StainLayers.Walls],
            (new(0.1f, 1.5f, 4.4f), new(1.1f, 0, 4.4f)),
            (new(7.65f, 1.45f, 12.4f), new(7.7f, 0, 11.5f))
        );
        FinishInTime(game, diner);
    }

    private static PlaceRounds DinerRounds(Playthrough game)
    {
        Vector3 origin = game.Place.Node.Position;
        PlaceWays ways = new(
            game,
            origin,
            new PlaceWays.Area("Dining room", (0, 0), (13, 4.9f), DinerHub),
            new PlaceWays.Area("Behind the counter", (0, 6.3f), (8.3f, 8), DinerHub, CounterEnd, BehindTheCounter),
            new PlaceWays.Area("Counter's end", (8, 4.9f), (13, 8), DinerHub, CounterEnd),
            new PlaceWays.Area(
                "Kitchen",
                (0, 8),
                (6.5f, 12.5f),
                DinerHub,
                CounterEnd,
                BehindTheCounter,
                new(4.5f, 0, 6.9f),
                new(4.5f, 0, 9)
            ),
            new PlaceWays.Area(
                "Back room",
                (6.5f, 8),
                (10, 12.5f),
                DinerHub,
                CounterEnd,
                BehindTheCounter,
                new(9, 0, 7.4f),
                new(9, 0, 9)
            ),
            new PlaceWays.Area("Restroom", (10, 8), (13, 12.5f), DinerHub, new(11.75f, 0, 4.6f), new(11.75f, 0, 9)),
            new PlaceWays.Area("Car park", (-6, -12), (20, 0), DinerHub, new(6.5f, 0, 0.6f), new(6.5f, 0, -1))
        );
        return new PlaceRounds(game, new StoreyWays(game, origin, [ways]), game.Place, new(8.5f, 0, -2.2f));
    }
}
