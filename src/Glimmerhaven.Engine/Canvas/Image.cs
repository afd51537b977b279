using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Shows a rounded panel in its colour, or a texture tinted by it.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius that makes a pill of a rectangle and a disc of a square.</summary>
    public const float FullyRound = float.MaxValue;

    private ImageBrush? _brush;

    public Texture? Texture { get; set; }

    /// <summary>Whether the texture keeps its proportions inside the rectangle, or is stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public float CornerRadius { get; set; }

    /// <summary>Whether the texture points the way that reading goes, as an arrow to the next choice does, and so turns round where the interface does.</summary>
    public bool TurnsWithReading { get; set; }

    /// <summary>Leaves the inside empty: the shape is a line of this width in the image's colour.</summary>
    public float RingWidth { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>What the colour is multiplied by at the bottom edge; white for a flat panel.</summary>
    public Color Gradient { get; set; } = Color.White;

    /// <summary>How far a soft shadow spreads. It is costly without a graphics card, so keep it for dialogs.</summary>
    public float Shadow { get; set; }

    /// <summary>How much of the image is shown, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Blends the colour towards white (up to 1) or black (down to -1), for a widget's states.</summary>
    internal float Highlight { get; set; }

    public Motion TweenFill(float to, float seconds) =>
        Tween.Value(this, () => Fill, value => Fill = value, to, seconds);

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        if (Fill > 0)
            (_brush ??= new ImageBrush(this)).Draw(canvas, box, opacity);
    }

    protected override void OnDestroy() => _brush?.Dispose();
}
