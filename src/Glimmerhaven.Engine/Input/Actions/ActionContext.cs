namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>What a listener is told about an action.</summary>
public readonly record struct ActionContext(AxisAction Action, ActionPhase Phase, Vector2 Value);
