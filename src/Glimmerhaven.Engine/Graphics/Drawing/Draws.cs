using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A run of a baked zone's triangles in one material.</summary>
public readonly record struct SceneryDraw(
    BakedZone Zone,
    bool IsOutdoors,
    Material Material,
    bool UsesLightMap,
    int FirstIndex,
    int IndexCount
)
{
    public bool LooksLike(in SceneryDraw other) =>
        Zone == other.Zone && Material == other.Material && UsesLightMap == other.UsesLightMap;
}

/// <summary>A decal's mesh and where it lies.</summary>
public readonly record struct DecalDraw(BakedMesh Mesh, Matrix4x4 Model, Material Material, bool IsOutdoors);

/// <summary>One section of a mesh that is outlined.</summary>
public readonly record struct OutlineDraw(MeshSection Section, Matrix4x4 Model, Outline Outline)
{
    /// <summary>Whether it is the same section in the same outline, elsewhere.</summary>
    public bool IsCopyOf(in OutlineDraw other) =>
        ReferenceEquals(Section, other.Section) && ReferenceEquals(Outline, other.Outline);
}
