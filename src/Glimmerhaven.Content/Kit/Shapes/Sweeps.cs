namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>The triangles of pipes and of surfaces given by a formula.</summary>
internal static class Sweeps
{
    /// <summary>A capped pipe through the points whose radius changes evenly from end to end.</summary>
    /// <param name="plain">Whether it is seen from afar, with about half the sides.</param>
    /// <param name="around">The sides round it, for a pipe seen from further still.</param>
    public static Shape Tube(Vector3[] path, float radius, float endRadius, bool plain = false, int? around = null)
    {
        int last = path.Length - 1;
        int sides = around ?? Math.Max(Shape.SidesFor(MathF.Max(radius, endRadius)), 5);
        if (plain)
            sides = Math.Max(sides / 2, 4);
        var rings = new Vertex[path.Length, sides];
        Shape shape = new();
        Vector3 up = Vector3.Up;
        for (int i = 0; i <= last; i++)
        {
            Vector3 along =
                (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;

            // Each ring takes its top from the one before, so that the pipe never twists.
            Quaternion frame = Quaternion.Facing(along, up);
            up = frame * Vector3.Up;
            for (int side = 0; side < sides; side++)
            {
                (float x, float y) = float.SinCosPi(2f * side / sides);
                Vector3 normal = frame * new Vector3(x, y, 0);
                rings[i, side] = Shape.Corner(
                    path[i] + normal * float.Lerp(radius, endRadius, (float)i / last),
                    normal
                );
            }

            Vector3 outward = along.Normalized * (i == 0 ? -1 : 1);
            Vertex Cap(int side) => rings[i, side] with { Normal = outward };
            for (int side = 2; (i == 0 || i == last) && side < sides; side++)
                shape.Triangle(Cap(0), Cap(side - 1), Cap(side));
        }
        return shape.Grid(sides, last, (side, i) => rings[i, side % sides]);
    }

    /// <summary>The path with each corner replaced by a curve that begins up to <paramref name="bend"/> before it.</summary>
    /// <param name="plain">Whether it is seen from afar, with half the steps in each curve.</param>
    public static Vector3[] Bent(Vector3[] path, float bend, bool plain = false)
    {
        int steps = (bend < 0.06f ? 2 : 4) / (plain ? 2 : 1);
        List<Vector3> bent = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            Vector3 corner = path[i];
            Vector3 Towards(Vector3 other) =>
                corner + (other - corner).Normalized * MathF.Min(bend, Vector3.Distance(corner, other) * 0.48f);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                bent.Add(
                    Vector3.Lerp(
                        Vector3.Lerp(Towards(path[i - 1]), corner, t),
                        Vector3.Lerp(corner, Towards(path[i + 1]), t),
                        t
                    )
                );
            }
        }
        return [.. bent, path[^1]];
    }

    public static Shape Loft(Point[][] loops)
    {
        (int count, int last) = (loops[0].Length, loops.Length - 1);
        Vector3 At(int point, int loop) => loops[Math.Clamp(loop, 0, last)][(point + count) % count].Vector;
        return new Shape().Grid(count, last, (point, loop) =>
        {
            Vector3 across = (At(point, loop + 1) - At(point, loop - 1)).Normalized;

            // Where a loop has shrunk to a point, its neighbours show which way it runs.
            Vector3 Along(int other) => (At(point + 1, other) - At(point - 1, other)).Normalized;
            Vector3 along = Along(loop) != Vector3.Zero ? Along(loop) : Along(loop - 1) + Along(loop + 1);
            return Shape.Corner(
                At(point, loop),
                Vector3.Cross(across, along).Normalized,
                new((float)point / count, 1 - (float)loop / last)
            );
        });
    }

    /// <summary>The surface of a formula over u and v from 0 to 1. It faces the cross product of the ways they run.</summary>
    public static Shape Surface(int columns, int rows, Func<double, double, Point> at, bool twoSided)
    {
        const double Nudge = 0.01;

        Vertex Corner(int column, int row, float side)
        {
            (double u, double v) = ((double)column / columns, (double)row / rows);

            // The slope is taken just inside the edge, where a surface may narrow to a point.
            (double s, double t) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
            Vector3 alongU = (at(s + Nudge, t).Vector - at(s - Nudge, t).Vector).Normalized;
            Vector3 alongV = (at(s, t + Nudge).Vector - at(s, t - Nudge).Vector).Normalized;
            return Shape.Corner(
                at(u, v).Vector,
                Vector3.Cross(alongU, alongV).Normalized * side,
                new((float)u, (float)v)
            );
        }

        Shape shape = new Shape().Grid(columns, rows, (column, row) => Corner(column, row, 1));
        return twoSided ? shape.Grid(columns, rows, (column, row) => Corner(column, row, -1)) : shape;
    }
}
