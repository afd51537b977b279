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
    int IndexCount,
    ScreenStrips Strips
)
{
    public bool LooksLike(in SceneryDraw other) =>
        Zone == other.Zone && Material == other.Material && UsesLightMap == other.UsesLightMap;

    /// <summary>Whether the other is drawn alike and its triangles follow on from these, to be drawn as one.</summary>
    public bool IsFollowedBy(in SceneryDraw other) => LooksLike(other) && FirstIndex + IndexCount == other.FirstIndex;
}

/// <summary>A decal's mesh and where it lies.</summary>
public readonly record struct DecalDraw(
    BakedMesh Mesh,
    Matrix4x4 Model,
    Material Material,
    bool IsOutdoors,
    ScreenStrips Strips
);

/// <summary>One section of a mesh that is outlined.</summary>
public readonly record struct OutlineDraw(MeshSection Section, Matrix4x4 Model, Outline Outline);
