using SkiaSharp;

namespace Glimmerhaven.Engine.Text;

/// <summary>
/// A text with tags, set in a box and drawn on any Skia canvas. It does its work again only when the text, the style
/// or the box changes. It needs no world; one thread at a time may use it.
/// </summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;

    /// <summary>Forgives rounding, so that a text fits the box that was measured for it.</summary>
    private const float Slack = 0.05f;

    /// <summary>The ems of air above the first line and below the last, which a tight box may cut into.</summary>
    private const float Leading = 0.25f;

    private readonly ShapedText _shaped = new();
    private readonly LineBreaker _breaker;
    private TextInk? _ink;
    private bool _isShaped;
    private bool _isInked;
    private Vector2 _naturalSize;
    private (float Width, Vector2 Size)? _wrapped;
    private Vector2? _box;

    public TextBlock(string text = "", TextStyle? style = null)
    {
        _breaker = new LineBreaker(_shaped);
        Text = text;
        Style = style ?? TextStyle.Default;
    }

    public string Text
    {
        get;
        set
        {
            _isShaped &= field == value;
            field = value;
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            _isShaped &= field == value;
            field = value;
        }
    }

    /// <summary>Sets the lines of a text aligned to the left at the right, and the other way round, as in an interface turned round for a right-to-left language.</summary>
    public bool SwapsSides
    {
        get;
        set
        {
            _isInked &= field == value;
            field = value;
        }
    }

    /// <summary>The text in reading order, without its tags and marks.</summary>
    public string PlainText =>
        string.Concat(
            Shaped
                .Characters.ToArray()
                .Where(c => c is not (ReversedText.Opening or ReversedText.Closing or Markup.SpriteMark))
        );

    /// <summary>The size of the letters in the box that the text was last fitted to.</summary>
    public float FittedFontSize { get; private set; }

    /// <summary>The size of the lines in the box that the text was last fitted to.</summary>
    public Vector2 FittedSize { get; private set; }

    /// <summary>Whether the lines stick out of the box that the text was last fitted to.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Where the lines lie across the box, from 0 (left) to 1 (right).</summary>
    private float Side =>
        Style.Align switch
        {
            TextAlign.Center => 0.5f,
            TextAlign.Right => SwapsSides ? 0 : 1,
            TextAlign.Reading when Directions.HasRightToLeft(Shaped.Characters) => 1,
            TextAlign.Reading => 0,
            _ => SwapsSides ? 1 : 0,
        };

    private ShapedText Shaped
    {
        get
        {
            EnsureShaped();
            return _shaped;
        }
    }

    /// <summary>The room that the text takes at its full size, wrapped at a width if its style wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        EnsureShaped();
        if (!Style.Wraps || width >= _naturalSize.X)
            return _naturalSize;
        if (_wrapped is not { } wrapped || wrapped.Width != width)
        {
            _wrapped = wrapped = (width, SizeAt(Style.Size, width));
            _box = null;
        }
        return wrapped.Size;
    }

    /// <summary>Breaks the lines for a box, shrinking the text as far as its style allows.</summary>
    public void Fit(Vector2 box)
    {
        EnsureShaped();
        if (_box == box)
            return;
        (_box, _isInked) = (box, false);

        float smallest = Math.Clamp(Style.MinSize ?? Style.Size, 1, Math.Max(Style.Size, 1));
        for (FittedFontSize = Style.Size; ; FittedFontSize = Math.Max(FittedFontSize * ShrinkStep, smallest))
        {
            FittedSize = SizeAt(FittedFontSize, box.X);
            Overflows = FittedSize.X > box.X + 2 * Slack || FittedSize.Y - Leading * FittedFontSize > box.Y + Slack;
            if (!Overflows || FittedFontSize <= smallest)
                return;
        }
    }

    /// <summary>Where the lines lie in a box, y down.</summary>
    public SKRect BoundsIn(SKRect box)
    {
        Vector2 size = new(box.Width, box.Height);
        Fit(size);
        Vector2 corner = (size - FittedSize) * new Vector2(Side, Style.Drop);
        return SKRect.Create(box.Left + corner.X, box.Top + corner.Y, FittedSize.X, FittedSize.Y);
    }

    /// <summary>Draws the text in a box, y down. The colour's alpha also fades sprites and tagged colours.</summary>
    public void Draw(SKCanvas canvas, SKRect box, Color color)
    {
        Fit(new Vector2(box.Width, box.Height));
        _ink ??= new TextInk();
        if (!_isInked)
            _ink.Set(_shaped, _breaker, FittedFontSize, box.Width, Side);
        _isInked = true;
        _ink.Draw(canvas, box.Left, box.Top + (box.Height - FittedSize.Y) * Style.Drop, color, Style.Outline);
    }

    /// <summary>The characters of each fitted line as they are seen, from left to right.</summary>
    internal IEnumerable<string> SeenLines()
    {
        List<ShapedText.Run> runs = [];
        foreach (LineBreaker.Line line in _breaker.Lines)
        {
            _breaker.RunsOf(line, runs);
            yield return string.Concat(
                runs.SelectMany(run => _shaped.Glyphs[run.FirstGlyph..run.EndGlyph])
                    .Where(glyph => glyph.Character >= line.Start && glyph.Character < line.End)
                    .Select(glyph => _shaped.Characters[glyph.Character])
            );
        }
    }

    private Vector2 SizeAt(float fontSize, float width) =>
        _breaker.Break(Style.Wraps ? (width + Slack) / fontSize : float.PositiveInfinity) * fontSize;

    private void EnsureShaped()
    {
        if (_isShaped)
            return;
        _shaped.Shape(Text, Style);
        (_isShaped, _wrapped, _box) = (true, null, null);
        _naturalSize = SizeAt(Style.Size, float.PositiveInfinity);
    }
}
