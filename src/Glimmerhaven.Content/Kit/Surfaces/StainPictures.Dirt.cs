using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

internal static partial class StainPictures
{
    /// <summary>A shoe print's length in pixels: about a grown-up's, at the floor stain's size.</summary>
    private const float PrintLength = 140;

    /// <summary>Steps walking across the picture, left and right, fainter as the mud wears off the soles.</summary>
    private static void PaintFootprints(SKCanvas canvas, Random random)
    {
        float heading = random.Between(-0.5f, 0.5f) + (random.Next(2) == 0 ? 0 : MathF.PI);
        SKPoint way = new(MathF.Cos(heading), MathF.Sin(heading));
        SKPoint side = new(-way.Y, way.X);
        const int steps = 4;
        for (int step = 0; step < steps; step++)
        {
            float along = (step - (steps - 1) / 2f) * 118;
            float aside = (step % 2 == 0 ? -1 : 1) * 40;
            SKPoint at = new(Middle + way.X * along + side.X * aside, Middle + way.Y * along + side.Y * aside);
            float turn = heading + (step % 2 == 0 ? -0.1f : 0.1f) + random.Between(-0.06f, 0.06f);
            Footprint(canvas, random, at, turn, left: step % 2 == 0, opacity: 1 - step * 0.14f);
        }
        Crumbs(canvas, random, new SKPoint(Middle, Middle), 190, 10);
    }

    /// <summary>A patch of mud trodden in and scuffed about, with a print half in it and crumbs kicked off.</summary>
    private static void PaintMudPatch(SKCanvas canvas, Random random)
    {
        SKPoint centre = new(Middle + 10, Middle - 10);
        Cut(
            canvas,
            blur: 9,
            paint =>
            {
                for (int i = 0; i < 16; i++)
                {
                    SKPoint at = Along(centre, random.Between(0, MathF.Tau), random.Between(0, 110));
                    float angle = random.Between(-0.5f, 0.5f);
                    canvas.Save();
                    canvas.RotateRadians(angle, at.X, at.Y);
                    canvas.DrawOval(at, new SKSize(random.Between(30, 62), random.Between(14, 30)), paint);
                    canvas.Restore();
                }
            },
            carve: layer => Scuffs(layer, random, centre),
            opacity: 0.92f
        );
        Footprint(canvas, random, new SKPoint(Middle + 120, Middle + 110), 0.6f, left: false, opacity: 0.8f);
        Crumbs(canvas, random, centre, 200, 14);
        Mottle(canvas, random, 22);
    }

    /// <summary>A shoe's sole and heel, with the tread's bars left clean.</summary>
    private static void Footprint(SKCanvas canvas, Random random, SKPoint at, float heading, bool left, float opacity)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        // Drawn pointing along +x; a left shoe's inner edge lies the other way.
        canvas.RotateRadians(heading);
        if (left)
            canvas.Scale(1, -1);
        const float half = PrintLength / 2;
        Cut(
            canvas,
            blur: 3,
            paint =>
            {
                // Toe, the ball of the foot and, apart from them, the heel.
                canvas.DrawOval(new SKPoint(half * 0.5f, 3), new SKSize(half * 0.5f, 27), paint);
                canvas.DrawOval(new SKPoint(half * 0.05f, -1), new SKSize(half * 0.38f, 22), paint);
                canvas.DrawOval(new SKPoint(-half * 0.72f, 0), new SKSize(half * 0.27f, 21), paint);
            },
            carve: layer =>
            {
                using SKPaint tread = new()
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 2.5f,
                    BlendMode = SKBlendMode.DstOut,
                    Color = SKColors.White.WithAlpha(120),
                };
                for (float x = -half; x < half; x += 14)
                {
                    // The waist between heel and sole, where the shoe barely touches.
                    if (x is > -half * 0.46f and < -half * 0.3f)
                        continue;
                    layer.DrawLine(x, -30, x + 4, 30, tread);
                }
                using SKPaint worn = new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
                for (int i = 0; i < 7; i++)
                {
                    worn.Color = SKColors.White.WithAlpha((byte)random.Next(60, 160));
                    layer.DrawCircle(random.Between(-half, half), random.Between(-20, 20), random.Between(3, 9), worn);
                }
            },
            opacity
        );
        canvas.Restore();
    }

    /// <summary>Clean strokes dragged through the mud by a shoe sliding on it.</summary>
    private static void Scuffs(SKCanvas layer, Random random, SKPoint centre)
    {
        using SKPaint scuff = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            BlendMode = SKBlendMode.DstOut,
        };
        for (int i = 0; i < 10; i++)
        {
            scuff.StrokeWidth = random.Between(3, 8);
            scuff.Color = SKColors.White.WithAlpha((byte)random.Next(80, 190));
            SKPoint from = Along(centre, random.Between(0, MathF.Tau), random.Between(0, 90));
            float angle = random.Between(-0.4f, 0.4f);
            layer.DrawLine(from, Along(from, angle, random.Between(40, 90)), scuff);
        }
    }

    /// <summary>Dried lumps of mud shed about.</summary>
    private static void Crumbs(SKCanvas canvas, Random random, SKPoint centre, float reach, int count) =>
        Cut(canvas, blur: 2, paint =>
        {
            for (int i = 0; i < count; i++)
                canvas.DrawCircle(
                    Along(centre, random.Between(0, MathF.Tau), random.Between(40, reach)),
                    random.Between(3.5f, 7),
                    paint
                );
        });

    /// <summary>Darker and lighter patches, as mud dries unevenly.</summary>
    private static void Mottle(SKCanvas canvas, Random random, int count)
    {
        using SKMaskFilter soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        using SKPaint patch = new()
        {
            IsAntialias = true,
            MaskFilter = soft,
            BlendMode = SKBlendMode.SrcATop,
        };
        for (int i = 0; i < count; i++)
        {
            byte grey = (byte)random.Next(120, 200);
            patch.Color = new SKColor(grey, grey, grey, (byte)random.Next(70, 140));
            canvas.DrawCircle(
                random.Between(60, Pixels - 60),
                random.Between(60, Pixels - 60),
                random.Between(20, 50),
                patch
            );
        }
    }
}
