namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>A picture in the world, or a plain rectangle when it has no texture.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Texture? Texture { get; set; }

    /// <summary>The width and height in metres, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Vector2 Extent => Size;

    internal override Texture? Picture => Texture;
}
