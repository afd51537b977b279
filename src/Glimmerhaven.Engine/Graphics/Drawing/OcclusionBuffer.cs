namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// A grid over the screen, fine enough that a shelf's end panel across a shop covers some of its cells, that keeps,
/// for each cell that some solid box covers whole, the depth behind which everything in that cell is hidden: the
/// farthest corner of the nearest such box. A thing whose every cell lies behind that is hidden, as every ray that
/// could show it meets a solid box first.
/// </summary>
internal sealed class OcclusionBuffer
{
    public const int Columns = 320;
    public const int Rows = 180;

    /// <summary>A box reaching this near to the camera's plane, or behind it, neither hides nor is hidden.</summary>
    private const float NearestDepth = 0.05f;

    private readonly float[] _depths = new float[Columns * Rows];
    private Matrix4x4 _viewProjection;
    private bool _isEmpty;

    public OcclusionBuffer() => Clear();

    public void Begin(in View view)
    {
        _viewProjection = view.ViewProjection;
        if (!_isEmpty)
            Clear();
    }

    private void Clear()
    {
        Array.Fill(_depths, float.PositiveInfinity);
        _isEmpty = true;
    }

    /// <summary>Marks the cells that a solid box, placed in the world by <paramref name="toWorld"/>, covers whole.</summary>
    public void Add(in Bounds box, in Matrix4x4 toWorld)
    {
        Matrix4x4 toClip = toWorld * _viewProjection;
        Span<Vector2> corners = stackalloc Vector2[8];
        float farthest = 0;
        for (int i = 0; i < 8; i++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(Corner(box, i), 1), toClip);
            if (clip.W < NearestDepth)
                return;
            corners[i] = ToCells(clip);
            farthest = MathF.Max(farthest, clip.W);
        }
        Span<Vector2> hull = stackalloc Vector2[9];
        Fill(hull[..Hull(corners, hull)], farthest);
    }

    /// <summary>Whether a box in the world is hidden in every cell that it may show in.</summary>
    public bool Hides(in Bounds box) => Hides(box, [ViewWindow.Whole]);

    /// <summary>Whether a box in the world is hidden in every cell that it may show in through any of the windows.</summary>
    public bool Hides(in Bounds box, ViewWindows windows) => Hides(box, windows.All);

    private bool Hides(in Bounds box, ReadOnlySpan<ViewWindow> windows)
    {
        if (_isEmpty)
            return false;
        (Vector2 min, Vector2 max, float nearest) = (new(float.MaxValue), new(float.MinValue), float.MaxValue);
        for (int i = 0; i < 8; i++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(Corner(box, i), 1), _viewProjection);
            if (clip.W < NearestDepth)
                return false;
            Vector2 cell = ToCells(clip);
            (min, max, nearest) = (Vector2.Min(min, cell), Vector2.Max(max, cell), MathF.Min(nearest, clip.W));
        }
        foreach (ViewWindow window in windows)
        {
            if (!IsHiddenIn(min, max, window, nearest))
                return false;
        }
        return true;
    }

    /// <summary>Whether every cell of a rectangle of them that lies within a window hides what is at the depth.</summary>
    private bool IsHiddenIn(Vector2 min, Vector2 max, ViewWindow window, float depth)
    {
        Vector2 half = new(Columns / 2f, Rows / 2f);
        min = Vector2.Max(min, (window.Min + Vector2.One) * half);
        max = Vector2.Min(max, (window.Max + Vector2.One) * half);
        int left = Math.Max(0, (int)MathF.Floor(min.X));
        int right = Math.Min(Columns - 1, (int)MathF.Ceiling(max.X) - 1);
        int bottom = Math.Max(0, (int)MathF.Floor(min.Y));
        int top = Math.Min(Rows - 1, (int)MathF.Ceiling(max.Y) - 1);
        for (int row = bottom; row <= top; row++)
        {
            if (!AllNearer(_depths.AsSpan(row * Columns + left, Math.Max(right - left + 1, 0)), depth))
                return false;
        }
        return true;
    }

    private static Vector3 Corner(in Bounds box, int i) =>
        new(
            (i & 1) == 0 ? box.Min.X : box.Max.X,
            (i & 2) == 0 ? box.Min.Y : box.Max.Y,
            (i & 4) == 0 ? box.Min.Z : box.Max.Z
        );

    private static Vector2 ToCells(Vector4 clip) =>
        new((clip.X / clip.W + 1) * (Columns / 2f), (clip.Y / clip.W + 1) * (Rows / 2f));

    /// <summary>Puts the corners of the convex hull of the points into <paramref name="hull"/>, in turn.</summary>
    /// <returns>How many corners it has.</returns>
    private static int Hull(Span<Vector2> points, Span<Vector2> hull)
    {
        for (int i = 1; i < points.Length; i++)
        {
            for (int j = i; j > 0 && IsBefore(points[j], points[j - 1]); j--)
                (points[j], points[j - 1]) = (points[j - 1], points[j]);
        }
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            while (count >= 2 && Turn(hull[count - 2], hull[count - 1], points[i]) <= 0)
                count--;
            hull[count++] = points[i];
        }
        for (int i = points.Length - 2, lower = count + 1; i >= 0; i--)
        {
            while (count >= lower && Turn(hull[count - 2], hull[count - 1], points[i]) <= 0)
                count--;
            hull[count++] = points[i];
        }
        return count - 1;
    }

    private static bool IsBefore(Vector2 a, Vector2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Gives the cells wholly within a convex outline the depth, where they have none nearer.</summary>
    private void Fill(ReadOnlySpan<Vector2> outline, float depth)
    {
        if (outline.Length < 3)
            return;
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Vector2 corner in outline)
            (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
        int first = Math.Max(0, (int)MathF.Ceiling(low));
        int last = Math.Min(Rows, (int)MathF.Floor(high));
        if (first >= last)
            return;
        (float Left, float Right) below = Across(outline, first);
        for (int row = first; row < last; row++)
        {
            (float Left, float Right) above = Across(outline, row + 1);
            int left = Math.Max(0, (int)MathF.Ceiling(MathF.Max(below.Left, above.Left)));
            int right = Math.Min(Columns, (int)MathF.Floor(MathF.Min(below.Right, above.Right)));
            if (left < right)
            {
                Nearer(_depths.AsSpan(row * Columns + left, right - left), depth);
                _isEmpty = false;
            }
            below = above;
        }
    }

    /// <summary>Lowers each cell's depth to the one given, where it is deeper.</summary>
    private static void Nearer(Span<float> cells, float depth)
    {
        Vector<float> bound = new(depth);
        int i = 0;
        for (; i <= cells.Length - Vector<float>.Count; i += Vector<float>.Count)
            Vector.Min(new Vector<float>(cells[i..]), bound).CopyTo(cells[i..]);
        for (; i < cells.Length; i++)
            cells[i] = MathF.Min(cells[i], depth);
    }

    /// <summary>Whether every cell hides what lies at the depth.</summary>
    private static bool AllNearer(ReadOnlySpan<float> cells, float depth)
    {
        Vector<float> bound = new(depth);
        int i = 0;
        for (; i <= cells.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            if (Vector.GreaterThanOrEqualAny(new Vector<float>(cells[i..]), bound))
                return false;
        }
        for (; i < cells.Length; i++)
        {
            if (cells[i] >= depth)
                return false;
        }
        return true;
    }

    /// <summary>Where a line across the grid at a height enters and leaves a convex outline.</summary>
    private static (float Left, float Right) Across(ReadOnlySpan<Vector2> outline, float y)
    {
        (float left, float right) = (float.MaxValue, float.MinValue);
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            if ((from.Y <= y && y <= to.Y) || (to.Y <= y && y <= from.Y))
            {
                float x =
                    from.Y == to.Y
                        ? MathF.Min(from.X, to.X)
                        : from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
                float other = from.Y == to.Y ? MathF.Max(from.X, to.X) : x;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, other));
            }
            from = to;
        }
        return (left, right);
    }
}
