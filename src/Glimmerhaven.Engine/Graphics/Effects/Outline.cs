namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>Draws a line round the meshes on its node and below it while it runs.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a screen 1080 pixels high.</summary>
    public float Width { get; set; } = 5;

    /// <summary>Whether the line also shows where the meshes are hidden behind others.</summary>
    public bool ShowsThroughWalls { get; set; } = true;

    protected override void OnEnable() => World.Stage.Outlines.Add(this);

    protected override void OnDisable() => World.Stage.Outlines.Remove(this);
}
