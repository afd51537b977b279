/*
 * Carries the deserialised JSON from ActionSet's constructor, which passes each map to ActionMap
 * and, through it, each entry to AxisAction.
 */
namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>The shape of an action set's JSON.</summary>
internal sealed record ActionSetDefinition(string Name, ActionSetDefinition.Map[] Maps, string[] ControlSchemes)
{
    internal sealed record Map(string Name, Entry[] Actions, Binding[] Bindings);

    internal sealed record Entry(string Name, string Type, string ExpectedControlType, bool InitialStateCheck);
}
