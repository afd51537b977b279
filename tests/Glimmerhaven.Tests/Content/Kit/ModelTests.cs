using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Kit.Shapes;
using Glimmerhaven.Engine.Graphics.Portraits;
using SkiaSharp;

namespace Glimmerhaven.Tests.Content.Kit;

public sealed class ModelTests : WorldTest
{
    private static readonly Color Paint = Palette.Red;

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

    public static TheoryData<string> ClosedShapeNames => [.. ClosedShapes.Keys];

    [Theory]
    [MemberData(nameof(ClosedShapeNames))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        Model m = new(name);
        ClosedShapes[name].Build(m).Turn(20, 30, 40).At(5, 1, 2).MirrorX();

        double volume = Triangles(m.ToMesh())
            .Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position)) / 6);

        Assert.InRange(volume / (2 * ClosedShapes[name].Volume), 0.9, 1.1);
    }

    [Fact]
    public void Only_large_opaque_parts_that_add_to_the_outline_become_solids()
    {
        Model m = new("Table");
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
            Assert.True(
                vertices.All(vertex => float.IsFinite(vertex.Position.Length()) && vertex.Normal.Length() > 0.9f),
                exhibit.Name
            );
        });

    private static Point[] Square(double reach, double y) =>
        [(reach, y, 0), (0, y, reach), (-reach, y, 0), (0, y, -reach)];

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        from section in mesh.Sections
        from corners in section.Indices.Chunk(3)
        select (section.Vertices[corners[0]], section.Vertices[corners[1]], section.Vertices[corners[2]]);
}
