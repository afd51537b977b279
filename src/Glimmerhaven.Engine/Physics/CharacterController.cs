using Glimmerhaven.Engine.Physics.Spatial;
using Glimmerhaven.Engine.Physics.Walking;

namespace Glimmerhaven.Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, takes steps and shoves loose bodies, and passes through
/// whatever lies below its own node. Setting the node's position teleports it.
/// </summary>
/// <remarks>
/// A <see cref="Collider.Center"/> off the node's axis keeps that much more room on that side. It does so by easing
/// the character away from walls, so that turning round in a doorway can never wedge it.
/// </remarks>
public sealed class CharacterController : Collider
{
    /// <summary>Metres a second at which the capsule widens and backs away to make room.</summary>
    private const float YieldSpeed = 1.5f;

    /// <summary>How fast the node catches up with feet that have taken a step; the inverse of a time.</summary>
    private const float StepEasing = 14;
    private const float LeastLag = 1e-4f;

    private Walker? _walker;
    private Vector3? _lastPosition;
    private int _lastFrame = -1;

    /// <summary>How far the node is above the place where the feet put it.</summary>
    private float _lag;

    public CharacterController() => Center = Vector3.Up * Height / 2;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.3f;

    /// <summary>From sole to crown.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1.8f;

    /// <summary>The highest ledge that the character walks onto, and the deepest that it walks down without falling.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>
    /// The layers that the room kept by an off-axis <see cref="Collider.Center"/> is kept from. Whatever lies on another
    /// layer meets only the capsule round the node's axis.
    /// </summary>
    public LayerMask KeepsRoomFrom { get; set; } = LayerMask.All;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded => _walker is { IsGrounded: true };

    /// <summary>A point on the node's axis that is in free air wherever the character stands.</summary>
    internal Vector3 Chest => Node.Position + Vector3.Up * (Center.Y + Height / 4);

    /// <summary>Goes as far along <paramref name="motion"/> as the surroundings let it.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || Entry is null || !float.IsFinite(motion.LengthSquared()))
            return;
        float elapsed = _lastFrame == Clock.Frame ? 0 : Clock.Delta;
        _lastFrame = Clock.Frame;

        Vector3 soleToNode = Vector3.Up * (Height / 2 - Center.Y);
        _walker ??= new Walker(this, Entry);
        if (_lastPosition != Node.Position)
        {
            _lag = 0;
            _walker.PlaceAt(Node.Position - soleToNode);
        }

        Vector3 offset = Node.Rotation * Center.Flat;
        _walker.LookAround(motion.Length() + offset.Length() + YieldSpeed * elapsed);
        _walker.Widen(YieldSpeed * elapsed);
        _walker.Walk(motion, Clock.Delta);
        if (offset != Vector3.Zero)
            _walker.KeepRoom(offset, limit: motion.Flat.Length() + YieldSpeed * elapsed);

        _lag = Math.Clamp((_lag - _walker.TakeClimb()) * MathF.Exp(-StepEasing * elapsed), -StepHeight, StepHeight);
        if (MathF.Abs(_lag) < LeastLag)
            _lag = 0;
        Vector3 position = _walker.Feet + soleToNode + Vector3.Up * _lag;
        if (position != _lastPosition || position != Node.Position)
            Node.Position = position;
        _lastPosition = Node.Position;
    }

    internal override Solid Measure() =>
        Solid.Capsule(Node.Position + Node.Rotation * Center, Quaternion.Identity, Radius, Height);
}
