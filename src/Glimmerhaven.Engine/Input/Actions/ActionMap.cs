/*
 * Builds an AxisAction for each entry of a map's definition and hands it the bindings of the whole
 * map, from which the action picks its own by name. Enabling and disabling just run through the
 * actions, so the map keeps no switch itself and one action can be toggled alone.
 */
namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly AxisAction[] _actions;

    internal ActionMap(ActionSet set, ActionSetDefinition.Map definition)
    {
        Name = definition.Name;
        Bindings = definition.Bindings;
        // Reads the Bindings property, so that must be assigned first.
        _actions = [.. definition.Actions.Select(entry => new AxisAction(set, entry, Bindings))];
    }

    public string Name { get; }

    public IReadOnlyList<AxisAction> Actions => _actions;

    public IReadOnlyList<Binding> Bindings { get; }

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool IsEnabled => Array.Exists(_actions, static action => action.IsEnabled);

    public AxisAction Action(string name) =>
        Array.Find(_actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");

    public void Enable() => Array.ForEach(_actions, static action => action.Enable());

    public void Disable() => Array.ForEach(_actions, static action => action.Disable());
}
