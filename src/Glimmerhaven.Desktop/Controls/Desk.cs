using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Input;

namespace Glimmerhaven.Desktop.Controls;

/// <summary>
/// Maps what happens at a desk onto the fingers, sticks and pointer that the game reads. Call it between frames.
/// Places are in the screen's pixels, and y is up for places, mouse counts and sticks alike.
/// </summary>
internal sealed class Desk
{
    private readonly World _world;
    private readonly Turning _turning;
    private bool _isFreedByTab;
    private bool _isAltHeld;
    private Vector2 _mousePosition;

    public Desk(World world)
    {
        _world = world;
        _turning = new Turning(world);
        _mousePosition = world.Screen.Size / 2;
        world.Input.Polling.Add(SettleCapture);
    }

    /// <summary>Whether the host should hide the arrow and report the mouse's motion instead of its place.</summary>
    public bool IsMouseCaptured => _world.HasFocus && !_isFreedByTab && !Input.IsTouchScreenInUse && !NeedsPointer;

    /// <summary>Whether the host should report typed text.</summary>
    public bool WantsText => _world.Canvas.IsTyping;

    /// <summary>How far one count of the captured mouse turns the player, at the current sensitivity setting.</summary>
    public float DegreesPerCount => _turning.DegreesPerCount;

    private InputDevices Input => _world.Input;

    private bool NeedsPointer => _world.Canvas.NeedsPointer || PlayerInputSystem.InstanceIfAlive is null;

    public void PressKey(Key key, bool isRepeat = false)
    {
        // In a text field a letter only types; it must not walk as well.
        if (WantsText && key is >= Key.A and <= Key.Z)
            return;

        _isAltHeld |= key == Key.Alt;
        // With Alt, Tab is on its way to another window.
        if (key == Key.Tab && !isRepeat && !_isAltHeld && !NeedsPointer)
        {
            _isFreedByTab = IsMouseCaptured;
            Input.IsTouchScreenInUse = false;
        }
        Input.Keyboard.Press(key);
    }

    public void ReleaseKey(Key key)
    {
        _isAltHeld &= key != Key.Alt;
        Input.Keyboard.Release(key);
    }

    public void Type(ReadOnlySpan<char> text) => Input.Keyboard.Type(text);

    /// <summary>Turns the player, if the mouse is captured.</summary>
    public void MoveMouseBy(Vector2 counts)
    {
        if (IsMouseCaptured)
            _turning.AddMouseMotion(counts);
    }

    /// <summary>Moves the pointer, if the mouse is free.</summary>
    public void MoveMouseTo(Vector2 position)
    {
        UseMouse();
        if (IsMouseCaptured)
            return;
        _mousePosition = position;
        Input.Pointer.Hover(position);
        Input.Fingers.Move(Finger.MouseId, position);
    }

    /// <summary>The left button goes down.</summary>
    public void PressButton()
    {
        UseMouse();
        if (IsMouseCaptured)
            Input.Pointer.PressAtCrosshair();
        else
            Input.Fingers.Land(Finger.MouseId, _mousePosition);
    }

    public void ReleaseButton()
    {
        SettleCapture();
        Input.Pointer.ReleaseAtCrosshair();
        Input.Fingers.Lift(Finger.MouseId);
    }

    /// <summary>Positive notches roll away from the player.</summary>
    public void RollWheel(float notches) => Input.RollWheel(notches);

    public void Touch(long fingerId, Vector2 position)
    {
        Input.IsTouchScreenInUse = true;
        SettleCapture();
        Input.Fingers.Land(fingerId, position);
    }

    public void MoveTouch(long fingerId, Vector2 position) => Input.Fingers.Move(fingerId, position);

    public void EndTouch(long fingerId) => Input.Fingers.Lift(fingerId);

    public void CancelTouch(long fingerId) => Input.Fingers.Cancel(fingerId);

    /// <summary>
    /// The gamepad's sticks as the hardware gives them, each axis from -1 to 1. A pad's left stick walks and its right
    /// one turns, as players expect of one; the rules read walking from the stick they call right, and turning from
    /// the one they call left, which is where the on-screen sticks report them.
    /// </summary>
    public void TiltSticks(Vector2 left, Vector2 right)
    {
        Input.RightStick.Report(left);
        Input.LeftStick.Report(right);
    }

    /// <summary>Lets go of every key, button and finger, and forgets those pressed while the player was away.</summary>
    public void SetFocus(bool hasFocus)
    {
        _isAltHeld = false;
        _world.SetFocus(hasFocus);
    }

    private void UseMouse()
    {
        Input.IsTouchScreenInUse = false;
        SettleCapture();
    }

    /// <summary>A press does not survive a change of mode, or the click that opens a screen would land on it too.</summary>
    private void SettleCapture()
    {
        if (Input.Pointer.IsCaptured == IsMouseCaptured)
            return;
        Input.Pointer.IsCaptured = IsMouseCaptured;
        Input.Pointer.ReleaseAtCrosshair();
        Input.Fingers.Cancel(Finger.MouseId);
        _mousePosition = _world.Screen.Size / 2;
        Input.Pointer.Hover(_mousePosition);
    }
}
