/*
 * Keeps laid-out text as Skia blobs and sprite boxes, so that drawing it again needs no layout.
 * Set walks the lines and their runs from left to right, moving a pen along, and Add turns each
 * run into a blob or a box. Places are relative to the corner of the text's box, and Draw adds the
 * position and colours, so moving or fading a text needs no new Set. The paint is shared: Set
 * gives it the outline's width, and Draw changes its colour and mode.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimmerhaven.Engine.Text;

/// <summary>Lines of text in the form in which Skia draws them, kept from one drawing to the next.</summary>
internal sealed class TextInk
{
    /// <summary>Half the height of a capital, in ems. Capitals are centred on their line.</summary>
    private const float HalfCapital = 0.364f;
    /// <summary>
    /// Smaller than the sprite's advance of 1.15, which leaves 0.05 em free on either side.
    /// </summary>
    private const float SpriteSide = 1.05f;
    /// <summary>
    /// A stroke is centred on the letter's edge and the fill covers its inner half, so about 0.09
    /// em shows outside.
    /// </summary>
    private const float OutlineWidth = 0.18f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(SKTextBlob Blob, Color? Color)> _letters = [];
    private readonly List<(Texture Texture, SKRect Box)> _sprites = [];
    private readonly List<ShapedText.Run> _runs = [];
    private readonly List<ushort> _glyphs = [];
    private readonly List<SKPoint> _places = [];
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Sets the lines at a size. <paramref name="side"/> puts them from 0 (left) to 1 (right) in the width.</summary>
    public void Set(ShapedText text, LineBreaker breaker, float size, float width, float side)
    {
        // Blobs hold native memory and belong to this list, so they are released before it forgets
        // them.
        _letters.ForEach(static letters => letters.Blob.Dispose());
        _letters.Clear();
        _sprites.Clear();
        _paint.StrokeWidth = size * OutlineWidth;

        float top = 0;
        foreach (LineBreaker.Line line in breaker.Lines)
        {
            // The pen starts on the baseline. For a line of scale 1, whose height is 1.25 em, that
            // is 0.625 + 0.364 = 0.989 em below its top, or 19.78 at size 20.
            Vector2 pen = new(
                (width - line.Width * size) * side,
                top + (line.Height / 2 + HalfCapital * line.Scale) * size
            );
            breaker.RunsOf(line, _runs);
            foreach (ShapedText.Run run in _runs)
                pen.X = Add(text, run, line, pen, size);
            top += line.Height * size;
        }
    }

    public void Draw(SKCanvas canvas, float x, float y, Color color, Color outline)
    {
        // All outlines are drawn before any fill, so that no letter's outline covers its
        // neighbour.
        if (outline.A > 0)
        {
            _paint.IsStroke = true;
            _paint.Color = (outline with { A = outline.A * color.A }).ToSkia();
            foreach ((SKTextBlob blob, _) in _letters)
                canvas.DrawText(blob, x, y, _paint);
            // The fills and sprites below use the same paint.
            _paint.IsStroke = false;
        }
        foreach ((SKTextBlob blob, Color? tagged) in _letters)
        {
            _paint.Color = (tagged is { } own ? own with { A = own.A * color.A } : color).ToSkia();
            canvas.DrawText(blob, x, y, _paint);
        }
        foreach ((Texture texture, SKRect box) in _sprites)
        {
            _paint.Color = color.ToSkia();
            canvas.DrawImage(
                texture.Image,
                SKRect.Create(box.Left + x, box.Top + y, box.Width, box.Height),
                Smooth,
                _paint
            );
        }
    }

    /// <summary>Adds what a run has on a line, and returns where the pen stands after it.</summary>
    private float Add(ShapedText text, ShapedText.Run run, LineBreaker.Line line, Vector2 pen, float size)
    {
        float em = size * run.Look.Scale;
        if (run.Look.Sprite is { } sprite)
        {
            // The pen is on the baseline, so the top lies (0.728 + 1.05) / 2 = 0.889 em above it.
            // That puts the sprite's middle 0.364 em up, level with the middle of a capital.
            Vector2 corner =
                pen + new Vector2(ShapedText.SpriteAdvance - SpriteSide, -2 * HalfCapital - SpriteSide) * em / 2;
            _sprites.Add((sprite, SKRect.Create(corner.X, corner.Y, SpriteSide * em, SpriteSide * em)));
            return pen.X + ShapedText.SpriteAdvance * em;
        }

        _glyphs.Clear();
        _places.Clear();
        for (int i = run.FirstGlyph; i < run.EndGlyph; i++)
        {
            ShapedText.Glyph glyph = text.Glyphs[i];
            // A run can reach over several lines, and the spaces trimmed from a line's end lie
            // outside its range.
            if (glyph.Character < line.Start || glyph.Character >= line.End)
                continue;
            _glyphs.Add(glyph.Id);
            // Offsets and advances already contain the run's scale, so they are multiplied by
            // size. Using em would apply the scale twice.
            _places.Add(new SKPoint(pen.X + glyph.Offset.X * size, pen.Y + glyph.Offset.Y * size));
            pen.X += glyph.Advance * size;
        }

        using SKFont? font = run.Face?.AtSize(em);
        if (font is null || _glyphs.Count == 0)
            return pen.X;
        using SKTextBlobBuilder builder = new();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(_glyphs), font, CollectionsMarshal.AsSpan(_places));
        // The blob stays valid after its builder and font are disposed, and lives until the next
        // Set.
        if (builder.Build() is { } blob)
            _letters.Add((blob, run.Look.Color));
        return pen.X;
    }
}
