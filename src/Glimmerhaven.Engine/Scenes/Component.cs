namespace Glimmerhaven.Engine.Scenes;

/// <summary>A piece of behaviour or data on a node. The world calls the steps that it overrides.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _wasCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public World World => Node.World;

    /// <summary>The component's own switch. A disabled component takes no steps but still answers calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node active.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    protected Clock Clock => World.Clock;

    /// <summary>Runs a routine up to its first wait. It ends, at the latest, when the node goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        Routine routine = new(this, steps);
        if (IsDestroyed || !Node.IsActive)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public override string ToString() => $"{_node?.Path} ({GetType().Name})";

    /// <summary>Runs once, when the node is first active and its whole template is wired, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component is running.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's routines and tweens, when everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The application lost or regained the player's attention. Closing it loses focus first.</summary>
    protected virtual void OnApplicationFocus(bool focus) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        _node = node;
    }

    /// <summary>Brings the component in line with its node and its switch, whichever of them changed.</summary>
    internal void Refresh()
    {
        if (_node is null || IsDestroyed)
            return;
        if (!_node.IsActive)
            StopRoutines();
        else if (!_wasCreated)
        {
            _wasCreated = true;
            Take(ComponentSteps.Create);
        }

        if (IsRunning == (Enabled && _node.IsActive))
            return;
        IsRunning = !IsRunning;
        World.Lifecycle.RunningChanged(this);
        Take(IsRunning ? ComponentSteps.Enable : ComponentSteps.Disable);
    }

    internal void Take(ComponentSteps step)
    {
        try
        {
            switch (step)
            {
                case ComponentSteps.Create:
                    OnCreate();
                    break;
                case ComponentSteps.Enable:
                    OnEnable();
                    break;
                case ComponentSteps.FirstFrame:
                    HadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case ComponentSteps.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case ComponentSteps.Frame:
                    OnFrame();
                    break;
                case ComponentSteps.LateFrame:
                    OnLateFrame();
                    break;
                case ComponentSteps.ApplicationFocus:
                    OnApplicationFocus(World.HasFocus);
                    break;
                case ComponentSteps.Disable:
                    OnDisable();
                    break;
                case ComponentSteps.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            World.ReportFault(this, exception);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (_wasCreated)
            Take(ComponentSteps.Destroy);
        StopRoutines();
        _node?.Remove(this);
        IsDestroyed = true;
    }
}
