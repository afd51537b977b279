using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>Which layers stop each other and set off each other's triggers. At first all do.</summary>
public sealed class CollisionTable
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _ignored = new LayerMask[LayerCount];

    internal CollisionTable() { }

    /// <summary>Lets a layer and some others pass through each other. Meant for before the colliders exist.</summary>
    public void Ignore(int layer, LayerMask others)
    {
        _ignored[layer] |= others;
        for (int other = 0; other < LayerCount; other++)
        {
            if (others.Contains(other))
                _ignored[other] |= LayerMask.Of(layer);
        }
    }

    public bool Collide(int layer, int other) => !_ignored[layer].Contains(other);

    internal bool Collide(ColliderEntry first, ColliderEntry second) =>
        Collide(first.Layer, second.Layer)
        && !first.ExcludedLayers.Contains(second.Layer)
        && !second.ExcludedLayers.Contains(first.Layer);
}
