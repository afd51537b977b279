namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>
/// A piece of a model and its copies. Each call acts on all the copies so far, about the model's origin, so the usual
/// order is: scale, turn, move, then mirror or repeat.
/// </summary>
/// <param name="coarse">The plainer shape of each section, for when the model looks small.</param>
/// <param name="strays">How far, in metres, the plainer shape strays from this one at most.</param>
/// <param name="far">The plainest shape of each section, a box or a prism of few sides, for further away still.</param>
/// <param name="farStrays">How far, in metres, the plainest shape strays from the plainer one at most.</param>
internal sealed class Part(
    IReadOnlyList<MeshSection> sections,
    IReadOnlyList<MeshSection> coarse,
    float strays,
    IReadOnlyList<MeshSection> far,
    float farStrays,
    IReadOnlyList<OrientedBox> solids
)
{
    private List<Matrix4x4> _copies = [Matrix4x4.Identity];
    private IReadOnlyList<OrientedBox> _solids = solids;

    public IEnumerable<MeshSection> Sections =>
        _copies.SelectMany(copy => sections.Select(section => Transformed(section, copy)));

    /// <summary>Each copy's sections in their plain and plainest shapes beside their own, in the same order.</summary>
    public IEnumerable<Piece> Pieces =>
        _copies.SelectMany(copy => sections.Select((fine, i) => Transformed(fine, coarse[i], far[i], copy)));

    public IEnumerable<OrientedBox> Solids => _copies.SelectMany(copy => _solids.Select(box => Transformed(box, copy)));

    /// <summary>Moves the part by this much.</summary>
    public Part At(double x, double y, double z) => At((x, y, z));

    public Part At(Point offset) => Apply(Matrix4x4.CreateTranslation(offset.Vector));

    /// <summary>Like <see cref="At(double, double, double)"/>, but rests the part's lowest point at the height y.</summary>
    public Part On(double x, double y, double z) =>
        At(x, y - Sections.SelectMany(section => section.Vertices).Min(vertex => vertex.Position.Y), z);

    /// <summary>In degrees, applied as z, x, y. Positive x tips the top forward, and positive z tips it towards -x.</summary>
    public Part Turn(double x = 0, double y = 0, double z = 0) => Turn(Quaternion.Euler((float)x, (float)y, (float)z));

    public Part Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    public Part Scale(double factor) => Scale(factor, factor, factor);

    public Part Scale(double x, double y, double z) => Apply(Matrix4x4.CreateScale(new Point(x, y, z).Vector));

    /// <summary>Adds a mirror image on the other side, left for right.</summary>
    public Part MirrorX() => Copy(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    public Part MirrorY() => Copy(2, i => Matrix4x4.CreateScale(1, 1 - 2 * i, 1));

    public Part MirrorZ() => Copy(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Mirrors the part into all four corners, as for legs.</summary>
    public Part Corners() => MirrorX().MirrorZ();

    /// <summary>Makes a row of <paramref name="count"/>, each a step further than the last.</summary>
    public Part Repeat(int count, double x = 0, double y = 0, double z = 0) =>
        Copy(count, i => Matrix4x4.CreateTranslation(new Point(x, y, z).Vector * i));

    /// <summary>Makes a row along x that is centred on the part.</summary>
    public Part Row(int count, double step) => Repeat(count, step).At(-step * (count - 1) / 2, 0, 0);

    /// <summary>Makes a ring of <paramref name="count"/> round the y axis.</summary>
    public Part Around(int count) => Copy(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Keeps the part out of the mesh's solids, so that it neither casts a baked shadow nor collides.</summary>
    public Part NotSolid()
    {
        _solids = [];
        return this;
    }

    private Part Apply(Matrix4x4 matrix) => Copy(1, _ => matrix);

    private Part Copy(int count, Func<int, Matrix4x4> placement)
    {
        _copies = [.. Enumerable.Range(0, count).SelectMany(i => _copies.Select(copy => copy * placement(i)))];
        return this;
    }

    /// <summary>A section that has no plainer shape stays one section, the same in each.</summary>
    private Piece Transformed(MeshSection fine, MeshSection coarse, MeshSection far, Matrix4x4 matrix)
    {
        MeshSection moved = Transformed(fine, matrix);
        MeshSection plain = ReferenceEquals(fine, coarse) ? moved : Transformed(coarse, matrix);
        MeshSection plainest = ReferenceEquals(far, coarse) ? plain : Transformed(far, matrix);
        float stretch = MathF.Max(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            MathF.Max(
                new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
                new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()
            )
        );
        return new Piece(moved, plain, strays * stretch, plainest, farStrays * stretch);
    }

    private static MeshSection Transformed(MeshSection section, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Vertex[] vertices = Array.ConvertAll(section.Vertices, vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            }
        );

        // A mirror turns every triangle inside out, which reading the corners backwards undoes.
        int[] indices = matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(section.Indices)] : section.Indices;
        return new MeshSection(vertices, indices, section.Material);
    }

    private static OrientedBox Transformed(OrientedBox box, Matrix4x4 matrix)
    {
        Vector3 Axis(Vector3 axis) => Vector3.TransformNormal(box.Rotation * axis, matrix);
        (Vector3 x, Vector3 y, Vector3 z) = (Axis(Vector3.Right), Axis(Vector3.Up), Axis(Vector3.Forward));
        return new OrientedBox(
            Vector3.Transform(box.Center, matrix),
            box.Size * new Vector3(x.Length(), y.Length(), z.Length()),
            Quaternion.Facing(z, y)
        );
    }
}

/// <summary>
/// A section of one copy of a part, in its own shape, its plain one and its plainest one, and how far each lies from the
/// one before.
/// </summary>
internal readonly record struct Piece(
    MeshSection Fine,
    MeshSection Coarse,
    float Strays,
    MeshSection Far,
    float FarStrays
);
