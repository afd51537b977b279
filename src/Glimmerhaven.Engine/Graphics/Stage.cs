namespace Glimmerhaven.Engine.Graphics;

/// <summary>Everything that there is to draw in a world. Components put themselves on it while they run.</summary>
public sealed class Stage
{
    internal Stage() { }

    /// <summary>The camera that the player sees through: the one that began to run last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    public List<Renderer> Renderers { get; } = [];

    internal List<Camera> Cameras { get; } = [];
}
