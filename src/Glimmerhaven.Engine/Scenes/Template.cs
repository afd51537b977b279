using System.Collections.Concurrent;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>A template seen by code that only makes instances, so that a template of a subclass will do.</summary>
public interface ITemplate<out T>
    where T : SceneObject
{
    string Name { get; }

    /// <summary>Builds an instance at the pose that the template gives it, relative to the parent.</summary>
    T Instantiate(Node? parent = null);

    /// <summary>Builds an instance at a pose in the world.</summary>
    T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null);

    /// <summary>
    /// Changes every later instance in this world, before its creation steps. Replaces the previous adjustment.
    /// </summary>
    void Adjust(Action<T> adjustment);
}

/// <summary>
/// A function that builds and wires one tree of nodes and returns its main component (or the node itself).
/// It runs anew for each instance, and no component of the instance runs until it has returned.
/// </summary>
public sealed class Template<T>(string name, Func<Node, T> wire) : ITemplate<T>
    where T : SceneObject
{
    public string Name => name;

    public T Instantiate(Node? parent = null) => Build(parent, pose: null);

    public T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Build(parent, (position, rotation));

    public void Adjust(Action<T> adjustment) => Adjustments.Current.ByTemplate[this] = adjustment;

    private T Build(Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        Node node = new(name, parent, isBeingWired: true);
        T instance = wire(node);
        Adjustments.In(node.World).ByTemplate.GetValueOrDefault(this)?.Invoke(instance);
        if (pose is var (position, rotation))
            node.SetPose(position, rotation);
        node.FinishWiring();
        return instance;
    }

    private sealed class Adjustments : PerWorld<Adjustments>
    {
        /// <summary>Read by trees built aside as well as by the world's thread.</summary>
        public ConcurrentDictionary<Template<T>, Action<T>> ByTemplate { get; } = [];
    }
}
