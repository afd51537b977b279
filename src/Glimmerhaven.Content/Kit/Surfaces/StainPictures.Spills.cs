/*
 * Paints the shapes of spilt drinks and engine oil in white and greys, which the Spills and Oil
 * sets run through Paint with fixed seeds. Each painter picks a core or a heading, lays the body
 * through Cut, and calls Shade afterwards, since its SrcATop blend tints just what is already
 * painted. All randomness comes from the one seeded generator, so adding, dropping or reordering a
 * draw shifts the values of those after it and changes the picture.
 */
using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

internal static partial class StainPictures
{
    /// <summary>A thin, smooth-edged puddle that has run out in lobes, the ring of a glass's foot, and a few drops.</summary>
    private static void PaintPuddle(SKCanvas canvas, Random random)
    {
        SKPoint core = Along(Centre, random.Between(0, MathF.Tau), random.Between(0, 30));
        Cut(
            canvas,
            blur: 16,
            paint =>
            {
                for (int i = 0; i < 11; i++)
                {
                    SKPoint at = Along(core, random.Between(0, MathF.Tau), random.Between(0, 120));
                    canvas.Save();
                    canvas.RotateRadians(random.Between(0, MathF.Tau), at.X, at.Y);
                    canvas.DrawOval(at, new SKSize(random.Between(50, 95), random.Between(30, 60)), paint);
                    canvas.Restore();
                }
            },
            opacity: 0.85f
        );
        SKPoint glass = Along(core, random.Between(0, MathF.Tau), random.Between(120, 170));
        using SKPaint ring = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 9,
            Color = SKColors.White.WithAlpha(200),
        };
        // Drawn without Cut, the ring stays an even, slightly transparent band from 37.5 to 46.5
        // pixels out and does not flow into the puddle.
        canvas.DrawCircle(glass, 42, ring);
        // The drops need a cut of their own with a small blur: under the puddle's 16, even a lone
        // drop of radius 12 would peak near alpha 62, below the threshold's start at 100, and
        // vanish.
        Cut(canvas, blur: 3, paint =>
        {
            for (int i = 0; i < 9; i++)
                canvas.DrawCircle(
                    Along(core, random.Between(0, MathF.Tau), random.Between(150, 220)),
                    random.Between(5, 12),
                    paint
                );
        });
        Shade(canvas, core, 170, grey: 170, strength: 0.6f);
    }

    /// <summary>A dark, thick slick with a tyre's tread dragged through it and smeared out along its way.</summary>
    private static void PaintSlick(SKCanvas canvas, Random random)
    {
        SKPoint core = Along(Centre, random.Between(0, MathF.Tau), random.Between(0, 25));
        float heading = random.Between(0, MathF.Tau);
        Cut(
            canvas,
            blur: 12,
            paint =>
            {
                for (int i = 0; i < 10; i++)
                    canvas.DrawCircle(
                        Along(core, random.Between(0, MathF.Tau), random.Between(0, 70)),
                        random.Between(45, 80),
                        paint
                    );
                // The smear the tyre carried on, thinning away from the slick.
                for (int i = 1; i <= 6; i++)
                    canvas.DrawCircle(Along(core, heading, 60 + i * 28), 34 - i * 4, paint);
            },
            carve: layer =>
            {
                using SKPaint tread = new()
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 7,
                    BlendMode = SKBlendMode.DstOut,
                    Color = SKColors.White.WithAlpha(150),
                };
                SKPoint across = new(-MathF.Sin(heading), MathF.Cos(heading));
                // Bars stand 22 apart from 200 behind the core to 240 ahead, just past the last
                // smear circle, centred at 228. DstOut at alpha 150 leaves about 41% of the oil,
                // and does nothing where there is none.
                for (float step = -200; step < 260; step += 22)
                {
                    SKPoint at = Along(core, heading, step);
                    layer.DrawLine(
                        new SKPoint(at.X - across.X * 30, at.Y - across.Y * 30),
                        new SKPoint(at.X + across.X * 30, at.Y + across.Y * 30),
                        tread
                    );
                }
            }
        );
        Shade(canvas, core, 130, grey: 90);
        Mottle(canvas, random, 10);
    }

    /// <summary>Round drips in a wandering line, as from a leaking sump driven slowly in, each with a halo.</summary>
    private static void PaintDrips(SKCanvas canvas, Random random)
    {
        float heading = random.Between(0, MathF.Tau);
        SKPoint start = Along(Centre, heading, -190);
        Cut(canvas, blur: 6, paint =>
        {
            for (int i = 0; i < 14; i++)
            {
                // The angle varies about the start, not about the previous drip, so the line
                // spreads with distance: not at all at i = 0, up to some 90 pixels aside at i =
                // 13.
                SKPoint at = Along(start, heading + random.Between(-0.25f, 0.25f), i * 28);
                canvas.DrawCircle(at, random.Between(14, 30), paint);
                if (random.NextSingle() < 0.5f)
                    canvas.DrawCircle(Along(at, random.Between(0, MathF.Tau), 30), random.Between(5, 9), paint);
            }
            // The pool that ends the line: the start lies 190 before Centre, so 400 along is 210
            // beyond it. Shade below has to use the same point.
            canvas.DrawCircle(Along(start, heading, 400), 62, paint);
        });
        Shade(canvas, Along(start, heading, 400), 110, grey: 100);
    }
}
