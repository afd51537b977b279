using Glimmerhaven.Engine.Physics.Simulation;
using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>A world's colliders and bodies. Queries see every collider where its node stands at that moment.</summary>
public sealed class PhysicsSpace
{
    /// <summary>The layer of zones, which rays skip unless their mask names it.</summary>
    public const int RaySkippedLayer = 2;

    // Made once: a mask built from a list costs garbage on every call where the runtime does not inline the list.
    private static readonly LayerMask RayLayers = ~LayerMask.Of(RaySkippedLayer);

    private readonly TouchTracker _touches;
    private readonly List<ColliderEntry> _found = [];
    private readonly List<ColliderEntry> _changed = [];
    private bool _isStepping;

    internal PhysicsSpace()
    {
        Dynamics = new Dynamics(Index, Layers);
        _touches = new TouchTracker(Index, Layers);
    }

    public CollisionTable Layers { get; } = new();

    /// <summary>While this is off, bodies move only through <see cref="Step"/>.</summary>
    public bool StepsAutomatically { get; set; } = true;

    internal ColliderIndex Index { get; } = new();

    internal Dynamics Dynamics { get; }

    /// <summary>Finds the nearest collider along a ray. Triggers count; a collider that the ray starts in does not.</summary>
    public bool CastRay(Ray ray, out RayHit hit, float length = float.PositiveInfinity, LayerMask? layers = null) =>
        Index.CastRay(ray, length, layers ?? RayLayers, out hit);

    /// <summary>Whether any collider reaches into a box. All that do are added to <paramref name="results"/>.</summary>
    public bool Overlaps(
        OrientedBox box,
        LayerMask layers,
        bool includeTriggers = false,
        List<Collider>? results = null
    )
    {
        Solid solid = Solid.Box(box);
        Index.Find(solid.Bounds, _found);
        bool any = false;
        foreach (ColliderEntry entry in _found)
        {
            if (layers.Contains(entry.Layer) && (includeTriggers || !entry.IsTrigger) && solid.Touches(entry.Solid))
            {
                any = true;
                results?.Add(entry.Collider);
            }
        }
        return any;
    }

    /// <summary>Runs physics steps at once, for example to let something that was dropped settle.</summary>
    public void Step(int count = 1)
    {
        if (_isStepping)
            throw new InvalidOperationException("Physics cannot be stepped from one of its own callbacks.");
        _isStepping = true;
        try
        {
            for (int i = 0; i < count; i++)
                TakeStep();
        }
        finally
        {
            _isStepping = false;
        }
    }

    internal void StepWithFrame()
    {
        if (StepsAutomatically)
            Step();
    }

    /// <summary>Shows moving bodies part of the way through their last step, so that they glide at any frame rate.</summary>
    internal void ShowBetweenSteps(float blend) => Dynamics.Show(StepsAutomatically ? blend : 1);

    private void TakeStep()
    {
        Dynamics.Show(blend: 1);
        Index.TakeChanges(_changed);
        Dynamics.Step(_changed);
        _touches.Update(_changed);
    }
}
