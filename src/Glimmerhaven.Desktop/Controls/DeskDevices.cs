/*
 * Turns SDL's events into calls on a Desk, and the Desk's wishes into modes of the SDL window.
 * Handle takes one event at a time and converts its keys, places and directions to the engine's
 * conventions; Settle then runs once the frame's events are through, since those events may have
 * changed what the desk wants. Two flags remember the modes that the window is in, so that SDL is
 * called only when one has to change.
 */
using Glimmerhaven.Desktop.Hosting;
using SDL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Controls;

/// <summary>Passes a window's keyboard, mouse, touch screen and gamepads on to a <see cref="Desk"/>.</summary>
internal sealed unsafe class DeskDevices : IDisposable
{
    private readonly GameWindow _window;
    private readonly Desk _desk;
    private readonly Gamepads _gamepads = new();
    /// <summary>
    /// The window's mode, which lags behind the desk's wish until the next Settle. Handle goes by
    /// this flag because the mode decides whether a motion event is read as a distance or as a
    /// place.
    /// </summary>
    private bool _isMouseCaptured;
    private bool _isTyping;

    public DeskDevices(GameWindow window, Desk desk)
    {
        _window = window;
        _desk = desk;
        // Otherwise every touch would also arrive as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
    }

    private Vector2 PixelSize => new(_window.PixelSize.Width, _window.PixelSize.Height);

    /// <summary>
    /// SDL gives mouse places in points, which on a dense display are fewer than the pixels. The
    /// floor of one point keeps MouseToScreen from dividing by zero.
    /// </summary>
    private Vector2 SizeInPoints
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(_window.Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                _desk.PressKey(Scancodes.ToKey(happened.key.scancode), happened.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                _desk.ReleaseKey(Scancodes.ToKey(happened.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _desk.Type(happened.text.GetText());
                break;
            // This guarded case has to stand before the plain one, which would take the captured
            // motion too. SDL counts y downwards and the desk upwards, hence the minus.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _isMouseCaptured:
                _desk.MoveMouseBy(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _desk.MoveMouseTo(MouseToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The desk lands a press at the last place it was told, so the place has to go
                // first. While the mouse is captured, the desk ignores the place and presses at
                // the crosshair.
                _desk.MoveMouseTo(MouseToScreen(happened.button.x, happened.button.y));
                _desk.PressButton();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _desk.ReleaseButton();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _desk.RollWheel(happened.wheel.y);
                break;
            // SDL numbers finger down, up, motion and cancel in a row, so the range covers all
            // four.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(in happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                _gamepads.Open(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                _gamepads.Close(happened.gdevice.which);
                break;
        }
    }

    /// <summary>Call after a frame's events: reads the sticks and gives the window the modes that the desk asks for.</summary>
    public void Settle()
    {
        // Sticks are polled instead of followed by events, so one that was let go, or whose pad
        // was unplugged, comes back to zero here by itself.
        _desk.TiltSticks(_gamepads.LeftStick, _gamepads.RightStick);
        // Only a change may go through: CaptureMouse also throws away waiting mouse motion, which
        // would swallow the player's own if it ran after each frame.
        if (_isMouseCaptured != _desk.IsMouseCaptured)
            CaptureMouse(_desk.IsMouseCaptured);
        if (_isTyping != _desk.WantsText)
            AcceptText(_desk.WantsText);
    }

    public void Dispose() => _gamepads.Dispose();

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports its fingers too, but they point at nothing.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Clearing the top bit keeps SDL's unsigned 64-bit ID from turning negative as a long.
        long id = (long)finger.fingerID & long.MaxValue;
        Vector2 position = ToScreen(new Vector2(finger.x, finger.y));
        switch (finger.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _desk.Touch(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _desk.MoveTouch(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                _desk.EndTouch(id);
                break;
            default:
                // Of the types that Handle lets through, only a cancelled touch gets here.
                _desk.CancelTouch(id);
                break;
        }
    }

    private void CaptureMouse(bool capture)
    {
        // The arrow comes back where the crosshair was, unless the player has already gone to another window.
        if (!capture && SDL_GetKeyboardFocus() == _window.Handle)
            SDL_WarpMouseInWindow(_window.Handle, SizeInPoints.X / 2, SizeInPoints.Y / 2);
        SDL_SetWindowRelativeMouseMode(_window.Handle, capture);
        // The jump of the arrow is not the player's doing.
        SDL_PumpEvents();
        // A flush removes only what is already queued, which is why the pump comes first.
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
        _isMouseCaptured = capture;
    }

    private void AcceptText(bool accept)
    {
        if (accept)
            SDL_StartTextInput(_window.Handle);
        else
            SDL_StopTextInput(_window.Handle);
        _isTyping = accept;
    }

    /// <summary>
    /// In a window of 1280 by 720 points and 2560 by 1440 pixels, the mouse at (320, 180) has the
    /// share (0.25, 0.25) and so the place (640, 1080). Touches arrive as shares and skip the
    /// division.
    /// </summary>
    private Vector2 MouseToScreen(float x, float y) => ToScreen(new Vector2(x, y) / SizeInPoints);

    /// <summary>From shares of the window, counted from its top left corner, to pixels from its bottom left.</summary>
    private Vector2 ToScreen(Vector2 share) => new Vector2(share.X, 1 - share.Y) * PixelSize;
}
