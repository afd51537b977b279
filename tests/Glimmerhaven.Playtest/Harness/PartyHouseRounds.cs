using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round the party house of The Morning After and cleans up what the house itself leaves
/// there: its rubbish and its spills. Every room opens off the hall but the dining room, which is through the living
/// room's arch. The ways are in the house's own coordinates, whose origin lies at <paramref name="origin"/>.
/// </summary>
internal sealed class PartyHouseRounds(Playthrough game, Vector3 origin, Node rubbish, Node car)
{
    /// <summary>Under the living room's front window, out of every way through the house.</summary>
    public static readonly Vector3 BucketSpot = new(4, 0, 1.5f);

    /// <summary>Just inside the living room, from where the bucket is in reach.</summary>
    private static readonly Vector3 ByTheBucket = new(4.3f, 0, 2.5f);

    /// <summary>Between the fences' ends on the front path, from where the boot is a straight walk.</summary>
    private static readonly Vector3 AtTheGate = new(6, 0, -6.6f);

    private const float CollectorReach = 1;
    private const float MopReach = 0.8f;

    public PlaceWays Ways { get; } =
        new(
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
                new(1.7f, 0, 4.7f),
                new(1.7f, 0, 6.2f)
            ),
            new PlaceWays.Area("Bedroom", (7, 0), (11.5f, 4.5f), new(6, 0, 2.2f), new(7.9f, 0, 2.2f)),
            new PlaceWays.Area("Kitchen", (7, 4.5f), (11.5f, 9), new(6, 0, 5.8f), new(7.9f, 0, 5.8f)),
            new PlaceWays.Area("Bathroom", (5, 6.5f), (7, 9), new(6, 0, 6), new(6, 0, 7.3f)),
            new PlaceWays.Area("Front garden", (-4, -14), (16, 0), new(6, 0, 0.6f), new(6, 0, -0.8f), new(6, 0, -4.8f))
        );

    /// <summary>
    /// Picks up every piece of rubbish with the collector, emptying it into the boot whenever it is full, which it is
    /// after the last piece too.
    /// </summary>
    public void CollectTheRubbish()
    {
        game.Press(Key.Digit5);
        game.Wait(0.5f);
        using (game.Reporting(() => $"the hand held {game.InHand}"))
            game.Expect(game.InHand is TrashCollector);
        TrashCollector collector = (TrashCollector)game.InHand!;
        int bags = 0;
        foreach ((int index, Trash piece) in rubbish.GetAllInChildren<Trash>().ToArray().Index())
        {
            Ways.GoNear(piece.Node.Position - origin, CollectorReach);
            game.AimAt(piece.Node.Position);
            game.Wait(0.3f);
            if (index == 0)
                game.Shot("party-rubbish-aimed");
            game.ClickInPlay();
            game.Wait(1);
            using (game.Reporting(() => $"the piece {piece.Node.Name} lay at {piece.Node.Position}"))
                game.Expect(piece.IsDestroyed);
            game.LookLevel();
            if (collector.IsFull)
            {
                LoadTheBoot();
                bags++;
            }
        }
        game.Expect(bags == 2 && !collector.IsFull);
        game.Expect(rubbish.GetAllInChildren<Trash>().Count == 0);
    }

    /// <summary>Goes out by the front door and the garden gate to the car, loads what is in hand and comes back.</summary>
    public void LoadTheBoot()
    {
        Ways.GoTo(AtTheGate);
        game.LoadTheBoot(car);
        Ways.GoTo(AtTheGate);
    }

    public MopCleaner PutTheBucketDown()
    {
        Ways.GoTo(ByTheBucket);
        return game.PutTheBucketDown(Ways.At(BucketSpot));
    }

    public void Rinse(MopCleaner bucket, Func<float> dirt)
    {
        Ways.GoTo(ByTheBucket);
        game.RinseIn(bucket, dirt);
    }

    /// <summary>Mops up the spills nearest those spots, rinsing in the bucket whenever the mop is too dirty.</summary>
    public void Mop(MopCleaner bucket, params Vector3[] spots)
    {
        if (game.InHand is not MopNew)
        {
            game.Press(Key.Digit2);
            game.Wait(0.8f);
        }
        MopNew mop = (MopNew)game.InHand!;
        foreach (Vector3 spot in spots)
        {
            FloorBlot stain = Left().MinBy(stain => Vector3.Distance(stain.Node.Position, Ways.At(spot)))!;
            game.ScrubAway(
                stain,
                [],
                mop.GetCurrentProgressNormalised,
                () => Rinse(bucket, mop.GetCurrentProgressNormalised),
                approach: () => Ways.GoNear(stain.Node.Position - origin, MopReach)
            );
        }
    }

    private List<FloorBlot> Left() =>
        [.. game.Place.GetLayer("DownstairsBlood")!.GetAllInChildren<FloorBlot>().Where(stain => stain.CanClean())];
}
