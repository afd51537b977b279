using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A corner of an unlit triangle, in the world.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, PackedColor Color);

/// <summary>Consecutive triangles that share a texture.</summary>
public readonly record struct QuadRun(Texture Texture, int FirstVertex, int VertexCount);

/// <summary>A frame's flat pictures, two triangles each, in the order that they are blended.</summary>
public sealed class QuadList
{
    private const int VerticesEach = 6;

    private List<QuadVertex> _gathered = [];
    private List<QuadRun> _gatheredRuns = [];

    public List<QuadVertex> Vertices { get; private set; } = [];

    public List<QuadRun> Runs { get; private set; } = [];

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

    /// <summary>
    /// Puts the quads of each texture together, the textures in the order they first came and each one's quads in
    /// theirs, for a list whose order does not matter: the card then changes texture once for each.
    /// </summary>
    internal void GatherByTexture()
    {
        if (Runs.Count <= 1)
            return;
        _gathered.Clear();
        _gatheredRuns.Clear();
        for (int i = 0; i < Runs.Count; i++)
        {
            Texture texture = Runs[i].Texture;
            if (IsGathered(texture))
                continue;
            int first = _gathered.Count;
            for (int j = i; j < Runs.Count; j++)
            {
                if (Runs[j].Texture == texture)
                    _gathered.AddRange(
                        CollectionsMarshal.AsSpan(Vertices).Slice(Runs[j].FirstVertex, Runs[j].VertexCount)
                    );
            }
            _gatheredRuns.Add(new QuadRun(texture, first, _gathered.Count - first));
        }
        (Vertices, _gathered) = (_gathered, Vertices);
        (Runs, _gatheredRuns) = (_gatheredRuns, Runs);
    }

    private bool IsGathered(Texture texture)
    {
        foreach (QuadRun run in _gatheredRuns)
        {
            if (run.Texture == texture)
                return true;
        }
        return false;
    }

    internal void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }
}
