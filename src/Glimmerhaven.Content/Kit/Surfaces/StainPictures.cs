using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>White stain shapes, tinted by each stain: blurred circles cut at a threshold, so edges are soft but firm.</summary>
internal static class StainPictures
{
    private const int Pixels = 256;

    /// <summary>Round pools with droplets flung about them.</summary>
    public static Texture[] Blood =>
        field ??= [.. Enumerable.Range(0, 3).Select(seed => Paint($"Blood stain {seed + 1}", 40 + seed, pool: true))];

    /// <summary>Wider, lower scuffs of many small patches.</summary>
    public static Texture[] Dirt =>
        field ??= [.. Enumerable.Range(0, 3).Select(seed => Paint($"Dirt stain {seed + 1}", 70 + seed, pool: false))];

    private static Texture Paint(string name, int seed, bool pool) =>
        Texture.Paint(name, Pixels, Pixels, canvas => PaintBlobs(canvas, new Random(seed), pool));

    private static void PaintBlobs(SKCanvas canvas, Random random, bool pool)
    {
        using SKColorFilter threshold = SKColorFilter.CreateTable(Threshold(), Unchanged, Unchanged, Unchanged);
        using SKPaint cut = new() { ColorFilter = threshold };
        canvas.SaveLayer(cut);
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, pool ? 9 : 6);
        using SKPaint blob = new()
        {
            IsAntialias = true,
            Color = SKColors.White,
            MaskFilter = blur,
        };
        const float middle = Pixels / 2f;
        int big = pool ? 6 : 14;
        for (int i = 0; i < big; i++)
        {
            float reach = random.Between(0, pool ? 34 : 62);
            float angle = random.Between(0, MathF.Tau);
            float radius = pool ? random.Between(26, 44) : random.Between(12, 24);
            canvas.DrawCircle(middle + reach * MathF.Cos(angle), middle + reach * MathF.Sin(angle), radius, blob);
        }
        int drops = pool ? 9 : 12;
        for (int i = 0; i < drops; i++)
        {
            float reach = random.Between(pool ? 70 : 60, 100);
            float angle = random.Between(0, MathF.Tau);
            canvas.DrawCircle(
                middle + reach * MathF.Cos(angle),
                middle + reach * MathF.Sin(angle),
                random.Between(5, 10),
                blob
            );
        }
        canvas.Restore();
    }

    private static byte[] Unchanged => [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static byte[] Threshold() =>
        [.. Enumerable.Range(0, 256).Select(alpha => (byte)(255 * Scalar.SmoothStep(90, 140, alpha)))];
}
