using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A corner of a copy put in place and lit beforehand: the colour is the mesh's, in its copy's light.</summary>
public readonly record struct PlacedVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>The triangles of so many copies of one section in one material, from an index on.</summary>
public readonly record struct PlacedBatch(
    MeshSection Section,
    Material Material,
    int Copies,
    int FirstIndex,
    int IndexCount
);

/// <summary>
/// Copies of small meshes, such as goods standing in as painted boxes, put in place and lit on the planning thread
/// rather than drawn as instances: a software renderer runs its whole pipeline again for each instance, which for a box
/// of twelve triangles costs more than the box.
/// </summary>
public sealed class PlacedCopies
{
    /// <summary>A section of at most so many corners has its copies placed beforehand.</summary>
    internal const int MostCorners = 48;

    private readonly List<PlacedBatch> _batches = [];
    private PlacedVertex[] _vertices = new PlacedVertex[1024];
    private int[] _indices = new int[1536];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<PlacedBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<PlacedVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Whether a batch's copies are placed beforehand rather than drawn as instances.</summary>
    internal static bool Takes(in MeshBatch batch) =>
        batch.Instances.Count > 1
        && batch.Section.Vertices.Length <= MostCorners
        && batch.Material.Shading is Shading.Lit or Shading.Cutout or Shading.Glowing;

    /// <summary>Places the batch's copies, lit as the moving meshes' shader lights them.</summary>
    internal void Add(in MeshBatch batch)
    {
        MeshSection section = batch.Section;
        int corners = section.Vertices.Length * batch.Instances.Count;
        int indices = section.Indices.Length * batch.Instances.Count;
        Grow(ref _vertices, _vertexCount + corners);
        Grow(ref _indices, _indexCount + indices);
        _batches.Add(new PlacedBatch(section, batch.Material, batch.Instances.Count, _indexCount, indices));
        bool isLit = batch.Material.Shading != Shading.Glowing;
        foreach (MeshInstance instance in batch.Instances)
        {
            int first = _vertexCount;
            foreach (Vertex vertex in section.Vertices)
            {
                Vector4 color = vertex.Color.ToVector4();
                if (isLit)
                {
                    Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, instance.Model));
                    Vector3 light = instance.Ambient * (1 + Vector3.Dot(normal, instance.Slant));
                    color *= new Vector4(light, 1);
                }
                _vertices[_vertexCount++] = new PlacedVertex(
                    Vector3.Transform(vertex.Position, instance.Model),
                    vertex.Uv,
                    color
                );
            }
            foreach (int index in section.Indices)
                _indices[_indexCount++] = first + index;
        }
    }

    internal void Clear()
    {
        _batches.Clear();
        (_vertexCount, _indexCount) = (0, 0);
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
