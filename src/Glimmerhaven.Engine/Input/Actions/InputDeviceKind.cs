namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>The devices that an action can be bound to.</summary>
public enum InputDeviceKind
{
    Keyboard,
    Gamepad,
}
