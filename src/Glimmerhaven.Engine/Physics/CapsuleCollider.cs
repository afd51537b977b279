using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>A cylinder with round ends, along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Solid Measure()
    {
        Vector3 scale = Vector3.Abs(Node.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return Solid.Capsule(Node.ToWorld(Center), Node.Rotation, radius, Height * scale.Y);
    }
}
