namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>A place in a model, which can be written as a plain <c>(x, y, z)</c>.</summary>
internal readonly record struct Point(Vector3 Vector)
{
    public Point(double x, double y, double z)
        : this(new Vector3((float)x, (float)y, (float)z)) { }

    public static implicit operator Point((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Point(Vector3 vector) => new(vector);
}
