/*
 * Listens to the devices' Changed signal while enabled, and each time takes the longest vector
 * among its BoundAxes as the new Value. Listeners hear of it only when Value differs from before,
 * so a stick held still is silent. Enable reads no new Value itself but leaves that to the next
 * Changed, whereas Disable refreshes at once.
 */
namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>Something the player does on two axes. It passes on the value of whichever binding is pushed furthest.</summary>
public sealed class AxisAction
{
    private readonly ActionSet _set;
    private readonly BoundAxes[] _sources;
    private readonly bool _checksInitialState;

    internal AxisAction(ActionSet set, ActionSetDefinition.Entry entry, IEnumerable<Binding> bindingsOfMap)
    {
        if (entry is not { Type: "PassThrough", ExpectedControlType: "Vector2" })
            throw new ArgumentException($"The action '{entry.Name}' does not pass two axes through.", nameof(entry));

        _set = set;
        _checksInitialState = entry.InitialStateCheck;
        Name = entry.Name;
        Bindings = [.. bindingsOfMap.Where(binding => binding.Action == Name)];
        // Order matters: a binding that is no part takes the run of parts directly behind it.
        // Composite, up, down, stick gives a composite of two keys and a stick without parts.
        _sources =
        [
            .. Bindings
                .Index()
                .Where(at => !at.Item.IsPart)
                .Select(at => new BoundAxes(set.Input, at.Item, Bindings.Skip(at.Index + 1).TakeWhile(b => b.IsPart))),
        ];
    }

    public string Name { get; }

    public IReadOnlyList<Binding> Bindings { get; }

    public bool IsEnabled { get; private set; }

    /// <summary>The current value; zero while disabled.</summary>
    public Vector2 Value { get; private set; }

    public Signal<ActionContext> Started { get; } = new();

    public Signal<ActionContext> Performed { get; } = new();

    public Signal<ActionContext> Cancelled { get; } = new();

    public void Enable()
    {
        // Keeps a second call from subscribing Refresh twice.
        if (IsEnabled)
            return;
        IsEnabled = true;
        _set.Input.Changed.Add(Refresh);
        if (_checksInitialState)
            return;
        foreach (BoundAxes source in _sources)
            source.IgnoreUntilChanged(_set);
    }

    public void Disable()
    {
        IsEnabled = false;
        _set.Input.Changed.Remove(Refresh);
        // Runs with IsEnabled already false, so a value other than zero drops to zero and raises
        // Cancelled.
        Refresh();
    }

    private void Refresh()
    {
        Vector2 previous = Value;
        Value = IsEnabled ? ReadStrongest() : Vector2.Zero;
        if (Value == previous)
            return;

        // Going from (0, 0) to (0, 1) raises Started and then Performed; on to (1, 0) only
        // Performed; back to (0, 0) only Cancelled.
        if (previous == Vector2.Zero)
            Started.Raise(new ActionContext(this, ActionPhase.Started, Value));
        if (Value == Vector2.Zero)
            Cancelled.Raise(new ActionContext(this, ActionPhase.Cancelled, Value));
        else
            Performed.Raise(new ActionContext(this, ActionPhase.Performed, Value));
    }

    private Vector2 ReadStrongest()
    {
        Vector2 strongest = Vector2.Zero;
        foreach (BoundAxes source in _sources)
        {
            Vector2 value = source.Read(_set);
            // On a tie the earlier binding wins.
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return strongest;
    }
}
