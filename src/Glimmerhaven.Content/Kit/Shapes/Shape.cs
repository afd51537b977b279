namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>Triangles in the making. Equal corners are shared, and each triangle faces the way its normals point.</summary>
internal sealed class Shape
{
    private const float SmallestAreaSquared = 1e-16f;

    private readonly Dictionary<Vertex, int> _numbers = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, uv, Color.White);

    /// <summary>How many sides make a circle of this radius look round without wasting triangles.</summary>
    public static int SidesFor(double radius) => Math.Clamp(2 * (int)Math.Round(Math.Sqrt(radius) * 23), 4, 28);

    /// <summary>
    /// The sides of the same circle seen from afar: about half as many, a multiple of four where that can be so that it
    /// spans as far, but never fewer than 6. A spin of 4 or fewer is a prism, and keeps them.
    /// </summary>
    public static int CoarseSidesFor(int sides) =>
        sides switch
        {
            <= 4 => sides,
            <= 8 => 6,
            _ => Math.Max(8, sides / 8 * 4),
        };

    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < SmallestAreaSquared)
            return;

        bool clockwise = Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) >= 0;
        _indices.Add(NumberOf(a));
        _indices.Add(NumberOf(clockwise ? b : c));
        _indices.Add(NumberOf(clockwise ? c : b));
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A net of cells whose corners are numbered from (0, 0) to (columns, rows).</summary>
    public Shape Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        Vertex[] previous = [];
        for (int row = 0; row <= rows; row++)
        {
            var current = new Vertex[columns + 1];
            for (int column = 0; column <= columns; column++)
                current[column] = corner(column, row);
            for (int column = 0; row > 0 && column < columns; column++)
                Quad(previous[column], previous[column + 1], current[column + 1], current[column]);
            previous = current;
        }
        return this;
    }

    public MeshSection ToSection(Finish finish) =>
        new([.. _vertices.Select(vertex => vertex with { Color = finish.Color })], [.. _indices], finish.Material);

    private int NumberOf(in Vertex vertex)
    {
        if (!_numbers.TryGetValue(vertex, out int number))
        {
            _numbers[vertex] = number = _vertices.Count;
            _vertices.Add(vertex);
        }
        return number;
    }
}
