using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A picture that never changes, so worlds and threads can share it. It repeats beyond its edges.</summary>
public sealed class Texture
{
    public Texture(string name, SKImage image)
        : this(name, image.Width, image.Height, new Lendable<SKImage>(image)) { }

    private readonly Task? _painting;

    private Texture(string name, int width, int height, Lendable<SKImage> pixels, Task? painting = null)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        _painting = painting;
    }

    public string Name { get; }

    /// <summary>
    /// The pixels: RGBA, multiplied by their alpha. Texture coordinate (0, 0) is the top left corner. A picture still
    /// being painted aside is waited for.
    /// </summary>
    public SKImage Image => Pixels.Value;

    /// <summary>The picture's pixels, which the graphics card keeps in the texture's stead once it has a copy.</summary>
    public Lendable<SKImage> Pixels { get; }

    /// <summary>Whether the picture is there to be had without waiting for it to be painted.</summary>
    public bool IsPainted => _painting is not { IsCompleted: false };

    public int Width { get; }

    public int Height { get; }

    /// <summary>Makes a texture by painting on a transparent canvas.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, new Lendable<SKImage>(Painted(width, height, paint)));

    /// <summary>
    /// Like <see cref="Paint"/>, but painted on another thread while the caller goes on, for a picture that takes long
    /// and is not needed at once. <paramref name="paint"/> must touch nothing but its canvas and what never changes.
    /// </summary>
    public static Texture PaintAside(string name, int width, int height, Action<SKCanvas> paint)
    {
        Task<SKImage> painting = Task.Run(() => Painted(width, height, paint));
        return new(name, width, height, new Lendable<SKImage>(() => painting.GetAwaiter().GetResult()), painting);
    }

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
