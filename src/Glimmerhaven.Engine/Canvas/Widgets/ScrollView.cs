using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>
/// A window on content that is larger than it, moved by the wheel or by dragging. The content hangs from the top left;
/// its offset is the scroll position, so setting that to zero scrolls back to the start.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float UnitsPerNotch = 90;

    /// <summary>The rate, per second, at which a glide dies away. A glide covers its speed divided by this.</summary>
    private const float Friction = 9;
    private const float SlowestGlide = 4;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    public required Element Content { get; init; }

    public bool IsHorizontal { get; init; }

    public Element Element => field ??= Node.Require<Element>();

    /// <summary>How far the content can move, in layout units.</summary>
    public float Range => Math.Max(Content.Rect.Size[Axis] - Element.Rect.Size[Axis], 0);

    /// <summary>How far the content has moved from its start, in layout units.</summary>
    public float Position
    {
        get => Content.Offset[Axis] * Onward;
        set => Content.Offset = Content.Offset.WithElement(Axis, Math.Clamp(value, 0, Range) * Onward);
    }

    internal int Axis => IsHorizontal ? 0 : 1;

    /// <summary>The way along the axis in which the content moves to show more of itself.</summary>
    internal float Onward => IsHorizontal ? -1 : 1;

    /// <summary>Scrolls a part of the content to the middle of the window, as far as there is room.</summary>
    public void ScrollTo(Element part)
    {
        _speed = 0;
        Position -= (Element.ToLocal(part.ScreenRect.Center) - Element.Rect.Center)[Axis] * Onward;
    }

    public void OnPress(PointerEvent pointer) => _speed = 0;

    public void OnRelease(PointerEvent pointer) { }

    public void OnDragBegin(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        float moved =
            (Element.ToLocal(pointer.Position) - Element.ToLocal(pointer.Position - pointer.Delta))[Axis] * Onward;
        Position += moved;
        _draggedThisFrame += moved;
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (!Element.IsVisible || seconds <= 0)
            return;

        if (_isDragging)
            _speed = (_speed + _draggedThisFrame / seconds) / 2;
        else
        {
            float slowed = _speed * MathF.Exp(-Friction * seconds);
            float wanted = Position + (_speed - slowed) / Friction;
            Position = wanted;
            _speed = wanted < 0 || wanted > Range || Math.Abs(slowed) < SlowestGlide ? 0 : slowed;
        }
        _draggedThisFrame = 0;
    }
}
