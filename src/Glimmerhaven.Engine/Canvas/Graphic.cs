using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>What an element shows. A node has at most one; it is drawn behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Element Element => field ??= Node.Require<Element>();

    public Motion TweenColor(Color to, float seconds) =>
        Tween.Value(this, () => Color, value => Color = value, to, seconds);

    public Motion TweenAlpha(float to, float seconds) =>
        Tween.Value(this, () => Alpha, value => Alpha = value, to, seconds);

    /// <summary>The width (axis 0) that the content needs, or its height (axis 1) at a width.</summary>
    internal virtual float Measure(int axis, float width) => 0;

    /// <summary>Draws into a box in layout units, y down.</summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect box, float opacity);
}
