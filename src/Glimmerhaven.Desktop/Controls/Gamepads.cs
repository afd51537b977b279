/*
 * Keeps SDL's gamepad subsystem running and merges the open pads into one pair of sticks. Pads
 * come and go through Open and Close as their events arrive, and a stick is read from SDL afresh
 * whenever it is asked for.
 */
using SDL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Controls;

/// <summary>The gamepads that are plugged in. Any of them steers.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly List<SDL_JoystickID> _open = [];

    /// <summary>SDL announces the pads that are already there in the same way as those that come later.</summary>
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public Vector2 LeftStick =>
        Strongest(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY);

    public Vector2 RightStick =>
        Strongest(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY);

    /// <summary>
    /// A pad that is announced twice is opened once, and one that fails to open is not listed, so
    /// Close matches each successful open with one close.
    /// </summary>
    public void Open(SDL_JoystickID id)
    {
        if (!_open.Contains(id) && SDL_OpenGamepad(id) is not null)
            _open.Add(id);
    }

    public void Close(SDL_JoystickID id)
    {
        if (_open.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Picks the whole tilt of one pad, so directions never mix, though the two sticks may come
    /// from different pads. Without pads it is zero.
    /// </summary>
    private Vector2 Strongest(SDL_GamepadAxis right, SDL_GamepadAxis down)
    {
        Vector2 strongest = Vector2.Zero;
        foreach (SDL_JoystickID id in _open)
        {
            SDL_Gamepad* pad = SDL_GetGamepadFromID(id);
            // SDL's y grows downwards, so raw values of (16384, -32767) become about (0.5, 1).
            Vector2 tilt = new Vector2(SDL_GetGamepadAxis(pad, right), -SDL_GetGamepadAxis(pad, down)) / short.MaxValue;
            if (tilt.LengthSquared() > strongest.LengthSquared())
                strongest = tilt;
        }
        return strongest;
    }
}
