using Glimmerhaven.Engine.Canvas.Layout;

namespace Glimmerhaven.Engine.Canvas;

// What the canvas works out each frame. Widths are settled before heights, since wrapped text is as tall as its
// width makes it; an axis is 0 for widths and 1 for heights.
public sealed partial class Element
{
    private Vector2 _wanted = Vector2.Zero;
    private Vector2 _position = Vector2.Zero;

    internal int LayoutPass { get; set; }

    internal Element? Parent { get; set; }

    /// <summary>The children that this element's layout places.</summary>
    internal List<Element> Items { get; } = [];

    internal Arrangement? Arrangement { get; set; }

    internal Graphic? Graphic { get; set; }

    internal float Opacity { get; set; }

    /// <summary>The part of the screen that the clipping ancestors leave.</summary>
    internal Rect Clip { get; set; }

    internal bool TakesPointer { get; set; }

    /// <summary>
    /// Whether the canvas reads right to left and this element lies inside a layout, so that its place among its
    /// parent's anchors is turned round, left for right, and its texts set to a side take the other. What hangs from
    /// the screen itself, such as the HUD's corners, keeps its place.
    /// </summary>
    internal bool IsMirrored { get; set; }

    /// <summary>Whether the element's own layout runs from the right.</summary>
    internal bool MirrorsItems { get; set; }

    private bool IsInLayout => !IgnoresLayout && Parent?.Arrangement is not null && Node.IsWithin(Parent.Node);

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    internal bool HasFixedSize(int axis) => !Fits(axis) && Size[axis] > 0;

    /// <summary>The size that the element asks of a layout.</summary>
    internal float Wanted(int axis) => _wanted[axis];

    internal void Measure(int axis)
    {
        if (!Fits(axis))
        {
            _wanted[axis] = Math.Max(Size[axis], 0);
            return;
        }
        float content = Arrangement?.Measure(this, axis) ?? Graphic?.Measure(axis, _extent.X) ?? 0;
        _wanted[axis] = Math.Min(Math.Max(content, MinSize[axis]), MaxSize[axis]);
    }

    /// <summary>Hangs the element from its anchors, unless its parent has placed it, and places its own items.</summary>
    internal void Arrange(int axis)
    {
        if (Parent is not null && (IgnoresLayout || Parent.Arrangement is null))
        {
            FollowNode();
            Rect parent = Parent.Rect;
            float span = parent.Size[axis] * (AnchorMax[axis] - AnchorMin[axis]);
            _extent[axis] = Fits(axis) ? _wanted[axis] : Math.Min(Math.Max(span + Size[axis], 0), MaxSize[axis]);
            _position[axis] = AnchorPointIn(parent)[axis] + _offset[axis];
            if (axis == 0 && IsMirrored)
                _position.X = parent.Min.X + parent.Max.X - _position.X - (1 - 2 * Pivot.X) * _extent.X;
        }
        Arrangement?.Arrange(this, axis);
    }

    /// <summary>Puts the element's low edge at <paramref name="start"/> in its parent's space.</summary>
    internal void Place(int axis, float start, float extent)
    {
        _extent[axis] = extent;
        _position[axis] = start + Pivot[axis] * extent;
    }

    internal void Settle()
    {
        if (Parent is not null)
            MoveNode(_position + Shift);
    }

    internal void Cover(Vector2 extent) => _extent = extent;
}
