using Glimmerhaven.Desktop.Rendering;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>
/// Draws a world into the window: its scene, and the interface over it. A frame that is drawn is handed to the driver
/// to finish on its own threads, and shown before the loop rests or, where there is no time to rest, once the next
/// frame is planned: the driver's last work on one frame then overlaps the start of the next.
/// </summary>
internal sealed class FramePainter : IDisposable
{
    private readonly GameWindow _window;
    private readonly Action _showDrawn;
    private bool _isDrawnUnshown;

    public FramePainter(GameWindow window)
    {
        _window = window;
        _showDrawn = ShowDrawn;
        Scene = new SceneRenderer(window.Gl);
        Interface = new InterfacePass(window.Gl);
    }

    public SceneRenderer Scene { get; }

    public InterfacePass Interface { get; }

    /// <summary>What the painter's other threads have allocated for its frames, all told.</summary>
    public long AsideAllocatedBytes => Scene.AsideAllocatedBytes + Interface.AsideAllocatedBytes;

    /// <summary>Draws a frame, first showing the last if it is not shown yet. It is not shown until asked.</summary>
    public void Paint(World world)
    {
        Interface.Begin(world);
        Scene.Draw(world, _showDrawn);
        Interface.Draw(world.Screen.Width, world.Screen.Height);
        _window.Gl.Flush();
        _isDrawnUnshown = true;
    }

    /// <summary>Shows the frame drawn last, once the driver has finished it, if it is not shown yet.</summary>
    public void ShowDrawn()
    {
        if (!_isDrawnUnshown)
            return;
        _isDrawnUnshown = false;
        _window.Present();
    }

    public void Dispose()
    {
        Interface.Dispose();
        Scene.Dispose();
    }
}
