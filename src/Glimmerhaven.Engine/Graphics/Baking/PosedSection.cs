namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Moves a mesh's section into another space.</summary>
internal static class PosedSection
{
    public static MeshSection Posed(this MeshSection section, Matrix4x4 pose)
    {
        if (!Matrix4x4.Invert(pose, out Matrix4x4 inverse))
            return section with { Vertices = [], Indices = [] };

        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Vertex[] vertices = Array.ConvertAll(section.Vertices, vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            }
        );

        // A mirror turns triangles inside out unless their corners are taken backwards.
        int[] indices = pose.GetDeterminant() < 0 ? [.. Enumerable.Reverse(section.Indices)] : section.Indices;
        return new MeshSection(vertices, indices, section.Material);
    }
}
