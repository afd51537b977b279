/*
 * Slides a body along the line from a free point to the middle of its solid parts until no fixed
 * collider is in its way. Rays from the free point bring the middle to the nearest wall, short
 * strides back then clear the body's own thickness, and the node moves by the difference. A body
 * without solid parts stays put.
 */
using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics.Simulation;

/// <summary>Gets a body out of the wall that it was held into or through.</summary>
internal static class Clearance
{
    private const float Stride = 0.02f;

    /// <summary>
    /// The last test leaves out colliders below the node that belong to a nested body.
    /// </summary>
    public static ColliderEntry[] SolidPartsOf(RigidBody body) =>
        [
            .. body
                .Node.GetAllInChildren<Collider>()
                .Select(collider => collider.Entry)
                .OfType<ColliderEntry>()
                .Where(entry => entry is { IsIndexed: true, IsTrigger: false } && entry.Body == body),
        ];

    public static void Pull(RigidBody body, Vector3 freePoint)
    {
        PhysicsSpace physics = body.World.Physics;
        physics.Index.Refresh();
        if (SolidPartsOf(body) is not [var main, ..] parts)
            return;

        Bounds bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        List<ColliderEntry> walls = [];
        physics.Index.Find(bounds.Including(Bounds.Around(freePoint, bounds.Size)), walls);
        walls.RemoveAll(wall => !wall.IsFixed || wall.Body == body || !physics.Layers.Collide(wall, main));

        Ray outwards = new(freePoint, (bounds.Center - freePoint).Normalized);
        float reach = Vector3.Distance(freePoint, bounds.Center);
        foreach (ColliderEntry wall in walls)
        {
            if (wall.Solid.IsHit(outwards, out float distance, out _))
                reach = MathF.Min(reach, distance);
        }
        // With a wall hit at 0.50 and contact down to 0.47, this tries 0.50 and 0.48 and settles
        // at 0.46. If no stride is clear, the middle lands on the free point.
        while (reach > 0 && IsStuck(outwards.At(reach) - bounds.Center))
            reach -= Stride;
        body.Node.Position += outwards.At(MathF.Max(reach, 0)) - bounds.Center;

        bool IsStuck(Vector3 shift) =>
            parts.Any(part =>
                walls.Any(wall => wall.Solid.Touches(part.Solid with { Center = part.Solid.Center + shift }))
            );
    }
}
