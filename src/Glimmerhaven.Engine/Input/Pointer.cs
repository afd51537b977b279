namespace Glimmerhaven.Engine.Input;

/// <summary>
/// The one point and button with which the player acts on the world. It follows the first finger, or else the mouse.
/// While the mouse is captured it rests at the crosshair, where its button is no <see cref="Finger"/> and so reaches
/// nothing on the canvas.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<bool> _crosshairReports = [];
    private ButtonState _crosshair;
    private ButtonState _button;
    private Finger? _finger;
    private Vector2 _restPosition;

    internal Pointer() { }

    /// <summary>Where it is, in the screen's pixels.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld => _button.IsHeld;

    public bool WentDown => _button.WentDown;

    public bool WentUp => _button.WentUp;

    /// <summary>Whether it aims from the middle of the screen in this frame, and so is over no part of the interface.</summary>
    public bool IsAtCrosshair { get; private set; }

    /// <summary>Whether the host holds the mouse for turning, so that the player has no arrow to point with.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Reports where the free mouse is.</summary>
    public void Hover(Vector2 position) => _restPosition = position;

    public void PressAtCrosshair() => _crosshairReports.Enqueue(true);

    public void ReleaseAtCrosshair() => _crosshairReports.Enqueue(false);

    internal void ReleaseAll()
    {
        _crosshairReports.Clear();
        ReleaseAtCrosshair();
    }

    internal void BeginFrame(ReadOnlySpan<Finger> fingers, Vector2 crosshair)
    {
        _crosshair.HasChanged = false;
        while (_crosshairReports.TryPeek(out bool isDown) && _crosshair.TrySet(isDown))
            _crosshairReports.Dequeue();

        bool isCrosshairInUse = _crosshair.IsHeld || _crosshair.WentUp;
        if (_finger is null && !isCrosshairInUse)
            _finger = FirstToLand(fingers);

        _button.HasChanged = false;
        _button.TrySet(_finger is null ? _crosshair.IsHeld : !_finger.WentUp);
        IsAtCrosshair = _finger is null && (IsCaptured || isCrosshairInUse);
        Position = IsAtCrosshair ? crosshair : _finger?.Position ?? _restPosition;

        if (_finger is not { WentUp: true })
            return;
        if (!_finger.IsMouse)
            _restPosition = Position;
        _finger = null;
    }

    private static Finger? FirstToLand(ReadOnlySpan<Finger> fingers)
    {
        foreach (Finger finger in fingers)
        {
            if (finger.WentDown)
                return finger;
        }
        return null;
    }
}
