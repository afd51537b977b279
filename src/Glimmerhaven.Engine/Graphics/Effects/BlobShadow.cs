namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>A soft shadow on whatever lies beneath its node, for a thing that moves.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>The footprint of the thing, across (x) and along (y) its node.</summary>
    public Vector2 Size { get; set; } = new(0.5f);

    /// <summary>How dark the middle is, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.4f;

    protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Size.X, 0, Size.Y));
}
