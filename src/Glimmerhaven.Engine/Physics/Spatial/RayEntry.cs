/*
 * Finds the first point where a ray enters a box or an upright capsule, for Solid.IsHit, which
 * first turns the ray into the shape's own space. Distances count in lengths of the ray's
 * direction, which is not normalized here. IntoCapsule builds on IntoBall, which answers infinity
 * for a miss.
 */
namespace Glimmerhaven.Engine.Physics.Spatial;

/// <summary>Where rays enter shapes that lie around the origin. A ray that starts inside misses.</summary>
internal static class RayEntry
{
    private const float Parallel = 1e-8f;

    public static bool IntoBox(Ray ray, Vector3 half, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, default);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            (float origin, float direction) = (ray.Origin[axis], ray.Direction[axis]);
            // A ray along the slab never crosses its sides: it is either outside for good or sets
            // no limit on this axis.
            if (MathF.Abs(direction) < Parallel)
            {
                if (MathF.Abs(origin) > half[axis])
                    return false;
                continue;
            }

            float farSide = MathF.CopySign(half[axis], direction);
            // The ray comes in opposite the side it leaves by. From -3 towards +1 with a half of
            // 1, it enters at 2 and leaves at 4.
            float entry = (-farSide - origin) / direction;
            exit = MathF.Min(exit, (farSide - origin) / direction);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(direction)));
        }
        // The box is hit if the last entry comes before the first exit. A negative entry means a
        // start inside or a box behind.
        return distance >= 0 && distance <= exit;
    }

    public static bool IntoCapsule(Ray ray, float halfLength, float radius, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (FromAxis(ray.Origin, halfLength).Length() < radius)
            return false;

        // Seen from above, the side is a circle. A vertical ray has no flat direction, which gives
        // NaN and then infinity, so the end balls decide.
        float side = IntoBall(ray.Origin.Flat, ray.Direction.Flat, radius);
        Vector3 end = Vector3.Up * halfLength;
        distance =
            MathF.Abs(ray.At(side).Y) <= halfLength
                ? side
                : MathF.Min(
                    IntoBall(ray.Origin - end, ray.Direction, radius),
                    IntoBall(ray.Origin + end, ray.Direction, radius)
                );
        if (float.IsInfinity(distance))
            return false;
        // The hit lies one radius from the axis, so this has unit length.
        normal = FromAxis(ray.At(distance), halfLength) / radius;
        return true;
    }

    private static Vector3 FromAxis(Vector3 point, float halfLength) =>
        point - Vector3.Up * Math.Clamp(point.Y, -halfLength, halfLength);

    private static float IntoBall(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        float nearest = -Vector3.Dot(origin, direction) / speedSquared;
        float depthSquared = radius * radius - (origin + direction * nearest).LengthSquared();
        float entry = nearest - MathF.Sqrt(depthSquared / speedSquared);
        // A miss takes the root of a negative number, and NaN fails this comparison as a start
        // inside does.
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
