/*
 * Turns a painting callback into a texture or a material. Print calls Picture, which sizes the
 * bitmap, fills it with the ground colour, scales the canvas to picture units and hands the
 * callback a new Packaging to draw with. Shapes appear in the order of the calls, so a later one
 * covers an earlier one, and each takes its own paint from Brush and disposes of it.
 */
using SkiaSharp;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// Paints the printed side of goods, money and signs: a picture 100 units high, from the top left, as wide as it is
/// asked to be, with bold lettering that shrinks to fit the width it is given.
/// </summary>
internal sealed class Packaging
{
    private const float Height = 100;
    /// <summary>
    /// A card's print, 163 units wide, becomes 489 by 300 pixels.
    /// </summary>
    private const int PixelsPerUnit = 3;

    private static readonly SKTypeface Bold = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    private readonly SKCanvas _canvas;

    private Packaging(SKCanvas canvas) => _canvas = canvas;

    public static Material Print(string name, int width, Color ground, Action<Packaging> paint) =>
        new(name) { Texture = Picture(name, width, ground, paint) };

    public static Texture Picture(string name, int width, Color ground, Action<Packaging> paint) =>
        Texture.PaintAside(name, width * PixelsPerUnit, (int)Height * PixelsPerUnit, canvas =>
        {
            canvas.Clear(ground.ToSkia());
            // Has to come before paint, so that callbacks measure in units from 0 to 100 down the
            // picture and not in pixels.
            canvas.Scale(PixelsPerUnit);
            paint(new Packaging(canvas));
        });

    /// <summary>
    /// Here x and y are the top left corner, whereas Oval, Circle and Ring take a centre.
    /// </summary>
    public void Rect(double x, double y, double width, double height, Color color, double round = 0)
    {
        using SKPaint paint = Brush(color);
        _canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)round, (float)round, paint);
    }

    public void Oval(double x, double y, double radiusX, double radiusY, Color color)
    {
        using SKPaint paint = Brush(color);
        _canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, paint);
    }

    public void Circle(double x, double y, double radius, Color color) => Oval(x, y, radius, radius, color);

    public void Ring(double x, double y, double radius, double width, Color color)
    {
        using SKPaint paint = Brush(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, (float)width);
        // The stroke straddles the radius: a radius of 44 and a width of 5 colour the band from
        // 41.5 to 46.5.
        _canvas.DrawCircle((float)x, (float)y, (float)radius, paint);
    }

    public void Line(double fromX, double fromY, double toX, double toY, double width, Color color)
    {
        using SKPaint paint = Brush(color);
        (paint.StrokeWidth, paint.StrokeCap) = ((float)width, SKStrokeCap.Round);
        // Round caps add half the width beyond each end, so a line from 20 to 38 of width 1.5
        // reaches from 19.25 to 38.75.
        _canvas.DrawLine((float)fromX, (float)fromY, (float)toX, (float)toY, paint);
    }

    public void Polygon(Color color, params (double X, double Y)[] corners)
    {
        using SKPaint paint = Brush(color);
        using SKPathBuilder outline = new();
        outline.AddPoly(Array.ConvertAll(corners, corner => new SKPoint((float)corner.X, (float)corner.Y)));
        using SKPath path = outline.Detach();
        _canvas.DrawPath(path, paint);
    }

    /// <summary>A line of bold letters centred on x, standing on the baseline y, no wider than <paramref name="room"/>.</summary>
    public void Text(string text, double x, double y, double size, Color color, double room)
    {
        using SKFont font = new(Bold, (float)size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        // Lettering shrinks but never grows: at size 46, a text 92 wide with room for 70 drops to
        // 46 * 70 / 92 = 35, on the same baseline.
        float width = font.MeasureText(text);
        if (width > room)
            font.Size *= (float)room / width;
        using SKPaint paint = Brush(color);
        _canvas.DrawText(text, (float)x, (float)y, SKTextAlign.Center, font, paint);
    }

    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
