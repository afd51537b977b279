using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

internal static partial class StainPictures
{
    private static readonly SKPoint Centre = new(Middle, Middle);

    /// <summary>A body of overlapping drops with spikes thrown out all round, each ending in a bead, and spatter beyond.</summary>
    private static void PaintSplash(SKCanvas canvas, Random random)
    {
        SKPoint core = Along(Centre, random.Between(0, MathF.Tau), random.Between(0, 20));
        float[] spikes = [.. Enumerable.Range(0, random.Next(11, 16)).Select(_ => random.Between(0, MathF.Tau))];
        Cut(canvas, blur: 7, paint =>
        {
            for (int i = 0; i < 6; i++)
                canvas.DrawCircle(
                    Along(core, random.Between(0, MathF.Tau), random.Between(0, 44)),
                    random.Between(48, 74),
                    paint
                );
            foreach (float angle in spikes)
            {
                float length = random.Between(120, 215);
                float width = random.Between(14, 24);
                Spike(canvas, paint, core, angle, start: 40, length, width, tip: random.Between(4, 7));
                if (random.NextSingle() < 0.6f)
                    canvas.DrawCircle(
                        Along(core, angle, length + random.Between(14, 30)),
                        random.Between(6, 11),
                        paint
                    );
            }
        });
        Spatter(canvas, random, core, spikes, count: 34, reach: (150, 246));
        Shade(canvas, core, 150, grey: 150);
    }

    /// <summary>A thick pool that has run out in a few tongues, with a trail of drips leading off.</summary>
    private static void PaintPool(SKCanvas canvas, Random random)
    {
        // The trail leaves towards a corner, where the picture has room for it.
        float trail = MathF.PI / 4 + MathF.PI / 2 * random.Next(4) + random.Between(-0.2f, 0.2f);
        SKPoint core = Along(Centre, trail, -70);
        Cut(canvas, blur: 10, paint =>
        {
            for (int i = 0; i < 9; i++)
                canvas.DrawCircle(
                    Along(core, random.Between(0, MathF.Tau), random.Between(10, 60)),
                    random.Between(50, 84),
                    paint
                );
            for (int i = 0; i < 4; i++)
            {
                float angle = trail + MathF.PI / 2 + i * MathF.PI / 3 + random.Between(-0.3f, 0.3f);
                Spike(canvas, paint, core, angle, start: 60, random.Between(140, 175), random.Between(22, 30), 11);
            }
        });
        // Drips fallen as the hurt one staggered off: large near the pool, smaller further away.
        Cut(canvas, blur: 3, paint =>
        {
            for (int i = 0; i < 7; i++)
            {
                float reach = 160 + i * 27 + random.Between(-5, 5);
                float angle = trail + random.Between(-0.06f, 0.06f);
                canvas.DrawCircle(Along(core, angle, reach), 13 - i * 1.1f, paint);
            }
        });
        Spatter(canvas, random, core, [trail], count: 14, reach: (150, 240));
        Shade(canvas, core, 180, grey: 120);
    }

    /// <summary>A mark wiped across the floor by a hand or a rag: broad sweeps that streak and break up as they go.</summary>
    private static void PaintWipe(SKCanvas canvas, Random random)
    {
        SKPoint start = new(Pixels * 0.24f, Pixels * 0.66f);
        SKPoint bend = new(Pixels * 0.5f, Pixels * 0.42f);
        SKPoint end = new(Pixels * 0.8f, Pixels * 0.34f);
        using SKPath sweep = Curve(start, bend, end);
        Cut(
            canvas,
            blur: 6,
            paint =>
            {
                using SKPaint band = paint.Clone();
                band.Style = SKPaintStyle.Stroke;
                band.StrokeCap = SKStrokeCap.Round;
                band.StrokeWidth = 92;
                canvas.DrawPath(sweep, band);
                // The blood it was wiped out of.
                for (int i = 0; i < 4; i++)
                    canvas.DrawCircle(
                        Along(start, random.Between(0, MathF.Tau), random.Between(0, 30)),
                        random.Between(40, 60),
                        paint
                    );
            },
            carve: layer =>
            {
                using SKPaint streak = new()
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeCap = SKStrokeCap.Round,
                    BlendMode = SKBlendMode.DstOut,
                };
                for (int i = 0; i < 16; i++)
                {
                    float across = random.Between(-44, 44);
                    streak.StrokeWidth = random.Between(2, 7);
                    streak.Color = SKColors.White.WithAlpha((byte)random.Next(70, 200));
                    using SKPath line = Curve(
                        new SKPoint(start.X + random.Between(40, 110), start.Y + across),
                        new SKPoint(bend.X, bend.Y + across),
                        new SKPoint(end.X + random.Between(-10, 40), end.Y + across)
                    );
                    layer.DrawPath(line, streak);
                }
                // The end of the stroke runs dry and leaves the floor showing through.
                using SKShader dry = SKShader.CreateLinearGradient(
                    start,
                    new SKPoint(end.X + 50, end.Y - 10),
                    [SKColors.Transparent, SKColors.Transparent, SKColors.White.WithAlpha(150)],
                    [0, 0.55f, 1],
                    SKShaderTileMode.Clamp
                );
                using SKPaint fade = new() { Shader = dry, BlendMode = SKBlendMode.DstOut };
                layer.DrawPaint(fade);
            }
        );
        Spatter(canvas, random, start, [MathF.PI, MathF.PI * 0.8f], count: 8, reach: (80, 150));
        Shade(canvas, start, 150, grey: 140);
    }

    private static SKPath Curve(SKPoint from, SKPoint bend, SKPoint to)
    {
        using SKPathBuilder builder = new();
        builder.MoveTo(from);
        builder.QuadTo(bend, to);
        return builder.Detach();
    }

    /// <summary>A run of circles that narrows from the body out to a point, which the blur smooths into a spike.</summary>
    private static void Spike(
        SKCanvas canvas,
        SKPaint paint,
        SKPoint origin,
        float angle,
        float start,
        float length,
        float width,
        float tip
    )
    {
        for (float reach = start; reach < length; reach += 5)
        {
            float share = (reach - start) / (length - start);
            canvas.DrawCircle(Along(origin, angle, reach), width + (tip - width) * MathF.Sqrt(share), paint);
        }
    }

    /// <summary>Fine drops flung beyond the body, more of them in line with the spikes.</summary>
    private static void Spatter(
        SKCanvas canvas,
        Random random,
        SKPoint centre,
        float[] ways,
        int count,
        (float Near, float Far) reach
    ) => Cut(canvas, blur: 2, paint =>
        {
            for (int i = 0; i < count; i++)
            {
                float angle =
                    random.NextSingle() < 0.6f
                        ? ways[random.Next(ways.Length)] + random.Between(-0.18f, 0.18f)
                        : random.Between(0, MathF.Tau);
                canvas.DrawCircle(
                    Along(centre, angle, random.Between(reach.Near, reach.Far)),
                    random.Between(3.5f, 7),
                    paint
                );
            }
        });
}
