/*
 * Builds models shape by shape and checks the meshes, colliders and portraits that come out of
 * them. Shapes with known volumes sit in one table, and the theories look them up by name, build
 * each with its mirror image and compare the enclosed volume with the expected one. The Triangles
 * helper turns a mesh's indexed sections into corner triples for those sums. The later tests
 * follow the chain from a mesh to its Coarse mesh and on to that one's own Coarse, checking what
 * is dropped, shared or kept.
 */
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Kit.Shapes;
using Glimmerhaven.Engine.Graphics.Portraits;
using SkiaSharp;

namespace Glimmerhaven.Tests.Content.Kit;

public sealed class ModelTests : WorldTest
{
    private static readonly Color Paint = Palette.Red;

    /// <summary>
    /// Volumes follow from the arguments: the rod runs from (0, 0, 0) to (0, 3, 4), so its length
    /// is 5 and its volume π · 0.5² · 5 = 1.25π. The ellipsoid takes full widths, giving 4/3 · π ·
    /// 0.5 · 1 · 1.5 = π. The four-sided pyramid has a base of area 2 and a height of 3, so 2 · 3 /
    /// 3 = 2. A new entry joins the closed-shape theory by itself, but must be added to
    /// RoundShapeNames to have its coarse shapes tested.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Part> Build, double Volume)> ClosedShapes = new()
    {
        ["slab"] = (m => m.Slab(1, 2, 3, Paint), 6),
        ["rounded box"] = (m => m.Box(1, 2, 3, Paint, 0.1), 5.95),
        ["rod"] = (m => m.Rod((0, 0, 0), (0, 3, 4), 0.5, Paint), Math.PI * 1.25),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, Paint), Math.PI),
        ["torus"] = (m => m.Torus(2, 0.5, Paint), Math.PI * Math.PI),
        ["tube"] = (m => m.Tube([(0, 0, 0), (0, 2, 0), (0, 5, 0)], 0.5, Paint), Math.PI * 1.25),
        ["concave outline"] = (m => m.Extrude(Paint, 2, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)]), 6),
        ["pyramid"] = (m => m.Cylinder(1, 3, Paint, topRadius: 0, sides: 4), 2),
        ["loft"] = (m => m.Loft(Paint, [Square(0, 0), Square(1, 1), Square(1, 2), Square(0, 3)]), 10.0 / 3),
        ["lump"] = (m => m.Lump(1, Paint, roughness: 0), 3.3),
        ["pillow"] = (m => m.Pillow(2, 2, 1, Paint), 2),
    };

    /// <summary>
    /// The theory data holds names, not delegates, because xUnit can list and run strings as
    /// separate named cases.
    /// </summary>
    public static TheoryData<string> ClosedShapeNames => [.. ClosedShapes.Keys];

    [Theory]
    [MemberData(nameof(ClosedShapeNames))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        Model m = new(name);
        // Turning and moving the part before mirroring puts it off the origin at a slant, so a
        // hole or a wrongly placed mirror image shows up in the volume.
        ClosedShapes[name].Build(m).Turn(20, 30, 40).At(5, 1, 2).MirrorX();

        // Each triangle spans a signed tetrahedron with the origin, and over a closed surface
        // these add up to the enclosed volume wherever it stands. Faces wound inwards count as
        // negative, so a mirror image that kept the old winding would cancel its twin and bring
        // the sum to about zero.
        double volume = Triangles(m.ToMesh())
            .Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position)) / 6);

        // The volume is doubled because the model holds the shape and its mirror image. The ten
        // percent either way leaves room for flat facets standing in for curves.
        Assert.InRange(volume / (2 * ClosedShapes[name].Volume), 0.9, 1.1);
    }

    public static TheoryData<string> RoundShapeNames => ["rounded box", "rod", "ellipsoid", "torus", "tube"];

    [Theory]
    [MemberData(nameof(RoundShapeNames))]
    public void A_round_shape_has_a_closed_coarse_shape_of_far_fewer_triangles_that_spans_as_far(string name)
    {
        Model m = new(name);
        ClosedShapes[name].Build(m).Turn(20, 30, 40).At(5, 1, 2).MirrorX();
        Mesh mesh = m.ToMesh();

        Mesh coarse = Assert.IsType<Mesh>(mesh.Coarse);
        double volume = Triangles(coarse)
            .Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position)) / 6);
        // Fewer facets cut more off a curve, so the range reaches further below the true volume
        // than above it.
        Assert.InRange(volume / (2 * ClosedShapes[name].Volume), 0.75, 1.05);
        Assert.InRange(Triangles(coarse).Count(), 1, Triangles(mesh).Count() * 0.6);
        // The coarse shape may not poke out of the fine one by more than a hundredth, while the
        // next check stops it from shrinking by more than 12% of the diagonal.
        Assert.True(mesh.Bounds.Grown(0.01f).Contains(coarse.Bounds), $"{coarse.Bounds} outgrows {mesh.Bounds}");
        Near.Equal(mesh.Bounds.Size, coarse.Bounds.Size, mesh.Bounds.Size.Length() * 0.12f);
        Assert.InRange(mesh.CoarseStrays, 0.001f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(RoundShapeNames))]
    public void A_round_shape_has_a_plainest_shape_for_further_away_that_is_closed_fewer_still_and_spans_as_far(
        string name
    )
    {
        Model m = new(name);
        ClosedShapes[name].Build(m).Turn(20, 30, 40).At(5, 1, 2).MirrorX();
        Mesh coarse = Assert.IsType<Mesh>(m.ToMesh().Coarse);

        Mesh far = Assert.IsType<Mesh>(coarse.Coarse);
        double volume = Triangles(far)
            .Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position)) / 6);
        // The bounds are wider than for the first coarse shape, as this second step may change the
        // volume much more; a shape turned inside out would still give a negative ratio and fail.
        Assert.InRange(volume / (2 * ClosedShapes[name].Volume), 0.35, 1.2);
        Assert.InRange(Triangles(far).Count(), 1, Triangles(coarse).Count() * 0.8);
        Assert.Equal(coarse.Sections.Select(s => s.Material), far.Sections.Select(s => s.Material));
        Near.Equal(coarse.Bounds.Center, far.Bounds.Center, coarse.Bounds.Size.Length() * 0.1f);
        Near.Equal(coarse.Bounds.Size, far.Bounds.Size, coarse.Bounds.Size.Length() * 0.2f);
        // The distance is read from the coarse mesh, since each mesh records how far its own
        // Coarse strays from it.
        Assert.InRange(coarse.CoarseStrays, 0.001f, coarse.Bounds.Size.Length() * 0.2f);
    }

    [Fact]
    public void A_packs_plainest_shape_is_a_box_that_keeps_its_print_where_it_was()
    {
        Model m = new("Pack");
        m.Box(0.2, 0.3, 0.1, Paint, 0.04);
        Mesh coarse = Assert.IsType<Mesh>(m.ToMesh().Coarse);

        Mesh far = Assert.IsType<Mesh>(coarse.Coarse);
        // Six faces of two triangles each: the rounded edges are gone.
        Assert.Equal(12, Triangles(far).Count());
        Near.Equal(m.ToMesh().Bounds.Size, far.Bounds.Size, 1e-4f);
        // On the front face the print runs against both axes: the corner at (0.1, 0.15) gives 0.5
        // - 0.5 = 0 for both coordinates, and the one at (-0.1, -0.15) gives 1.
        foreach (Vertex corner in far.Sections[0].Vertices.Where(v => v.Normal == Vector3.Forward))
            Near.Equal(
                new Vector3(new Vector2(0.5f) - corner.Position.AsVector2() / new Vector2(0.2f, 0.3f), 0),
                new Vector3(corner.Uv, 0),
                1e-4f
            );
        Assert.InRange(coarse.CoarseStrays, 0.04f, 0.05f);
    }

    [Fact]
    public void A_plainest_shape_drops_what_is_small_beside_the_whole_and_says_it_strays_as_far()
    {
        Model m = new("Tin");
        m.Cylinder(0.05, 0.2, Paint).On(0, 0, 0);
        // The ball's centre is 0.05 from the can's axis, as 0.04² + 0.03² = 0.05², so it sits
        // right on the can's side and sticks out of it.
        m.Ball(0.008, Finish.Glow(Palette.Brass)).At(0.04, 0.1, 0.03);
        Mesh coarse = Assert.IsType<Mesh>(m.ToMesh().Coarse);

        Mesh far = Assert.IsType<Mesh>(coarse.Coarse);
        // Sign turns each index count into 1 for a section with triangles and 0 for an empty one.
        // The far shape empties the ball's section but does not remove it, so sections still match
        // materials by position.
        Assert.Equal([1, 1], coarse.Sections.Select(s => Math.Sign(s.Indices.Length)));
        Assert.Equal([1, 0], far.Sections.Select(s => Math.Sign(s.Indices.Length)));
        Assert.InRange(coarse.CoarseStrays, 0.016f, 0.03f);
    }

    [Fact]
    public void A_coarse_shape_drops_small_details_within_the_rest_but_keeps_each_material_in_its_place()
    {
        Model m = new("Tin");
        m.Ball(0.01, Finish.Glow(Palette.Brass)).At(0.04, 0.1, 0);
        m.Cylinder(0.05, 0.2, Paint).On(0, 0, 0);
        // Smaller than the brass ball, yet kept: it floats well above the can, and dropping it
        // would lower the top of the bounds.
        m.Ball(0.005, Finish.Glass(Palette.Ink)).At(0, 0.5, 0);
        Mesh mesh = m.ToMesh();

        Mesh coarse = Assert.IsType<Mesh>(mesh.Coarse);
        Assert.Equal(mesh.Sections.Select(s => s.Material), coarse.Sections.Select(s => s.Material));
        Assert.Equal([0, 1, 1], coarse.Sections.Select(s => Math.Sign(s.Indices.Length)));
        Assert.Equal(mesh.Bounds.Max.Y, coarse.Bounds.Max.Y, 1e-3f);
        Assert.InRange(mesh.CoarseStrays, 0.018f, 0.021f);
    }

    [Fact]
    public void What_has_nothing_to_make_plainer_has_no_coarse_shape_and_a_plain_section_is_shared()
    {
        Model sharp = new("Crate");
        sharp.Slab(1, 1, 1, Paint);
        sharp.Extrude(Palette.Oak, 0.1, [(0, 0), (0, 1), (1, 0)]);
        Assert.Null(sharp.ToMesh().Coarse);

        Model mixed = new("Tray");
        mixed.Slab(1, 0.1, 1, Palette.Oak);
        mixed.Ball(0.3, Finish.Glow(Paint)).At(0, 0.3, 0);
        Mesh mesh = mixed.ToMesh();
        // A section with nothing to simplify is the same object in both meshes, so changing it
        // through one would change the other.
        Assert.Same(mesh.Sections[0], mesh.Coarse?.Sections[0]);
        Assert.NotSame(mesh.Sections[1], mesh.Coarse?.Sections[1]);
    }

    [Fact]
    public void Only_large_opaque_parts_that_add_to_the_outline_become_solids()
    {
        Model m = new("Table");
        // The quarter turn swaps width and depth, so the collider measures 2 by 0.1 by 1, and
        // standing on 0.7 puts its centre at 0.75. The thin slab, the small ball and the glowing
        // box must add no collider.
        m.Box(1, 0.1, 2, Paint).Turn(y: 90).On(0, 0.7, 0);
        m.Slab(0.5, 0.02, 0.5, Paint).On(0, 0.8, 0);
        m.Ball(0.02, Paint).At(0, 1, 0);
        m.Box(1, 1, 1, Finish.Glow(Paint)).At(0, 3, 0);

        Bounds collider = Assert.Single(m.ToProp().Colliders);

        Near.Equal(new Vector3(0, 0.75f, 0), collider.Center);
        Near.Equal(new Vector3(2, 0.1f, 1), collider.Size);
    }

    [Fact]
    public void A_portrait_shows_a_picture_the_right_way_round_on_a_clear_ground()
    {
        Model m = new("Picture");
        m.Quad(
            1,
            1,
            Sketch.Paint(
                "Corner",
                100,
                Color.Hex(0x0000FF),
                s => s.Rect(0, 0, 50, 50, Color.Hex(0xFF0000)),
                Shading.Glowing
            )
        );

        using SKBitmap portrait = SKBitmap.FromImage(Portrait.Of(m.ToMesh(), 40, yaw: 0, pitch: 0).Image);

        // Red fills only the top left quarter of the sketch. A mirrored picture would bring it to
        // (30, 10) and an upside-down one to (10, 30).
        Assert.Equal(SKColors.Red, portrait.GetPixel(10, 10));
        Assert.Equal(SKColors.Blue, portrait.GetPixel(30, 10));
        Assert.Equal(SKColors.Blue, portrait.GetPixel(10, 30));
        Assert.Equal(0, portrait.GetPixel(0, 0).Alpha);
    }

    [Fact]
    public void Every_model_in_the_content_builds_with_sound_numbers() => Assert.All(Showroom.Exhibits, exhibit =>
        {
            Vertex[] vertices = [.. exhibit.Build().Sections.SelectMany(section => section.Vertices)];
            Assert.NotEmpty(vertices);
            // A NaN or infinity in any coordinate makes the length non-finite, and a NaN normal
            // fails the comparison just as a zero one does.
            Assert.True(
                vertices.All(vertex => float.IsFinite(vertex.Position.Length()) && vertex.Normal.Length() > 0.9f),
                exhibit.Name
            );
        });

    /// <summary>
    /// The corners lie on the axes, so the area is 2 · reach². A reach of 0 shrinks the ring to a
    /// point, which is how the loft closes at both ends: 2/3 + 2 + 2/3 = 10/3.
    /// </summary>
    private static Point[] Square(double reach, double y) =>
        [(reach, y, 0), (0, y, reach), (-reach, y, 0), (0, y, -reach)];

    /// <summary>
    /// Indices count within their own section, so corners are looked up in that section's vertices.
    /// An index count that is not a multiple of three would throw on the last chunk.
    /// </summary>
    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        from section in mesh.Sections
        from corners in section.Indices.Chunk(3)
        select (section.Vertices[corners[0]], section.Vertices[corners[1]], section.Vertices[corners[2]]);
}
