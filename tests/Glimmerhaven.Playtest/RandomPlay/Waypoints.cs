using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// The ways that the scripted scenarios walk about the hideout, the street and the store, joined into one graph, so
/// that a random player who stands in sight of any of its points can walk to any place on it.
/// </summary>
internal static class Waypoints
{
    public static readonly Vector3 InTheLivingRoom = new(5.2f, 0, 3.0f);
    public static readonly Vector3 ByTheLawyer = new(6.1f, 0, 3.1f);
    public static readonly Vector3 ByTheCar = new(18.7f, 0, 4.4f);
    public static readonly Vector3 MidHall = new(3, 0, -26.5f);
    public static readonly Vector3 BeforeTheComputer = new(-1, 0, -36.2f);
    public static readonly Vector3 InTheYard = new(7, 0, -34.6f);
    public static readonly Vector3 BeforeTheSign = new(4.2f, 0, -18.6f);
    public static readonly Vector3 BesideTheTill = new(-2.8f, 0, -23.9f);

    /// <summary>A walker gets from one point to another when nothing stands between them at knee or chest height, on either side.</summary>
    private static readonly float[] Heights = [0.35f, 1.1f];

    private const float HalfWidth = 0.3f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Walls, Layers.Aimable);

    private const float FarthestInSight = 25;

    private static readonly Vector3[][] Ways =
    [
        [ByTheLawyer, InTheLivingRoom],
        [InTheLivingRoom, new(7.5f, 0, 2.8f), new(12.4f, 0, 2.8f), new(14.2f, 0, 2.8f), new(18.7f, 0, 2.6f), ByTheCar],
        [
            InTheLivingRoom,
            new(7, 0, 1.2f),
            new(7, 0, -1.5f),
            new(6.5f, 0, -7.5f),
            new(3.5f, 0, -15),
            new(3, 0, -19.3f),
            new(3, 0, -22.8f),
            MidHall,
        ],
        [new(3, 0, -19.3f), BeforeTheSign],
        [new(-14, 0, -9), new(-4, 0, -9), new(6.5f, 0, -7.5f), new(16, 0, -9), new(26, 0, -9)],
        [MidHall, new(0.5f, 0, -31.6f), new(-1, 0, -32.4f), BeforeTheComputer],
        [MidHall, new(6.5f, 0, -31.5f), new(7, 0, -32.6f), InTheYard],
        [MidHall, new(0.8f, 0, -25.2f), BesideTheTill],
    ];

    private static readonly Vector3[] Points = [.. Ways.SelectMany(way => way).Distinct()];

    /// <summary>
    /// The points to walk through from where a walker stands to a place on the graph, starting with the nearest point
    /// in sight; none when no point is in sight.
    /// </summary>
    public static IReadOnlyList<Vector3>? Route(PhysicsSpace physics, Vector3 from, Vector3 to)
    {
        Vector3? start = Points
            .Where(point => Vector3.Distance(point.Flat, from.Flat) < FarthestInSight)
            .OrderBy(point => Vector3.Distance(point.Flat, from.Flat))
            .Cast<Vector3?>()
            .FirstOrDefault(point => InSight(physics, from, point!.Value));
        return start is { } first ? Path(first, to) : null;
    }

    private static bool InSight(PhysicsSpace physics, Vector3 from, Vector3 to)
    {
        Vector3 way = (to - from).Flat;
        float length = way.Length();
        if (length < 0.01f)
            return true;
        Vector3 along = way / length;
        Vector3 aside = new Vector3(along.Z, 0, -along.X) * HalfWidth;
        return Heights.All(height =>
            new[] { aside, -aside }.All(side =>
                !physics.CastRay(new Ray(from + side + Vector3.Up * height, along), out _, length, Solid)
            )
        );
    }

    // The graph is small: a breadth-first search finds the way with the fewest points.
    private static List<Vector3> Path(Vector3 from, Vector3 to)
    {
        Dictionary<Vector3, Vector3> cameFrom = new() { [from] = from };
        Queue<Vector3> open = new([from]);
        while (open.TryDequeue(out Vector3 at) && at != to)
        {
            foreach (Vector3 next in Neighbours(at).Where(next => cameFrom.TryAdd(next, at)))
                open.Enqueue(next);
        }
        List<Vector3> path = [to];
        for (Vector3 at = to; at != from; at = cameFrom[at])
            path.Add(cameFrom[at]);
        path.Reverse();
        return path;
    }

    private static IEnumerable<Vector3> Neighbours(Vector3 point) =>
        Ways.SelectMany(way =>
            way.Select((at, index) => (at, index))
                .Where(pair => pair.at == point)
                .SelectMany(pair =>
                    new[] { pair.index - 1, pair.index + 1 }.Where(index => index >= 0 && index < way.Length)
                )
                .Select(index => way[index])
        );
}
