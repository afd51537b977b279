/*
 * Carries a rigid body's pose and velocity into a Jitter2 body before each step and brings the
 * result back to the node after it. BeforeStep builds or updates the twin, the solver moves it,
 * TurnBack may cancel that move, and AfterStep accepts what is left as _after, keeping the former
 * pose in _before. Show then places the node anywhere between those two poses. A Node.PoseVersion
 * that differs from _shownVersion means something else has moved the node, and the next BeforeStep
 * starts again from there.
 */
using Glimmerhaven.Engine.Physics.Spatial;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Glimmerhaven.Engine.Physics.Simulation;

/// <summary>Keeps a rigid body's node and its twin in the solver in step, whichever of them moved.</summary>
internal sealed class LooseBody(RigidBody owner, Solver solver)
{
    private const float TopSpeed = 40;
    private const float SpinDamping = 0.02f;
    private const float RollingDamping = 0.15f;

    /// <summary>Resting bodies sink in by a centimetre, so a thinner one would never come to rest.</summary>
    private const float LeastSize = 0.03f;

    /// <summary>Heavier bodies, in kilograms, give way more slowly than they are shoved.</summary>
    private const float HeaviestEasyShove = 15;

    private readonly List<SolverShape> _shapes = [];
    private SolverBody? _twin;
    private Vector3 _centerOfMass;
    private Vector3 _inertia;
    /// <summary>
    /// Half the diagonal of the box around all colliders, so it covers the body however it is
    /// turned.
    /// </summary>
    private float _radius;
    /// <summary>
    /// These poses hold the centre of mass in world space, not the node's position. While they are
    /// equal, Show has nothing to blend.
    /// </summary>
    private (Vector3 Center, Quaternion Rotation) _before;
    private (Vector3 Center, Quaternion Rotation) _after;
    private int _shownVersion;
    private float _shownBlend = 1;
    private bool _needsShapes = true;
    /// <summary>
    /// Cleared only by AfterStep, so a request to wake lasts until a step has been taken.
    /// </summary>
    private bool _needsWaking = true;

    public RigidBody Owner => owner;

    public bool IsAwake => _needsWaking || _twin is { IsActive: true };

    /// <summary>Whether anything but the solver has moved or changed the body since its last step.</summary>
    public bool IsDisturbed => _needsShapes || Node.PoseVersion != _shownVersion;

    /// <summary>Everywhere the body may get to in one step.</summary>
    public Bounds Reach =>
        Bounds
            .Empty.Including(_after.Center)
            .Including(_after.Center + owner.Velocity * Clock.PhysicsStep)
            .Grown(_radius);

    public ColliderEntry? MainPart => _shapes is [var first, ..] ? first.Entry : null;

    /// <summary>Where the solver has just taken the centre of mass, until <see cref="AfterStep"/> accepts it.</summary>
    public (Vector3 From, Vector3 To)? Travel => _twin is null ? null : (_after.Center, _twin.Position);

    private Node Node => owner.Node;

    public void Wake() => _needsWaking = true;

    public void Reshape() => _needsShapes = _needsWaking = true;

    public void CatchUpWith(ColliderEntry entry)
    {
        // A collider that merely travels with the body keeps its place on it and still matches.
        // Only a real change of place, size or layers asks for a rebuild.
        foreach (SolverShape shape in _shapes)
        {
            if (shape.Entry == entry && !shape.Matches(OnBody(entry.Solid, _centerOfMass)))
                Reshape();
        }
    }

    /// <summary>Brings a point of the body up to a speed along a direction, tipping it if the point is high.</summary>
    public void Shove(Vector3 point, Vector3 direction, float speed)
    {
        if (_twin is null)
            return;
        Vector3 arm = point - _after.Center;
        // The point moves with the body's velocity plus its spin about the centre. A point that
        // already does 1 along the direction and should do 3 lacks 2.
        float lacking = speed - Vector3.Dot(owner.Velocity + Vector3.Cross(owner.AngularVelocity, arm), direction);
        if (lacking <= 0)
            return;

        // The inertia is given along the body's own axes, so the turning effect goes into body
        // space, is divided axis by axis and comes back. The result is the spin gained per unit of
        // impulse.
        Vector3 spin = _after.Rotation * (_after.Rotation.Inverted * Vector3.Cross(arm, direction) / _inertia);
        // Speed that the point gains per unit of impulse, from pushing and tipping together. It
        // relies on a direction of unit length.
        float give = 1 / owner.Mass + Vector3.Dot(Vector3.Cross(spin, arm), direction);
        // A body of 30 kg gets 15 / 30, or half, of the impulse it lacks; one of 15 kg or less
        // gets all of it.
        float impulse = lacking / give * MathF.Min(1, HeaviestEasyShove / owner.Mass);
        owner.Velocity += direction * impulse / owner.Mass;
        owner.AngularVelocity += spin * impulse;
    }

    public void BeforeStep()
    {
        // Must be read before BuildTwin, which clears _needsShapes; otherwise a rebuilt twin would
        // not be moved to its centre of mass below.
        bool isDisturbed = IsDisturbed;
        if (_twin is null || _needsShapes)
            _twin = BuildTwin();
        if (isDisturbed)
        {
            // Setting both poses makes the body jump to its new place instead of being blended
            // there from the old one.
            _before = _after = (Node.Position + Node.Rotation * _centerOfMass, Node.Rotation);
            _twin.Position = _after.Center;
            _twin.Orientation = _after.Rotation;
            _shownVersion = Node.PoseVersion;
            Wake();
        }
        if (!_needsWaking)
            return;

        _twin.AffectedByGravity = owner.HasGravity;
        // Limits the speed but keeps the direction: a fall at 60 goes in as 40.
        _twin.Velocity = owner.Velocity.Normalized * MathF.Min(owner.Velocity.Length(), TopSpeed);
        _twin.AngularVelocity = owner.AngularVelocity;
        _twin.SetActivationState(true);
    }

    /// <summary>Undoes a step that took the body into a surface, and stops it from heading that way.</summary>
    public void TurnBack(Vector3 surface, Vector3 normal)
    {
        if (_twin is null)
            return;
        Vector3 velocity = _twin.Velocity;
        Vector3 inwards = _after.Rotation.Inverted * -normal;
        // How far the body, at its last accepted pose, reaches through the surface. With an extent
        // of 0.5 and a centre 0.49 away, it has sunk by 0.01. Only the first shape is measured.
        float sunk = _shapes[0].ExtentAlong(inwards) - Vector3.Dot(_after.Center - surface, normal);
        _twin.Position = _after.Center + normal * Math.Clamp(sunk, 0, LeastSize);
        _twin.Orientation = _after.Rotation;
        // Takes away only the part that heads into the surface: (2, -3, 0) against a floor becomes
        // (2, 0, 0), so sliding goes on.
        _twin.Velocity = velocity - normal * MathF.Min(Vector3.Dot(velocity, normal), 0);
        _twin.AngularVelocity = JVector.Zero;
    }

    public void AfterStep()
    {
        if (_twin is null)
            return;
        _needsWaking = false;
        _before = _after;
        _after = (_twin.Position, _twin.Orientation);
        owner.Motion = _twin.IsActive ? (_twin.Velocity, _twin.AngularVelocity) : default((Vector3, Vector3));
        // A body that has not moved leaves its node untouched, and so its pose version too.
        if (_before != _after)
            PlaceNode(blend: 1);
        // The node already stands at the final pose, so equal poses end the blending.
        if (!_twin.IsActive)
            _before = _after;
    }

    public void Show(float blend)
    {
        // A disturbed node is left alone, or blending would overwrite the outside move before
        // BeforeStep has read it.
        if (_before != _after && blend != _shownBlend && !IsDisturbed)
            PlaceNode(blend);
    }

    public void LeaveSolver()
    {
        if (_twin is not null)
            solver.Remove(_twin);
        _twin = null;
        _shapes.Clear();
    }

    private void PlaceNode(float blend)
    {
        // The centre of mass is blended and the node's position worked out from it, so that a
        // spinning body turns about its centre and not about its node.
        Quaternion rotation = Quaternion.Lerp(_before.Rotation, _after.Rotation, blend);
        Node.SetPose(Vector3.Lerp(_before.Center, _after.Center, blend) - rotation * _centerOfMass, rotation);
        (_shownVersion, _shownBlend) = (Node.PoseVersion, blend);
    }

    private Solid OnBody(Solid solid, Vector3 origin) =>
        solid with
        {
            Center = Node.Rotation.Inverted * (solid.Center - Node.Position) - origin,
            Rotation = Node.Rotation.Inverted * solid.Rotation,
            Half = solid.Radius > 0 ? solid.Half : Vector3.Max(solid.Half, new Vector3(LeastSize / 2)),
        };

    // The weight is spread evenly through the box around all colliders, which is near enough for props.
    private SolverBody BuildTwin()
    {
        LeaveSolver();
        _needsShapes = false;
        // OnBody sets each collider's stored solid against the node's present pose, so the stored
        // ones must be up to date.
        Node.World.Physics.Index.Refresh();
        ColliderEntry[] parts = Clearance.SolidPartsOf(owner);
        // Measured from the node, since the centre of mass is only known once this box is.
        // DefaultIfEmpty keeps Aggregate from throwing when there are no parts.
        Bounds bounds = parts
            .Select(part => OnBody(part.Solid, default).Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, part) => all.Including(part));
        Vector3 size = Vector3.Max(bounds.Size, new Vector3(LeastSize));
        _centerOfMass = bounds.Center;
        _radius = size.Length() / 2;
        // Inertia of a solid box: each axis takes the squares of the other two sides. Sides of 1,
        // 2 and 3 at 12 kg give 13, 10 and 5.
        _inertia = (new Vector3(size.LengthSquared()) - size * size) * owner.Mass / 12;

        SolverBody twin = solver.CreateRigidBody();
        twin.Position = Node.Position;
        _shapes.AddRange(parts.Select(part => new SolverShape(part, OnBody(part.Solid, _centerOfMass))));
        // The mass and inertia are set by hand just below, so adding shapes must not work them
        // out.
        twin.AddShapes(_shapes, MassInertiaUpdateMode.Preserve);
        twin.SetMassInertia(
            JSymmetricMatrix.Identity with
            {
                M11 = _inertia.X,
                M22 = _inertia.Y,
                M33 = _inertia.Z,
            },
            owner.Mass
        );
        twin.Friction = Dynamics.Friction;
        // One rounded part is enough for the stronger damping of spin. Straight motion is not
        // damped.
        twin.Damping = (0, parts.Any(part => part.Solid.Radius > 0) ? RollingDamping : SpinDamping);
        twin.EnableCcd = true;
        return twin;
    }
}
