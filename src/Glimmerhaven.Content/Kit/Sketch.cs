/*
 * Turns a drawing callback into a textured material. Paint makes a canvas, clears it to the ground
 * colour, scales it from pixels to units and hands it to the callback as a Sketch. The constructor
 * is private, so drawing happens only inside that callback. Shapes go straight onto the canvas, so
 * a later one covers an earlier one.
 */
using SkiaSharp;

namespace Glimmerhaven.Content.Kit;

/// <summary>Paints the flat picture on a prop. It is 100 units high, from the top left, and as wide as it is asked to be.</summary>
internal sealed class Sketch
{
    private const float Height = 100;

    private readonly SKCanvas _canvas;

    private Sketch(SKCanvas canvas) => _canvas = canvas;

    /// <summary>
    /// The width is in units, like the height: 150 units at 2 pixels per unit makes a texture of
    /// 300 by 200 pixels.
    /// </summary>
    public static Material Paint(
        string name,
        int width,
        Color ground,
        Action<Sketch> paint,
        Shading shading = Shading.Lit,
        int pixelsPerUnit = 2
    ) =>
        new(name, shading)
        {
            Texture = Texture.PaintAside(name, width * pixelsPerUnit, (int)Height * pixelsPerUnit, canvas =>
            {
                canvas.Clear(ground.ToSkia());
                // This must come before the callback, or at 2 pixels per unit the drawing would
                // fill just the top left quarter.
                canvas.Scale(pixelsPerUnit);
                paint(new Sketch(canvas));
            }),
        };

    public void Rect(double x, double y, double width, double height, Color color, double round = 0)
    {
        using SKPaint paint = Brush(color);
        _canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)round, (float)round, paint);
    }

    public void Circle(double x, double y, double radius, Color color) => Oval(x, y, radius, radius, color);

    public void Oval(double x, double y, double radiusX, double radiusY, Color color)
    {
        using SKPaint paint = Brush(color);
        _canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, paint);
    }

    /// <summary>
    /// The radii are half the full width and height: radii 10 and 20 about (50, 50) reach from 40
    /// to 60 across and from 30 to 70 down.
    /// </summary>
    public void Diamond(double x, double y, double radiusX, double radiusY, Color color) =>
        Polygon(color, [(x - radiusX, y), (x, y - radiusY), (x + radiusX, y), (x, y + radiusY)]);

    public void Polygon(Color color, (double X, double Y)[] corners)
    {
        using SKPaint paint = Brush(color);
        using SKPathBuilder outline = new();
        outline.AddPoly(Array.ConvertAll(corners, corner => new SKPoint((float)corner.X, (float)corner.Y)));
        using SKPath path = outline.Detach();
        _canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The round caps add half the width beyond each end, so a level line from 10 to 30 that is 4
    /// wide covers 8 to 32.
    /// </summary>
    public void Line(double fromX, double fromY, double toX, double toY, double width, Color color)
    {
        using SKPaint paint = Brush(color);
        (paint.StrokeWidth, paint.StrokeCap) = ((float)width, SKStrokeCap.Round);
        _canvas.DrawLine((float)fromX, (float)fromY, (float)toX, (float)toY, paint);
    }

    /// <summary>Figures or a short word in a bold sans, ending at x and standing on the line at y.</summary>
    public void Figures(string text, double x, double y, double size, Color color)
    {
        using SKTypeface face = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold)
            ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        using SKFont font = new(face, (float)size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using SKPaint paint = Brush(color);
        _canvas.DrawText(text, (float)x, (float)y, SKTextAlign.Right, font, paint);
    }

    /// <summary>Covers the whole picture with a blend from top to bottom.</summary>
    public void Wash(Color top, Color bottom)
    {
        using SKShader blend = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, Height),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using SKPaint paint = new() { Shader = blend };
        // Opaque colours hide all that was drawn before, so a wash belongs first unless it is
        // meant as a tint.
        _canvas.DrawPaint(paint);
    }

    /// <summary>
    /// The caller owns the new paint and must dispose of it. As none is shared, Line can change its
    /// stroke without touching other shapes.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
