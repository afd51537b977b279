namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>The triangles of boxes, centred on the origin.</summary>
internal static class Boxes
{
    /// <summary>12 triangles. Each face shows the whole of a texture.</summary>
    public static Shape Sharp(Vector3 size)
    {
        Shape shape = new();
        foreach (Vector3 normal in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            Face(shape, size, normal, Vector3.Up);
        Face(shape, size, Vector3.Up, Vector3.Back);
        Face(shape, size, Vector3.Down, Vector3.Forward);
        return shape;
    }

    /// <summary>The front face alone of a box with no depth.</summary>
    public static Shape Panel(Vector2 size) => Face(new Shape(), new Vector3(size, 0), Vector3.Forward, Vector3.Up);

    /// <summary>44, 108 or 204 triangles by the radius: a ball whose eighths are pulled out to the corners.</summary>
    /// <param name="plain">
    /// For the same box from afar: with a single bevel, or sharp in 12 triangles where that is all it had, and its
    /// texture laid as on the rounded one.
    /// </param>
    public static Shape Rounded(Vector3 size, float radius, bool plain = false)
    {
        int steps = radius switch
        {
            < 0.03f => 1,
            < 0.09f => 2,
            _ => 3,
        };
        if (plain)
            (steps, radius) = (1, steps == 1 ? 0 : radius);
        int perQuarter = steps + 1;
        Vector3 core = size / 2 - new Vector3(radius);

        Vertex Corner(int column, int row)
        {
            int quarter = column / perQuarter % 4;
            int half = row / perQuarter;
            (float x, float z) = float.SinCosPi((quarter + (float)(column % perQuarter) / steps) / 2);
            (float ring, float y) = float.SinCosPi((half + (float)(row % perQuarter) / steps) / 2);
            Vector3 normal = new(x * ring, y, z * ring);
            Vector3 side = new(quarter < 2 ? 1 : -1, half == 0 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            Vector3 position = core * side + normal * radius;
            return Shape.Corner(position, normal, new(0.5f - position.X / size.X, 0.5f - position.Y / size.Y));
        }

        int lastRow = 2 * perQuarter - 1;
        Shape shape = new Shape().Grid(4 * perQuarter, lastRow, Corner);
        foreach (int row in (int[])[0, lastRow])
            shape.Quad(
                Corner(0, row),
                Corner(perQuarter, row),
                Corner(2 * perQuarter, row),
                Corner(3 * perQuarter, row)
            );
        return shape;
    }

    private static Shape Face(Shape shape, Vector3 size, Vector3 normal, Vector3 up)
    {
        Vector3 right = Vector3.Cross(normal, up);
        return shape.Grid(1, 1, (u, v) =>
            Shape.Corner((normal / 2 + right * (u - 0.5f) + up * (0.5f - v)) * size, normal, new(u, v))
        );
    }
}
