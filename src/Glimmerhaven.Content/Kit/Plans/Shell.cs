using Glimmerhaven.Content.Kit.Surfaces;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>Gathers the flat faces of a building or of the ground into a mesh, with surfaces laid on at true size.</summary>
internal sealed class Shell
{
    private readonly OrderedDictionary<Material, (List<Vertex> Vertices, List<int> Indices)> _sections = [];
    private readonly List<OrientedBox> _solids = [];

    /// <summary>A convex face. Its corners may run either way round; it is seen from the side of the hint.</summary>
    public void Face(Finish finish, Vector3 towards, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        bool isReversed = Vector3.Dot(normal, towards) < 0;
        normal = Vector3.Normalize(isReversed ? -normal : normal);
        Vector3 across = normal.Flat.Length() < 0.001f ? Vector3.Right : Vector3.Cross(normal, Vector3.Up).Normalized;
        Vector3 down = Vector3.Cross(normal, across);

        if (!_sections.TryGetValue(finish.Material, out var section))
            _sections[finish.Material] = section = ([], []);
        int first = section.Vertices.Count;
        foreach (Vector3 corner in corners)
        {
            Vector2 uv = new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, down)) / Swatch.Size;
            section.Vertices.Add(new Vertex(corner, normal, uv, finish.Color));
        }
        for (int i = first + 1; i < first + corners.Length - 1; i++)
            section.Indices.AddRange(isReversed ? [first, i + 1, i] : [first, i, i + 1]);
    }

    public void Upright(Finish finish, WallLine line, Patch patch, float depth = 0) =>
        Face(
            finish,
            line.Normal,
            line.Point(patch.U.From, patch.V.From, depth),
            line.Point(patch.U.To, patch.V.From, depth),
            line.Point(patch.U.To, patch.V.To, depth),
            line.Point(patch.U.From, patch.V.To, depth)
        );

    public void Level(Finish finish, Patch patch, float height, Vector3 towards) =>
        Face(
            finish,
            towards,
            new(patch.U.From, height, patch.V.From),
            new(patch.U.To, height, patch.V.From),
            new(patch.U.To, height, patch.V.To),
            new(patch.U.From, height, patch.V.To)
        );

    /// <summary>A box without the faces that look in the hidden directions.</summary>
    public void Box(Finish finish, Bounds box, params ReadOnlySpan<Vector3> hidden)
    {
        Patch ground = Patch.Under(box);
        foreach (Side side in Sides.All)
        {
            if (!hidden.Contains(side.Direction))
                Upright(finish, ground.Edge(side).Reversed, new Patch(ground.Along(side), (box.Min.Y, box.Max.Y)));
        }
        if (!hidden.Contains(Vector3.Up))
            Level(finish, ground, box.Max.Y, Vector3.Up);
        if (!hidden.Contains(Vector3.Down))
            Level(finish, ground, box.Min.Y, Vector3.Down);
    }

    /// <summary>A beam of a width (level) and a depth between two points.</summary>
    public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float depth)
    {
        Quaternion turn = Quaternion.Facing(to - from);
        (Vector3 x, Vector3 y) = (turn * Vector3.Right * width / 2, turn * Vector3.Up * depth / 2);
        Vector3[] rim = [x + y, x - y, -x - y, y - x];
        for (int i = 0; i < rim.Length; i++)
        {
            (Vector3 a, Vector3 b) = (rim[i], rim[(i + 1) % rim.Length]);
            Face(finish, a + b, from + a, from + b, to + b, to + a);
        }
        Face(finish, from - to, [.. rim.Select(corner => from + corner)]);
        Face(finish, to - from, [.. rim.Select(corner => to + corner)]);
    }

    /// <summary>A moulding along a wall's face. Its profile runs upwards, as (depth from the face, height).</summary>
    public void Moulding(Finish finish, WallLine line, Extent along, float height, ReadOnlySpan<Vector2> profile)
    {
        Vector3 At(float end, Vector2 point) => line.Point(end, height + point.Y, WallLine.Face + point.X);

        for (int i = 1; i < profile.Length; i++)
        {
            (Vector2 low, Vector2 high) = (profile[i - 1], profile[i]);
            Vector3 towards = line.Normal * (high.Y - low.Y) + Vector3.Up * (low.X - high.X);
            Face(finish, towards, At(along.From, low), At(along.To, low), At(along.To, high), At(along.From, high));
        }
    }

    /// <summary>A box that casts a shadow.</summary>
    public void Solid(Bounds box) => Solid(new OrientedBox(box.Center, box.Size, Quaternion.Identity));

    public void Solid(OrientedBox box) => _solids.Add(box);

    public Mesh ToMesh(string name) =>
        new(
            name,
            [.. _sections.Select(pair => new MeshSection([.. pair.Value.Vertices], [.. pair.Value.Indices], pair.Key))],
            [.. _solids]
        );

    /// <summary>Shows what was gathered on a new child that never moves.</summary>
    public MeshRenderer AddTo(Node parent, string name) =>
        parent.Child(name).Add(new MeshRenderer(ToMesh(name)) { IsStatic = true });
}
