namespace Glimmerhaven.Engine.Canvas;

/// <summary>
/// The rectangle of a node in the interface, in layout units, y up. It hangs from two anchors in its parent's
/// rectangle, unless the parent has a layout that places it. The node stands at the pivot, so scaling and turning the
/// node happen about that point, and moving the node moves <see cref="Offset"/>. World positions are screen pixels.
/// </summary>
public sealed partial class Element : Component
{
    private Vector2 _offset;
    private Vector2 _placedAt;
    private Vector2 _extent;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            if (IsRunning)
                FollowNode();
            return _offset;
        }
        set
        {
            if (IsRunning)
                FollowNode();
            _offset = value;
            if (IsRunning && !IsInLayout)
                MoveNode(AnchorPoint + _offset + Shift);
        }
    }

    /// <summary>The size on top of the distance between the anchors; the whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes the width of its text or its layout's content in place of <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The least that fitting the content makes of the size.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that fitting the content, or stretching between the anchors, makes of the size.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>This element's share of the room that its parent's row or column has to spare.</summary>
    public float Grow { get; set; }

    /// <summary>Hangs from its anchors even when its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Hides whatever of its descendants lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind. An element with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle as last laid out, in the node's own space.</summary>
    public Rect Rect => new(-Pivot * _extent, (Vector2.One - Pivot) * _extent);

    /// <summary>The upright bounds of the rectangle in screen pixels.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>Whether the last frame showed the element: active, in no hidden view, not faded or clipped away.</summary>
    public bool IsVisible =>
        IsRunning && LayoutPass == World.Canvas.LayoutPass && Opacity > 0 && !ScreenRect.Intersection(Clip).IsEmpty;

    /// <summary>What a view's slide adds to the position.</summary>
    internal Vector2 Shift { get; set; }

    private Rect ParentRect => Node.Parent?.GetInParents<Element>()?.Rect ?? default;

    private Vector2 AnchorPoint => AnchorPointIn(ParentRect);

    /// <summary>A screen point in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Node.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public Rect ToScreen(Rect local)
    {
        ref readonly Matrix4x4 matrix = ref Node.LocalToWorld;
        Vector2 center = Vector2.Transform(local.Center, matrix);
        Vector2 half = local.Size / 2;
        Vector2 reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return new Rect(center - reach, center + reach);
    }

    // Code that runs before the next layout finds the element roughly where it will be.
    protected override void OnEnable()
    {
        if (Node.Get<CanvasRoot>() is { } root)
            root.CoverScreen();
        else if (!IsInLayout)
        {
            Rect parent = ParentRect;
            FollowNode();
            _extent = parent.Size * (AnchorMax - AnchorMin) + Size;
            MoveNode(AnchorPointIn(parent) + _offset + Shift);
        }
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Takes over a position that something else, such as a tween, gave the node.</summary>
    private void FollowNode()
    {
        Vector2 position = Node.LocalPosition.AsVector2();
        if (position == _placedAt)
            return;
        _offset = position - AnchorPoint - Shift;
        _placedAt = position;
    }

    private void MoveNode(Vector2 position)
    {
        _placedAt = position;
        if (Node.LocalPosition.AsVector2() != position)
            Node.LocalPosition = new Vector3(position, 0);
    }
}
