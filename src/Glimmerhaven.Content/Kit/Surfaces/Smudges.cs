using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>What a dirty mop or sponge leaves on a stain: white, to be tinted with the stain's own colour.</summary>
internal static class Smudges
{
    private const int Pixels = 256;
    private const float Middle = Pixels / 2f;

    /// <summary>Sweeps of a wet head, streaked by its strands, that fade out before the picture's edge.</summary>
    public static Texture Wipe =>
        LazyInitializer.EnsureInitialized(ref field, () => Texture.PaintAside("Smudge", Pixels, Pixels, PaintWipe));

    private static void PaintWipe(SKCanvas canvas)
    {
        Random random = new(11);
        (float Radius, float Width, float Turn)[] sweeps =
        [
            (Pixels * 0.62f, Pixels * 0.16f, 0),
            (Pixels * 0.48f, Pixels * 0.13f, 8),
            (Pixels * 0.76f, Pixels * 0.12f, -6),
        ];

        // Blurred and then cut at a threshold, like the stains themselves, so that the edge is soft but firm.
        using SKColorFilter threshold = SKColorFilter.CreateTable(Threshold(), Unchanged, Unchanged, Unchanged);
        using SKPaint cut = new() { ColorFilter = threshold };
        canvas.SaveLayer(cut);
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using SKPaint band = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
            MaskFilter = blur,
        };
        foreach ((float radius, float width, float turn) in sweeps)
        {
            band.StrokeWidth = width;
            canvas.DrawArc(Circle(radius), 238 + turn, 64, false, band);
        }
        canvas.Restore();

        using SKPaint strand = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            BlendMode = SKBlendMode.DstOut,
        };
        foreach ((float radius, float width, float turn) in sweeps)
        {
            for (int i = 0; i < 9; i++)
            {
                strand.StrokeWidth = random.Between(1.2f, 3.2f);
                strand.Color = SKColors.White.WithAlpha((byte)random.Next(60, 170));
                float along = random.Between(-0.42f, 0.42f) * width;
                canvas.DrawArc(
                    Circle(radius + along),
                    236 + turn + random.Between(0, 8),
                    random.Between(40, 66),
                    false,
                    strand
                );
            }
        }

        using SKShader fade = SKShader.CreateRadialGradient(
            new SKPoint(Middle, Middle),
            Middle,
            [SKColors.White, SKColors.White, SKColors.Transparent],
            [0, 0.72f, 1],
            SKShaderTileMode.Clamp
        );
        using SKPaint edge = new() { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(edge);
    }

    /// <summary>The sweeps turn about a point below the picture, as an arm swings a mop.</summary>
    private static SKRect Circle(float radius) =>
        SKRect.Create(Middle - radius, Pixels * 1.05f - radius, 2 * radius, 2 * radius);

    private static byte[] Unchanged => [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static byte[] Threshold() =>
        [.. Enumerable.Range(0, 256).Select(alpha => (byte)(255 * Scalar.SmoothStep(70, 130, alpha)))];
}
