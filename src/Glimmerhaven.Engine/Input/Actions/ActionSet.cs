/*
 * Turns a JSON text into maps, actions and bindings, and finds them by name. Enabled actions
 * listen to the shared InputDevices, and as they refresh, their sources ask Admits which bindings
 * count. BindingMask and Devices are consulted only then, so setting one changes no value until
 * the next Changed signal.
 */
using System.Text.Json;

namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>A game's actions and the controls bound to them, read from JSON. They start disabled.</summary>
public sealed class ActionSet
{
    /// <summary>
    /// Strict options reject unknown and duplicate properties and match case, so "maps" is read but
    /// "Maps" throws.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private readonly ActionMap[] _maps;

    public ActionSet(InputDevices input, string json)
    {
        ActionSetDefinition definition = JsonSerializer.Deserialize<ActionSetDefinition>(json, JsonOptions)
            ?? throw new JsonException("The action set's definition is empty.");
        Input = input;
        Name = definition.Name;
        ControlSchemes = definition.ControlSchemes;
        // Comes after Input is set, because the actions built here take their controls from it.
        _maps = [.. definition.Maps.Select(map => new ActionMap(this, map))];
    }

    public string Name { get; }

    public IReadOnlyList<string> ControlSchemes { get; }

    /// <summary>When set, only the bindings that it matches are read.</summary>
    public Binding? BindingMask { get; set; }

    /// <summary>When set, only these devices are read.</summary>
    public IReadOnlyCollection<InputDeviceKind>? Devices { get; set; }

    public IEnumerable<AxisAction> Actions => _maps.SelectMany(map => map.Actions);

    public IEnumerable<Binding> Bindings => _maps.SelectMany(map => map.Bindings);

    internal InputDevices Input { get; }

    public ActionMap Map(string name) =>
        Array.Find(_maps, map => map.Name == name)
        ?? throw new KeyNotFoundException($"The action set '{Name}' has no map '{name}'.");

    /// <summary>
    /// Unlike Map, gives null for an unknown name; if two maps share an action name, the earlier
    /// map wins.
    /// </summary>
    public AxisAction? FindAction(string name) => Actions.FirstOrDefault(action => action.Name == name);

    public Binding? FindBinding(Binding mask) => Bindings.FirstOrDefault(mask.Matches);

    public void Enable() => Array.ForEach(_maps, static map => map.Enable());

    public void Disable() => Array.ForEach(_maps, static map => map.Disable());

    /// <summary>
    /// An unset filter yields null, which differs from false and so admits everything, while an
    /// empty Devices collection admits nothing.
    /// </summary>
    internal bool Admits(Binding binding) =>
        BindingMask?.Matches(binding) != false && Devices?.Contains(ControlPaths.DeviceOf(binding.Path)) != false;
}
