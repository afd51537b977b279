using Glimmerhaven.Engine.Text;
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>A text with tags in the world, fitted into a box. It is painted only when it is seen and has changed.</summary>
public sealed class WorldLabel : FlatRenderer
{
    private const float LetterPixels = 40;
    private const float MostPixelsAcross = 1024;

    /// <summary>A text may shrink to this share of its size to fit its box.</summary>
    private const float SmallestShare = 0.3f;

    private (Texture Picture, Content Shows)? _painted;

    public string Text { get; set; } = "";

    /// <summary>The box's width and height in metres, before the node's scale.</summary>
    public Vector2 Size { get; set; } = new(1, 0.25f);

    /// <summary>The size of the letters in metres.</summary>
    public float LetterSize { get; set; } = 0.15f;

    /// <summary>The colour of the letters that no tag colours.</summary>
    public Color Ink { get; set; } = Color.White;

    /// <summary>The colour of a rounded panel behind the text; none when clear.</summary>
    public Color Backing { get; set; }

    /// <summary>How the text is set. Its sizes are not used.</summary>
    public TextStyle Style { get; set; } = TextStyle.Default with { Align = TextAlign.Center, Wraps = true };

    internal override Vector2 Extent => Text.Length > 0 ? Size : Vector2.Zero;

    internal override float Detail => LetterSize;

    internal override Texture Picture
    {
        get
        {
            Content content = new(Text, Size, LetterSize, Ink, Backing, Style);
            if (_painted is not { } painted || painted.Shows != content)
                _painted = painted = (Paint(), content);
            return painted.Picture;
        }
    }

    private Texture Paint()
    {
        float pixelsPerMetre = Math.Min(LetterPixels / LetterSize, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        Vector2 pixels = Vector2.Max(Vector2.Round(Size * pixelsPerMetre), Vector2.One);
        float letters = LetterSize * pixelsPerMetre;
        TextBlock text = new(Text, Style with { Size = letters, MinSize = letters * SmallestShare });
        return Texture.Paint(Text, (int)pixels.X, (int)pixels.Y, canvas =>
        {
            SKRect box = SKRect.Inflate(SKRect.Create(pixels.X, pixels.Y), -1, -1);
            if (Backing.A > 0)
            {
                float corner = Math.Min(letters / 2, box.Height / 4);
                using SKPaint paint = new() { Color = Backing.ToSkia(), IsAntialias = true };
                canvas.DrawRoundRect(box, corner, corner, paint);
                box.Inflate(-corner, -corner / 2);
            }
            text.Draw(canvas, box, Ink);
        });
    }

    private readonly record struct Content(
        string Text,
        Vector2 Size,
        float LetterSize,
        Color Ink,
        Color Backing,
        TextStyle Style
    );
}
