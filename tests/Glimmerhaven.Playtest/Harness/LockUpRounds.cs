using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round The Lock-up and cleans what the lock-up itself leaves there: the oil and the
/// blood on its floors and the smears on its walls. The office and the store room open off the workshop's back wall.
/// The ways are in the lock-up's own coordinates, whose origin lies at <paramref name="origin"/>.
/// </summary>
internal sealed class LockUpRounds(Playthrough game, Vector3 origin)
{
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
