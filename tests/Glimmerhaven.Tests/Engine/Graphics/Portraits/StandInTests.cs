/*
 * Checks the box that StandIn makes for a mesh, both its shape and the picture painted on its
 * faces. A small two-part mesh is built by Post from two calls of Cuboid, and StandIn.For turns it
 * into a textured box. The test first walks the box's triangles, then reads the texture's bytes
 * and looks up single points in them. UvOn links the two halves by turning a point on a face into
 * the place in the texture where its colour must be.
 */
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Tests.Engine.Graphics.Portraits;

public sealed class StandInTests
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    [Fact]
    public void A_stand_in_is_the_box_round_the_mesh_facing_out_and_painted_on_each_face_as_the_mesh_is_seen_through_it()
    {
        Mesh post = Post();
        StandIn standIn = StandIn.For(post);
        // Asking twice for the same mesh must give the same object, so the box and its paint are
        // made once and shared.
        Assert.Same(standIn, StandIn.For(post));

        MeshSection box = Assert.Single(standIn.Box.Sections);
        Assert.Equal(post.Bounds, standIn.Box.Bounds);
        // Six sides of two triangles each.
        Assert.Equal(12, box.Indices.Length / 3);
        for (int i = 0; i < box.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (
                box.Vertices[box.Indices[i]],
                box.Vertices[box.Indices[i + 1]],
                box.Vertices[box.Indices[i + 2]]
            );
            // The cross product depends on the order of the corners, so this ties the winding to
            // the stored normal; a triangle wound the other way would give the opposite vector and
            // a dot product near -1.
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
            Assert.True(Vector3.Dot(facing, a.Normal) > 0.999f, $"Triangle {i / 3} faces {facing}, not {a.Normal}.");
            // Winding and normal could agree and still both point inwards, so the normal is also
            // compared with the direction from the box's centre to the corner.
            Assert.True(Vector3.Dot(a.Position - post.Bounds.Center, a.Normal) > 0, $"Triangle {i / 3} faces inwards.");
        }
        Assert.Equal(0.02f, standIn.Depth, 4);

        Texture paint = box.Material.Texture!;
        byte[] pixels = new byte[paint.Width * paint.Height * 4];
        paint.ReadPixels(pixels);
        // Asked only after the pixels have been read, by which time the painting has to be done.
        Assert.True(standIn.IsReady);
        (Vector3 Normal, Vector3 Point, Color? Seen)[] looks =
        [
            (Vector3.Forward, new(0, 0.05f, 0.05f), Red),
            (Vector3.Forward, new(0, 0.13f, 0.05f), Blue),
            (Vector3.Forward, new(0.045f, 0.13f, 0.05f), null),
            (Vector3.Left, new(-0.05f, 0.03f, 0.02f), Red),
            (Vector3.Up, new(0, 0.14f, 0), Blue),
            (Vector3.Up, new(0.045f, 0.14f, -0.045f), Red),
            (Vector3.Down, new(0.02f, 0, 0.02f), Red),
        ];
        // The points lie off the edges of their faces. At height 0.13 the post reaches only 0.03
        // sideways, so a look at x = 0.045 passes it and meets nothing, while the same offset seen
        // from above falls past the post onto the red block.
        foreach ((Vector3 normal, Vector3 point, Color? seen) in looks)
        {
            Vector2 uv = UvOn(box, normal, point);
            // Row times width plus column, at four bytes a pixel: in a 64 by 64 picture, uv (0.5,
            // 0.25) is row 16, column 32, and so byte 4224.
            int at = ((int)(uv.Y * paint.Height) * paint.Width + (int)(uv.X * paint.Width)) * 4;
            Color painted = new(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
            // Red and Blue hold only 0 and 1, which come back from bytes exactly, so they can be
            // compared without a tolerance. Where nothing is seen, only the alpha counts.
            Assert.True(
                seen is { } color ? painted == color : painted.A == 0,
                $"Seen along {-normal} at {point}: {painted}, not {(seen?.ToString() ?? "nothing")}."
            );
        }
    }

    /// <summary>
    /// A red block 10 cm across with a blue post 6 cm across and 4 cm high on top: the post's foot lies 2 cm within the
    /// box round them both.
    /// </summary>
    internal static Mesh Post()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Cuboid(new Vector3(-0.05f, 0, -0.05f), new Vector3(0.05f, 0.1f, 0.05f), Red, vertices, indices);
        Cuboid(new Vector3(-0.03f, 0.1f, -0.03f), new Vector3(0.03f, 0.14f, 0.03f), Blue, vertices, indices);
        return new Mesh("Post", [new MeshSection([.. vertices], [.. indices], Material.Plain)], []);
    }

    /// <summary>The corners of a box's faces, each seen from outside clockwise from its bottom left.</summary>
    private static void Cuboid(Vector3 min, Vector3 max, Color color, List<Vertex> vertices, List<int> indices)
    {
        (Vector3 centre, Vector3 half) = ((min + max) / 2, (max - min) / 2);
        foreach ((Vector3 normal, Vector3 up) in Faces)
        {
            // The up direction has to be at right angles to the normal; if they were parallel,
            // this would be zero and the face would collapse to a line.
            Vector3 right = Vector3.Cross(normal, up);
            Vector3 middle = centre + normal * Extent(half, normal);
            (Vector3 across, Vector3 rise) = (right * Extent(half, right), up * Extent(half, up));
            // Faces share no corners, since each corner carries its own face's normal. The indices
            // therefore count from the vertices already in the list, which also lets two cuboids
            // go into one section.
            int first = vertices.Count;
            foreach (
                Vector3 corner in (ReadOnlySpan<Vector3>)[-across - rise, -across + rise, across + rise, across - rise]
            )
                vertices.Add(new Vertex(middle + corner, normal, default, color));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.Forward, Vector3.Up),
        (Vector3.Back, Vector3.Up),
        (Vector3.Right, Vector3.Up),
        (Vector3.Left, Vector3.Up),
        (Vector3.Up, Vector3.Back),
        (Vector3.Down, Vector3.Forward),
    ];

    /// <summary>
    /// Picks the half size along an axis. The absolute value keeps it positive for axes such as
    /// Down, which would otherwise put the face on the opposite side: for the post, half is (0.03,
    /// 0.02, 0.03), so Up and Down both give 0.02.
    /// </summary>
    private static float Extent(Vector3 half, Vector3 axis) => MathF.Abs(Vector3.Dot(half, axis));

    /// <summary>Where a point on the face of the box with a normal lies in its paint, by the face's corners.</summary>
    private static Vector2 UvOn(MeshSection box, Vector3 normal, Vector3 point)
    {
        // Takes the first triangle whose first corner has exactly this normal, and throws if the
        // box has no such face.
        int first =
            Enumerable.Range(0, box.Indices.Length / 3).First(t => box.Vertices[box.Indices[t * 3]].Normal == normal)
            * 3;
        (Vertex a, Vertex b, Vertex c) = (
            box.Vertices[box.Indices[first]],
            box.Vertices[box.Indices[first + 1]],
            box.Vertices[box.Indices[first + 2]]
        );
        // The paint lies on the face by an affine map, so the triangle's corners give it everywhere on the face.
        (Vector3 u, Vector3 v, Vector3 p) = (b.Position - a.Position, c.Position - a.Position, point - a.Position);
        (float uu, float uv, float vv) = (Vector3.Dot(u, u), Vector3.Dot(u, v), Vector3.Dot(v, v));
        (float pu, float pv) = (Vector3.Dot(p, u), Vector3.Dot(p, v));
        // Solves p = s * u + t * v by dot products. The point may lie in the face's other
        // triangle, where s and t simply leave the first one's range; det is zero only for a
        // triangle without area.
        float det = uu * vv - uv * uv;
        (float s, float t) = ((pu * vv - pv * uv) / det, (pv * uu - pu * uv) / det);
        return a.Uv + (b.Uv - a.Uv) * s + (c.Uv - a.Uv) * t;
    }
}
