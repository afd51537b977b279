namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>A flat, unlit picture in its node's x and y, which reads rightly when looked at along the node's forward.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the picture that lies at the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether the picture turns to the camera, whichever way its node faces.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether the picture is drawn over everything, the foreground included.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The width and height in metres.</summary>
    internal abstract Vector2 Extent { get; }

    /// <summary>
    /// The size in metres, before the node's scale, of what must be made out for the picture to be worth drawing, such as
    /// its letters; 0 when it is always drawn.
    /// </summary>
    internal virtual float Detail => 0;

    /// <summary>Null for a plain rectangle.</summary>
    internal abstract Texture? Picture { get; }

    /// <summary>A box in the world that holds the picture, whichever way it is turned.</summary>
    internal Bounds Reach => Bounds.Around(Node.Position, new Vector3(2 * (Extent * Node.Scale.AsVector2()).Length()));

    protected override Bounds LocalBounds =>
        new(new Vector3(-Pivot * Extent, 0), new Vector3((Vector2.One - Pivot) * Extent, 0));
}
