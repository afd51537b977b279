namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// A tree of nodes built on a thread of its own while the world runs on, such as a place that a scene's later stage
/// puts in. The build sees no world: it makes its own nodes and reads what never changes, and anything that would
/// reach the world's state fails it, so that nothing it does can race the frames.
/// </summary>
public sealed class AsideTree<T>
{
    private readonly Node _root;
    private readonly Task<T> _build;

    /// <summary>Starts building at once. <paramref name="build"/> is given the tree's root, named <paramref name="name"/>.</summary>
    public AsideTree(string name, Func<Node, T> build)
    {
        _root = new Node(World.Current, name);
        _build = Task.Factory.StartNew(
            () => build(_root),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <summary>
    /// Waits for the build if it has not finished, and puts the tree under <paramref name="parent"/> as its last child,
    /// at the pose it was built at. A build that failed throws here, on the world's thread.
    /// </summary>
    public T PutUnder(Node parent)
    {
        T built = _build.GetAwaiter().GetResult();
        _root.SetParent(parent, keepWorldPose: false);
        _root.FinishWiring();
        return built;
    }
}
