namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round a place of rooms that open off one another: each room is a patch of the
/// place's floor with the way into it from a hub, point by point, the last point inside it; from there every spot the
/// player stands on in that room is a straight walk. A way from one room to another goes back along the first room's
/// way as far as the two share it and on along the second's. Points are in the place's own coordinates, whose origin
/// lies at <paramref name="origin"/>.
/// </summary>
internal sealed class PlaceWays(Playthrough game, Vector3 origin, params PlaceWays.Area[] areas)
{
    /// <summary>A room, or a stretch outdoors, and the way into it from the hub.</summary>
    public sealed record Area(string Name, (float X, float Z) From, (float X, float Z) To, params Vector3[] Way)
    {
        public bool Contains(Vector3 local) =>
            local.X >= From.X && local.X <= To.X && local.Z >= From.Z && local.Z <= To.Z;
    }

    /// <summary>Called at each point of a way before it is walked to, such as to open a door.</summary>
    public Action<Vector3>? BeforeEachPoint { get; init; }

    /// <summary>A point of the place in the world.</summary>
    public Vector3 At(Vector3 local) => origin + local;

    public Vector3 Here => game.Feet - origin;

    /// <summary>The area that a point of the place lies in; the first listed wins where they overlap.</summary>
    public Area In(Vector3 local) =>
        areas.FirstOrDefault(area => area.Contains(local))
        ?? throw new ScenarioException($"{local} lies in no area of the place.");

    /// <summary>Walks from wherever the player is to a spot in an area, by the ways between them.</summary>
    public void GoTo(Vector3 spot)
    {
        Area from = In(Here);
        Area to = In(spot);
        foreach (Vector3 point in Between(from, to))
            Step(point);
        Step(spot);
    }

    /// <summary>
    /// Walks to within reach of a thing lying in an area, on the straight line from the end of the area's way, and
    /// returns where it stopped.
    /// </summary>
    public Vector3 GoNear(Vector3 thing, float reach)
    {
        Area area = In(thing);
        Vector3 entrance = area.Way.Length > 0 ? area.Way[^1] : Here;
        Vector3 towards = (entrance - thing).Flat;
        Vector3 stand = towards.Length() <= reach ? entrance : thing.Flat + towards.Normalized * reach;
        GoTo(stand);
        return stand;
    }

    private IEnumerable<Vector3> Between(Area from, Area to)
    {
        // Within a room, by the end of its way, from where every spot in it is a straight walk.
        if (from == to)
            return to.Way.Length > 0 ? [to.Way[^1]] : [];
        int shared = 0;
        while (shared < from.Way.Length && shared < to.Way.Length && from.Way[shared] == to.Way[shared])
            shared++;
        IEnumerable<Vector3> back = from.Way[shared..].Reverse();
        IEnumerable<Vector3> turn = shared > 0 ? [from.Way[shared - 1]] : [];
        return [.. back, .. turn, .. to.Way[shared..]];
    }

    private void Step(Vector3 local)
    {
        BeforeEachPoint?.Invoke(local);
        if (Vector3.Distance(Here.Flat, local.Flat) > 0.2f)
            game.WalkTo(At(local));
    }
}
