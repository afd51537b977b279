using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>A run of the triangles that one section of one piece has in a baked mesh.</summary>
/// <param name="Bounds">Of the run's own triangles.</param>
/// <param name="Reach">How far the whole section reaches from its middle, by which it is judged too small to see.</param>
internal readonly record struct BakedRange(
    int Piece,
    int Section,
    bool UsesLightMap,
    int FirstIndex,
    int IndexCount,
    Bounds Bounds,
    float Reach
);

/// <summary>The static meshes of a room or of the outdoors, merged and lit. It refers to nothing in any world.</summary>
public sealed class BakedZone
{
    internal BakedZone(BakedMesh mesh, LightMap lightMap, BakedRange[] ranges) =>
        (Mesh, LightMap, Ranges) = (mesh, lightMap, ranges);

    public BakedMesh Mesh { get; }

    public LightMap LightMap { get; }

    internal BakedRange[] Ranges { get; }

    internal long ByteCount =>
        (long)Mesh.Vertices.Length * Unsafe.SizeOf<BakedVertex>()
        + (long)Mesh.Indices.Length * sizeof(int)
        + LightMap.Bytes.Length;
}
