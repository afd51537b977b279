using Glimmerhaven.Engine.Physics.Simulation;

namespace Glimmerhaven.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its node one thing that falls, tumbles and is pushed about.
/// Setting the node's pose puts the body there.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LeastMass = 0.001f;

    /// <summary>A kinematic body goes only where its node is moved. It still sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
            if (IsRunning)
                ChangeRole();
        }
    }

    public bool HasGravity
    {
        get;
        set
        {
            field = value;
            Loose?.Wake();
        }
    } = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, LeastMass);
            Loose?.Reshape();
        }
    } = 1;

    public Vector3 Velocity
    {
        get => Motion.Linear;
        set
        {
            Motion = (value, Motion.Angular);
            Loose?.Wake();
        }
    }

    /// <summary>The axis of the spin, as long as its radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Angular;
        set
        {
            Motion = (Motion.Linear, value);
            Loose?.Wake();
        }
    }

    /// <summary>Whether the body is at rest and costs nothing until something disturbs it.</summary>
    public bool IsSleeping => Loose is not { IsAwake: true };

    internal (Vector3 Linear, Vector3 Angular) Motion { get; set; }

    /// <summary>The simulated side of the body, while it is running and not kinematic.</summary>
    internal LooseBody? Loose { get; private set; }

    /// <summary>Applies a force, in newtons, for the length of one physics step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force * (Clock.PhysicsStep / Mass);
    }

    /// <summary>Applies a force away from a point, fading to nothing at <paramref name="radius"/> unless that is 0.</summary>
    public void AddBlast(float force, Vector3 origin, float radius)
    {
        Vector3 away = (Node.GetInChildren<Collider>()?.Bounds.Center ?? Node.Position) - origin;
        float share = radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away == Vector3.Zero ? Vector3.Up : away.Normalized) * force * share);
    }

    /// <summary>
    /// Moves the body towards a free point until nothing fixed lies between them, so that what appears at arm's length
    /// is never in or behind a wall. This happens by itself to a body that a character lets go of.
    /// </summary>
    public void PullClear(Vector3 freePoint) => Clearance.Pull(this, freePoint);

    protected override void OnEnable() => ChangeRole();

    protected override void OnDisable() => ChangeRole();

    private void ChangeRole()
    {
        if (Loose is not null)
            World.Physics.Dynamics.Remove(Loose);
        Loose = IsRunning && !IsKinematic ? World.Physics.Dynamics.Add(this) : null;
        foreach (Collider collider in Node.GetAllInChildren<Collider>())
            collider.NoteChange();
    }
}
