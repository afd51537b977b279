using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Draws a world into the window: its scene, and the interface over it.</summary>
internal sealed class FramePainter(GameWindow window) : IDisposable
{
    public void Paint(World world)
    {
        window.Gl.Viewport(0, 0, (uint)world.Screen.Width, (uint)world.Screen.Height);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() { }
}
