using SkiaSharp;

namespace Glimmerhaven.Game.Services.Ombrix.CrossPromo;

/// <summary>Decodes the downloaded pictures of promotions.</summary>
internal static class PromoImages
{
    // A downloaded file could claim any size; a still frame needs no more than this.
    private const int LargestSide = 4096;

    /// <summary>The picture, or null when the bytes are no picture that Skia reads or it is too large.</summary>
    public static Texture? Decode(string name, byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
            return null;
        SKImageInfo info = new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKBitmap? bitmap = SKBitmap.Decode(codec, info);
        return bitmap is null ? null : new Texture(name, SKImage.FromBitmap(bitmap));
    }
}
