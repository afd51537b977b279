using Glimmerhaven.Engine.Physics.Spatial;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Glimmerhaven.Engine.Physics.Simulation;

/// <summary>A collider inside the solver, where it lies at <paramref name="local"/> on its body.</summary>
internal sealed class SolverShape(ColliderEntry entry, Solid local) : RigidBodyShape
{
    private const float Tolerance = 1e-3f;

    private readonly (int Layer, LayerMask Excluded) _filter = (entry.Layer, entry.ExcludedLayers);

    public ColliderEntry Entry => entry;

    /// <summary>Whether this still stands for its collider, which now lies at <paramref name="present"/> on the body.</summary>
    public bool Matches(Solid present) =>
        _filter == (entry.Layer, entry.ExcludedLayers)
        && Vector3.Distance(local.Center, present.Center) < Tolerance
        && Vector3.Distance(local.Half, present.Half) + MathF.Abs(local.Radius - present.Radius) < Tolerance
        && MathF.Abs(Quaternion.Dot(local.Rotation, present.Rotation)) > 1 - Tolerance / 100;

    public float ExtentAlong(Vector3 direction) => Vector3.Dot(local.Farthest(direction), direction);

    public override void SupportMap(in JVector direction, out JVector result) => result = local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = local.Center;
}
