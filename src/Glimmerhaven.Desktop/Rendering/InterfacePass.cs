using Glimmerhaven.Desktop.Hosting;
using SkiaSharp;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws the interface with Skia over the scene, into the window's own framebuffer.</summary>
internal sealed class InterfacePass : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GRGlInterface _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <exception cref="LaunchException">The driver offers less than Skia needs.</exception>
    public InterfacePass()
    {
        // Skia asks for the names of every platform's entry points; SDL must not be asked for those it lacks.
        _gl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetGlFunction(name)
        )
            ?? throw new LaunchException(
                "Glimmerhaven could not draw its interface with this OpenGL driver. Update the driver of your graphics card."
            );
        _context = GRContext.CreateGl(_gl)
            ?? throw new LaunchException(
                "Glimmerhaven could not draw its interface with this OpenGL driver. Update the driver of your graphics card."
            );
    }

    public void Draw(World world)
    {
        if (world.Canvas.IsEmpty)
            return;
        SKSurface surface = SurfaceFor(world.Screen);

        // Skia keeps its own idea of the GL state, which our drawing has changed since its last turn.
        _context.ResetContext();
        world.Canvas.Draw(surface.Canvas);
        _context.Flush();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _gl.Dispose();
    }

    private SKSurface SurfaceFor(Screen screen)
    {
        if (
            _target is { } target
            && target.Width == screen.Width
            && target.Height == screen.Height
            && _surface is { } kept
        )
            return kept;
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(
            screen.Width,
            screen.Height,
            sampleCount: 0,
            stencilBits: GameWindow.StencilBits,
            new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        return _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw into the window.");
    }
}
