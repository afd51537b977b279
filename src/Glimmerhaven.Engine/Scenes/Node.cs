namespace Glimmerhaven.Engine.Scenes;

/// <summary>A named place in the world's tree that carries components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private bool _isBeingWired;

    /// <summary>Makes an empty node in the current world, at its parent's pose.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent, isBeingWired: false) { }

    internal Node(string name, Node? parent, bool isBeingWired)
    {
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        Name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        _isBeingWired = isBeingWired;
        IsActive = ShouldBeActive;
        Attach();
    }

    /// <summary>
    /// Makes the root of a tree that belongs to no scene yet and whose components do not run, so that another thread
    /// may build it while the world runs on. <see cref="SetParent"/> puts it in place, and <see cref="FinishWiring"/>
    /// then lets it follow its parent.
    /// </summary>
    internal Node(World world, string name)
    {
        Name = name;
        World = world;
        _isBeingWired = true;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>0 to 31. Rays, contacts and drawing filter by it. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            PlacementChanged?.Invoke();
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all of its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private bool ShouldBeActive => IsActiveSelf && !_isBeingWired && Parent is not { IsActive: false };

    /// <summary>Makes a child at a pose relative to this node.</summary>
    public Node Child(string name, Vector3 position = default, Quaternion? rotation = null) =>
        new(name, this) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity };

    /// <summary>The child with this name, if there is one.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This node and everything below it, active or not, parents first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves this node under another, or to the top of the active scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Path} cannot be put under itself.", nameof(parent));

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        Attach();
        Moved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        RefreshActivity();
    }

    public override string ToString() => Path;

    /// <summary>Ends the time in which a template or a scene builds this tree and no component of it runs.</summary>
    internal void FinishWiring()
    {
        _isBeingWired = false;
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        while (_children.Count > 0)
            _children[^1].DestroyNow();
        while (_components.Count > 0)
            _components[0].DestroyNow();
        Detach();
        IsDestroyed = true;
    }

    private void Attach()
    {
        if (Parent is null)
            World.Scenes.AddRoot(this);
        else
            Parent._children.Add(this);
    }

    private void Detach()
    {
        if (Parent is null)
            World.Scenes.RemoveRoot(this);
        else
            Parent._children.Remove(this);
    }

    // The whole tree changes before any component hears of it, so that none finds a half-switched tree.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = World.Lifecycle.Scratch.Take();
        SpreadActivity(affected);
        foreach (Component component in affected)
            component.Refresh();
        World.Lifecycle.Scratch.Release(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (Node child in _children)
            child.SpreadActivity(affected);
    }
}
