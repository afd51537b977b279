namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// A corner of a triangle. Its colour multiplies the material's, and is kept in a byte a channel, as the graphics card
/// takes it: the meshes of a place held a quarter of the game's memory, a third of it in colours kept as floats.
/// </summary>
public readonly record struct Vertex
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        (Position, Normal, Uv) = (position, normal, uv);
        Packed = new PackedColor(color);
    }

    public Vector3 Position { get; init; }

    public Vector3 Normal { get; init; }

    public Vector2 Uv { get; init; }

    public Color Color
    {
        get => Packed.ToColor();
        init => Packed = new PackedColor(value);
    }

    /// <summary>The colour as it is kept.</summary>
    public PackedColor Packed { get; private init; }
}

/// <summary>
/// The triangles of a mesh that share a material. Seen from its front, a triangle's corners a, b, c run clockwise,
/// so that the cross product of b - a and c - a is its normal.
/// </summary>
public sealed record MeshSection(Vertex[] Vertices, int[] Indices, Material Material);

/// <summary>A shape that never changes, so worlds and threads can share it.</summary>
public sealed class Mesh
{
    private readonly Lazy<ulong> _fingerprint;

    /// <param name="coarse">
    /// A plainer shape drawn in its place from where the two cannot be told apart, with a section in the same material
    /// for each of its own. It may have a coarse shape of its own, for further away still.
    /// </param>
    /// <param name="coarseStrays">How far, in metres, the plainer shape strays from this one at most.</param>
    public Mesh(
        string name,
        IReadOnlyList<MeshSection> sections,
        IReadOnlyList<OrientedBox> solids,
        Mesh? coarse = null,
        float coarseStrays = 0
    )
    {
        if (
            coarse is not null
            && !coarse.Sections.Select(section => section.Material).SequenceEqual(sections.Select(s => s.Material))
        )
            throw new ArgumentException($"The coarse shape of {name} has other materials than its own.");
        (Name, Sections, Solids, Coarse, CoarseStrays) = (name, sections, solids, coarse, coarseStrays);
        _fingerprint = new Lazy<ulong>(TakeFingerprint);
        Bounds = Bounds.Empty;
        foreach (MeshSection section in sections)
        {
            foreach (Vertex vertex in section.Vertices)
                Bounds = Bounds.Including(vertex.Position);
        }
    }

    public string Name { get; }

    public IReadOnlyList<MeshSection> Sections { get; }

    /// <summary>A few boxes that stand in for the shape when shadows are baked.</summary>
    public IReadOnlyList<OrientedBox> Solids { get; }

    public Bounds Bounds { get; }

    /// <summary>The shape that is drawn when the mesh is far enough away, if it has one.</summary>
    public Mesh? Coarse { get; }

    /// <summary>How far the coarse shape strays from this one, which decides from how far it may be drawn instead.</summary>
    public float CoarseStrays { get; }

    /// <summary>The same for meshes of the same shape, whatever their materials.</summary>
    internal ulong Fingerprint => _fingerprint.Value;

    public override string ToString() => Name;

    private ulong TakeFingerprint()
    {
        Fingerprint print = new();
        print.Add<OrientedBox>([.. Solids]);
        foreach (MeshSection section in Sections)
        {
            print.Add<Vertex>(section.Vertices);
            print.Add<int>(section.Indices);
        }
        return print.Value;
    }
}
