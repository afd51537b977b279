namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>The triangles of flat outlines that are spun round an axis or given a depth.</summary>
internal static class Outlines
{
    /// <summary>Edges that meet at more than about 52 degrees keep a crease; gentler ones are smoothed.</summary>
    private const float CreaseCosine = 0.61f;

    /// <summary>A spin of so few sides is meant as a pyramid or a prism, and keeps its faces flat.</summary>
    private const int MostFlatSides = 4;

    /// <summary>A profile seen from afar may stray inwards by this share of its size.</summary>
    private const float PlainTolerance = 0.08f;

    /// <summary>Spins (radius, height) points round the y axis. A texture wraps round with its middle at the front.</summary>
    /// <param name="turn">A share of a side by which the corners are turned, so that a prism can face the front.</param>
    public static Shape Spin(Vector2[] profile, int sides, float turn = 0)
    {
        float bottom = profile.Min(point => point.Y);
        float height = MathF.Max(profile.Max(point => point.Y) - bottom, 1e-6f);
        Shape shape = new();
        foreach (Edge edge in Edges(profile, closed: false))
        {
            Vertex Corner(float side, int end, float facing)
            {
                (side, facing) = (side + turn, facing + turn);
                (Vector2 point, Vector2 normal) = edge[end];
                Vector2 uv = new(side / sides, 1 - (point.Y - bottom) / height);
                return Shape.Corner(Turned(point, side / sides), Turned(normal, facing / sides), uv);
            }

            if (sides > MostFlatSides)
                shape.Grid(sides, 1, (side, end) => Corner(side, end, side));
            else
            {
                for (int side = 0; side < sides; side++)
                    shape.Grid(1, 1, (step, end) => Corner(side + step, end, side + 0.5f));
            }
        }
        return shape;
    }

    /// <summary>
    /// A profile for <see cref="Spin"/> with the corners left out that only round it off a little: each that bulges
    /// outwards by less than a share of its size, but none that holds its widest, lowest or highest point, so that the
    /// shape grows nowhere and spans as far.
    /// </summary>
    /// <param name="strays">How far the plain profile lies within this one at most.</param>
    /// <param name="tolerance">The share of its size by which it may stray.</param>
    public static Vector2[] Plainer(Vector2[] profile, out float strays, float tolerance = PlainTolerance)
    {
        strays = 0;
        List<Vector2> points = [.. profile];
        Vector2 max = profile.Aggregate(Vector2.Max);
        Vector2 min = profile.Aggregate(Vector2.Min);
        tolerance *= MathF.Max(max.X, max.Y - min.Y);

        // An end of the profile may be its only widest, lowest or highest point, so a point is spared while no other has it.
        bool IsSpare(int i)
        {
            Vector2 point = points[i];
            bool Shared(Func<Vector2, bool> holds) => !holds(point) || points.Where((_, j) => j != i).Any(holds);
            return Shared(p => p.X >= max.X) && Shared(p => p.Y <= min.Y) && Shared(p => p.Y >= max.Y);
        }

        while (true)
        {
            (int best, float least) = (-1, tolerance);
            for (int i = 1; i < points.Count - 1; i++)
            {
                (Vector2 a, Vector2 b, Vector2 c) = (points[i - 1], points[i], points[i + 1]);
                float chord = Vector2.Distance(a, c);
                float bulge = chord > 0 ? Cross(b - a, c - a) / chord : Vector2.Distance(a, b);

                // The solid lies to the left of the way a profile is traced, so a corner that turns left bulges out.
                if (Cross(b - a, c - b) >= 0 && bulge < least && IsSpare(i))
                    (best, least) = (i, bulge);
            }
            if (best < 0)
                return [.. points];
            points.RemoveAt(best);
            strays = MathF.Max(strays, least);
        }
    }

    /// <summary>Gives an (x, y) outline a depth along z. It may be concave and run either way round.</summary>
    public static Shape Extrude(Vector2[] outline, float depth)
    {
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0)
            outline = [.. Enumerable.Reverse(outline)];
        Vector2 max = outline.Aggregate(Vector2.Max);
        Vector2 size = max - outline.Aggregate(Vector2.Min);

        Vertex Corner(Vector2 point, float side, Vector3 normal) =>
            Shape.Corner(new(point, side * depth / 2), normal, (max - point) / size);

        Shape shape = new();
        foreach (Edge edge in Edges(outline, closed: true))
            shape.Grid(1, 1, (side, end) => Corner(edge[end].Point, 2 * side - 1, new(edge[end].Normal, 0)));
        foreach ((Vector2 a, Vector2 b, Vector2 c) in Ears(outline))
        {
            foreach (Vector3 face in (Vector3[])[Vector3.Forward, Vector3.Back])
                shape.Triangle(Corner(a, face.Z, face), Corner(b, face.Z, face), Corner(c, face.Z, face));
        }
        return shape;
    }

    private static IEnumerable<Edge> Edges(Vector2[] points, bool closed)
    {
        int count = closed ? points.Length : points.Length - 1;

        // As long as its edge, so that in a blend a wide face stays flat and its narrow bevel takes the curve.
        Vector2 Outward(int edge)
        {
            edge = closed ? (edge + count) % count : Math.Clamp(edge, 0, count - 1);
            Vector2 along = points[(edge + 1) % points.Length] - points[edge];
            return new Vector2(along.Y, -along.X);
        }

        Vector2 Blend(int edge, int neighbour)
        {
            (Vector2 own, Vector2 other) = (Outward(edge), Outward(neighbour));
            bool isSmooth = Vector2.Dot(own, other) > CreaseCosine * own.Length() * other.Length();
            return own == Vector2.Zero ? own : Vector2.Normalize(isSmooth ? own + other : own);
        }

        for (int i = 0; i < count; i++)
            yield return new Edge(points[i], Blend(i, i - 1), points[(i + 1) % points.Length], Blend(i, i + 1));
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping corners that hold no other point.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Ears(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (
                left[(i + left.Count - 1) % left.Count],
                left[i],
                left[(i + 1) % left.Count]
            );
            bool Holds(Vector2 p) =>
                p != a
                && p != b
                && p != c
                && Cross(b - a, p - a) >= 0
                && Cross(c - b, p - b) >= 0
                && Cross(a - c, p - c) >= 0;
            if (Cross(b - a, c - b) < 0 || left.Any(Holds))
            {
                misses++;
                continue;
            }
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static Vector3 Turned(Vector2 point, float turns)
    {
        (float x, float z) = float.SinCosPi(1 - 2 * turns);
        return new Vector3(x * point.X, point.Y, z * point.X);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Edge(Vector2 From, Vector2 FromNormal, Vector2 To, Vector2 ToNormal)
    {
        public (Vector2 Point, Vector2 Normal) this[int end] => end == 0 ? (From, FromNormal) : (To, ToNormal);
    }
}
