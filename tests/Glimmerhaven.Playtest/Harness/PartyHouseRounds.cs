using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round the party house of The Morning After and clears up after the party: has the
/// host's key, opens the doors, bags the rubbish, washes the dishes, rights the furniture and mops the spills. Every room opens off the hall but the dining room, which is through the living
/// room's arch. The ways are in the house's own coordinates, whose origin is the place's.
/// </summary>
internal sealed class PartyHouseRounds(Playthrough game, Level place)
{
    private readonly Vector3 _origin = place.Node.Position;
    private readonly Node _rubbish = place.GetLayer(Level.TrashLayer)!;
    private readonly Node _car = place._carSpawnLocation.Children[0];

    /// <summary>In the hall before each door, and each door's name.</summary>
    private static readonly (string Door, Vector3 Before)[] Doors =
    [
        ("Bedroom door", new(6, 0, 2.2f)),
        ("Kitchen door", new(6, 0, 5.8f)),
        ("Bathroom door", new(6.1f, 0, 5.6f)),
    ];

    /// <summary>On the front lawn, facing the host.</summary>
    private static readonly Vector3 BeforeTheHost = new(6, 0, -2.4f);

    /// <summary>Before the kitchen's sink.</summary>
    private static readonly Vector3 AtTheSink = new(8.95f, 0, 7.6f);

    /// <summary>Each knocked-over piece, where it is picked up from and where it is carried back from.</summary>
    private static readonly (string Piece, Vector3 PickUp, Vector3 Carry)[] Fallen =
    [
        ("Armchair", new(4.3f, 0, 2.5f), new(4.3f, 0, 2.5f)),
        ("Dining chair", new(1.7f, 0, 6.2f), new(1.55f, 0, 7.1f)),
    ];

    // Over a chair or across a table, as a player reaches.
    private const float DishReach = 2.5f;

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
            place.Node.Position,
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

    /// <summary>Goes out to the host on the lawn, hears them out and is handed the bedroom's key.</summary>
    public void AskTheHostForTheKey()
    {
        Door bedroom = DoorNamed("Bedroom door");
        game.Expect(!bedroom.IsOpenable);
        Ways.GoTo(BeforeTheHost);
        game.AimAt(place.Node.Tree().Single(node => node.Name == "Client spot").Position + Vector3.Up * 1.3f);
        game.Wait(0.3f);
        game.Shot("party-host");
        game.ClickInPlay();
        game.Wait(0.5f);
        game.Shot("party-host-talks");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        game.LookLevel();
        game.Expect(bedroom.IsOpenable);
    }

    /// <summary>From the hall, opens every door off it.</summary>
    public void OpenTheDoors()
    {
        game.Press(Key.Digit1);
        foreach ((string name, Vector3 before) in Doors)
        {
            Door door = DoorNamed(name);
            Ways.GoTo(before);
            game.AimAt(door.Node.Position + Vector3.Up * 1.1f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.8f);
            using var _ = game.Reporting(() => $"the {name} was tried");
            game.Expect(door.IsOpen);
        }
        game.Shot("party-doors-open");
        game.LookLevel();
    }

    /// <summary>Carries every dirty dish to the kitchen's sink and washes it there, one after another.</summary>
    public void WashTheDishes()
    {
        game.Press(Key.Digit1);
        CleanableDishCleanPoint sink = place.Node.GetAllInChildren<CleanableDishCleanPoint>().Single();
        BoxCollider bowl = sink.Node.Get<BoxCollider>()!;
        Node dishes = place.GetLayer(CleanableDish.DishesLayer)!;
        foreach ((int index, CleanableDish dish) in dishes.GetAllInChildren<CleanableDish>().ToArray().Index())
        {
            Ways.GoNear(dish.Node.Position - _origin, DishReach);
            game.AimAt(dish.Node.Position);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.5f);
            using (game.Reporting(() => $"the hand held {game.InHand} after {dish.Node.Name}"))
                game.Expect(game.InHand == dish);
            Ways.GoTo(AtTheSink);
            game.AimAt(sink.Node.Position + sink.Node.Rotation * bowl.Center);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.8f);
            if (index == 0)
                game.Shot("party-washing-up");
            game.Until(() => !UIProgressBarScreen.IsAnyInProgress, seconds: 8, "the dish to be washed");
            game.Wait(1);
            game.Expect(dish.IsClean);
            game.LookLevel();
        }
        game.AimAt(sink._cleanedDishes.Position);
        game.Wait(0.3f);
        game.Shot("party-dishes-done");
        game.LookLevel();
        game.Expect(dishes.GetAllInChildren<CleanableDish>().Count == 0);
    }

    /// <summary>Picks up each knocked-over piece and carries it back until it stands where it belongs.</summary>
    public void RightTheFurniture()
    {
        game.Press(Key.Digit1);
        Node layer = place.GetLayer(Level.OverturnedFurnitureLayer)!;
        foreach ((string name, Vector3 pickUp, Vector3 carry) in Fallen)
        {
            OverturnedFurniture piece = layer.Children.Single(node => node.Name == name).Get<OverturnedFurniture>()!;
            Ways.GoTo(pickUp);
            game.AimAt(piece.Node.Position + Vector3.Up * 0.2f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.8f);
            Ways.GoTo(carry);
            Vector3 upright = piece._targetTransform.Position;
            game.WalkUntil(upright, () => piece.Node.Parent != layer, $"the {name} to stand again");
            game.Wait(0.5f);
            game.Shot($"party-{name.ToLowerInvariant().Replace(' ', '-')}-righted");
        }
        game.Expect(layer.Children.Count == 0);
    }

    private Door DoorNamed(string name) => place.Node.Tree().Single(node => node.Name == name).Get<Door>()!;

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
        foreach ((int index, Trash piece) in _rubbish.GetAllInChildren<Trash>().ToArray().Index())
        {
            Ways.GoNear(piece.Node.Position - _origin, CollectorReach);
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
        game.Expect(_rubbish.GetAllInChildren<Trash>().Count == 0);
    }

    /// <summary>Goes out by the front door and the garden gate to the car, loads what is in hand and comes back.</summary>
    public void LoadTheBoot()
    {
        Ways.GoTo(AtTheGate);
        game.LoadTheBoot(_car);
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
                approach: () => Ways.GoNear(stain.Node.Position - _origin, MopReach)
            );
        }
    }

    private List<FloorBlot> Left() =>
        [.. game.Place.GetLayer("DownstairsBlood")!.GetAllInChildren<FloorBlot>().Where(stain => stain.CanClean())];
}
