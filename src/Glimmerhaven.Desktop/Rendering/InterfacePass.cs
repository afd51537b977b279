using Glimmerhaven.Desktop.Hosting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Draws the interface over the scene, into the window's own framebuffer. Each frame's canvas is recorded before the
/// scene is drawn and painted in memory on a thread of its own while it is; only the tiles of the screen that the
/// interface covers then go to the card, laid over the scene as a few rectangles: in the full store that costs the
/// thread that draws the scene 0.3 ms, where Skia's own drawing through OpenGL cost it 1.3. Where the interface hides
/// the world or covers most of the screen, as a menu does, Skia draws the recording into the window instead, which
/// then costs less than sending the pixels.
/// </summary>
internal sealed class InterfacePass : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private const string DriverTooOld =
        "Glimmerhaven could not draw its interface with this OpenGL driver. Update the driver of your graphics card.";

    /// <summary>Past this share of the screen's tiles, Skia draws the interface through OpenGL.</summary>
    private const float MostTiledShare = 0.45f;

    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _context;
    private readonly SKPictureRecorder _recorder = new();
    private readonly InterfaceTiles _tiles = new();
    private readonly TileOverlay _overlay;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <summary>The recording of this frame's canvas.</summary>
    private SKPicture? _recorded;

    /// <summary>The recording that the painting thread was given last, which it may still be reading.</summary>
    private SKPicture? _painting;
    private bool _isTiled;

    /// <exception cref="LaunchException">The driver offers less than Skia needs.</exception>
    public InterfacePass(GL gl)
    {
        // Skia asks for the names of every platform's entry points; SDL must not be asked for those it lacks.
        _skiaGl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetGlFunction(name)
        ) ?? throw new LaunchException(DriverTooOld);
        _context = GRContext.CreateGl(_skiaGl) ?? throw new LaunchException(DriverTooOld);
        _overlay = new TileOverlay(gl);
    }

    /// <summary>What painting the interface aside has allocated, all told.</summary>
    public long AsideAllocatedBytes => _tiles.AllocatedBytes;

    /// <summary>
    /// Records the canvas as it stands and starts painting it aside. A frame that Skia will draw, as the canvas hides
    /// the world or last covered most of the screen, does not wait for an earlier painting and skips its own if one is
    /// still going. Called before the scene is drawn.
    /// </summary>
    public void Begin(World world)
    {
        SKPicture? previous = _recorded;
        _recorded = Record(world);
        _isTiled = _recorded is not null && !world.Canvas.IsScreenCovered && _tiles.CoveredShare <= MostTiledShare;
        // What Skia draws is painted aside as well, to learn when it no longer covers most of the screen; but no frame
        // waits for that.
        if (_isTiled)
            _tiles.AwaitPainted();
        if (_tiles.IsIdle)
        {
            if (_painting != previous)
                _painting?.Dispose();
            _painting = _recorded;
            if (_recorded is not null)
                _tiles.Paint(_recorded, world.Screen.Width, world.Screen.Height);
        }
        if (previous != _painting)
            previous?.Dispose();
    }

    /// <summary>Draws the interface recorded last over the scene, in a window of the size given.</summary>
    public void Draw(int width, int height)
    {
        if (_recorded is null)
            return;
        if (_isTiled)
        {
            _tiles.AwaitPainted();
            if ((_tiles.Width, _tiles.Height) == (width, height))
            {
                _overlay.Draw(_tiles);
                return;
            }
        }
        SKSurface surface = SurfaceFor(width, height);
        // Skia keeps its own idea of the GL state, which our drawing has changed since its last turn.
        _context.ResetContext();
        surface.Canvas.DrawPicture(_recorded);
        _context.Flush();
    }

    public void Dispose()
    {
        _tiles.Dispose();
        if (_painting != _recorded)
            _painting?.Dispose();
        _recorded?.Dispose();
        _recorder.Dispose();
        _overlay.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _skiaGl.Dispose();
    }

    private SKPicture? Record(World world)
    {
        if (world.Canvas.IsEmpty)
            return null;
        SKCanvas canvas = _recorder.BeginRecording(SKRect.Create(world.Screen.Width, world.Screen.Height));
        world.Canvas.Draw(canvas);
        return _recorder.EndRecording();
    }

    private SKSurface SurfaceFor(int width, int height)
    {
        if (_target is { } target && target.Width == width && target.Height == height && _surface is { } kept)
            return kept;
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            stencilBits: GameWindow.StencilBits,
            new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        return _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw into the window.");
    }
}
