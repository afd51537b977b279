using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// The goods on sale, each one unit as it stands on a shelf: its origin on the shelf at the centre of its footprint,
/// its printed front towards +z. Each is small enough for its place in the arrangement of its shelf.
/// </summary>
internal static partial class Goods
{
    /// <summary>Enough sides for a tin or a tub to look round close up.</summary>
    private const int RoundSides = 16;

    /// <summary>
    /// A carton whose front and back show the print, each the right way round, and whose sides take the print's edge
    /// colour.
    /// </summary>
    private static Part Carton(this Model m, double width, double height, double depth, Material print) =>
        m.ReadableFromBehind(carton => carton.Box(width, height, depth, print, round: 0.005)).On(0, 0, 0);

    /// <summary>
    /// Builds a part whose print, laid on its front, shows through to its back as in a mirror, and turns the print on
    /// each face that looks backwards left for right, so that it reads from behind as it does from the front.
    /// </summary>
    private static Part ReadableFromBehind(this Model m, Action<Model> build)
    {
        Model part = new("Printed part");
        build(part);
        Mesh mesh = part.ToMesh();
        return m.Add(new Mesh(mesh.Name, [.. mesh.Sections.Select(TurnedOnTheBack)], mesh.Solids));
    }

    /// <summary>A face looks backwards when its corners' normals lean this far towards -z.</summary>
    private const float Backwards = -0.3f;

    private static MeshSection TurnedOnTheBack(MeshSection section)
    {
        if (section.Material.Texture is null)
            return section;
        List<Vertex> vertices = [.. section.Vertices];
        int[] indices = [.. section.Indices];
        for (int corner = 0; corner < indices.Length; corner += 3)
        {
            Vertex[] triangle = [.. indices.AsSpan(corner, 3).ToArray().Select(index => section.Vertices[index])];
            if (triangle.Sum(vertex => vertex.Normal.Z) / 3 > Backwards)
                continue;
            // Its own corners, as the faces beside it keep theirs.
            foreach ((int i, Vertex vertex) in triangle.Index())
            {
                indices[corner + i] = vertices.Count;
                vertices.Add(vertex with { Uv = new Vector2(1 - vertex.Uv.X, vertex.Uv.Y) });
            }
        }
        return new MeshSection([.. vertices], indices, section.Material);
    }

    /// <summary>A printed band round a tin or a jar, a hair proud of its body.</summary>
    private static Part Band(this Model m, double radius, double from, double to, Material print) =>
        m.Lathe(print, [(radius + 0.0008, from), (radius + 0.0008, to)], sides: RoundSides);

    /// <summary>A round sticker on fruit, tipped back to lie on the skin.</summary>
    private static Part Sticker(this Model m, string brand, Color ground, Color ink) =>
        m.Disc(0.011, Packaging.Print($"{brand} sticker", 100, ground, p =>
            {
                p.Ring(50, 50, 44, 6, ink);
                p.Text(brand, 50, 60, 26, ink, 80);
            }));

    /// <summary>The usual front of a carton: the brand on a band at the top, a picture under it.</summary>
    private static Material Front(
        string name,
        string brand,
        int width,
        Color ground,
        Color band,
        Color ink,
        Action<Packaging> picture
    ) => Packaging.Print(name, width, ground, p =>
        {
            picture(p);
            p.Rect(0, 6, width, 24, band);
            p.Text(brand, width / 2.0, 25, 18, ink, width - 8);
        });
}
