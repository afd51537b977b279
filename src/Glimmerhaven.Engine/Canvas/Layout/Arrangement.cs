namespace Glimmerhaven.Engine.Canvas.Layout;

/// <summary>A layout: places its element's children in their order, in place of their anchors.</summary>
public abstract class Arrangement : Component
{
    private protected Arrangement() { }

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>
    /// Runs from the left in every language, as a keypad or a row of number keys does, and nothing inside it turns
    /// round. Other layouts run from the right where the canvas reads right to left.
    /// </summary>
    public bool KeepsDirection { get; set; }

    /// <summary>The width (axis 0) or height (axis 1) that the children need.</summary>
    internal abstract float Measure(Element owner, int axis);

    internal abstract void Arrange(Element owner, int axis);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>The room inside the padding, whose left and right trade places in a layout that runs from the right.</summary>
    private protected Rect Room(Element owner) =>
        (owner.MirrorsItems ? Padding with { Left = Padding.Right, Right = Padding.Left } : Padding).Inside(owner.Rect);

    /// <summary>Where spare room on an axis goes; across a turned layout the left and the right trade places.</summary>
    private protected float AlignmentOn(Element owner, int axis) =>
        axis == 0 && owner.MirrorsItems ? 1 - Alignment.X : Alignment[axis];
}
