using SkiaSharp;

namespace Glimmerhaven.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void APicturePaintedAsideIsThePictureThatWouldHaveBeenPaintedInPlace()
    {
        using ManualResetEventSlim painting = new();
        Texture aside = Texture.PaintAside("Disc", 32, 16, canvas =>
        {
            painting.Wait();
            Disc(canvas);
        });
        Assert.Equal((32, 16), (aside.Width, aside.Height));

        painting.Set();
        Assert.Equal(Pixels(Texture.Paint("Disc", 32, 16, Disc)), Pixels(aside));
    }

    [Fact]
    public void APaintingThatFailsAsideFailsWhereThePictureIsUsed()
    {
        Texture broken = Texture.PaintAside("Broken", 4, 4, _ => throw new InvalidOperationException("No brush"));
        Assert.Equal("No brush", Assert.Throws<InvalidOperationException>(() => broken.Image).Message);
    }

    private static void Disc(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true, Color = SKColors.Tomato };
        canvas.DrawCircle(12, 8, 7, paint);
    }

    private static byte[] Pixels(Texture texture)
    {
        using SKBitmap bitmap = new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }
}
