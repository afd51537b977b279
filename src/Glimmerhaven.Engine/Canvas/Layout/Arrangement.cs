namespace Glimmerhaven.Engine.Canvas.Layout;

/// <summary>A layout: places its element's children in their order, in place of their anchors.</summary>
public abstract class Arrangement : Component
{
    private protected Arrangement() { }

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The width (axis 0) or height (axis 1) that the children need.</summary>
    internal abstract float Measure(Element owner, int axis);

    internal abstract void Arrange(Element owner, int axis);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);
}
