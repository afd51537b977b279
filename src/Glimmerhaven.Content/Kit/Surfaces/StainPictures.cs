using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>
/// Stain shapes in white and greys, tinted by each stain: blurred shapes cut at a threshold, so that their edges are
/// soft but firm, and shaded darker where the mess lies thick.
/// </summary>
internal static partial class StainPictures
{
    private const int Pixels = 512;
    private const float Middle = Pixels / 2f;

    /// <summary>Splashes with spikes and flung droplets, a pool with its runs and drips, and a smeared wipe mark.</summary>
    public static Texture[] Blood =>
        field ??= [
            Paint("Blood splash 1", 41, PaintSplash),
            Paint("Blood splash 2", 42, PaintSplash),
            Paint("Blood pool", 43, PaintPool),
            Paint("Blood wipe", 44, PaintWipe),
        ];

    /// <summary>Muddy footprints walking across, fading as the mud wears off the soles, and a trodden-in patch.</summary>
    public static Texture[] Dirt =>
        field ??= [
            Paint("Muddy footprints 1", 71, PaintFootprints),
            Paint("Muddy footprints 2", 72, PaintFootprints),
            Paint("Mud patch", 73, PaintMudPatch),
        ];

    /// <summary>Puddles of a spilt drink, each with the ring its glass left, and a splash where one was dropped.</summary>
    public static Texture[] Spills =>
        field ??= [
            Paint("Drink puddle 1", 81, PaintPuddle),
            Paint("Drink puddle 2", 82, PaintPuddle),
            Paint("Drink splash", 83, PaintSplash),
        ];

    /// <summary>Slicks of engine oil, one run through by a tyre, and drips fallen from a sump in a line.</summary>
    public static Texture[] Oil =>
        field ??= [
            Paint("Oil slick 1", 91, PaintSlick),
            Paint("Oil slick 2", 92, PaintSlick),
            Paint("Oil drips", 93, PaintDrips),
        ];

    // Each takes about a tenth of a second, so they are painted aside, side by side, while the game goes on loading.
    private static Texture Paint(string name, int seed, Action<SKCanvas, Random> paint) =>
        Texture.PaintAside(name, Pixels, Pixels, canvas => paint(canvas, new Random(seed)));

    /// <summary>
    /// Draws shapes in white, blurs them and cuts them at a threshold, so that touching shapes flow together; then
    /// lets <paramref name="carve"/> take pieces out of the result, and lays it on the picture at an opacity.
    /// </summary>
    private static void Cut(
        SKCanvas canvas,
        float blur,
        Action<SKPaint> shapes,
        Action<SKCanvas>? carve = null,
        float opacity = 1
    )
    {
        using SKPaint fade = new() { Color = SKColors.White.WithAlpha((byte)(255 * opacity)) };
        using SKColorFilter threshold = SKColorFilter.CreateTable(Threshold, Unchanged, Unchanged, Unchanged);
        using SKPaint cut = new() { ColorFilter = threshold };
        using SKImageFilter blurred = SKImageFilter.CreateBlur(blur, blur);
        using SKPaint soften = new() { ImageFilter = blurred };
        using SKPaint white = new() { IsAntialias = true, Color = SKColors.White };
        canvas.SaveLayer(fade);
        canvas.SaveLayer(cut);
        canvas.SaveLayer(soften);
        shapes(white);
        canvas.Restore();
        canvas.Restore();
        carve?.Invoke(canvas);
        canvas.Restore();
    }

    /// <summary>Darkens the picture towards a grey, most at the centre and not at all beyond the radius.</summary>
    private static void Shade(SKCanvas canvas, SKPoint centre, float radius, byte grey, float strength = 1)
    {
        SKColor dark = new(grey, grey, grey, (byte)(255 * strength));
        using SKShader shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [dark, dark.WithAlpha((byte)(dark.Alpha * 0.6f)), SKColors.Transparent],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using SKPaint paint = new() { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    private static SKPoint Along(SKPoint from, float angle, float reach) =>
        new(from.X + reach * MathF.Cos(angle), from.Y + reach * MathF.Sin(angle));

    private static byte[] Unchanged { get; } = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static byte[] Threshold { get; } =
    [.. Enumerable.Range(0, 256).Select(alpha => (byte)(255 * Scalar.SmoothStep(100, 150, alpha)))];
}
