using Glimmerhaven.Desktop.Rendering;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Draws a world into the window: its scene, and the interface over it.</summary>
internal sealed class FramePainter(GameWindow window) : IDisposable
{
    public SceneRenderer Scene { get; } = new(window);

    public InterfacePass Interface { get; } = new();

    public void Paint(World world)
    {
        Scene.Draw(world);
        Interface.Draw(world);
    }

    public void Dispose()
    {
        Interface.Dispose();
        Scene.Dispose();
    }
}
