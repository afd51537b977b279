using System.Runtime;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>The scenes of a world: those that can be loaded, and the parentless nodes of those that are.</summary>
public sealed class SceneSet
{
    private readonly Dictionary<string, SceneDefinition> _definitions = [];
    private readonly OrderedDictionary<Node, string?> _sceneOfRoot = [];
    private readonly HashSet<Node> _sceneRoots = [];
    private readonly Queue<SceneLoad> _loads = [];
    private bool _hasUnloaded;

    internal SceneSet() { }

    /// <summary>The scene that finished loading last. Nodes without a parent join it.</summary>
    public string? ActiveName { get; private set; }

    public IReadOnlyList<Node> Roots => _sceneOfRoot.Keys;

    /// <summary>Whether a load made the node to stand for its scene, unlike the nodes at the top of it.</summary>
    public bool IsSceneRoot(Node node) => _sceneRoots.Contains(node);

    public void Define(SceneDefinition definition) => _definitions.Add(definition.Name, definition);

    public bool IsLoaded(string name) => _sceneOfRoot.ContainsValue(name);

    /// <summary>Adds a scene to the world at once.</summary>
    public void Load(string name)
    {
        SceneLoad load = Begin(name);
        while (!load.IsDone)
            load.RunNextStage();
        Activate(load);
    }

    /// <summary>Adds a scene to the world over the next frames.</summary>
    public SceneLoad LoadInStages(string name)
    {
        SceneLoad load = Begin(name);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// Makes a scene's root, and so starts whatever its definition builds aside, but runs none of its stages until
    /// <see cref="LoadInStages(SceneLoad)"/> is called.
    /// </summary>
    public SceneLoad Prepare(string name) => Begin(name);

    /// <summary>Adds a prepared scene to the world over the next frames.</summary>
    public void LoadInStages(SceneLoad prepared)
    {
        if (!_loads.Contains(prepared))
            _loads.Enqueue(prepared);
    }

    /// <summary>Destroys a scene's nodes at the end of the frame, and then collects what they and its loading left.</summary>
    public void Unload(string name)
    {
        foreach ((Node root, string? scene) in _sceneOfRoot)
        {
            if (scene == name)
                root.Destroy();
        }
        _hasUnloaded = true;
    }

    /// <summary>Takes a node out of its parent and its scene, so that no unloading destroys it.</summary>
    public void KeepAcrossScenes(Node node)
    {
        node.SetParent(null);
        _sceneOfRoot[node] = null;
        _sceneRoots.Remove(node);
    }

    internal void AddRoot(Node node) => _sceneOfRoot.Add(node, ActiveName);

    internal void RemoveRoot(Node node)
    {
        _sceneOfRoot.Remove(node);
        _sceneRoots.Remove(node);
    }

    /// <summary>
    /// After a scene has gone, while the player is between places: collects the garbage of the loads before and moves
    /// what stays together, large arrays too, so that the gaps they leave hold no memory into play.
    /// </summary>
    internal void CollectAfterUnloading()
    {
        if (!_hasUnloaded)
            return;
        _hasUnloaded = false;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    internal void AdvanceLoading()
    {
        if (!_loads.TryPeek(out SceneLoad? load))
            return;
        load.RunNextStage();
        if (load.IsDone)
            Activate(_loads.Dequeue());
    }

    private SceneLoad Begin(string name)
    {
        SceneLoad load = new(_definitions[name]);
        _sceneOfRoot[load.Root] = null;
        _sceneRoots.Add(load.Root);
        return load;
    }

    private void Activate(SceneLoad load)
    {
        _sceneOfRoot[load.Root] = ActiveName = load.Name;
        load.Root.FinishWiring();
    }
}
