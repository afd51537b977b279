/*
 * Lays a decal over the scenery by cutting out the triangles that lie inside its box. Of makes one
 * short-lived instance, poses the sections of each wanted mesh into the world and hands them to
 * Add, which moves their triangles into box space and finds the grid cells they touch. AddWithin
 * cuts a triangle down to one cell with Clip, and Lit turns the corners that remain into vertices.
 * The two lists gather the results from all targets until Of copies them into the mesh.
 */
using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Cuts the surfaces inside a decal's box into a mesh of its own, in the decal's space and in their light.</summary>
internal sealed class DecalProjection
{
    /// <summary>Surfaces are cut along a grid, so that the light can change across a decal as it does beneath it.</summary>
    private const int Cells = 4;
    /// <summary>
    /// A convex polygon gains at most one corner from each plane that cuts it, so a triangle cut by
    /// a cell's six planes has at most 3 + 6 = 9.
    /// </summary>
    private const int MostCorners = 12;
    private const float Lift = 0.001f;
    private const float SteepestFacing = 0.08f;
    private const float FullFacing = 0.35f;

    private static readonly Bounds UnitBox = Bounds.Around(Vector3.Zero, Vector3.One);

    private readonly List<BakedVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Vector3 _size;
    private readonly Vector3 _up;
    private readonly Matrix4x4 _toWorld;
    private readonly Matrix4x4 _toBox;
    private readonly ZoneLight? _light;

    private DecalProjection(Decal decal, ZoneLight? light)
    {
        (_size, _up, _light) = (decal.Size, decal.Node.Up, light);
        // The scale comes first, so box coordinates from -0.5 to 0.5 are stretched to the decal's
        // size before its node places them in the world.
        _toWorld = Matrix4x4.CreateScale(_size) * decal.Node.LocalToWorld;
        Matrix4x4.Invert(_toWorld, out _toBox);
    }

    public static BakedMesh Of(Decal decal, ZoneLight? light)
    {
        DecalProjection projection = new(decal, light);
        Bounds bounds = decal.Bounds;
        foreach (MeshRenderer target in decal.World.Stage.Renderers.OfType<MeshRenderer>())
        {
            // A mesh that can move counts only if the decal's node is within its node, because the
            // cut holds only for the pose it was made in.
            if (!(target.IsStatic || decal.Node.IsWithin(target.Node)) || !target.Bounds.Intersects(bounds))
                continue;
            foreach (MeshSection section in target.Mesh.Sections)
                projection.Add(section.Posed(target.Node.LocalToWorld));
        }
        return new BakedMesh([.. projection._vertices], [.. projection._indices]);
    }

    /// <summary>Keeps the part of a polygon on one side of a plane across an axis.</summary>
    private static int Clip(Span<Vertex> polygon, int count, int axis, float limit, float side)
    {
        // The result is written over the input, and kept can run ahead of i when a crossing is
        // added, so corners are read from a copy.
        Span<Vertex> source = stackalloc Vertex[count];
        polygon[..count].CopyTo(source);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            (Vertex corner, Vertex next) = (source[i], source[(i + 1) % count]);
            (float start, float end) = ((corner.Position[axis] - limit) * side, (next.Position[axis] - limit) * side);
            if (start >= 0)
                polygon[kept++] = corner;
            // A corner exactly on the plane has distance 0 and is already kept in its own turn, so
            // it must not be added again as a crossing.
            if (start * end >= 0)
                continue;
            // With distances of 0.3 and -0.1, the crossing lies 0.3 / 0.4 = 0.75 of the way to the
            // next corner.
            float share = start / (start - end);
            Vector3 position = Vector3.Lerp(corner.Position, next.Position, share);
            polygon[kept++] = corner with
            {
                Position = position,
                Normal = Vector3.Lerp(corner.Normal, next.Normal, share),
            };
        }
        return kept;
    }

    private void Add(MeshSection section)
    {
        Span<Vertex> triangle = stackalloc Vertex[3];
        for (int first = 0; first < section.Indices.Length; first += 3)
        {
            (Bounds bounds, float facing) = (Bounds.Empty, 0);
            for (int i = 0; i < 3; i++)
            {
                Vertex corner = section.Vertices[section.Indices[first + i]];
                triangle[i] = corner with { Position = Vector3.Transform(corner.Position, _toBox) };
                bounds = bounds.Including(triangle[i].Position);
                // The corner that faces up most decides, so a curved triangle stays if even one
                // corner passes the limit.
                facing = Math.Max(facing, Vector3.Dot(corner.Normal, _up));
            }
            if (facing <= SteepestFacing || !bounds.Intersects(UnitBox))
                continue;
            for (int cell = 0; cell < Cells * Cells; cell++)
            {
                // Cells run along x first: cell 6 is column 2 of row 1, so its least corner is at
                // x = 0 and z = -0.25.
                Vector3 min = UnitBox.Min + new Vector3(cell % Cells, 0, cell / Cells) / Cells;
                Bounds box = new(min, min + new Vector3(1f / Cells, 1, 1f / Cells));
                if (bounds.Intersects(box))
                    AddWithin(triangle, box);
            }
        }
    }

    private void AddWithin(ReadOnlySpan<Vertex> triangle, Bounds box)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostCorners];
        triangle.CopyTo(polygon);
        int count = triangle.Length;
        for (int axis = 0; axis < 3; axis++)
            count = Clip(polygon, Clip(polygon, count, axis, box.Min[axis], 1), axis, box.Max[axis], -1);

        // The fan is indexed before its corners are added, while the vertex count is still the
        // index of its first corner. Fewer than three corners give no triangle.
        for (int i = 2; i < count; i++)
            _indices.AddRange(_vertices.Count, _vertices.Count + i - 1, _vertices.Count + i);
        foreach (Vertex corner in polygon[..count])
            _vertices.Add(Lit(corner.Position, corner.Normal.Normalized));
    }

    private BakedVertex Lit(Vector3 inBox, Vector3 normal)
    {
        BakedLight light = _light?.At(Vector3.Transform(inBox, _toWorld), normal) ?? new(Probe.OpenAir.Mean, false);
        float facing = Scalar.SmoothStep(SteepestFacing, FullFacing, Vector3.Dot(normal, _up));
        // The lift is measured along the world normal, so it passes through _toBox before _size
        // brings the sum into the decal's own space.
        return new BakedVertex(
            (inBox + Vector3.TransformNormal(normal * Lift, _toBox)) * _size,
            new Vector2(0.5f + inBox.X, 0.5f - inBox.Z),
            new PackedColor(Color.White with { A = facing }),
            light.Packed
        );
    }
}
