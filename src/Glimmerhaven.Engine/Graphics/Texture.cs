using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A picture that never changes, so worlds and threads can share it. It repeats beyond its edges.</summary>
public sealed class Texture(string name, SKImage image)
{
    public string Name => name;

    /// <summary>The pixels: RGBA, multiplied by their alpha. Texture coordinate (0, 0) is the top left corner.</summary>
    public SKImage Image => image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Makes a texture by painting on a transparent canvas.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        paint(surface.Canvas);
        return new Texture(name, surface.Snapshot());
    }

    public override string ToString() => name;
}
