using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Kit.Shapes;

namespace Glimmerhaven.Tests.Content.Props.Store;

public sealed class GoodsTests
{
    public static TheoryData<int> Products => [.. StoreCatalogue.Products.Select(product => product.Id)];

    /// <summary>
    /// A print shows mirrored on a face whose texture runs the other way round from the face's corners, as on the back of
    /// a carton that the front's print shows through to; a plain quad shows it the right way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Products))]
    public void No_print_on_a_good_reads_mirrored_from_any_side(int id)
    {
        ProductEntry product = StoreCatalogue.Products[id];
        Material print = new("Print") { Texture = Texture.Paint("Print", 4, 4, _ => { }) };
        Model quad = new("Quad");
        quad.Quad(1, 1, print);
        int readable = Windings(quad.ToMesh()).Select(face => Math.Sign(face.Winding)).Distinct().Single();

        (Vector3 Where, float Winding)[] mirrored =
        [
            .. Windings(product.Model.Mesh).Where(face => Math.Sign(face.Winding) == -readable),
        ];
        Assert.True(
            mirrored.Length == 0,
            $"{product.Kind} shows its print mirrored at {mirrored.FirstOrDefault().Where}"
        );
    }

    /// <summary>For each printed face, its middle and how its texture turns against its corners, from its front.</summary>
    private static IEnumerable<(Vector3 Where, float Winding)> Windings(Mesh mesh) =>
        from section in mesh.Sections
        where section.Material.Texture is not null
        from corner in Enumerable.Range(0, section.Indices.Length / 3)
        let a = section.Vertices[section.Indices[3 * corner]]
        let b = section.Vertices[section.Indices[3 * corner + 1]]
        let c = section.Vertices[section.Indices[3 * corner + 2]]
        let area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length()
        let across = b.Uv - a.Uv
        let down = c.Uv - a.Uv
        let turn = across.X * down.Y - across.Y * down.X
        // Faces across which the print does not change, such as a carton's sides, read neither way.
        where area > 1e-9f && MathF.Abs(turn) > 1e-6f
        select ((a.Position + b.Position + c.Position) / 3, turn);
}
