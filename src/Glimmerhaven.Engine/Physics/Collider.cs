using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Physics;

/// <summary>A shape that follows its node's pose, scale and layer, and that rays, bodies and characters meet.</summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>The middle of the shape, in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports the solid colliders inside it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Layers that this collider passes through, whatever the collision table says. Rays still hit it.</summary>
    public LayerMask ExcludedLayers
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body that the collider belongs to: the nearest one on its node or above.</summary>
    public RigidBody? Body
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<RigidBody>() is { IsRunning: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal ColliderEntry? Entry { get; private set; }

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract Solid Measure();

    internal void NoteChange()
    {
        if (Entry is not null && IsRunning)
            World.Physics.Index.NoteChange(Entry);
    }

    protected sealed override void OnEnable()
    {
        Entry ??= new ColliderEntry(this);
        Node.PlacementChanged += NoteChange;
        World.Physics.Index.NoteChange(Entry);
    }

    protected sealed override void OnDisable()
    {
        Node.PlacementChanged -= NoteChange;
        if (Entry is not null)
            World.Physics.Index.NoteChange(Entry);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }
}
