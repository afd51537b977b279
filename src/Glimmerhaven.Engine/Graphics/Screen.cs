namespace Glimmerhaven.Engine.Graphics;

/// <summary>The surface that the game is shown on. Its points are pixels from the bottom left corner, y up.</summary>
public sealed class Screen
{
    internal Screen() { }

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
