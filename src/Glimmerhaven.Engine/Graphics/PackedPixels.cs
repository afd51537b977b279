using System.IO.Compression;
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// A painted picture's pixels, RGBA multiplied by their alpha, kept compressed: painted pictures are mostly runs of a
/// few colours, and the graphics card, which holds them as they are drawn, needs them only to upload them.
/// </summary>
internal sealed class PackedPixels
{
    private readonly byte[] _packed;

    private PackedPixels(int width, int height, byte[] packed) => (Width, Height, _packed) = (width, height, packed);

    public int Width { get; }

    public int Height { get; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static PackedPixels Pack(SKImage image)
    {
        SKImageInfo info = new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap bitmap = new(info);
        if (!image.ReadPixels(info, bitmap.GetPixels()))
            throw new InvalidOperationException("A painted picture's pixels could not be read.");
        using MemoryStream packed = new();
        using (ZLibStream packing = new(packed, CompressionLevel.Fastest, leaveOpen: true))
            packing.Write(bitmap.GetPixelSpan());
        return new PackedPixels(image.Width, image.Height, packed.ToArray());
    }

    /// <summary>Writes the pixels, row by row from the top, into a span of four bytes a pixel. Any thread may unpack.</summary>
    public void Unpack(Span<byte> pixels)
    {
        using ZLibStream unpacking = new(new MemoryStream(_packed, writable: false), CompressionMode.Decompress);
        unpacking.ReadExactly(pixels);
    }

    public SKImage ToImage()
    {
        using SKBitmap bitmap = new(Info);
        Unpack(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
