using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A camera as it stands in one frame.</summary>
public readonly struct View
{
    /// <summary>A thing that looks smaller than this share of the screen's height is not drawn.</summary>
    private const float SmallestShare = 1f / 180;
    private const float NearestDepth = 0.01f;

    private readonly Vector2 _halfExtent;

    // How far right, how far up and how deep a point is seen, before the division by its depth.
    private readonly Vector4 _across;
    private readonly Vector4 _up;
    private readonly Vector4 _depth;

    public View(Camera camera)
    {
        (Position, Rotation, _halfExtent) = (camera.Node.Position, camera.Node.Rotation, camera.HalfExtent);
        Matrix4x4 projection = new()
        {
            M11 = 1 / _halfExtent.X,
            M22 = 1 / _halfExtent.Y,
            M33 = (camera.Far + camera.Near) / (camera.Far - camera.Near),
            M34 = 1,
            M43 = -2 * camera.Far * camera.Near / (camera.Far - camera.Near),
        };
        ViewProjection =
            Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        (_across, _up, _depth) = (columns.X, columns.Y, columns.W);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>From the world to a clip space whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The screen's width over its height.</summary>
    public float Aspect => _halfExtent.X / _halfExtent.Y;

    /// <summary>Turns (x, y, 1), for a point of the screen from -1 to 1, into the direction in which it looks.</summary>
    public Matrix4x4 ScreenToDirection =>
        Matrix4x4.CreateScale(new Vector3(_halfExtent, 1)) * Matrix4x4.CreateFromQuaternion(Rotation);

    /// <summary>Whether some of a box may show in a window, and large enough to be made out.</summary>
    internal bool Sees(in Bounds box, in ViewWindow window) =>
        Reaches(box, window) && IsLargeEnough(box, box.Size.Length() / 2);

    /// <summary>Whether some of a box may show in any of the windows, and large enough to be made out.</summary>
    internal bool Sees(in Bounds box, ViewWindows windows) => Sees(box, windows, box.Size.Length() / 2);

    /// <summary>
    /// Whether some of a box may show in any of the windows, as part of a thing that reaches this far from its middle,
    /// which is large enough to be made out.
    /// </summary>
    internal bool Sees(in Bounds box, ViewWindows windows, float reach)
    {
        foreach (ViewWindow window in windows.All)
        {
            if (Reaches(box, window))
                return IsLargeEnough(box, reach);
        }
        return false;
    }

    private bool Reaches(in Bounds box, in ViewWindow window)
    {
        Vector4 center = new(box.Center, 1);
        Vector4 half = new(box.Size / 2, 0);
        return window.IsOpen
            && Reaches(_across - _depth * window.Min.X, center, half)
            && Reaches(_depth * window.Max.X - _across, center, half)
            && Reaches(_up - _depth * window.Min.Y, center, half)
            && Reaches(_depth * window.Max.Y - _up, center, half)
            && Reaches(_depth, center, half);
    }

    private bool IsLargeEnough(in Bounds box, float reach) =>
        reach >= SmallestShare * _halfExtent.Y * Vector4.Dot(_depth, new Vector4(box.Center, 1));

    /// <summary>The share of the screen's height that something of this size covers at the nearest point of a box.</summary>
    internal float ShareAt(in Bounds box, float size) => ShareOf(Vector3.Clamp(Position, box.Min, box.Max), size);

    /// <summary>The share of the screen's height that something of this size covers, seen square on from where it lies.</summary>
    internal float ShareOf(Vector3 point, float size) =>
        size / (2 * _halfExtent.Y * MathF.Max(Vector3.Distance(Position, point), NearestDepth));

    /// <summary>The rectangle of the screen that the part of an opening in front of the camera covers.</summary>
    internal ViewWindow WindowOf(in Aperture aperture)
    {
        (Vector3 center, Vector3 right, Vector3 up, _) = aperture;
        ReadOnlySpan<Vector3> corners =
        [
            center - right - up,
            center - right + up,
            center + right + up,
            center + right - up,
        ];
        ViewWindow window = ViewWindow.Shut;
        Vector4 from = Vector4.Transform(corners[^1], ViewProjection);
        foreach (Vector3 corner in corners)
        {
            Vector4 to = Vector4.Transform(corner, ViewProjection);
            if (to.W > NearestDepth)
                window = window.Including(to.AsVector2() / to.W);
            if (to.W > NearestDepth != from.W > NearestDepth)
            {
                Vector4 crossing = Vector4.Lerp(from, to, (NearestDepth - from.W) / (to.W - from.W));
                window = window.Including(crossing.AsVector2() / NearestDepth);
            }
            from = to;
        }
        return window;
    }

    private static bool Reaches(Vector4 plane, Vector4 center, Vector4 half) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
}
