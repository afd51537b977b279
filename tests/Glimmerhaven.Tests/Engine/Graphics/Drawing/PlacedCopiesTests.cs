/*
 * Checks how `PlacedCopies` turns a batch of mesh instances into ready vertices and indices, and
 * which batches it takes at all. The first test works out each corner's place and colour anew from
 * the instance's model, ambient and slant, and compares them with what `Add` wrote; the second
 * asks only `Takes`. Both get their mesh from `Triangle`.
 */
using Glimmerhaven.Engine.Graphics.Drawing;

namespace Glimmerhaven.Tests.Engine.Graphics.Drawing;

public sealed class PlacedCopiesTests
{
    /// <summary>
    /// Three unlike channels, so that a mix-up between them shows.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.4f, 0.3f);

    /// <summary>
    /// Each copy's corners are where its model puts them, numbered after the copies before, and lit as the moving
    /// meshes' shader lights them: the ambient times one plus the turned normal along the slant. A glow is not lit.
    /// </summary>
    [Theory]
    [InlineData(Shading.Lit)]
    [InlineData(Shading.Glowing)]
    public void Copies_are_put_in_place_and_lit_as_instances_would_be(Shading shading)
    {
        Material material = new("Box paint", shading);
        MeshSection section = Triangle(3, material);
        // Turns first and moves after; the other way round the copy would swing about the origin.
        // The quarter turn brings the normal from the z axis onto x, where this copy's slant lies,
        // so a normal left unturned would give a product of zero and the wrong light.
        Matrix4x4 turned = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, 4);
        MeshInstance[] copies =
        [
            new(Matrix4x4.CreateTranslation(2, 0, 0), new Vector3(0.8f), new Vector3(0, 0, 0.5f)),
            new(turned, new Vector3(0.6f, 0.7f, 0.8f), new Vector3(0.5f, 0, 0)),
        ];
        PlacedCopies placed = new();

        placed.Add(new MeshBatch(section, material, [.. copies]));

        PlacedBatch batch = Assert.Single(placed.Batches.ToArray());
        Assert.Equal(
            (section, material, 2, 0, 6),
            (batch.Section, batch.Material, batch.Copies, batch.FirstIndex, batch.IndexCount)
        );
        // The second copy's 0, 1, 2 are raised by the three corners before it to 3, 4, 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], placed.Indices.ToArray());
        for (int copy = 0; copy < copies.Length; copy++)
        {
            MeshInstance instance = copies[copy];
            Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Forward, instance.Model));
            Vector3 light =
                shading == Shading.Glowing ? Vector3.One : instance.Ambient * (1 + Vector3.Dot(normal, instance.Slant));
            for (int corner = 0; corner < 3; corner++)
            {
                PlacedVertex vertex = placed.Vertices[copy * 3 + corner];
                Assert.Equal(Vector3.Transform(section.Vertices[corner].Position, instance.Model), vertex.Position);
                Assert.Equal(section.Vertices[corner].Uv, vertex.Uv);
                // Light scales the colour channels only; the fourth factor of 1 leaves the alpha
                // as the corner has it.
                Vector4 expected = section.Vertices[corner].Color.ToVector4() * new Vector4(light, 1);
                Assert.True(Vector4.Distance(expected, vertex.Color) < 1e-5f, $"{vertex.Color} for {expected}");
            }
        }

        // Vertices and indices must go along with the batches, or the next batch added would not
        // start at index 0.
        placed.Clear();
        Assert.True(placed.Batches.IsEmpty && placed.Vertices.IsEmpty && placed.Indices.IsEmpty);
    }

    /// <summary>Only copies of a small opaque mesh, more than one, are placed beforehand; the rest stay instances.</summary>
    [Theory]
    [InlineData(2, 3, Shading.Lit, true)]
    [InlineData(40, 48, Shading.Cutout, true)]
    [InlineData(2, 48, Shading.Glowing, true)]
    [InlineData(1, 3, Shading.Lit, false)]
    [InlineData(2, 49, Shading.Lit, false)]
    [InlineData(2, 3, Shading.Translucent, false)]
    public void Only_several_copies_of_a_small_opaque_mesh_are_placed(
        int copies,
        int corners,
        Shading shading,
        bool isPlaced
    )
    {
        Material material = new("Paint", shading);
        MeshInstance copy = new(Matrix4x4.Identity, Vector3.One, Vector3.Zero);
        MeshBatch batch = new(Triangle(corners, material), material, [.. Enumerable.Repeat(copy, copies)]);

        // The rows pin both limits: two copies are enough and one is not, 48 corners are taken and
        // 49 are not. Forty copies of 48 corners, 1920 in all, still pass, so the corner limit is
        // for one copy and not for the batch.
        Assert.Equal(isPlaced, PlacedCopies.Takes(batch));
    }

    /// <summary>A fan of triangles with so many corners, facing -z, in a grey that its corners carry.</summary>
    private static MeshSection Triangle(int corners, Material material)
    {
        // Every corner gets its own position and `Uv`, so that corners written in the wrong order
        // show.
        Vertex[] vertices =
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => new Vertex(
                    new Vector3(MathF.Cos(i), MathF.Sin(i), 0.1f * i),
                    Vector3.Forward,
                    new Vector2(i, 1),
                    Grey
                )),
        ];
        // All triangles share corner 0, which gives two fewer triangles than corners: 3 corners
        // make 0, 1, 2 alone, and 48 make 46 triangles. Fewer than 2 corners would make the count
        // negative and throw.
        int[] indices = [.. Enumerable.Range(1, corners - 2).SelectMany(i => new[] { 0, i, i + 1 })];
        return new MeshSection(vertices, indices, material);
    }
}
