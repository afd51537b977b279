/*
 * Checks that a Texture painted in the background by PaintAside matches one painted directly, byte
 * for byte. Disc is the shared drawing, and Pixels and Bytes bring pictures to one pixel layout so
 * that arrays can be compared.
 */
using SkiaSharp;

namespace Glimmerhaven.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void APicturePaintedAsideIsThePictureThatWouldHaveBeenPaintedInPlace()
    {
        using ManualResetEventSlim painting = new();
        // The painter waits for an event that this thread sets further down, so the test would
        // hang if PaintAside ran it on the calling thread or waited for it.
        Texture aside = Texture.PaintAside("Disc", 32, 16, canvas =>
        {
            painting.Wait();
            Disc(canvas);
        });
        // The size is known while the painting is still held up.
        Assert.Equal((32, 16), (aside.Width, aside.Height));

        painting.Set();
        Assert.Equal(Pixels(Texture.Paint("Disc", 32, 16, Disc)), Pixels(aside));
    }

    [Fact]
    public void APaintingThatFailsAsideFailsWhereThePictureIsUsed()
    {
        // Nothing is thrown here; the error is kept until Image is read. Assert.Throws wants the
        // exact type, so it must arrive unwrapped.
        Texture broken = Texture.PaintAside("Broken", 4, 4, _ => throw new InvalidOperationException("No brush"));
        Assert.Equal("No brush", Assert.Throws<InvalidOperationException>(() => broken.Image).Message);
    }

    /// <summary>
    /// A painted picture is kept packed: the pixels read for the graphics card, on any thread, are the very ones
    /// painted, and so is the picture unpacked for drawing.
    /// </summary>
    [Fact]
    public void APackedPictureReadsBackExactlyAsItWasPainted()
    {
        byte[] painted;
        using (SKSurface surface = SKSurface.Create(new SKImageInfo(32, 16, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            Disc(surface.Canvas);
            using SKImage snapshot = surface.Snapshot();
            painted = Bytes(snapshot);
        }
        Texture texture = Texture.PaintAside("Disc", 32, 16, Disc);

        byte[] read = new byte[32 * 16 * 4];
        // The first read happens on another thread, before this one has touched the picture.
        Thread reader = new(() => texture.ReadPixels(read));
        reader.Start();
        reader.Join();

        // Guards the comparison itself: a picture of only 0 and 255 could hide a loss in packing.
        Assert.Contains(painted, value => value is > 0 and < 255);
        Assert.Equal(painted, read);
        Assert.Equal(painted, Pixels(texture));
        // Reads again now that Pixels has had the picture unpacked, which must not change what is
        // read.
        texture.ReadPixels(read);
        Assert.Equal(painted, read);
    }

    private static void Disc(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true, Color = SKColors.Tomato };
        // The disc spans 5 to 19 across a width of 32, so a mirrored picture would differ.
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
