using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimmerhaven.Content.Interface.Art;

/// <summary>The square, 24 units a side with y down, on which an icon is drawn from SVG path data.</summary>
internal sealed class IconSheet(SKCanvas canvas)
{
    private const int Pixels = 144;
    private const float Side = 24;
    private const float LineWidth = 2.4f;

    /// <summary>The line around a solid shape, which rounds its corners.</summary>
    private const float Rounding = 1.4f;

    /// <summary>Every icon drawn, by name: games started side by side in one process share one of each.</summary>
    private static readonly ConcurrentDictionary<string, Texture> Drawn = new();

    /// <summary>
    /// The icon so named, drawn aside the first time it is asked for, and waited for where it is first shown. A name
    /// stands for one icon.
    /// </summary>
    public static Texture Draw(Action<IconSheet> draw, [CallerMemberName] string name = "") =>
        Drawn.GetOrAdd(name, _ => Texture.PaintAside(name, Pixels, Pixels, canvas =>
            {
                canvas.Scale(Pixels / Side);
                draw(new IconSheet(canvas));
            }));

    public static string Circle(double x, double y, double r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");

    public static string Box(double x, double y, double width, double height, double r) =>
        FormattableString.Invariant(
            $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}z"
        );

    /// <summary>A star about the sheet's middle, with a point at the top.</summary>
    public static string Burst(int points, double outer, double inner) =>
        "M"
        + string.Join(
            'L',
            Enumerable
                .Range(0, 2 * points)
                .Select(i => (Turn: double.SinCosPi((double)i / points), Radius: i % 2 == 0 ? outer : inner))
                .Select(p =>
                    FormattableString.Invariant($"{12 + p.Turn.SinPi * p.Radius:F3} {12 - p.Turn.CosPi * p.Radius:F3}")
                )
        )
        + "z";

    public IconSheet Line(string path, float width = LineWidth, Color? color = null) =>
        Paint(path, SKPaintStyle.Stroke, width, color);

    public IconSheet Solid(string path, Color? color = null, float rounding = Rounding) =>
        Paint(path, SKPaintStyle.Fill, 0, color).Line(path, rounding, color);

    /// <summary>Rubs out a line.</summary>
    public IconSheet Cut(string path, float width = 1.8f) =>
        Paint(path, SKPaintStyle.Stroke, width, null, SKBlendMode.Clear);

    /// <summary>Rubs out a shape.</summary>
    public IconSheet Hole(string path) => Paint(path, SKPaintStyle.Fill, 0, null, SKBlendMode.Clear);

    /// <summary>Draws a line several times, turned evenly about the middle.</summary>
    public IconSheet Around(int times, string path, float width = LineWidth)
    {
        for (int i = 0; i < times; i++)
            Line(path, width).Turned(360f / times);
        return this;
    }

    /// <summary>Turns whatever is drawn from here on clockwise about the middle.</summary>
    public IconSheet Turned(float degrees)
    {
        canvas.RotateDegrees(degrees, Side / 2, Side / 2);
        return this;
    }

    private IconSheet Paint(
        string data,
        SKPaintStyle style,
        float width,
        Color? color,
        SKBlendMode blend = SKBlendMode.SrcOver
    )
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path.");
        using SKPaint paint = new();
        (paint.IsAntialias, paint.Style, paint.BlendMode) = (true, style, blend);
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        paint.Color = (color ?? Color.White).ToSkia();
        canvas.DrawPath(path, paint);
        return this;
    }
}
