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

    /// <summary>
    /// The graphics card keeps a picture in the texture's stead; the picture comes back, the same, when something else
    /// asks for it or when the card lets go of its copy, and only the card it was lent to can hand it back. Another
    /// thread, for which the card cannot read its copy, has the picture painted again.
    /// </summary>
    [Fact]
    public void APictureLentToTheGraphicsCardComesBackWhenAskedForOrHandedBack()
    {
        Texture texture = Texture.PaintAside("Disc", 32, 16, Disc);
        byte[] painted = Pixels(texture);
        (object card, object otherCard) = (new(), new());
        int readBacks = 0;
        SKImage ReadBack()
        {
            readBacks++;
            return SKImage.FromPixelCopy(new SKImageInfo(32, 16, SKColorType.Rgba8888, SKAlphaType.Premul), painted);
        }

        texture.Pixels.Lend(card, ReadBack)!.Dispose();
        Assert.True(texture.Pixels.IsLentTo(card));
        Assert.Equal(painted, Pixels(texture));
        Assert.Equal(1, readBacks);
        Assert.False(texture.Pixels.IsLent);
        using (SKImage stale = ReadBack())
            Assert.False(texture.Pixels.TakeBack(card, stale));

        texture.Pixels.Lend(card, ReadBack)!.Dispose();
        using (SKImage offered = ReadBack())
            Assert.False(texture.Pixels.TakeBack(otherCard, offered));
        Assert.True(texture.Pixels.TakeBack(card, ReadBack()));
        Assert.Equal(painted, Pixels(texture));
        Assert.Equal(4, readBacks);

        // The card can only read its copy on its own thread: another thread has the picture painted again.
        texture.Pixels.Lend(card, ReadBack)!.Dispose();
        byte[]? elsewhere = null;
        Thread reader = new(() => elsewhere = texture.Pixels.Read(Bytes));
        reader.Start();
        reader.Join();
        Assert.Equal(painted, elsewhere);
        Assert.Equal(4, readBacks);
        Assert.False(texture.Pixels.IsLent);
    }

    private static void Disc(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true, Color = SKColors.Tomato };
        canvas.DrawCircle(12, 8, 7, paint);
    }

    private static byte[] Pixels(Texture texture) => Bytes(texture.Image);

    private static byte[] Bytes(SKImage image)
    {
        using SKBitmap bitmap = new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }
}
