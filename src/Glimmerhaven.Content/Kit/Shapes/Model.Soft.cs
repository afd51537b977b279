namespace Glimmerhaven.Content.Kit.Shapes;

internal sealed partial class Model
{
    /// <summary>Any surface, as a formula over u and v from 0 to 1, which are also its texture coordinates.</summary>
    public Part Surface(int columns, int rows, Finish finish, Func<double, double, Point> at, bool twoSided = true) =>
        Add(Sweeps.Surface(columns, rows, at, twoSided), finish, Vector3.Zero);

    /// <summary>
    /// A smooth skin over closed loops of as many points each: a tub, a hull. Loops that run from +x towards +z and
    /// follow one another upwards give a skin that faces outwards.
    /// </summary>
    public Part Loft(Finish finish, Point[][] loops) => Add(Sweeps.Loft(loops), finish, Vector3.One);

    /// <summary>A pointed leaf that grows up from the origin and curls towards +z by <paramref name="curl"/> degrees.</summary>
    public Part Leaf(double length, double width, Finish finish, double curl = 40)
    {
        double turn = double.DegreesToRadians(Math.Max(curl, 1));
        return Surface(2, length < 0.15 ? 3 : 5, finish, (u, v) =>
        {
            double across = (u - 0.5) * width * Math.Pow(Math.Abs(double.SinPi(0.04 + 0.96 * Math.Pow(v, 0.85))), 0.7);
            double radius = length / turn + Math.Abs(across) * 0.45;
            (double sin, double cos) = Math.SinCos(turn * v);
            return (across, radius * sin, length / turn - radius * cos);
        });
    }

    /// <summary>Pleated cloth that hangs down from the origin, facing +z, and may be gathered at its hem.</summary>
    public Part Cloth(
        double width,
        double height,
        Finish finish,
        int pleats = 4,
        double depth = 0.06,
        double? hemWidth = null
    ) =>
        Surface(pleats * 4, hemWidth is null ? 2 : 5, finish, (u, v) =>
            (
                (0.5 - u) * double.Lerp(width, hemWidth ?? width, Scalar.SmoothStep(0, 0.7f, (float)v)),
                -v * height,
                double.SinPi(u * pleats * 2) * depth / 2 * (0.7 + 0.3 * v)
            )
        );

    /// <summary>A plump cushion that faces +z, thickest in the middle and pinched at its corners.</summary>
    public Part Pillow(double width, double height, double thickness, Finish finish) =>
        Surface(
                5,
                5,
                finish,
                (u, v) =>
                {
                    (double x, double y) = (double.CosPi(u), double.CosPi(v));
                    return (
                        x * width / 2 * (0.93 + 0.07 * y * y),
                        y * height / 2 * (0.93 + 0.07 * x * x),
                        thickness / 2 * double.SinPi(u) * double.SinPi(v)
                    );
                },
                twoSided: false
            )
            .MirrorZ();

    /// <summary>A ball crushed into facets: paper, a stone, coal. Each seed gives another.</summary>
    public Part Lump(double radius, Finish finish, int seed = 0, double roughness = 0.3)
    {
        const int Sides = 7;
        const int Rings = 5;
        Random random = new(seed);
        var points = new Vector3[Rings + 1, Sides];
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                (float x, float z) = float.SinCosPi((2f * side + ring) / Sides);
                (float outward, float y) = float.SinCosPi((float)ring / Rings);
                double reach = ring is 0 or Rings ? 1 : 1 + roughness * random.Between(-1, 1);
                points[ring, side] = new Vector3(x * outward, y, z * outward) * (float)(radius * reach);
            }
        }

        Shape shape = new();
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 normal = Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
            shape.Triangle(Shape.Corner(a, normal), Shape.Corner(b, normal), Shape.Corner(c, normal));
        }
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                int next = (side + 1) % Sides;
                Facet(points[ring, side], points[ring + 1, side], points[ring, next]);
                Facet(points[ring, next], points[ring + 1, side], points[ring + 1, next]);
            }
        }
        return Add(shape, finish, new Vector3(0.7f));
    }
}
