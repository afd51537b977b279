/*
 * Follows a single finger from the moment it lands in the allowed area until it lifts, and sends
 * its movement, scaled, to a control. The finger events send the distances, and the frame update
 * sends zero when the finger rests, so that the last distance does not linger.
 */
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Game.Core.Input;

/// <summary>Gives a control the distance that one finger moved in each frame.</summary>
internal sealed class OnScreenDragArea : OnScreenControl
{
    internal required string _controlPath;
    internal OnScreenAllowedArea _startDragAllowedArea;
    internal Vector2 _inputScale = Vector2.One;

    private Finger? _currentFinger;
    private Vector2 _inputValue;
    private Vector2 _lastScreenPosition;
    private bool _resetInputNextFrame;
    private int _inputReceivedAtFrame;

    public override string ControlPath
    {
        get => _controlPath;
        set => _controlPath = value;
    }

    protected override void OnEnable()
    {
        // Forgets a finger that was lifted while this was disabled, which would otherwise block
        // every new one.
        _currentFinger = null;
        Fingers fingers = World.Input.Fingers;
        fingers.Down.Add(OnFingerDown);
        fingers.Moved.Add(OnFingerMoved);
        fingers.Up.Add(OnFingerUp);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fingers fingers = World.Input.Fingers;
        fingers.Down.Remove(OnFingerDown);
        fingers.Moved.Remove(OnFingerMoved);
        fingers.Up.Remove(OnFingerUp);
    }

    protected override void OnFrame()
    {
        // A move in frame 10 is kept through frame 10, as 10 < 10 is false; in frame 11 without a
        // new move zero is sent.
        if (_currentFinger is not null && _resetInputNextFrame && _inputReceivedAtFrame < Clock.Frame)
            SendDelta(Vector2.Zero);
    }

    private void OnFingerDown(Finger finger)
    {
        // The area is tested only at the start, so a drag may leave it. Further fingers are
        // ignored while one is followed.
        if (
            _currentFinger is not null
            || !OnScreenAllowedAreaUtility.IsScreenPointInAllowedArea(_startDragAllowedArea, finger.Position)
        )
            return;
        _currentFinger = finger;
        _lastScreenPosition = finger.Position;
    }

    private void OnFingerMoved(Finger finger)
    {
        if (finger != _currentFinger)
            return;
        // A finger going from X 100 to 112 sends 12 times the scale.
        SendDelta(finger.Position - _lastScreenPosition);
        _resetInputNextFrame = true;
        _inputReceivedAtFrame = Clock.Frame;
        _lastScreenPosition = finger.Position;
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger != _currentFinger)
            return;
        _currentFinger = null;
        // The frame update skips a lifted finger, so the final zero is sent here.
        SendDelta(Vector2.Zero);
    }

    private void SendDelta(Vector2 delta)
    {
        _inputValue = delta;
        Send(_inputValue * _inputScale);
    }
}
