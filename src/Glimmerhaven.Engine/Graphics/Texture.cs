using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A picture that never changes, so worlds and threads can share it. It repeats beyond its edges.</summary>
public sealed class Texture
{
    private readonly Task? _painting;

    public Texture(string name, SKImage image)
        : this(name, image.Width, image.Height, new Lendable<SKImage>(image)) { }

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
    /// being painted aside is waited for. For the thread that draws; another reads them through <see cref="Pixels"/>.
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
    /// and is not needed at once. <paramref name="paint"/> must touch nothing but its canvas and what never changes, so
    /// that it can also paint the picture again on a thread that asks for it while the graphics card has it.
    /// </summary>
    public static Texture PaintAside(string name, int width, int height, Action<SKCanvas> paint) =>
        Later(name, width, height, Task.Run(() => Painted(width, height, paint)), Again(width, height, paint));

    /// <summary>A picture that another thread is making, of a size known beforehand.</summary>
    internal static Texture Later(string name, int width, int height, Task<SKImage> image) =>
        Later(name, width, height, image, remake: null);

    public override string ToString() => Name;

    private static Texture Later(string name, int width, int height, Task<SKImage> image, Func<SKImage>? remake) =>
        new(name, width, height, new Lendable<SKImage>(() => image.GetAwaiter().GetResult(), remake), image);

    /// <summary>Paints the picture again, for a thread that asks for it while the graphics card has it.</summary>
    private static Func<SKImage> Again(int width, int height, Action<SKCanvas> paint) =>
        () => Painted(width, height, paint);

    private static SKImage Painted(int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
