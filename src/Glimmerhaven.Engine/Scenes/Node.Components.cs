using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// How many of the components hear of the colliders that touch the node's or enter its zones, so that the many
    /// touches that nobody listens to cost the physics no more than counting.
    /// </summary>
    internal int TouchListeners { get; private set; }

    /// <summary>Attaches a component. On an active node its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        if (component is ITriggerListener or IContactListener)
            TouchListeners++;
        component.Refresh();
        return component;
    }

    /// <summary>This node's first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the node is wired wrongly.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The match on this node, or else on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Node child in _children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (Node child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    internal void Remove(Component component)
    {
        if (_components.Remove(component) && component is ITriggerListener or IContactListener)
            TouchListeners--;
    }
}
