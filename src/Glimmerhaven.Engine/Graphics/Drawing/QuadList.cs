namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A corner of an unlit triangle, in the world.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, PackedColor Color);

/// <summary>Consecutive triangles that share a texture.</summary>
public readonly record struct QuadRun(Texture Texture, int FirstVertex, int VertexCount);

/// <summary>A frame's flat pictures, two triangles each, in the order that they are blended.</summary>
public sealed class QuadList
{
    private const int VerticesEach = 6;

    public List<QuadVertex> Vertices { get; } = [];

    public List<QuadRun> Runs { get; } = [];

    internal void Add(Texture texture, Color color, Vector3 center, Vector3 halfRight, Vector3 halfUp)
    {
        if (Runs is [.., var last] && last.Texture == texture)
            Runs[^1] = last with { VertexCount = last.VertexCount + VerticesEach };
        else
            Runs.Add(new QuadRun(texture, Vertices.Count, VerticesEach));

        PackedColor packed = new(color);
        QuadVertex topLeft = new(center - halfRight + halfUp, Vector2.Zero, packed);
        QuadVertex topRight = new(center + halfRight + halfUp, Vector2.UnitX, packed);
        QuadVertex bottomRight = new(center + halfRight - halfUp, Vector2.One, packed);
        QuadVertex bottomLeft = new(center - halfRight - halfUp, Vector2.UnitY, packed);
        Vertices.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    internal void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }
}
