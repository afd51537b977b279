using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>Everything that there is to draw in a world. Components put themselves on it while they run.</summary>
public sealed class Stage
{
    internal Stage() { }

    /// <summary>The camera that the player sees through: the one that began to run last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>The main light that began to run last.</summary>
    public MainLight? MainLight => MainLights.Count > 0 ? MainLights[^1] : null;

    /// <summary>0 draws the world at a lower resolution; 1 draws it in full. The interface is always sharp.</summary>
    public int QualityLevel
    {
        get;
        set
        {
            if (field == value)
                return;
            int previous = field;
            field = value;
            QualityLevelChanged.Raise(previous, value);
        }
    } = 1;

    /// <summary>Raised with the previous and the new level whenever the quality level changes.</summary>
    public Signal<int, int> QualityLevelChanged { get; } = new();

    public List<Renderer> Renderers { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<MainLight> MainLights { get; } = [];

    internal List<Scenery> Sceneries { get; } = [];

    internal List<Outline> Outlines { get; } = [];

    internal List<Foreground> Foregrounds { get; } = [];

    internal List<Occluder> Occluders { get; } = [];

    internal List<StandInRow> StandInRows { get; } = [];
}
