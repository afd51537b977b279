namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>The texts that name controls: a device in angle brackets, a slash and the control's name.</summary>
public static class ControlPaths
{
    public const string LeftStick = "<Gamepad>/leftStick";
    public const string RightStick = "<Gamepad>/rightStick";

    /// <summary>The path of a binding that makes two axes of the keys "up", "down", "left" and "right" after it.</summary>
    public const string FourKeys = "2DVector";

    private const string KeyPrefix = "<Keyboard>/";

    internal static InputDeviceKind DeviceOf(string path) =>
        path is LeftStick or RightStick ? InputDeviceKind.Gamepad : InputDeviceKind.Keyboard;

    internal static Key KeyAt(string path) =>
        path.StartsWith(KeyPrefix, StringComparison.Ordinal)
        && Enum.TryParse(path.AsSpan(KeyPrefix.Length), ignoreCase: true, out Key key)
        && Enum.IsDefined(key)
            ? key
            : throw new ArgumentException($"'{path}' is not the path of a key.", nameof(path));
}
