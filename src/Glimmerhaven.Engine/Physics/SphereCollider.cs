using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Solid Measure()
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Solid.Capsule(Node.ToWorld(Center), Node.Rotation, radius, height: 0);
    }
}
