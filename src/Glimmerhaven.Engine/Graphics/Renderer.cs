using Glimmerhaven.Engine.Graphics.Drawing;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>A component that is drawn in the world while it runs.</summary>
public abstract class Renderer : Component
{
    internal Placement Placement;

    /// <summary>One material for each section of what is drawn. Replace the list to change them.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>A box in the world that holds what is drawn.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    protected override void OnEnable() => World.Stage.Renderers.Add(this);

    protected override void OnDisable() => World.Stage.Renderers.Remove(this);
}
