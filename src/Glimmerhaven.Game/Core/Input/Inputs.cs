/*
 * Builds the action set from the JSON definition and exposes it, with typed access to the "Player"
 * map. Most members pass straight through to the set, so its state lives there and not here.
 * Enabling or disabling here addresses the whole set, while the same calls on the player's actions
 * address one map.
 */
using System.Collections;
using Glimmerhaven.Engine.Input.Actions;

namespace Glimmerhaven.Game.Core.Input;

/// <summary>The game's action set: walking and turning.</summary>
internal sealed partial class Inputs : IEnumerable<AxisAction>, IDisposable
{
    public Inputs()
    {
        asset = new ActionSet(World.Current.Input, Definition);
        // The set must exist first, as the map is looked up in it by name.
        Player = new PlayerActions(asset.Map("Player"));
    }

    public ActionSet asset { get; }

    public PlayerActions Player { get; }

    public Binding? BindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyCollection<InputDeviceKind>? Devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<string> ControlSchemes => asset.ControlSchemes;

    public IEnumerable<Binding> Bindings => asset.Bindings;

    public bool Contains(AxisAction action) => asset.Actions.Contains(action);

    public AxisAction? FindAction(string name) => asset.FindAction(name);

    public Binding? FindBinding(Binding mask) => asset.FindBinding(mask);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Disposing only disables the actions, so the object can still be enabled afterwards.
    /// </summary>
    public void Dispose() => Disable();

    public IEnumerator<AxisAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
