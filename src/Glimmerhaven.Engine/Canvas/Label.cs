using System.Diagnostics.CodeAnalysis;
using Glimmerhaven.Engine.Text;
using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>
/// Shows a text, with the tags that <see cref="TextBlock"/> knows. Its letters are never shown smaller than the
/// canvas's <see cref="ScreenCanvas.LeastTextSize"/>, however small its style sets them, far it lets them shrink or
/// small the views that hold it are shown.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();

    /// <summary>The least size that the block's style was last raised to; below 0 when it is still to be.</summary>
    private float _least = -1;

    [AllowNull]
    public string Text
    {
        get => _block.Text;
        set => _block.Text = value ?? "";
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            _block.Style = value;
            _least = -1;
        }
    } = TextStyle.Default;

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
            KeepLegible();
            _block.Fit(Element.Rect.Size);
            return Text.Length > 0 && _block.Overflows;
        }
    }

    /// <summary>The size of the letters once fitted to the element, in layout units.</summary>
    internal float FittedFontSize
    {
        get
        {
            KeepLegible();
            _block.Fit(Element.Rect.Size);
            return _block.FittedFontSize;
        }
    }

    /// <summary>Whether the screen's edge or a clipping ancestor cuts into the text.</summary>
    public bool IsClipped => !Element.Clip.Grown(1).Contains(Element.ToScreen(TextRect));

    /// <summary>The bounds of the lines in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            KeepLegible();
            _block.SwapsSides = Element.IsMirrored;
            SKRect bounds = _block.BoundsIn(CanvasPainter.BoxOf(Element));
            return new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        }
    }

    internal override float Measure(int axis, float width)
    {
        KeepLegible();
        return axis == 0 ? _block.Measure().X : _block.Measure(width).Y;
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        KeepLegible();
        _block.SwapsSides = Element.IsMirrored;
        _block.Draw(canvas, box, Color with { A = Color.A * opacity });
    }

    /// <summary>How much smaller than laid out the views that hold the label show it, once they are on show.</summary>
    private float ShownScale()
    {
        float scale = 1;
        for (Node? node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<View>() is { } view)
                scale *= view.ShownScale;
        }
        return scale;
    }

    /// <summary>Raises the size of the letters, and the size down to which they shrink, to the least that the screen allows.</summary>
    private void KeepLegible()
    {
        float least = World.Canvas.LeastTextSize / ShownScale();
        if (least == _least)
            return;
        _least = least;
        float smallest = Style.MinSize ?? Style.Size;
        _block.Style =
            Style.Size >= least && smallest >= least
                ? Style
                : Style with
                {
                    Size = Math.Max(Style.Size, least),
                    MinSize = Math.Max(smallest, least),
                };
    }
}
