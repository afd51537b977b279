using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A picture that never changes, so worlds and threads can share it. It repeats beyond its edges.</summary>
public sealed class Texture
{
    private readonly Task<SKImage> _image;

    public Texture(string name, SKImage image)
        : this(name, image.Width, image.Height, Task.FromResult(image)) { }

    private Texture(string name, int width, int height, Task<SKImage> image)
    {
        Name = name;
        Width = width;
        Height = height;
        _image = image;
    }

    public string Name { get; }

    /// <summary>
    /// The pixels: RGBA, multiplied by their alpha. Texture coordinate (0, 0) is the top left corner. A picture still
    /// being painted aside is waited for.
    /// </summary>
    public SKImage Image => _image.GetAwaiter().GetResult();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Makes a texture by painting on a transparent canvas.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, Painted(width, height, paint));

    /// <summary>
    /// Like <see cref="Paint"/>, but painted on another thread while the caller goes on, for a picture that takes long
    /// and is not needed at once. <paramref name="paint"/> must touch nothing but its canvas and what never changes.
    /// </summary>
    public static Texture PaintAside(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, Task.Run(() => Painted(width, height, paint)));

    /// <summary>A picture that another thread is making, of a size known beforehand.</summary>
    internal static Texture Later(string name, int width, int height, Task<SKImage> image) =>
        new(name, width, height, image);

    public override string ToString() => Name;

    private static SKImage Painted(int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
