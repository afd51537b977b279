using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glimmerhaven.Engine.Physics.Spatial;

/// <summary>
/// Every collider's shape in one form: the points within <paramref name="Radius"/> of a core box that reaches
/// <paramref name="Half"/> from its centre. A box has no radius; a capsule's core is a line, and a ball's a point.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    // A node scaled to nothing must not leave the solver a shape without volume.
    private const float LeastExtent = 0.0005f;

    public Bounds Bounds =>
        new Bounds(-Half, Half)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    public static Solid Box(OrientedBox box) =>
        new(box.Center, box.Rotation, Vector3.Max(Vector3.Abs(box.Size) / 2, new Vector3(LeastExtent)), 0);

    public static Solid Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, Vector3.Up * MathF.Max(height / 2 - radius, 0), MathF.Max(radius, LeastExtent));

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    public Vector3 NearestInCore(Vector3 point) => Center + Rotation * Vector3.Clamp(ToLocal(point), -Half, Half);

    public Vector3 Farthest(Vector3 direction) =>
        Center
        + Rotation * Vector3.CopySign(Half, Rotation.Inverted * direction)
        + (Radius > 0 && direction != Vector3.Zero ? Vector3.Normalize(direction) * Radius : Vector3.Zero);

    /// <summary>Whether the two overlap or are at most <paramref name="gap"/> apart.</summary>
    public bool Touches(in Solid other, float gap = 0) =>
        !NarrowPhase.Distance(
            new Core(Half),
            new Core(other.Half),
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            out _,
            out _,
            out _,
            out float distance
        )
        || distance <= Radius + other.Radius + gap;

    /// <summary>Finds where a ray enters the shape. One that starts inside misses.</summary>
    public bool IsHit(Ray ray, out float distance, out Vector3 normal)
    {
        Ray local = new(ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        bool isHit =
            Radius > 0
                ? RayEntry.IntoCapsule(local, Half.Y, Radius, out distance, out normal)
                : RayEntry.IntoBox(local, Half, out distance, out normal);
        if (isHit)
            normal = Rotation * normal;
        return isHit;
    }

    private readonly struct Core(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(half, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
