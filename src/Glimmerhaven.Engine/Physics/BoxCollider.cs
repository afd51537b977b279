/*
 * Measures a world box from its node's pose and scale; resizing it while it runs notifies the
 * physics index.
 */
using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Solid Measure() => Solid.Box(new(Node.ToWorld(Center), Size * Node.Scale, Node.Rotation));
}
