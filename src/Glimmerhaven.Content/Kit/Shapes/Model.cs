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
internal sealed partial class Model(string name)
{
    private readonly List<Part> _parts = [];

    /// <summary>Includes a finished mesh.</summary>
    public Part Add(Mesh mesh) => Add(new Part(mesh.Sections, mesh.Solids));

    /// <summary>Includes a prop's mesh, without its lamp.</summary>
    public Part Add(Prop prop) => Add(prop.Mesh);

    /// <summary>Includes several parts that are then placed as one.</summary>
    public Part Group(Action<Model> build)
    {
        Model group = new(name);
        build(group);
        return Add(group.ToMesh());
    }

    /// <summary>The mesh has a section for each material, in the order of their first use.</summary>
    public Mesh ToMesh() =>
        new(
            name,
            [.. _parts.SelectMany(part => part.Sections).GroupBy(section => section.Material).Select(Merged)],
            SolidPicker.Pick([.. _parts.SelectMany(part => part.Solids)])
        );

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

    /// <param name="fill">How much of its bounds the shape fills along each axis, which sizes its solid.</param>
    private Part Add(Shape shape, Finish finish, Vector3 fill)
    {
        MeshSection section = shape.ToSection(finish);
        Bounds bounds = section.Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
        bool isSolid = fill != Vector3.Zero && finish.Material.Shading == Shading.Lit && section.Vertices.Length > 0;
        return Add(
            new Part(
                [section],
                isSolid ? [new OrientedBox(bounds.Center, bounds.Size * fill, Quaternion.Identity)] : []
            )
        );
    }

    private static MeshSection Merged(IGrouping<Material, MeshSection> sections)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (MeshSection section in sections)
        {
            foreach (int index in section.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(section.Vertices);
        }
        return new MeshSection([.. vertices], [.. indices], sections.Key);
    }
}
