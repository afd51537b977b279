using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glimmerhaven.Engine.Physics.Spatial;

/// <summary>A collider as the index last saw it.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider => collider;

    public Solid Solid { get; private set; }

    public Bounds Bounds { get; private set; }

    public int Layer { get; private set; }

    public LayerMask ExcludedLayers { get; private set; }

    public bool IsTrigger { get; private set; }

    public RigidBody? Body { get; private set; }

    /// <summary>The character that the collider is part of or is carried by.</summary>
    public CharacterController? Character { get; private set; }

    public bool IsLoose => Body is { IsKinematic: false };

    /// <summary>Whether the collider stops characters and neither a character nor the simulation moves it.</summary>
    public bool IsFixed => !IsTrigger && !IsLoose && Character is null;

    public bool IsIndexed { get; set; }

    public bool AwaitsRefresh { get; set; }

    public bool AwaitsStep { get; set; }

    /// <summary>Whether the collider moved or changed since the last step, while the touches are looked over.</summary>
    public bool HasChanged { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Refresh()
    {
        Solid = collider.Measure();
        Bounds = Solid.Bounds;
        Layer = collider.Node.Layer;
        ExcludedLayers = collider.ExcludedLayers;
        IsTrigger = collider.IsTrigger;
        Body = collider.Body;
        Character = collider.Node.GetInParents<CharacterController>() is { IsRunning: true } character
            ? character
            : null;
    }

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool isHit = Solid.IsHit(new Ray(origin, direction), out lambda, out Vector3 outward);
        normal = outward;
        return isHit;
    }
}
