using Glimmerhaven.Content.Kit.Plans;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round a place of one storey or more: each storey's rooms by their ways from its hub,
/// and a flight of stairs from each storey to the next, climbed from its foot to its head. Points are in the place's
/// own coordinates, whose origin lies at <paramref name="origin"/>, and a point's height tells its storey.
/// </summary>
internal sealed class StoreyWays(
    Playthrough game,
    Vector3 origin,
    PlaceWays[] storeys,
    params (Vector3 Foot, Vector3 Head)[] stairs
)
{
    /// <summary>A point of the place in the world.</summary>
    public Vector3 At(Vector3 local) => origin + local;

    /// <summary>A point in the world in the place's coordinates.</summary>
    public Vector3 Local(Vector3 world) => world - origin;

    public Vector3 Here => game.Feet - origin;

    /// <summary>The storey that a point of the place lies on.</summary>
    public static int StoreyOf(Vector3 local) => Math.Max(0, (int)MathF.Round(local.Y / FloorPlan.StoreyHeight));

    /// <summary>Walks from wherever the player is to a spot, by the stairs if it is on another storey.</summary>
    public void GoTo(Vector3 spot)
    {
        ClimbTo(StoreyOf(spot));
        storeys[StoreyOf(spot)].GoTo(spot);
    }

    /// <summary>Walks to within reach of a thing on any storey, and returns where it stopped.</summary>
    public Vector3 GoNear(Vector3 thing, float reach)
    {
        ClimbTo(StoreyOf(thing));
        return storeys[StoreyOf(thing)].GoNear(thing, reach);
    }

    private void ClimbTo(int storey)
    {
        for (int here = StoreyOf(Here); here < storey; here++)
        {
            storeys[here].GoTo(stairs[here].Foot);
            game.WalkTo(At(stairs[here].Head));
        }
        for (int here = StoreyOf(Here); here > storey; here--)
        {
            storeys[here].GoTo(stairs[here - 1].Head);
            game.WalkTo(At(stairs[here - 1].Foot));
        }
        using var _ = game.Reporting(() => $"the player stood at {Here} in the place");
        game.Expect(StoreyOf(Here) == storey);
    }
}
