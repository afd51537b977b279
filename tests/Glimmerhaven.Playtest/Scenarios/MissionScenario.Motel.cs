using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Scenarios;

// Room 12 of the roadside motel, in the motel's own coordinates: once lost to the clock, then cleaned, with a restart
// once the body is in the boot and half the floor is mopped. The body blocks the way from the door to the bathroom
// until it is bagged, so the first ways keep east of it, between it and the bed.
internal sealed partial class MissionScenario
{
    /// <summary>Where the body lay, which is clear floor once it is bagged: there the bucket stands.</summary>
    private static readonly Vector3 BodySpot = new(1.1f, 0, 2.45f);

    /// <summary>Between the body and the bed.</summary>
    private static readonly Vector3 ByTheBody = new(2.35f, 0, 2.45f);

    private static readonly Vector3 ByTheBucket = new(2.15f, 0, 2.45f);

    /// <summary>Just inside the door, and on the pavement before it.</summary>
    private static readonly Vector3[] InTheDoorway = [new(1.3f, 0, 0.6f), new(1.3f, 0, -0.6f)];

    /// <summary>Each floor stain by its spot, with the way there and where to stand to mop it.</summary>
    private static readonly (Vector3 Spot, Vector3[] Way)[] MotelFloorRounds =
    [
        (new(2.3f, 0, 0.95f), [new(2.3f, 0, 1.65f)]),
        (new(1.15f, 0, 1.35f), [new(1.85f, 0, 1.35f)]),
        (new(1.35f, 0, 3.9f), [new(2.05f, 0, 3.9f)]),
        (new(2.45f, 0, 4.45f), [new(2.45f, 0, 3.75f)]),
        (new(3, 0, 5.05f), [new(3, 0, 4.35f)]),
        (new(3.5f, 0, 6.75f), [new(3, 0, 4.6f), new(3, 0, 5.9f), new(3, 0, 6.15f)]),
    ];

    /// <summary>Each stain for the sponge by its spot, with the way there and where to stand.</summary>
    private static readonly (Vector3 Spot, Vector3[] Way)[] SpongeRounds =
    [
        (new(1.85f, 0.87f, 5.07f), [new(1.85f, 0, 4.35f)]),
        (new(0.1f, 1.7f, 4.2f), [new(1.1f, 0, 4.1f)]),
        (new(4.2f, 1.85f, 5.6f), [new(2.5f, 0, 4.3f), new(3, 0, 4.6f), new(3, 0, 5.9f), new(4, 0, 6.5f)]),
        (new(3.2f, 0.58f, 2.35f), [new(3, 0, 5.9f), new(3, 0, 4.6f), new(2.5f, 0, 3.6f), new(2.5f, 0, 2.6f)]),
        (new(3.65f, 0.58f, 3), [new(2.5f, 0, 3.9f), new(3.6f, 0, 3.9f)]),
        (new(4.9f, 1.65f, 0.8f), [new(2.5f, 0, 3.9f), new(2.5f, 0, 1.3f), new(3.7f, 0, 1.1f)]),
    ];

    private static void RunOutOfTimeInRoom12(Playthrough game)
    {
        Quest room12 = Quest(game, "Room12Quest");
        DriveToRoom12(game, room12, "motel");
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 7 * 60);
        // Close to the end, as if the player had dawdled.
        missions.SetCurrentTimerValue(15);
        game.Reach("UI_CONTINUE", seconds: 8);
        game.Shot("more-time-offered");
        game.Expect(game.World.Clock.Scale == 0);
        game.Click("UI_CONTINUE");
        game.Expect(game.World.Clock.Scale == 1);
        game.Reach("UI_OK", seconds: 12);
        game.Shot("out-of-time");
        game.Expect(missions.GetCurrentQuest() is null);
        game.Click("UI_OK");
    }

    internal static void CleanRoom12(Playthrough game)
    {
        Quest room12 = Quest(game, "Room12Quest");
        DriveToRoom12(game, room12, "motel-again");
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 7 * 60);

        Level place = Place(game);
        Motel(game, ByTheBody);
        game.BagTheBody(place.GetLayer(Level.BodiesLayer)!.Children[0].Position + Vector3.Up * 0.15f, place.Node);
        Motel(game, [.. InTheDoorway, new(2.5f, 0, -1.2f)]);
        game.LoadTheBoot(place._carSpawnLocation.Children[0]);
        Motel(game, InTheDoorway.Reverse());
        game.Until(() => place.GetLayer(Level.BodiesLayer)!.Children.Count == 0, seconds: 1, "the body to be gone");

        MopCleaner bucket = PutTheBucketDownInRoom12(game);
        MopRoom12(game, bucket, ..3);
        game.Expect(Left<FloorBlot>(Place(game), StainLayers.Downstairs).Count == 3);

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        bucket = PutTheBucketDownInRoom12(game);
        game.Expect(bucket.CurrentBloodProgress == dirt);
        MopRoom12(game, bucket, 3..);
        game.Expect(Left<FloorBlot>(Place(game), StainLayers.Downstairs).Count == 0);
        SpongeRoom12(game, bucket);
        FinishInTime(game, room12);
    }

    /// <summary>Starts the mission from the car's map and waits until the player stands in the motel's doorway.</summary>
    private static void DriveToRoom12(Playthrough game, Quest room12, string name)
    {
        game.StartFromTheMap(room12, name);
        game.Expect(QuestManager.Instance.GetCurrentQuest() == room12);
        game.Until(() => room12.HasBroughtPlayerToStart, seconds: 3, "the drive to the motel");
        game.Wait(0.5f);
        game.Shot($"{name}-arrival");
    }

    /// <summary>Walks a way of the motel.</summary>
    private static void Motel(Playthrough game, params IEnumerable<Vector3> way) =>
        game.Walk(way.Select(point => InMotel(game, point)));

    private static Vector3 InMotel(Playthrough game, Vector3 point) => Place(game).Node.Position + point;

    /// <summary>From anywhere in the room or the bathroom, round the bed and through the bathroom's door.</summary>
    private static void GoToTheBucketInRoom12(Playthrough game)
    {
        Vector3 here = game.Feet - Place(game).Node.Position;
        Vector3[] way = here switch
        {
            { Z: > 5.3f } => [new(3, 0, 5.9f), new(3, 0, 4.6f), new(2.5f, 0, 3.6f)],
            { X: > 2.8f, Z: < 2 } => [new(2.6f, 0, 1.3f)],
            { X: > 2.8f, Z: > 3.4f } => [new(2.5f, 0, 3.9f)],
            _ => [],
        };
        Motel(game, [.. way, ByTheBucket]);
    }

    private static MopCleaner PutTheBucketDownInRoom12(Playthrough game)
    {
        GoToTheBucketInRoom12(game);
        return game.PutTheBucketDown(InMotel(game, BodySpot));
    }

    private static void RinseInRoom12(Playthrough game, MopCleaner bucket, Func<float> dirt)
    {
        GoToTheBucketInRoom12(game);
        game.RinseIn(bucket, dirt);
    }

    private static void MopRoom12(Playthrough game, MopCleaner bucket, Range rounds)
    {
        game.Press(Key.Digit2);
        game.Wait(0.8f);
        MopNew mop = (MopNew)game.InHand!;
        List<FloorBlot> stains = Left<FloorBlot>(Place(game), StainLayers.Downstairs);
        foreach ((Vector3 spot, Vector3[] way) in MotelFloorRounds.Take(rounds))
        {
            FloorBlot stain = stains.MinBy(stain => Vector3.Distance(stain.Node.Position, InMotel(game, spot)))!;
            game.ScrubAway(stain, way.Select(point => InMotel(game, point)), mop.GetCurrentProgressNormalised, () =>
                RinseInRoom12(game, bucket, mop.GetCurrentProgressNormalised)
            );
        }
        game.Shot("motel-mopped");
    }

    private static void SpongeRoom12(Playthrough game, MopCleaner bucket)
    {
        game.Press(Key.Digit3);
        game.Wait(0.6f);
        Sponge sponge = (Sponge)game.InHand!;
        Level place = Place(game);
        List<Blot> stains = [.. Left<Blot>(place, StainLayers.Walls), .. Left<Blot>(place, StainLayers.Furniture)];
        game.Expect(stains.Count == SpongeRounds.Length);
        foreach ((int index, (Vector3 spot, Vector3[] way)) in SpongeRounds.Index())
        {
            Blot stain = stains.MinBy(stain => Vector3.Distance(stain.Node.Position, InMotel(game, spot)))!;
            game.ScrubAway(
                stain,
                way.Select(point => InMotel(game, point)),
                sponge.GetCurrentProgressNormalised,
                () => RinseInRoom12(game, bucket, sponge.GetCurrentProgressNormalised),
                index == 0 ? "sponging" : null
            );
        }
        game.Shot("motel-sponged");
    }
}
