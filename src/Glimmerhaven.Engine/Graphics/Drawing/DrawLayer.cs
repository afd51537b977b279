namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>What moves in the world, or in the foreground that is drawn over it.</summary>
public sealed class DrawLayer
{
    public MeshBatches Opaque { get; } = new();

    /// <summary>Copies of small opaque meshes, placed beforehand, drawn after <see cref="Opaque"/>.</summary>
    public PlacedCopies Placed { get; } = new();

    public MeshBatches Translucent { get; } = new();

    public QuadList Quads { get; } = new();

    internal void Clear()
    {
        Opaque.Clear();
        Placed.Clear();
        Translucent.Clear();
        Quads.Clear();
    }
}
