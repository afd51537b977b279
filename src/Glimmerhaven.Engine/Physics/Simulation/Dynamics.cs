/*
 * Each step first takes in the changed colliders, which reshapes bodies, updates obstacles and
 * wakes neighbours. It then gives the solver static copies of the obstacles round awake bodies,
 * runs it once, and checks each awake body's path against fixed colliders. A copy stays in the
 * solver until its collider changes shape or stops being an obstacle, so a change that misses the
 * list passed to `Step` leaves a stale copy behind.
 */
using Glimmerhaven.Engine.Physics.Spatial;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Glimmerhaven.Engine.Physics.Simulation;

/// <summary>
/// Moves the loose bodies. The solver hears only of the colliders that a waking body comes near,
/// and does not run at all while every body sleeps.
/// </summary>
internal sealed class Dynamics(ColliderIndex index, CollisionTable layers) : IBroadPhaseFilter, IDisposable
{
    public const float Friction = 0.6f;

    private const float Lookout = 0.3f;
    private const float WakingGap = 0.05f;
    private const float SlowestBounceOffCharacter = 1;

    private readonly List<LooseBody> _bodies = [];
    private readonly Dictionary<ColliderEntry, SolverShape> _obstacles = [];
    /// <summary>
    /// What each solid collider was when it last came through `CatchUpWith`. The entry itself shows
    /// only the present, and waking what rested on it needs the old place.
    /// </summary>
    private readonly Dictionary<ColliderEntry, (Bounds Bounds, LooseBody? Body, CharacterController? Carrier)> _last =
    [];
    /// <summary>
    /// Scratch space shared by the searches below, so a loop over it must not start another search.
    /// </summary>
    private readonly List<ColliderEntry> _near = [];
    private Solver? _solver;

    private Solver Solver =>
        _solver ??= new Solver
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
        };

    public LooseBody Add(RigidBody body)
    {
        _bodies.Add(new LooseBody(body, Solver));
        return _bodies[^1];
    }

    public void Remove(LooseBody body)
    {
        // `_last` can still name this body until its colliders come through the next `Step`, so
        // `Reshape` may reach a body that has left the solver.
        _bodies.Remove(body);
        body.LeaveSolver();
    }

    public void Step(List<ColliderEntry> changed)
    {
        foreach (ColliderEntry entry in changed)
            CatchUpWith(entry);

        bool isAnyAwake = false;
        foreach (LooseBody body in _bodies)
        {
            body.BeforeStep();
            // Obstacles must be in the solver before its single step, and the margin brings them
            // in before the body touches them.
            if (body.IsAwake)
                AddObstaclesIn(body.Reach.Grown(Lookout));
            isAnyAwake |= body.IsAwake;
        }
        if (!isAnyAwake)
            return;

        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (LooseBody body in _bodies)
        {
            if (body.IsAwake)
                StopAtFirstObstacle(body);
            body.AfterStep();
        }
    }

    public void Show(float blend)
    {
        foreach (LooseBody body in _bodies)
            body.Show(blend);
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (ColliderEntry first, ColliderEntry second) = (((SolverShape)proxyA).Entry, ((SolverShape)proxyB).Entry);
        // Asked both ways, since either side may be the character. A ball flying straight at one
        // at 3 metres a second is stopped; one passing at a right angle scores 0 and goes through.
        return layers.Collide(first, second) && MayStop(first, second) && MayStop(second, first);
    }

    // A character stops what flies at it. Were it solid to the rest, it would tread things through floors and walls.
    private static bool MayStop(ColliderEntry obstacle, ColliderEntry other) =>
        obstacle.Character is null
        || obstacle.IsLoose
        || Vector3.Dot(other.Body?.Velocity ?? default, (obstacle.Solid.Center - other.Solid.Center).Flat.Normalized)
            > SlowestBounceOffCharacter;

    /// <summary>
    /// Of the colliders tied to a character, only those on its own node count, and never the
    /// controller itself.
    /// </summary>
    private static bool IsObstacle(ColliderEntry entry) =>
        entry is { IsIndexed: true, IsTrigger: false, IsLoose: false, Collider: not CharacterController }
        && (entry.Character is null || entry.Character.Node == entry.Collider.Node);

    private static Solid AtOrigin(Solid solid) => solid with { Center = default, Rotation = Quaternion.Identity };

    private void CatchUpWith(ColliderEntry entry)
    {
        bool isSolid = entry is { IsIndexed: true, IsTrigger: false };
        LooseBody? body = isSolid ? entry.Body?.Loose : null;
        bool wasSolid = _last.Remove(entry, out var last);
        if (isSolid)
            _last.Add(entry, (entry.Bounds, body, entry.Character));

        // A collider without a record has a null `last.Body`, so a new part of a loose body also
        // lands here and has its body reshaped.
        if (last.Body != body)
        {
            last.Body?.Reshape();
            body?.Reshape();
            if (last.Carrier is { IsRunning: true } carrier && entry.Character is null)
                body?.Owner.PullClear(carrier.Chest);
        }
        else
            body?.CatchUpWith(entry);

        // Comes before the early return, because copies must follow their colliders even when
        // there is no body to wake.
        UpdateObstacle(entry);
        if (_bodies.Count == 0 || (body is { IsDisturbed: false } && last.Body == body))
            return;
        // The old place matters as much as the new: a crate on a shelf that is taken away is found
        // only at the shelf's former bounds. What a character carries or is wakes nothing, and
        // neither does a loose body's undisturbed motion.
        if (wasSolid && last.Carrier is null)
            WakeBodiesAt(last.Bounds);
        if (isSolid && entry.Character is null)
            WakeBodiesAt(entry.Bounds);
    }

    // The solver's own look-ahead now and then loses a small, fast, spinning body in a corner.
    private void StopAtFirstObstacle(LooseBody body)
    {
        // Tests only the line travelled in this step. From 0 to 0.4, a wall at 0.25 turns the body
        // back and one at 0.5 does not.
        if (body.MainPart is not { } part || body.Travel is not var (from, to) || from == to)
            return;
        index.Find(Bounds.Empty.Including(from).Including(to), _near);
        Ray ray = new(from, Vector3.Normalize(to - from));
        foreach (ColliderEntry entry in _near)
        {
            if (
                entry.IsFixed
                && layers.Collide(part, entry)
                && entry.Solid.IsHit(ray, out float distance, out Vector3 normal)
                && distance <= Vector3.Distance(from, to)
            )
                body.TurnBack(ray.At(distance), normal);
        }
    }

    private void WakeBodiesAt(Bounds area)
    {
        index.Find(area.Grown(WakingGap), _near);
        foreach (ColliderEntry entry in _near)
            entry.Body?.Loose?.Wake();
    }

    private void UpdateObstacle(ColliderEntry entry)
    {
        if (!_obstacles.TryGetValue(entry, out SolverShape? shape) || shape.RigidBody is not { } body)
            return;
        // A mere move keeps the copy and shifts it. After any other change the copy is dropped,
        // and `AddObstaclesIn` makes a new one once an awake body is near.
        if (IsObstacle(entry) && shape.Matches(AtOrigin(entry.Solid)))
            Place(body, entry.Solid);
        else
        {
            Solver.Remove(body);
            _obstacles.Remove(entry);
        }
    }

    private void AddObstaclesIn(Bounds area)
    {
        index.Find(area, _near);
        foreach (ColliderEntry entry in _near)
        {
            if (!IsObstacle(entry) || _obstacles.ContainsKey(entry))
                continue;
            SolverBody body = Solver.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Friction = Friction;
            Place(body, entry.Solid);
            body.AddShape(_obstacles[entry] = new(entry, AtOrigin(entry.Solid)), MassInertiaUpdateMode.Preserve);
        }
    }

    private static void Place(SolverBody body, Solid solid)
    {
        body.Position = solid.Center;
        body.Orientation = solid.Rotation;
    }
}
