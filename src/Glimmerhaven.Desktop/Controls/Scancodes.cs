/*
 * Maps physical positions, not printed letters, onto the engine's keys, so walking keys stay in
 * the same place on any keyboard layout: the key marked Q on a French keyboard gives Key.A.
 */
using Glimmerhaven.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Glimmerhaven.Desktop.Controls;

/// <summary>Translates SDL's key positions into the engine's.</summary>
internal static class Scancodes
{
    /// <summary>
    /// The ranges work by offset, so D, three after A, becomes Key.A + 3; this needs Key to list A
    /// to Z and Digit1 to Digit9 in SDL's order. Zero has its own line because SDL puts it after 9.
    /// Keypad and left or right twins merge into one key, and an unlisted position gives Key.None.
    /// </summary>
    public static Key ToKey(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_PERIOD or SDL_SCANCODE_KP_PERIOD => Key.Period,
            SDL_SCANCODE_COMMA or SDL_SCANCODE_KP_COMMA => Key.Comma,
            SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            _ => Key.None,
        };
}
