using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>
/// Projects its material along its node's down direction onto the scenery, and onto the meshes that carry it, within a
/// box around the node. On a wall, turn the node so that its up points out of the wall.
/// </summary>
public sealed class Decal : Renderer
{
    private (BakedMesh? Mesh, ZoneBake? Bake, Matrix4x4 Pose) _projected;

    public Decal(Material material) => Materials = [material];

    /// <summary>0 to 1, of the material's texture tinted by its colour; 1 when not set.</summary>
    public static PropertyId Opacity { get; } = new("_Opacity");

    /// <summary>A second picture, laid over the first in the same colour.</summary>
    public static PropertyId SecondaryTexture { get; } = new("_SecondaryTexture");

    public static PropertyId SecondaryOpacity { get; } = new("_SecondaryOpacity");

    /// <summary>In radians.</summary>
    public static PropertyId SecondaryRotation { get; } = new("_SeconaryTextureRotation");

    /// <summary>The picture's width (x) and height (z), and the depth (y) within which it catches surfaces.</summary>
    public Vector3 Size { get; init; } = new(1, 0.2f, 1);

    protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, Size);

    /// <summary>A decal on a mesh that moves goes along with it as it is.</summary>
    private Matrix4x4 PoseOnCarrier =>
        Node.GetInParents<MeshRenderer>() is { IsStatic: false } ? Matrix4x4.Identity : Node.LocalToWorld;

    /// <summary>The surfaces under the decal. They are cut out again when it has moved or its zone has changed.</summary>
    internal BakedMesh MeshIn(ZoneBake? bake)
    {
        if (_projected.Mesh is { } mesh && _projected.Bake == bake && _projected.Pose == PoseOnCarrier)
            return mesh;
        mesh = DecalProjection.Of(this, bake?.Light);
        _projected = (mesh, bake, PoseOnCarrier);
        return mesh;
    }
}
