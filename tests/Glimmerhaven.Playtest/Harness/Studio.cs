using Glimmerhaven.Desktop.Hosting;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>The game's real window, on a virtual screen if there is no display, and a way to keep what it shows.</summary>
internal sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen;

    public Studio(WindowSize size)
    {
        if (VirtualScreen.IsNeeded)
        {
            _screen = new VirtualScreen(size);
            SDL_setenv_unsafe("DISPLAY", _screen.Display, 1);
        }
        Window = new GameWindow(size);
        Window.SyncWithDisplay(false);
        Painter = new FramePainter(Window);
    }

    public GameWindow Window { get; }

    public FramePainter Painter { get; }

    public unsafe void Photograph(World world, string path)
    {
        SDL_PumpEvents();
        Painter.Paint(world);

        (int width, int height) = (world.Screen.Width, world.Screen.Height);
        using SKBitmap bottomUp = new(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Window.Gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bottomUp.GetPixels()
        );
        Window.Present();

        using SKSurface upright = SKSurface.Create(new SKImageInfo(width, height));
        using SKImage pixels = SKImage.FromBitmap(bottomUp);
        upright.Canvas.Scale(1, -1, 0, height / 2f);
        upright.Canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default);
        using SKImage picture = upright.Snapshot();
        using SKData png = picture.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Painter.Dispose();
        Window.Dispose();
        _screen?.Dispose();
    }
}
