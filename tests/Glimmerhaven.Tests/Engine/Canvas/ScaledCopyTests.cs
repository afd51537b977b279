/*
 * Draws one picture twice on surfaces of equal size, once through `ScaledCopy` and once straight
 * onto the canvas with Skia's own clip, mirror and sampling, then compares the two pixel by pixel.
 * `Paint` makes the source picture as well as both results, and `LargestDifference` boils the
 * comparison down to one number that has to stay within a tolerance. Both drawings get the same
 * box, paint and turn.
 */
using Glimmerhaven.Engine.Canvas;
using SkiaSharp;

namespace Glimmerhaven.Tests.Engine.Canvas;

public sealed class ScaledCopyTests
{
    private const int Side = 64;

    /// <summary>A picture with a different colour in each quarter, so that a copy drawn the wrong way round shows.</summary>
    private static readonly SKImage Quarters = Paint(144, canvas =>
    {
        using SKPaint paint = new();
        (SKColor Color, float X, float Y)[] quarters =
        [
            (SKColors.Red, 0, 0),
            (SKColors.Lime, 72, 0),
            (SKColors.Blue, 0, 72),
            (SKColors.Yellow, 72, 72),
        ];
        foreach ((SKColor color, float x, float y) in quarters)
        {
            paint.Color = color;
            canvas.DrawRect(SKRect.Create(x, y, 72, 72), paint);
        }
    });

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(12, false, 0)]
    [InlineData(20, true, 0)]
    [InlineData(20, true, 30)]
    public void A_copy_looks_as_the_picture_drawn_itself_would(float radius, bool isMirrored, float degrees)
    {
        // The 144 pixel picture shrinks to 40, by 3.6 times. A radius of 20 is half the box, which
        // makes the clip a full circle. Even turned by 30 degrees about (32, 32) the box stays on
        // the surface: its corner (8, 52) lands at about x = 1.
        SKRect box = SKRect.Create(8, 12, 40, 40);
        using ScaledCopy copy = new();
        using SKPaint paint = new() { IsAntialias = true };

        SKImage drawn = Paint(Side, canvas =>
        {
            canvas.RotateDegrees(degrees, 32, 32);
            copy.Draw(canvas, Quarters, box, radius, isMirrored, paint);
        });
        SKImage itself = Paint(Side, canvas =>
        {
            canvas.RotateDegrees(degrees, 32, 32);
            if (radius > 0)
                canvas.ClipRoundRect(new SKRoundRect(box, radius, radius), antialias: true);
            // Flips about the box's own middle, x = 28, so that 8 and 48 change places and the box
            // stays where it was.
            if (isMirrored)
                canvas.Scale(-1, 1, box.MidX, 0);
            canvas.DrawImage(Quarters, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        });

        // Allows for small differences in smoothing along the edges; a swapped quarter, red for
        // lime, would differ by 255.
        Assert.InRange(LargestDifference(drawn, itself), 0, 24);
    }

    private static SKImage Paint(int side, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static int LargestDifference(SKImage one, SKImage other)
    {
        using SKBitmap a = SKBitmap.FromImage(one);
        using SKBitmap b = SKBitmap.FromImage(other);
        int largest = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                (SKColor p, SKColor q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                largest = Math.Max(
                    largest,
                    Math.Max(
                        Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                        Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha))
                    )
                );
            }
        }
        return largest;
    }
}
