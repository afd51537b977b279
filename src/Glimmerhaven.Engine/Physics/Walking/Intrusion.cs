using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics.Walking;

/// <summary>How far an upright capsule must go in a direction to be clear of a shape that it meets at a point.</summary>
internal readonly record struct Intrusion(float Depth, Vector3 Direction, Vector3 Point)
{
    private const int Refinements = 8;
    private const float Tiny = 1e-4f;

    /// <summary>Measures a shape against the capsule whose lowest point is <paramref name="bottom"/>.</summary>
    public static Intrusion Of(in Solid solid, Vector3 bottom, float top, float radius)
    {
        float lowest = bottom.Y + radius;
        float highest = MathF.Max(top - radius, lowest);

        // Going back and forth between the nearest points of two convex shapes finds the nearest pair.
        Vector3 onAxis = bottom with { Y = highest };
        Vector3 onSolid = solid.NearestInCore(onAxis);
        for (int i = 0; i < Refinements; i++)
        {
            float height = Math.Clamp(onSolid.Y, lowest, highest);
            if (MathF.Abs(height - onAxis.Y) < Tiny)
                break;
            onAxis.Y = height;
            onSolid = solid.NearestInCore(onAxis);
        }

        Vector3 apart = onAxis - onSolid;
        float reach = radius + solid.Radius;
        if (apart.LengthSquared() >= reach * reach)
            return default;

        float sideways = apart.Flat.Length();
        float needed = MathF.Sqrt(reach * reach - apart.Y * apart.Y);
        if (sideways > Tiny)
            return new Intrusion(needed - sideways, apart.Flat / sideways, onSolid);
        bool isOverhead = apart.Y < -Tiny;
        return isOverhead ? default : WayOut(solid, onSolid, needed, bottom.Y);
    }

    // The axis itself is in the shape, as after a teleport: leave by the nearest side, or by the top if that is nearer.
    private static Intrusion WayOut(in Solid solid, Vector3 point, float radius, float bottom)
    {
        Intrusion best = new(solid.Bounds.Max.Y - bottom, Vector3.Up, point);
        Vector3 local = solid.ToLocal(point);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 outward = solid.Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis]));
            float depth = solid.Half[axis] - MathF.Abs(local[axis]) + radius;
            if (MathF.Abs(outward.Y) < 0.5f && depth < best.Depth)
                best = new Intrusion(depth, outward.Flat.Normalized, point);
        }
        return best;
    }
}
