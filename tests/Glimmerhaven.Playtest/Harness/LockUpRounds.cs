using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round The Lock-up and does its job: photographs the evidence, shoves the crates out of
/// the store room's doorway, cleans the oil and the blood off its floors and the smears off its walls. The office and the store room open off the workshop's back wall.
/// The ways are in the lock-up's own coordinates, whose origin lies at <paramref name="origin"/>.
/// </summary>
internal sealed class LockUpRounds(Playthrough game, Vector3 origin)
{
    /// <summary>Each photo spot, the way into it from the workshop's middle, and its targets by name.</summary>
    private static readonly (Vector3 Before, Vector3 Spot, string[] Targets)[] PhotoRounds =
    [
        (new(3.5f, 0, 0.9f), new(3.8f, 0, 2.6f), ["Spanner", "Tyre print"]),
        (new(1.5f, 0, 5.6f), new(1.5f, 0, 7.3f), ["Knife"]),
    ];

    /// <summary>Before the crates across the store room's doorway.</summary>
    private static readonly Vector3 BeforeTheCrates = new(5.5f, 0, 4.6f);

    /// <summary>In the workshop, to the side of the store room's doorway and out of every way.</summary>
    public static readonly Vector3 BucketSpot = new(4.5f, 0, 5.6f);

    private static readonly Vector3 ByTheBucket = new(4.5f, 0, 4.6f);

    /// <summary>The middle of the workshop, from where every spot in it is a straight walk.</summary>
    private static readonly Vector3 Middle = new(3.8f, 0, 2.9f);

    private const float MopReach = 0.8f;
    private const float SpongeReach = 0.9f;

    public PlaceWays Ways { get; } =
        new(
            game,
            origin,
            new PlaceWays.Area("Workshop", (0, 0), (8, 6.5f), Middle),
            new PlaceWays.Area("Office", (0, 6.5f), (3, 9.5f), Middle, new(1.5f, 0, 5.6f), new(1.5f, 0, 7.3f)),
            new PlaceWays.Area("Store room", (3, 6.5f), (8, 9.5f), Middle, new(5.5f, 0, 5.4f), new(5.5f, 0, 7.4f)),
            new PlaceWays.Area("Yard", (-4, -14), (12, 0), Middle, new(3.5f, 0, 1), new(3.5f, 0, -1.5f))
        );

    /// <summary>
    /// Walks into each photo spot, which opens photo mode, frames each of its targets and presses the shutter, and
    /// closes photo mode again.
    /// </summary>
    public void TakeThePhotographs()
    {
        game.Press(Key.Digit1);
        foreach ((int index, (Vector3 before, Vector3 spot, string[] targets)) in PhotoRounds.Index())
        {
            Ways.GoTo(before);
            game.WalkUntil(Ways.At(spot), () => InPhotoMode, "photo mode");
            game.Wait(0.5f);
            foreach (string name in targets)
            {
                game.AimAt(game.Named(name).Position + Vector3.Up * 0.1f);
                game.Wait(0.3f);
                game.Reach("UI_PHOTO_TAKE");
                if (index == 0)
                    game.Shot("lockup-framed");
                game.PressAction("UI_PHOTO_TAKE");
                game.Wait(0.8f);
            }
            game.Press(Key.Escape);
            game.Wait(0.5f);
            game.Expect(!InPhotoMode);
            game.LookLevel();
        }
    }

    /// <summary>Shoves the crates aside from before them, empty-handed.</summary>
    public void ClearTheDoorway()
    {
        game.Press(Key.Digit1);
        Ways.GoTo(BeforeTheCrates);
        ObjectAutoMover crates = game.Place.Node.GetAllInChildren<ObjectAutoMover>().Single();
        game.AimAt(crates._object.Position + Vector3.Up * 0.5f);
        game.Wait(0.3f);
        game.Shot("lockup-crates");
        game.ClickInPlay();
        game.Until(() => crates.MovePerformedState, seconds: 3, "the crates to be shoved aside");
        game.Wait(0.3f);
        game.Shot("lockup-doorway-clear");
        game.LookLevel();
    }

    private static bool InPhotoMode => UIController.Instance.ActiveScreen == typeof(UIPhotoModeScreen);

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

    /// <summary>Mops the floor's stains nearest those spots, rinsing in the bucket whenever the mop is too dirty.</summary>
    public void Mop(MopCleaner bucket, params Vector3[] spots)
    {
        game.Press(Key.Digit2);
        game.Wait(0.8f);
        MopNew mop = (MopNew)game.InHand!;
        foreach (Vector3 spot in spots)
        {
            Blot stain = Nearest<FloorBlot>("DownstairsBlood", spot);
            game.ScrubAway(
                stain,
                [],
                mop.GetCurrentProgressNormalised,
                () => Rinse(bucket, mop.GetCurrentProgressNormalised),
                approach: () => Ways.GoNear(stain.Node.Position - origin, MopReach)
            );
        }
    }

    /// <summary>Sponges every stain on the walls, rinsing in the bucket whenever the sponge is too dirty.</summary>
    public void SpongeTheWalls(MopCleaner bucket)
    {
        game.Press(Key.Digit3);
        game.Wait(0.6f);
        Sponge sponge = (Sponge)game.InHand!;
        foreach (Blot stain in Left<WallBlot>("WallBlood"))
        {
            game.ScrubAway(
                stain,
                [],
                sponge.GetCurrentProgressNormalised,
                () => Rinse(bucket, sponge.GetCurrentProgressNormalised),
                approach: () => Ways.GoNear(stain.Node.Position - origin, SpongeReach)
            );
        }
    }

    private Blot Nearest<T>(string layer, Vector3 spot)
        where T : Blot => Left<T>(layer).MinBy(stain => Vector3.Distance(stain.Node.Position, Ways.At(spot)))!;

    private List<T> Left<T>(string layer)
        where T : Blot => [.. game.Place.GetLayer(layer)!.GetAllInChildren<T>().Where(stain => stain.CanClean())];
}
