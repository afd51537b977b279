namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>
/// Builds a mesh from simple parts, in metres and degrees. Each shape starts centred on the origin unless it says
/// otherwise, and is then put in place through its <see cref="Part"/>. The front is +z; seen from there, +x is left.
/// </summary>
/// <example>
/// <code>
/// Model m = new("Table");
/// m.Box(1.2, 0.04, 0.6, Palette.Oak).On(0, 0.7, 0);
/// m.Rod((0.55, 0, 0.25), (0.5, 0.7, 0.2), 0.015, Palette.Walnut, endRadius: 0.03).Corners();
/// return m.ToProp();
/// </code>
/// </example>
/// <remarks>
/// Each shape is also built plainer, with fewer sides and sharp edges, and the mesh's coarse shape is made of those,
/// without the parts that are too small to show from where it is drawn. Plainest of all, as a box or a prism of few
/// sides round each shape that keeps its texture where it was, and without what is small beside the whole, it makes the
/// coarse shape's own coarse shape, for further away still.
/// </remarks>
internal sealed partial class Model(string name)
{
    /// <summary>
    /// A part that is smaller across than this share of the whole model is left out of its coarse shape, unless it
    /// reaches out beyond the rest.
    /// </summary>
    private const float DetailShare = 0.06f;

    /// <summary>The same for the plainest shape.</summary>
    private const float FarDetailShare = 0.1f;

    private readonly List<Part> _parts = [];

    /// <summary>Includes a finished mesh.</summary>
    public Part Add(Mesh mesh)
    {
        Mesh coarse = mesh.Coarse ?? mesh;
        Mesh far = coarse.Coarse ?? coarse;
        return Add(
            new Part(mesh.Sections, coarse.Sections, mesh.CoarseStrays, far.Sections, coarse.CoarseStrays, mesh.Solids)
        );
    }

    /// <summary>Includes a prop's mesh, without its lamp.</summary>
    public Part Add(Prop prop) => Add(prop.Mesh);

    /// <summary>Includes several parts that are then placed as one.</summary>
    public Part Group(Action<Model> build)
    {
        Model group = new(name);
        build(group);
        return Add(group.ToMesh(keepsDetails: true));
    }

    /// <summary>The mesh has a section for each material, in the order of their first use.</summary>
    public Mesh ToMesh() => ToMesh(keepsDetails: false);

    /// <param name="keepsDetails">Whether the plainer shapes keep the small parts, for a model that is part of another.</param>
    private Mesh ToMesh(bool keepsDetails)
    {
        Piece[] pieces = [.. _parts.SelectMany(part => part.Pieces)];
        IGrouping<Material, MeshSection>[] byMaterial =
        [
            .. pieces.Select(piece => piece.Fine).GroupBy(s => s.Material),
        ];
        Material[] materials = [.. byMaterial.Select(sections => sections.Key)];
        MeshSection[] fine = [.. byMaterial.Select(Merged)];
        (Piece[] kept, float dropped) = keepsDetails ? (pieces, 0) : WithoutDetails(pieces, DetailShare);
        MeshSection[] plain = Sections(materials, fine, byMaterial, kept.Select(piece => piece.Coarse));
        float strays = kept.Select(piece => piece.Strays).Append(dropped).Max();

        (Piece[] farKept, float farDropped) = keepsDetails ? (kept, 0) : WithoutDetails(kept, FarDetailShare);
        MeshSection[] plainest = Sections(
            materials,
            plain,
            materials.Select(material => kept.Select(piece => piece.Coarse).Where(s => s.Material == material)),
            farKept.Select(piece => piece.Far)
        );
        float farStrays = farKept.Select(piece => piece.FarStrays).Append(farDropped).Max();

        // A level that is the same as the one before is left out of the chain.
        Mesh? far = plainest.SequenceEqual(plain) ? null : new Mesh(name, plainest, []);
        (Mesh? coarse, float coarseStrays) = plain.SequenceEqual(fine)
            ? (far, farStrays)
            : (new Mesh(name, plain, [], far, farStrays), strays);
        return new Mesh(
            name,
            fine,
            SolidPicker.Pick([.. _parts.SelectMany(part => part.Solids)]),
            coarse,
            coarseStrays
        );
    }

    /// <summary>
    /// A section for each material of the plainer pieces, where one that is the same as the one before is shared, so that
    /// its near and far copies are drawn together.
    /// </summary>
    /// <param name="before">The merged sections one level less plain.</param>
    /// <param name="pieces">The sections, by material, that those were merged from.</param>
    private static MeshSection[] Sections(
        Material[] materials,
        MeshSection[] before,
        IEnumerable<IEnumerable<MeshSection>> pieces,
        IEnumerable<MeshSection> plainer
    )
    {
        ILookup<Material, MeshSection> byMaterial = plainer.ToLookup(section => section.Material);
        return
        [
            .. pieces.Select(
                (sections, i) =>
                    sections.SequenceEqual(byMaterial[materials[i]])
                        ? before[i]
                        : Merged(byMaterial[materials[i]], materials[i])
            ),
        ];
    }

    /// <summary>The pieces less the small ones that lie within what the others cover, and the size of the largest left out.</summary>
    private static (Piece[] Kept, float Dropped) WithoutDetails(Piece[] pieces, float share)
    {
        Bounds[] bounds = Array.ConvertAll(pieces, piece => BoundsOf(piece.Fine));
        float least = share * Largest(bounds.Aggregate(Bounds.Empty, (all, each) => all.Including(each)).Size);
        Bounds large = bounds
            .Where(each => Largest(each.Size) >= least)
            .Aggregate(Bounds.Empty, (all, each) => all.Including(each))
            .Grown(1e-4f);
        bool[] keeps = [.. bounds.Select(each => Largest(each.Size) >= least || !large.Contains(each))];
        float dropped = bounds.Where((_, i) => !keeps[i]).Select(each => Largest(each.Size)).DefaultIfEmpty().Max();
        return ([.. pieces.Where((_, i) => keeps[i])], dropped);
    }

    private static float Largest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    private static Bounds BoundsOf(MeshSection section) =>
        section.Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));

    /// <summary>A prop that collides where its larger parts are, or as one box if it has none.</summary>
    public Prop ToProp()
    {
        Mesh mesh = ToMesh();
        return new Prop(mesh, mesh.Solids.Count > 0 ? [.. mesh.Solids.Select(SolidPicker.Around)] : [mesh.Bounds]);
    }

    /// <summary>A prop that collides as one box round the whole of it.</summary>
    public Prop ToBoxedProp()
    {
        Mesh mesh = ToMesh();
        return new Prop(mesh, [mesh.Bounds]);
    }

    /// <summary>A prop that collides only in one upright box: a plant's pot, a lamp's pole.</summary>
    public Prop ToProp(double width, double height, double depth) =>
        new(ToMesh(), [Bounds.Around(new Point(0, height / 2, 0).Vector, new Point(width, height, depth).Vector)]);

    /// <summary>A prop that nothing collides with: a rug, a picture.</summary>
    public Prop ToDecor() => new(ToMesh(), []);

    private Part Add(Part part)
    {
        _parts.Add(part);
        return part;
    }

    /// <param name="coarse">The same shape built plainer, if it can be.</param>
    /// <param name="fill">How much of its bounds the shape fills along each axis, which sizes its solid.</param>
    /// <param name="strays">How far the plain shape strays from the other.</param>
    /// <param name="far">The plainest shape, if it is plainer than the plain one.</param>
    /// <param name="farStrays">How far the plainest shape strays from the plain one.</param>
    private Part Add(
        Shape shape,
        Shape? coarse,
        float strays,
        Finish finish,
        Vector3 fill,
        Shape? far = null,
        float farStrays = 0
    )
    {
        MeshSection section = shape.ToSection(finish);
        MeshSection plain = coarse?.ToSection(finish) ?? section;
        Bounds bounds = BoundsOf(section);
        bool isSolid = fill != Vector3.Zero && finish.Material.Shading == Shading.Lit && section.Vertices.Length > 0;
        return Add(
            new Part(
                [section],
                [plain],
                strays,
                [far?.ToSection(finish) ?? plain],
                far is null ? 0 : farStrays,
                isSolid ? [new OrientedBox(bounds.Center, bounds.Size * fill, Quaternion.Identity)] : []
            )
        );
    }

    private Part Add(Shape shape, Finish finish, Vector3 fill) => Add(shape, null, 0, finish, fill);

    private static MeshSection Merged(IGrouping<Material, MeshSection> sections) => Merged(sections, sections.Key);

    private static MeshSection Merged(IEnumerable<MeshSection> sections, Material material)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (MeshSection section in sections)
        {
            foreach (int index in section.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(section.Vertices);
        }
        return new MeshSection([.. vertices], [.. indices], material);
    }
}
