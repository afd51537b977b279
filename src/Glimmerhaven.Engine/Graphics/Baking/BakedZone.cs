using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The triangles that one section of one piece has in a baked mesh.</summary>
internal readonly record struct BakedRange(
    int Piece,
    int Section,
    bool UsesLightMap,
    int FirstIndex,
    int IndexCount,
    Bounds Bounds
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
