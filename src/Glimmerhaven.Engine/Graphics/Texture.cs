using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A picture that never changes, so worlds and threads can share it. It repeats beyond its edges.</summary>
public sealed class Texture
{
    private readonly Lock _gate = new();

    /// <summary>A painted picture, kept packed; none for a picture given whole.</summary>
    private readonly Task<PackedPixels>? _packed;

    /// <summary>A picture given whole, or a painted one once something has asked for it whole.</summary>
    private Task<SKImage>? _image;

    public Texture(string name, SKImage image)
        : this(name, image.Width, image.Height, packed: null, Task.FromResult(image)) { }

    private Texture(string name, int width, int height, Task<PackedPixels>? packed, Task<SKImage>? image)
    {
        Name = name;
        Width = width;
        Height = height;
        (_packed, _image) = (packed, image);
    }

    public string Name { get; }

    /// <summary>
    /// The pixels: RGBA, multiplied by their alpha. Texture coordinate (0, 0) is the top left corner. A picture still
    /// being painted aside is waited for. A painted picture is unpacked for the first to ask and kept so from then on,
    /// for what draws it through Skia; the graphics card reads it with <see cref="ReadPixels"/> instead.
    /// </summary>
    public SKImage Image
    {
        get
        {
            Task<SKImage> image;
            lock (_gate)
                image = _image ??= Task.FromResult(_packed!.GetAwaiter().GetResult().ToImage());
            return image.GetAwaiter().GetResult();
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture is there to be had without waiting for it to be painted.</summary>
    public bool IsPainted => (_packed ?? (Task)_image!).IsCompleted;

    /// <summary>Makes a texture by painting on a transparent canvas.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, Task.FromResult(Packed(width, height, paint)), image: null);

    /// <summary>
    /// Like <see cref="Paint"/>, but painted on another thread while the caller goes on, for a picture that takes long
    /// and is not needed at once. <paramref name="paint"/> must touch nothing but its canvas and what never changes.
    /// </summary>
    public static Texture PaintAside(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, Task.Run(() => Packed(width, height, paint)), image: null);

    /// <summary>A picture that another thread is making, of a size known beforehand.</summary>
    internal static Texture Later(string name, int width, int height, Task<SKImage> image) =>
        new(name, width, height, packed: null, image);

    /// <summary>
    /// Writes the pixels, as <see cref="Image"/> has them, into a span of four bytes a pixel, without keeping them
    /// unpacked. Any thread may read them; a picture still being painted is waited for.
    /// </summary>
    public void ReadPixels(Span<byte> pixels)
    {
        lock (_gate)
        {
            if (_image is null && _packed is not null)
            {
                _packed.GetAwaiter().GetResult().Unpack(pixels);
                return;
            }
        }
        SKImageInfo info = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap bitmap = new(info);
        if (!Image.ReadPixels(info, bitmap.GetPixels()))
            throw new InvalidOperationException($"The pixels of {Name} could not be read.");
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    public override string ToString() => Name;

    private static PackedPixels Packed(int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        paint(surface.Canvas);
        using SKImage painted = surface.Snapshot();
        return PackedPixels.Pack(painted);
    }
}
