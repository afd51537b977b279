/*
 * Paints the logo in code and keeps it as a texture. Picture calls Paint at its first reading;
 * Paint draws the bucket and sparkles around a shifted origin, then the name below them. One
 * SKPaint serves all the shapes, so colour and style carry over from step to step.
 */
using SkiaSharp;

namespace Glimmerhaven.Content.Interface.Art;

/// <summary>The game's name under a bucket that sparkles, as the loading screen shows it.</summary>
internal static class Logo
{
    public const int Width = 720;
    public const int Height = 300;

    private static readonly SKColor Bucket = new(0xFF, 0xCB, 0x33);
    private static readonly SKColor BucketShade = new(0xF5, 0xAE, 0x1E);
    private static readonly SKColor Water = new(0x5C, 0xC8, 0xF0);
    private static readonly SKColor Ink = SKColors.White;

    /// <summary>
    /// Threads that arrive together may each paint one, but they all get the same texture.
    /// </summary>
    public static Texture Picture =>
        LazyInitializer.EnsureInitialized(ref field, () => Texture.Paint(nameof(Logo), Width, Height, Paint));

    private static void Paint(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true };
        float middle = Width / 2f;
        canvas.Save();
        canvas.Translate(middle, 0);

        // The bucket: a tapered pail with a band, water with a rim round it, and a handle.
        canvas.Fill(paint, "M-62 58H62L48 156Q0 168-48 156Z", Bucket);
        canvas.Fill(paint, "M-58 84H58L57 94H-57Z", BucketShade);
        paint.Color = Water;
        canvas.DrawOval(0, 58, 62, 14, paint);
        canvas.Stroke(paint, "M-64 58A64 15 0 1 0 64 58A64 15 0 1 0-64 58", Bucket, 9);
        // The curve tops out at y = 10.5, and half the line's width brings that to 7.5, so the
        // handle stays inside the picture.
        canvas.Stroke(paint, "M-60 60C-60-6 60-6 60 60", BucketShade, 6);

        Sparkle(canvas, paint, 92, 44, 22);
        Sparkle(canvas, paint, -96, 96, 14);
        Sparkle(canvas, paint, 104, 120, 10);
        // Undone before the name is drawn, because that is centred on middle in unshifted
        // coordinates.
        canvas.Restore();

        using SKTypeface face = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold)
            ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        using SKFont font = new(face, 92) { Subpixel = true, Edging = SKFontEdging.Antialias };
        paint.Color = Ink;
        canvas.DrawText("Glimmerhaven", middle, 270, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// The curves all bend towards the centre (x, y), which pulls the sides in and leaves four
    /// points, each size away from it.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, SKPaint paint, float x, float y, float size) =>
        canvas.Fill(
            paint,
            FormattableString.Invariant(
                $"M{x} {y - size}Q{x} {y} {x + size} {y}Q{x} {y} {x} {y + size}Q{x} {y} {x - size} {y}Q{x} {y} {x} {y - size}Z"
            ),
            Ink
        );
}
