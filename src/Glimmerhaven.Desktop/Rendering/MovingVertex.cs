using System.Runtime.InteropServices;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>A vertex as the shaders of moving meshes and of outlines read it.</summary>
/// <param name="Outwards">Shared by all vertices at one position, so that a swollen mesh does not come apart.</param>
internal readonly record struct MovingVertex(
    Vector3 Position,
    Vector2 Uv,
    PackedColor Color,
    Vector3 Normal,
    Vector3 Outwards
)
{
    /// <summary>Position, texture coordinates, colour, normal and outwards: those that follow are the instance's.</summary>
    public const uint AttributeCount = 5;

    public static MovingVertex[] AllOf(MeshSection section)
    {
        Dictionary<Vector3, Vector3> outwards = [];
        foreach (Vertex vertex in section.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(outwards, vertex.Position, out _) += vertex.Normal;
        return Array.ConvertAll(section.Vertices, vertex => new MovingVertex(
            vertex.Position,
            vertex.Uv,
            vertex.Packed,
            vertex.Normal,
            outwards[vertex.Position].Normalized
        ));
    }
}
