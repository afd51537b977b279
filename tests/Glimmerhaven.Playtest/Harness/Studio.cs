using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;
using SDL;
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
            long started = Stopwatch.GetTimestamp();
            _screen = new VirtualScreen(size);
            SDL_setenv_unsafe("DISPLAY", _screen.Display, 1);
            ScreenStartTime = Stopwatch.GetElapsedTime(started);
        }
        Window = new GameWindow(size);
        Window.SyncWithDisplay(false);
        Painter = new FramePainter(Window);
    }

    public GameWindow Window { get; }

    public FramePainter Painter { get; }

    /// <summary>How long the virtual screen took to come up, which a player at a real display never waits for.</summary>
    public TimeSpan ScreenStartTime { get; }

    /// <summary>Empties the window's queue of events, as the game's loop does each frame, and answers none.</summary>
    public unsafe void DiscardEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) { }
    }

    /// <summary>
    /// Draws a frame and shows it, as the game's loop does. A driver that is never shown its frames may hold on to what
    /// it has not yet drawn, which the game never lets it do.
    /// </summary>
    public void Show(World world)
    {
        Painter.Paint(world);
        Painter.ShowDrawn();
    }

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
        Painter.ShowDrawn();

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
