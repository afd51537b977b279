/*
 * Keeps colliders in a Jitter2 tree so that they can be found by area or by ray. NoteChange only
 * queues an entry; Refresh measures the queued ones and updates the tree, and each query calls it
 * first. A second queue holds the same entries until TakeChanges hands them over, so queries in
 * between do not lose them.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glimmerhaven.Engine.Physics.Spatial;

/// <summary>Finds running colliders by place. It catches up with those that changed before it answers.</summary>
internal sealed class ColliderIndex
{
    /// <summary>
    /// The filter turns down every pair, as the tree serves only for lookups here.
    /// </summary>
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> _awaitingRefresh = [];
    private readonly List<ColliderEntry> _awaitingStep = [];
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly DynamicTree.RayCastFilterPre _isOnRayLayers;
    /// <summary>
    /// The filter is made once and reads the layers from here, so CastRay must set them before each
    /// cast and casts cannot overlap.
    /// </summary>
    private LayerMask _rayLayers;

    public ColliderIndex() => _isOnRayLayers = proxy => _rayLayers.Contains(((ColliderEntry)proxy).Layer);

    public void NoteChange(ColliderEntry entry)
    {
        // Each flag says whether the entry is in that queue, which keeps it from being added
        // twice. There are two because the queues are emptied at different times.
        if (!entry.AwaitsRefresh)
            _awaitingRefresh.Add(entry);
        if (!entry.AwaitsStep)
            _awaitingStep.Add(entry);
        entry.AwaitsRefresh = entry.AwaitsStep = true;
    }

    /// <summary>Fills a list with the colliders that came, went or changed since the last call.</summary>
    public void TakeChanges(List<ColliderEntry> changed)
    {
        Refresh();
        changed.Clear();
        changed.AddRange(_awaitingStep);
        _awaitingStep.Clear();
        foreach (ColliderEntry entry in changed)
            entry.AwaitsStep = false;
    }

    /// <summary>Fills a list with the colliders whose bounds reach into an area.</summary>
    public void Find(Bounds area, List<ColliderEntry> found)
    {
        Refresh();
        found.Clear();
        _tree.Query(_proxies, new JBoundingBox(area.Min, area.Max));
        foreach (IDynamicTreeProxy proxy in _proxies)
            found.Add((ColliderEntry)proxy);
        _proxies.Clear();
    }

    public bool CastRay(Ray ray, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        // With a direction of unit length, the distance that comes back can be compared with the
        // length and reported as it is.
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vector3.Zero || length <= 0)
            return false;

        Refresh();
        _rayLayers = layers;
        _tree.RayCast(
            ray.Origin,
            ray.Direction,
            MathF.Min(length, float.MaxValue),
            _isOnRayLayers,
            post: null,
            out IDynamicTreeProxy? proxy,
            out JVector normal,
            out float distance
        );
        if (proxy is not ColliderEntry entry)
            return false;
        hit = new RayHit(entry.Collider, ray.At(distance), normal, distance);
        return true;
    }

    public void Refresh()
    {
        foreach (ColliderEntry entry in _awaitingRefresh)
        {
            entry.AwaitsRefresh = false;
            // A stopped collider is not measured again and keeps its last values.
            if (entry.Collider.IsRunning)
                entry.Refresh();

            // A pose that is no number would spoil the tree for every other collider.
            bool belongs = entry.Collider.IsRunning && float.IsFinite(entry.Bounds.Size.LengthSquared());
            // An entry that stays is updated, a new one added and one that no longer belongs
            // removed; one that was never in and does not belong needs nothing. A collider dropped
            // for a bad pose returns when a later change gives it a finite one.
            if (belongs && entry.IsIndexed)
                _tree.Update(entry);
            else if (belongs)
                _tree.AddProxy(entry, active: false);
            else if (entry.IsIndexed)
                _tree.RemoveProxy(entry);
            entry.IsIndexed = belongs;
        }
        _awaitingRefresh.Clear();
    }
}
