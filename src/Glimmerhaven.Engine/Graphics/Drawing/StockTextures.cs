/*
 * Paints the renderer's few built-in textures in code, each on first use and then kept in its
 * property's backing field. If threads race for the first use, a picture may be painted more than
 * once, but all of them get the same one. The discs are radial fades, and the sky packs separate
 * masks into its colour channels, so whatever is drawn there must keep to its own channel.
 */
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>The pictures that the renderer itself needs.</summary>
public static class StockTextures
{
    private const int DiscSize = 64;
    private const int SkySize = 1024;

    public static Texture White =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Texture.Paint("White", 1, 1, canvas => canvas.Clear(SKColors.White))
        );

    /// <summary>A white disc with a slightly soft edge.</summary>
    public static Texture Drop => LazyInitializer.EnsureInitialized(ref field, () => Disc("Drop", [1, 1, 1, 0.9f, 0]));

    /// <summary>A white disc that fades from its middle.</summary>
    public static Texture Blob =>
        LazyInitializer.EnsureInitialized(ref field, () => Disc("Blob", [1, 0.95f, 0.8f, 0.52f, 0.24f, 0.07f, 0]));

    /// <summary>Tiles. Red is cloud, green the shade within it and blue is stars.</summary>
    public static Texture Sky =>
        LazyInitializer.EnsureInitialized(ref field, () => Texture.Paint("Sky", SkySize, SkySize, PaintSky));

    private static Texture Disc(string name, float[] opacities) => Texture.Paint(name, DiscSize, DiscSize, canvas =>
        {
            // The fade ends one pixel short of the border, at radius 31, and Clamp carries the
            // last opacity, 0, on into the corners.
            SKPoint middle = new(DiscSize / 2f, DiscSize / 2f);
            // The opacities are spread evenly from the middle outwards: Drop's five lie at 0,
            // 7.75, 15.5, 23.25 and 31 pixels, so it fades mainly in the last quarter.
            SKColor[] colors = Array.ConvertAll(opacities, opacity => (Color.White with { A = opacity }).ToSkia());
            using SKShader fade = SKShader.CreateRadialGradient(middle, middle.X - 1, colors, SKShaderTileMode.Clamp);
            using SKPaint paint = new() { Shader = fade };
            canvas.DrawPaint(paint);
        });

    private static void PaintSky(SKCanvas canvas)
    {
        const int Stars = 900;
        const int CloudsAcross = 5;
        const float Cell = SkySize / (float)CloudsAcross;

        // The fixed seed repeats the same sky on each run; adding or reordering a draw from it
        // changes all that follows.
        Random random = new(7);
        canvas.Clear(SKColors.Black);
        using SKPaint paint = new() { IsAntialias = true };
        // Stars come before clouds because they are painted over what is there and would punch
        // holes in red and green.
        for (int i = 0; i < Stars; i++)
        {
            paint.Color = new SKColor(0, 0, (byte)random.Next(90, 256));
            canvas.DrawCircle(
                random.Between(0, SkySize),
                random.Between(0, SkySize),
                random.Between(0.4f, 0.8f),
                paint
            );
        }

        // Each cloud keeps to its own cell, so that none is cut by the picture's edge.
        for (int cell = 0; cell < CloudsAcross * CloudsAcross; cell++)
        {
            Vector2 place = new(
                cell % CloudsAcross + random.Between(0.36f, 0.64f),
                cell / CloudsAcross + random.Between(0.3f, 0.7f)
            );
            // A cell is 204.8 pixels wide. With offsets no longer than 1, the widest cloud reaches
            // 1.5 * 0.22 = 0.33 of a cell sideways, within the 0.36 that its middle keeps from the
            // cell's side.
            PaintCloud(canvas, place * Cell, random.Between(0.1f, 0.22f) * Cell, random);
        }
    }

    private static void PaintCloud(SKCanvas canvas, Vector2 center, float radius, Random random)
    {
        const int Puffs = 16;

        using SKPathBuilder puffs = new();
        // The puffs share one path, so that where they overlap they count once instead of adding
        // up under the Plus blend.
        for (int i = 0; i < Puffs; i++)
        {
            Vector2 offset = random.Direction().AsVector2();
            Vector2 puff = center + offset * new Vector2(radius, radius * 0.55f);
            puffs.AddCircle(puff.X, puff.Y, radius * random.Between(0.25f, 0.5f));
        }
        using SKPath cloud = puffs.Detach();
        Blur(canvas, cloud, SKColors.Red, sigma: 2.2f);
        canvas.Save();
        // Scaling about the cloud's own middle keeps the shade inside it, and Restore keeps the
        // scale from the next cloud.
        canvas.Scale(0.7f, 0.6f, center.X, center.Y);
        Blur(canvas, cloud, SKColors.Lime, sigma: 9);
        canvas.Restore();
    }

    private static void Blur(SKCanvas canvas, SKPath shape, SKColor color, float sigma)
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using SKPaint paint = new()
        {
            Color = color,
            MaskFilter = blur,
            BlendMode = SKBlendMode.Plus,
        };
        // Plus adds to each channel separately, so pure red and pure lime leave each other and the
        // blue stars as they are.
        canvas.DrawPath(shape, paint);
    }
}
