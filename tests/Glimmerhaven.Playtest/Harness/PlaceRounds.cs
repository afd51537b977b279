using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Photo;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// The jobs of a mission's place done by its ways: rubbish bagged and taken out to the boot, bodies bagged and loaded,
/// dishes washed at the sink, doors opened, a blocker shoved aside, furniture righted, photographs taken, the bucket put
/// down, stains mopped and sponged away with a rinse whenever the tool is too dirty. Points are in the
/// place's own coordinates.
/// </summary>
internal sealed class PlaceRounds(Playthrough game, StoreyWays ways, Level place, Vector3 byTheBoot)
{
    private const float CollectorReach = 1;
    private const float MopReach = 0.8f;

    private Vector3 _byTheBucket;

    public StoreyWays Ways => ways;

    private Node Car => place._carSpawnLocation.Children[0];

    /// <summary>
    /// Picks up every piece of rubbish in the place, taking the bag out to the boot whenever it is full, and returns how
    /// many bags went out.
    /// </summary>
    public int CollectTheRubbish(string shot)
    {
        game.Press(Key.Digit5);
        game.Wait(0.5f);
        using (game.Reporting(() => $"the hand held {game.InHand}"))
            game.Expect(game.InHand is TrashCollector);
        TrashCollector collector = (TrashCollector)game.InHand!;
        int loads = 0;
        foreach (
            (int index, Trash piece) in place.GetLayer(Level.TrashLayer)!.GetAllInChildren<Trash>().ToArray().Index()
        )
        {
            ways.GoNear(ways.Local(piece.Node.Position), CollectorReach);
            game.AimAt(piece.Node.Position);
            game.Wait(0.3f);
            if (index == 0)
                game.Shot(shot);
            game.ClickInPlay();
            game.Wait(1);
            using (game.Reporting(() => $"the piece {piece.Node.Name} lay at {piece.Node.Position}"))
                game.Expect(piece.IsDestroyed);
            game.LookLevel();
            if (collector.IsFull)
            {
                LoadTheBoot();
                loads++;
            }
        }
        game.Expect(!collector.IsFull && place.GetLayer(Level.TrashLayer)!.Children.Count == 0);
        return loads;
    }

    /// <summary>Goes out to the car, loads what is in hand into its boot and comes back to beside it.</summary>
    public void LoadTheBoot()
    {
        ways.GoTo(byTheBoot);
        game.LoadTheBoot(Car);
        ways.GoTo(byTheBoot);
    }

    /// <summary>From beside a body, bags it and takes the bag out to the boot.</summary>
    public void BagAndLoad(string name, Vector3 beside)
    {
        Node body = place.GetLayer(Level.BodiesLayer)!.Children.Single(body => body.Name == name);
        ways.GoTo(beside);
        game.BagTheBody(body.Position + Vector3.Up * 0.15f, place.Node);
        LoadTheBoot();
        game.Until(() => body.IsDestroyed, seconds: 1, $"{name} to be gone");
    }

    /// <summary>
    /// Carries each dirty dish from where it is taken up to the sink, standing before it, and washes it there, one after
    /// another.
    /// </summary>
    public void WashTheDishes(Vector3 atTheSink, string shot, params (string Dish, Vector3 Stand)[] dishes)
    {
        Node layer = place.GetLayer(CleanableDish.DishesLayer)!;
        Wash(
            atTheSink,
            shot,
            [
                .. dishes.Select(dish =>
                    (layer.Children.Single(node => node.Name == dish.Dish).Get<CleanableDish>()!, Stand(dish.Stand))
                ),
            ]
        );
    }

    /// <summary>
    /// Carries every dirty dish in the place to the sink, standing before it, and washes it there, each taken up from
    /// within reach on the straight line from its room's way in.
    /// </summary>
    public void WashEveryDish(Vector3 atTheSink, string shot, float reach) =>
        Wash(
            atTheSink,
            shot,
            [
                .. place
                    .GetLayer(CleanableDish.DishesLayer)!
                    .GetAllInChildren<CleanableDish>()
                    .Select(dish => (dish, Near(dish.Node, reach))),
            ]
        );

    private void Wash(Vector3 atTheSink, string shot, (CleanableDish Dish, Action Approach)[] dishes)
    {
        game.Press(Key.Digit1);
        CleanableDishCleanPoint sink = place.Node.GetAllInChildren<CleanableDishCleanPoint>().Single();
        BoxCollider bowl = sink.Node.Get<BoxCollider>()!;
        Node layer = place.GetLayer(CleanableDish.DishesLayer)!;
        foreach ((int index, (CleanableDish dish, Action approach)) in dishes.Index())
        {
            string name = dish.Node.Name;
            approach();
            game.AimAt(dish.Node.Position);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.5f);
            using (game.Reporting(() => $"the hand held {game.InHand} after {name}"))
                game.Expect(game.InHand == dish);
            ways.GoTo(atTheSink);
            game.AimAt(sink.Node.Position + sink.Node.Rotation * bowl.Center);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.8f);
            if (index == 0)
                game.Shot(shot);
            game.Until(() => !UIProgressBarScreen.IsAnyInProgress, seconds: 8, $"the {name} to be washed");
            game.Wait(1);
            game.Expect(dish.IsClean);
            game.LookLevel();
        }
        game.Expect(layer.GetAllInChildren<CleanableDish>().Count == 0);
    }

    /// <summary>
    /// Walks from before each photo spot into it, which opens photo mode, frames each of its targets by name and presses
    /// the shutter, and closes photo mode again.
    /// </summary>
    public void TakeThePhotographs(string shot, params (Vector3 Before, Vector3 Spot, string[] Targets)[] spots)
    {
        game.Press(Key.Digit1);
        foreach ((int index, (Vector3 before, Vector3 spot, string[] targets)) in spots.Index())
        {
            ways.GoTo(before);
            game.WalkUntil(ways.At(spot), () => InPhotoMode, "photo mode");
            game.Wait(0.5f);
            foreach (string name in targets)
            {
                game.AimAt(game.Named(name).Position + Vector3.Up * 0.1f);
                game.Wait(0.3f);
                game.Reach("UI_PHOTO_TAKE");
                if (index == 0)
                    game.Shot(shot);
                game.PressAction("UI_PHOTO_TAKE");
                game.Wait(0.8f);
            }
            game.Press(Key.Escape);
            game.Wait(0.5f);
            game.Expect(!InPhotoMode);
            game.LookLevel();
        }
    }

    /// <summary>Walks to before the client, hears them out and closes what they said.</summary>
    public void TalkToTheClient(Vector3 before, string shot)
    {
        game.Press(Key.Digit1);
        ways.GoTo(before);
        game.AimAt(game.Named("Client spot").Position + Vector3.Up * 1.3f);
        game.Wait(0.3f);
        game.ClickInPlay();
        game.Wait(0.5f);
        game.Shot(shot);
        game.Press(Key.Enter);
        game.Wait(0.5f);
        game.LookLevel();
    }

    /// <summary>
    /// Picks up each knocked-over piece from where it is taken up, carries it to where the walk back starts and walks on
    /// towards where it stands until it stands there.
    /// </summary>
    public void RightTheFurniture(params (string Piece, Vector3 PickUp, Vector3 Carry)[] pieces)
    {
        game.Press(Key.Digit1);
        Node layer = place.GetLayer(Level.OverturnedFurnitureLayer)!;
        foreach ((string name, Vector3 pickUp, Vector3 carry) in pieces)
        {
            OverturnedFurniture piece = layer.Children.Single(node => node.Name == name).Get<OverturnedFurniture>()!;
            ways.GoTo(pickUp);
            game.AimAt(piece.Node.Position + Vector3.Up * 0.2f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.8f);
            using (game.Reporting(() => $"the hand held {game.InHand} after the {name}"))
                game.Expect(game.InHand == piece);
            ways.GoTo(carry);
            game.WalkUntil(piece._targetTransform.Position, () => piece.Node.Parent != layer, $"the {name} to stand");
            game.Wait(0.5f);
        }
        game.Expect(layer.Children.Count == 0);
    }

    private static bool InPhotoMode => UIController.Instance.ActiveScreen == typeof(UIPhotoModeScreen);

    /// <summary>With empty hands, from before the only blocker in the place, shoves it aside out of the way.</summary>
    public void ShoveAside(Vector3 before, string shot)
    {
        game.Press(Key.Digit1);
        ways.GoTo(before);
        ObjectAutoMover blocker = place.Node.GetAllInChildren<ObjectAutoMover>().Single();
        game.AimAt(blocker._object.Position + Vector3.Up * 0.5f);
        game.Wait(0.3f);
        game.Shot(shot);
        game.ClickInPlay();
        game.Until(() => blocker.MovePerformedState, seconds: 3, "the blocker to be shoved aside");
        game.Wait(0.3f);
        game.LookLevel();
    }

    /// <summary>With empty hands, opens the door of that name from where the player stands before it.</summary>
    public void OpenTheDoor(string name, Vector3 before)
    {
        Door door = place.Node.Tree().Single(node => node.Name == name).Get<Door>()!;
        game.Press(Key.Digit1);
        ways.GoTo(before);
        game.AimAt(door.Node.Position + Vector3.Up * 1.1f);
        game.Wait(0.3f);
        game.ClickInPlay();
        game.Wait(0.8f);
        using (game.Reporting(() => $"the {name} was tried, {(door.IsOpenable ? "unlocked" : "locked")}"))
            game.Expect(door.IsOpen);
        game.LookLevel();
    }

    /// <summary>Walks to beside a spot of the floor and puts the bucket down on it, from wherever it was.</summary>
    public MopCleaner PutTheBucketDown(Vector3 spot, Vector3 beside)
    {
        _byTheBucket = beside;
        ways.GoTo(beside);
        return game.PutTheBucketDown(ways.At(spot));
    }

    public void Rinse(MopCleaner bucket, Func<float> dirt)
    {
        ways.GoTo(_byTheBucket);
        game.RinseIn(bucket, dirt);
    }

    /// <summary>Mops away the floor stains of a layer nearest those spots, in their order.</summary>
    public void Mop(MopCleaner bucket, string layer, params Vector3[] spots)
    {
        if (game.InHand is not MopNew)
        {
            game.Press(Key.Digit2);
            game.Wait(0.8f);
        }
        MopNew mop = (MopNew)game.InHand!;
        foreach (Vector3 spot in spots)
        {
            Blot stain = Nearest(layer, spot);
            game.ScrubAway(
                stain,
                [],
                mop.GetCurrentProgressNormalised,
                () => Rinse(bucket, mop.GetCurrentProgressNormalised),
                approach: () => ways.GoNear(ways.Local(stain.Node.Position), MopReach)
            );
        }
    }

    /// <summary>Sponges away the stains of those layers nearest each spot, standing where it says.</summary>
    public void SpongeAway(MopCleaner bucket, string[] layers, params (Vector3 Spot, Vector3 Stand)[] rounds)
    {
        foreach ((Vector3 spot, Vector3 stand) in rounds)
        {
            Blot stain = layers.SelectMany(Left).MinBy(stain => Distance(stain, spot))
                ?? throw new ScenarioException($"No stain is left in {string.Join(", ", layers)} near {spot}.");
            SpongeOff(bucket, stain, Stand(stand));
        }
    }

    /// <summary>
    /// Sponges away every stain left in a layer, each from within reach on the straight line from its room's way in.
    /// </summary>
    public void SpongeEvery(MopCleaner bucket, string layer, float reach)
    {
        foreach (Blot stain in Left(layer))
            SpongeOff(bucket, stain, Near(stain.Node, reach));
    }

    private void SpongeOff(MopCleaner bucket, Blot stain, Action approach)
    {
        if (game.InHand is not Sponge)
        {
            game.Press(Key.Digit3);
            game.Wait(0.6f);
        }
        Sponge sponge = (Sponge)game.InHand!;
        game.ScrubAway(
            stain,
            [],
            sponge.GetCurrentProgressNormalised,
            () => Rinse(bucket, sponge.GetCurrentProgressNormalised),
            approach: approach
        );
    }

    private Action Stand(Vector3 spot) => () => ways.GoTo(spot);

    private Action Near(Node thing, float reach) => () => ways.GoNear(ways.Local(thing.Position), reach);

    /// <summary>The stains of a layer that are left to clean.</summary>
    public List<Blot> Left(string layer) =>
        [.. (place.GetLayer(layer)?.GetAllInChildren<Blot>() ?? []).Where(stain => stain.CanClean())];

    private Blot Nearest(string layer, Vector3 spot) =>
        Left(layer).MinBy(stain => Distance(stain, spot))
        ?? throw new ScenarioException($"No stain is left in {layer} to clean near {spot}.");

    private float Distance(Blot stain, Vector3 spot) => Vector3.Distance(stain.Node.Position, ways.At(spot));
}
