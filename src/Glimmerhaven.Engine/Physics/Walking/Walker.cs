using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics.Walking;

/// <summary>
/// The movement of a character. Its capsule floats one step above its feet, so that kerbs and stairs never touch it
/// and walls only ever push it sideways; the feet feel for the ground below it.
/// </summary>
internal sealed class Walker(CharacterController character, ColliderEntry self)
{
    /// <summary>The upward part of the normal of the steepest ground, which slopes by about 50 degrees.</summary>
    public const float LeastGroundNormal = 0.64f;
    public const float SoleRadius = 0.12f;

    private const float LongestStride = 0.08f;
    private const int MostPushes = 12;
    private const float Clear = 1e-4f;
    private const float Wedged = 2e-3f;
    private const float ShovingReach = 0.03f;
    private const float FastestShove = 3;

    private static readonly Vector3[] SolePoints =
    [
        Vector3.Zero,
        .. Enumerable.Range(0, 8).Select(i => Quaternion.Yaw(i * 45) * Vector3.Forward * SoleRadius),
    ];

    private readonly List<ColliderEntry> _near = [];
    private readonly List<ColliderEntry> _fixed = [];
    private readonly List<ColliderEntry> _loose = [];
    private float _radius = character.Radius;
    private float _climb;

    public Vector3 Feet { get; private set; }

    public bool IsGrounded { get; private set; }

    public void PlaceAt(Vector3 feet) => (Feet, IsGrounded) = (feet, false);

    /// <summary>The height gained on steps since the last call.</summary>
    public float TakeClimb()
    {
        float climb = _climb;
        _climb = 0;
        return climb;
    }

    /// <summary>Gathers what the character could meet within a distance.</summary>
    public void LookAround(float distance)
    {
        PhysicsSpace physics = character.World.Physics;
        Bounds body = new(Feet, Feet + Vector3.Up * character.Height);
        physics.Index.Find(body.Grown(2 * character.Radius + character.StepHeight + distance), _near);
        _fixed.Clear();
        _loose.Clear();
        foreach (ColliderEntry entry in _near)
        {
            if (!entry.IsTrigger && entry.Character != character && physics.Layers.Collide(self, entry))
                (entry.IsLoose ? _loose : _fixed).Add(entry);
        }
    }

    /// <summary>Takes the character's radius: a smaller one at once, a larger one bit by bit and only where it fits.</summary>
    public void Widen(float growth)
    {
        float before = _radius;
        _radius = MathF.Min(character.Radius, before + growth);
        if (_radius <= before)
            return;
        Vector3 feet = Feet;
        if (PushOut(ref feet) < Wedged && !CrossesWall(feet))
            Feet = feet;
        else
            _radius = before;
    }

    public void Walk(Vector3 motion, float seconds)
    {
        if (seconds > 0)
            ShoveLooseBodies(motion.Flat, seconds);
        int strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / LongestStride));
        for (int i = 0; i < strides; i++)
        {
            StrideSideways(motion.Flat / strides);
            StrideVertically(motion.Y / strides);
        }
    }

    /// <summary>Backs away, by no more than a limit, from a wall that a capsule shifted by an offset would reach.</summary>
    public void KeepRoom(Vector3 offset, float limit)
    {
        Ray ray = new(Feet + Vector3.Up * (character.Height * 0.75f), offset.Normalized);
        float room = offset.Length() + _radius;
        if (!CastRay(ray, room, out float distance, out Vector3 normal, character.KeepsRoomFrom))
            return;
        float depth = (room - distance) * -Vector3.Dot(ray.Direction, normal);
        Walk(normal.Flat * MathF.Min(depth, limit), seconds: 0);
    }

    private void StrideSideways(Vector3 stride)
    {
        Vector3 feet = Feet + stride;

        // A loose body can take away from the stride but never adds to it, so it cannot move a character.
        foreach (ColliderEntry entry in _loose)
        {
            Intrusion intrusion = Measure(entry, feet);
            float approach = -Vector3.Dot(feet - Feet, intrusion.Direction);
            if (approach > 0 && Measure(entry, Feet).Depth < _radius / 2)
                feet += intrusion.Direction * MathF.Min(intrusion.Depth, approach);
        }

        Vector3 stepped = feet;
        float now = Deepest(Feet).Depth;
        float left = PushOut(ref feet);
        if ((left < Wedged || left <= now + Clear) && !CrossesWall(feet))
            Feet = feet;
        else if (now >= Wedged)
            EdgeOut(stepped - Feet, now);
    }

    // Caught between two things closer together than its width, where no push-out frees it, the capsule edges along
    // them: by the stride, or else by the part of it that presses into neither, as long as that takes it no deeper.
    private void EdgeOut(Vector3 stride, float now)
    {
        Vector3 along = stride;
        foreach (ColliderEntry entry in _fixed)
        {
            if (Measure(entry, Feet) is { Depth: > Clear } intrusion)
                along -= intrusion.Direction * MathF.Min(Vector3.Dot(along, intrusion.Direction), 0);
        }
        foreach (Vector3 way in (Vector3[])[stride, along])
        {
            Vector3 feet = Feet + way;
            if (Deepest(feet).Depth <= now + Clear && !CrossesWall(feet))
            {
                Feet = feet;
                return;
            }
        }
    }

    // Something that closes on a character with its back to a wall must not squeeze it out on the other side.
    private bool CrossesWall(Vector3 feet)
    {
        Ray ray = new(Feet + Vector3.Up * (character.Height / 2), (feet - Feet).Normalized);
        return CastRay(ray, Vector3.Distance(Feet, feet) + Wedged, out _, out _);
    }

    private void StrideVertically(float rise)
    {
        if (rise > 0)
        {
            Ray upwards = new(Feet + Vector3.Up * (character.Height - _radius), Vector3.Up);
            bool hitsCeiling = CastRay(upwards, _radius + rise, out float distance, out _);
            Feet += Vector3.Up * (hitsCeiling ? MathF.Max(distance - _radius, 0) : rise);
            IsGrounded = false;
            return;
        }

        float? ground = FindGround(depth: MathF.Max(-rise, IsGrounded ? character.StepHeight : 0) + Wedged);
        if (ground is { } height && MathF.Abs(height - Feet.Y) > Clear)
        {
            if (IsGrounded)
                _climb += height - Feet.Y;
            Feet = Feet with { Y = height };
        }
        else if (ground is null)
            Feet += Vector3.Up * rise;
        IsGrounded = ground is not null;
    }

    private float? FindGround(float depth)
    {
        float? highest = null;
        float start = character.StepHeight + Wedged;
        foreach (Vector3 point in SolePoints)
        {
            Ray ray = new(Feet + point + Vector3.Up * start, Vector3.Down);
            if (CastRay(ray, start + depth, out float distance, out Vector3 normal) && normal.Y >= LeastGroundNormal)
                highest = MathF.Max(highest ?? float.MinValue, ray.At(distance).Y);
        }
        return highest;
    }

    /// <summary>Moves feet out of the fixed colliders and returns how deep they are still in one.</summary>
    private float PushOut(ref Vector3 feet)
    {
        // Taking the deepest first keeps the seam between two lengths of wall from catching the capsule.
        Intrusion deepest = Deepest(feet);
        for (int i = 0; i < MostPushes && deepest.Depth > Clear; i++)
        {
            feet += deepest.Direction * deepest.Depth;
            deepest = Deepest(feet);
        }
        return deepest.Depth;
    }

    private Intrusion Deepest(Vector3 feet)
    {
        Intrusion deepest = default;
        foreach (ColliderEntry entry in _fixed)
        {
            if (Measure(entry, feet) is var intrusion && intrusion.Depth > deepest.Depth)
                deepest = intrusion;
        }
        return deepest;
    }

    private Intrusion Measure(ColliderEntry entry, Vector3 feet) =>
        Intrusion.Of(entry.Solid, feet + Vector3.Up * character.StepHeight, feet.Y + character.Height, _radius);

    private void ShoveLooseBodies(Vector3 motion, float seconds)
    {
        foreach (ColliderEntry entry in _loose)
        {
            float radius = _radius + ShovingReach;
            Intrusion touch = Intrusion.Of(
                entry.Solid,
                Feet + motion + Vector3.Down * radius,
                Feet.Y + character.Height,
                radius
            );
            float speed = -Vector3.Dot(motion, touch.Direction) / seconds;
            if (speed > 0)
                entry.Body?.Loose?.Shove(touch.Point, -touch.Direction, MathF.Min(speed, FastestShove));
        }
    }

    private bool CastRay(Ray ray, float length, out float distance, out Vector3 normal) =>
        CastRay(ray, length, out distance, out normal, LayerMask.All);

    private bool CastRay(Ray ray, float length, out float distance, out Vector3 normal, LayerMask layers)
    {
        (distance, normal) = (length, default);
        foreach (ColliderEntry entry in _fixed)
        {
            if (
                layers.Contains(entry.Layer)
                && entry.Solid.IsHit(ray, out float at, out Vector3 outward)
                && at < distance
            )
                (distance, normal) = (at, outward);
        }
        return distance < length;
    }
}
