using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>
/// A flat face too large to be lit at its corners alone, and the grid of light-map texels laid over it. The outermost
/// texels lie exactly on the face's edges, so charts need no gaps between them and no light bleeds across.
/// </summary>
internal sealed class Chart
{
    public const int MostTexelsAcross = 512;

    private const int MostTexels = 64_000;

    /// <summary>Keeps the samples on an edge out of the wall that meets it.</summary>
    private const float Inset = 0.01f;

    private readonly Vertex[] _corners;
    private readonly bool _isCurved;
    private readonly Vector3 _origin;
    private readonly Vector3 _u;
    private readonly Vector3 _v;
    private readonly Vector2 _size = new(float.PositiveInfinity);

    /// <param name="corners">Three for each triangle, in the world.</param>
    public Chart(Vertex[] corners, Vector3 normal)
    {
        _corners = corners;
        _isCurved = Array.Exists(corners, corner => corner.Normal != corners[0].Normal);

        // The smallest rectangle has a side along one of the face's edges.
        Vector3 anchor = corners[0].Position;
        for (int edge = 0; edge < 3; edge++)
        {
            Vector3 u = (corners[(edge + 1) % 3].Position - corners[edge].Position).Normalized;
            Vector3 v = Vector3.Cross(normal, u);
            (Vector2 min, Vector2 max) = (Vector2.Zero, Vector2.Zero);
            foreach (Vertex corner in corners)
            {
                Vector2 flat = new(Vector3.Dot(corner.Position - anchor, u), Vector3.Dot(corner.Position - anchor, v));
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }
            Vector2 size = Vector2.Max(max - min, new Vector2(1e-4f));
            if (u != Vector3.Zero && size.X * size.Y < Area)
                (_origin, _u, _v, _size) = (anchor + u * min.X + v * min.Y, u, v, size);
        }
    }

    public ReadOnlySpan<Vertex> Corners => _corners;

    public float Area => _size.X * _size.Y;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    /// <summary>The first texel's place in the light map.</summary>
    public (int X, int Y) Place { get; set; }

    public void Divide(float texelSize)
    {
        texelSize = Math.Max(texelSize, MathF.Sqrt(Area / MostTexels));
        Columns = Math.Clamp((int)MathF.Round(_size.X / texelSize) + 1, 2, MostTexelsAcross);
        Rows = Math.Clamp((int)MathF.Round(_size.Y / texelSize) + 1, 2, MostTexelsAcross);
    }

    /// <summary>Where a point of the face lies in the light map, in texels.</summary>
    public Vector2 TexelOf(Vector3 point) =>
        Flatten(point) / _size * new Vector2(Columns - 1, Rows - 1) + new Vector2(Place.X + 0.5f, Place.Y + 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BakedLight Sample(int column, int row, ZoneLight light)
    {
        Vector2 flat = _size * new Vector2(column, row) / new Vector2(Columns - 1, Rows - 1);
        Vector2 inset = Vector2.Min(new Vector2(Inset), _size / 4);
        Vector2 inner = Vector2.Clamp(flat, inset, _size - inset);
        return light.At(_origin + _u * inner.X + _v * inner.Y, _isCurved ? NormalAt(flat) : _corners[0].Normal);
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - _origin, _u), Vector3.Dot(point - _origin, _v));

    /// <summary>The smooth normal of the triangle that the point lies in, or least outside of.</summary>
    private Vector3 NormalAt(Vector2 flat)
    {
        Vector3 normal = _corners[0].Normal;
        float best = float.NegativeInfinity;
        for (int i = 0; i < _corners.Length && best < 0; i += 3)
        {
            Vector2 a = Flatten(_corners[i].Position) - flat;
            Vector2 b = Flatten(_corners[i + 1].Position) - flat;
            Vector2 c = Flatten(_corners[i + 2].Position) - flat;
            Vector3 weights = new(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
            weights /= Vector3.Sum(weights);
            float least = Math.Min(weights.X, Math.Min(weights.Y, weights.Z));
            if (!(least > best))
                continue;
            (best, weights) = (least, Vector3.Max(weights, Vector3.Zero));
            normal =
                _corners[i].Normal * weights.X
                + _corners[i + 1].Normal * weights.Y
                + _corners[i + 2].Normal * weights.Z;
        }
        return normal.Normalized;
    }
}
