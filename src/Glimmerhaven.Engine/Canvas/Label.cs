using System.Diagnostics.CodeAnalysis;
using Glimmerhaven.Engine.Text;
using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Shows a text, with the tags that <see cref="TextBlock"/> knows.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();

    [AllowNull]
    public string Text
    {
        get => _block.Text;
        set => _block.Text = value ?? "";
    }

    public TextStyle Style
    {
        get => _block.Style;
        set => _block.Style = value;
    }

    /// <summary>The size of the letters, and so the largest size of a text that shrinks to fit.</summary>
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The typeface of the letters.</summary>
    public FontAsset Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    public bool IsRightToLeft
    {
        get => Style.IsRightToLeft;
        set => Style = Style with { IsRightToLeft = value };
    }

    /// <summary>The text as a player reads it: in reading order, without tags.</summary>
    public string PlainText => _block.PlainText;

    /// <summary>Whether the text sticks out of its element even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            _block.Fit(Element.Rect.Size);
            return Text.Length > 0 && _block.Overflows;
        }
    }

    /// <summary>Whether the screen's edge or a clipping ancestor cuts into the text.</summary>
    public bool IsClipped => !Element.Clip.Grown(1).Contains(Element.ToScreen(TextRect));

    /// <summary>The bounds of the lines in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            SKRect bounds = _block.BoundsIn(CanvasPainter.BoxOf(Element));
            return new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        }
    }

    internal override float Measure(int axis, float width) => axis == 0 ? _block.Measure().X : _block.Measure(width).Y;

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity) =>
        _block.Draw(canvas, box, Color with { A = Color.A * opacity });
}
