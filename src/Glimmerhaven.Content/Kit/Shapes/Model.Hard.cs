namespace Glimmerhaven.Content.Kit.Shapes;

internal sealed partial class Model
{
    private const double UsualRounding = 0.012;

    /// <summary>How far a sharp corner, or a single bevel, strays from a rounded edge of radius 1.</summary>
    private const float CornerStray = 0.42f;

    /// <summary>How far a sharp corner strays from a single bevel of radius 1.</summary>
    private const float BevelStray = 1.16f;

    /// <summary>A bevel as small as this is already left sharp in the plain shape.</summary>
    private const float SharpBelow = 0.03f;

    /// <summary>A profile seen from furthest away may stray inwards by this share of its size.</summary>
    private const float FarTolerance = 0.1f;

    /// <summary>The sides of the plainest spin, whose middle faces the front, where a texture shows its middle.</summary>
    private const int FarSides = 6;

    private static readonly Vector3 RoundFill = new(0.8f, 1, 0.8f);

    /// <summary>A box with edges of radius <paramref name="round"/>: 44 triangles below 3 cm, 108 below 9 cm, then 204.</summary>
    public Part Box(double width, double height, double depth, Finish finish, double round = UsualRounding)
    {
        Vector3 size = new Point(width, height, depth).Vector;
        float radius = MathF.Min((float)round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        bool isBevelled = radius >= SharpBelow;
        return radius > 0
            ? Add(
                Boxes.Rounded(size, radius),
                Boxes.Rounded(size, radius, plain: true),
                radius * CornerStray,
                finish,
                Vector3.One,
                isBevelled ? Boxes.Rounded(size, 0, plain: true) : null,
                radius * BevelStray
            )
            : Add(Boxes.Sharp(size), finish, Vector3.One);
    }

    /// <summary>A sharp box of 12 triangles, for what is thin, small or half hidden.</summary>
    public Part Slab(double width, double height, double depth, Finish finish) => Box(width, height, depth, finish, 0);

    /// <summary>A rectangle that faces +z and shows the whole of its texture. Turn it by x: -90 to lay it down.</summary>
    public Part Quad(double width, double height, Finish finish) =>
        Add(Boxes.Panel(new Vector2((float)width, (float)height)), finish, Vector3.Zero);

    /// <summary>A circle that faces +z, with its texture laid flat across it.</summary>
    public Part Disc(double radius, Finish finish)
    {
        Shape Circle(int sides) => new Shape().Grid(sides, 1, (side, rim) =>
            {
                (float x, float y) = float.SinCosPi(2f * side / sides);
                Vector2 point = new Vector2(x, y) * rim;
                return Shape.Corner(new(point * (float)radius, 0), Vector3.Forward, (Vector2.One - point) / 2);
            });
        int sides = Math.Max(Shape.SidesFor(radius), 6);
        int coarse = Shape.CoarseSidesFor(sides);
        return Add(Circle(sides), Circle(coarse), Inset(radius, coarse), finish, Vector3.Zero);
    }

    /// <summary>
    /// A profile of (radius, y) spun round the y axis. Trace it from the bottom outwards and up the outside, then down
    /// the inside if it is hollow; a radius of 0 closes an end.
    /// </summary>
    public Part Lathe(Finish finish, (double Radius, double Y)[] profile, int? sides = null)
    {
        Vector2[] plain = Outlines.Plainer(Flat(profile), out float strays);
        return Lathe(finish, profile, plain, strays, sides);
    }

    /// <param name="plain">The profile seen from afar.</param>
    /// <param name="strays">How far that profile strays from the other.</param>
    private Part Lathe(Finish finish, (double Radius, double Y)[] profile, Vector2[] plain, float strays, int? sides)
    {
        double widest = profile.Max(point => point.Radius);
        int around = sides ?? Math.Max(Shape.SidesFor(widest), 6);
        int coarse = Shape.CoarseSidesFor(around);

        // The prism's sides touch the widest circle, so that it spans as far, and its corners stand out beyond it.
        Vector2[] plainest = Outlines.Plainer(plain, out float farStrays, FarTolerance);
        float outwards = 1 / float.CosPi(1f / FarSides);
        return Add(
            Outlines.Spin(Flat(profile), around),
            Outlines.Spin(plain, coarse),
            MathF.Max(strays, Inset(widest, coarse)),
            finish,
            RoundFill,
            coarse > FarSides
                ? Outlines.Spin([.. plainest.Select(point => point with { X = point.X * outwards })], FarSides, 0.5f)
                : null,
            farStrays + (float)widest * (outwards - 1) + Inset(widest, coarse)
        );
    }

    /// <summary>An upright cylinder, or a cone when the top has a radius of its own.</summary>
    public Part Cylinder(double radius, double height, Finish finish, double? topRadius = null, int? sides = null) =>
        Lathe(
            finish,
            [(0, -height / 2), (radius, -height / 2), (topRadius ?? radius, height / 2), (0, height / 2)],
            sides
        );

    /// <summary>An upright cylinder with rounded rims: a table top, a wheel, a knob.</summary>
    public Part Puck(double radius, double height, Finish finish, double round = UsualRounding)
    {
        (double y, double r) = (height / 2, Math.Min(round, Math.Min(radius, height) * 0.45));
        return Lathe(
            finish,
            [(0, -y), (radius - r, -y), (radius, r - y), (radius, y - r), (radius - r, y), (0, y)],
            Flat([(0, -y), (radius, -y), (radius, y), (0, y)]),
            (float)r * CornerStray,
            null
        );
    }

    /// <summary>A cylinder or cone between two points.</summary>
    public Part Rod(Point from, Point to, double radius, Finish finish, double? endRadius = null)
    {
        Vector3 along = to.Vector - from.Vector;
        return Cylinder(radius, along.Length(), finish, endRadius)
            .Turn(x: 90)
            .Turn(Quaternion.Facing(along))
            .At(from.Vector + along / 2);
    }

    /// <summary>A sharp plank between two points, whose width lies level.</summary>
    public Part Beam(Point from, Point to, double width, double thickness, Finish finish)
    {
        Vector3 along = to.Vector - from.Vector;
        return Slab(width, thickness, along.Length(), finish)
            .Turn(Quaternion.Facing(along))
            .At(from.Vector + along / 2);
    }

    /// <summary>A pipe through the points, whose corners curve over <paramref name="bend"/> metres.</summary>
    public Part Tube(Point[] path, double radius, Finish finish, double bend = 0, double? endRadius = null)
    {
        Vector3[] points = Array.ConvertAll(path, point => point.Vector);
        Shape Pipe(bool plain) =>
            Sweeps.Tube(
                bend > 0 ? Sweeps.Bent(points, (float)bend, plain) : points,
                (float)radius,
                (float)(endRadius ?? radius),
                plain
            );
        double widest = Math.Max(radius, endRadius ?? radius);
        int sides = Math.Max(Shape.SidesFor(widest), 5);
        float strays = MathF.Max(Inset(widest, sides / 2), (float)bend * 0.1f);
        Shape plainest = Sweeps.Tube(points, (float)radius, (float)(endRadius ?? radius), around: 3);
        return Add(
            Pipe(plain: false),
            Pipe(plain: true),
            strays,
            finish,
            Vector3.Zero,
            plainest,
            Inset(widest, 3) + (float)bend * 0.5f
        );
    }

    /// <summary>A ring lying flat round the y axis, made of a pipe of <paramref name="pipeRadius"/>.</summary>
    public Part Torus(double radius, double pipeRadius, Finish finish)
    {
        int steps = Shape.SidesFor(pipeRadius);
        (int Sides, int Steps) plain = Turns(radius, pipeRadius, steps, plain: true);
        (int Sides, int Steps) plainest = (FarSides, 4);
        return Add(
            Spun(radius, pipeRadius, steps, 2),
            Spun(radius, pipeRadius, plain, 2),
            SpunStray(radius, pipeRadius, steps, 2),
            finish,
            Vector3.Zero,
            plain.Sides > plainest.Sides ? Spun(radius, pipeRadius, plainest, 2) : null,
            Inset(radius + pipeRadius, plainest.Sides) + Inset(pipeRadius, plainest.Steps)
        );
    }

    public Part Ball(double radius, Finish finish) => Ellipsoid(2 * radius, 2 * radius, 2 * radius, finish);

    public Part Ellipsoid(double width, double height, double depth, Finish finish)
    {
        double radius = (width + height + depth) / 6;
        int steps = Math.Max(Shape.SidesFor(radius) / 2, 3);
        (int Sides, int Steps) plain = Turns(0, radius, steps, plain: true);
        (int Sides, int Steps) plainest = (FarSides, 3);
        return Add(
                Spun(0, radius, steps, 1),
                Spun(0, radius, plain, 1),
                SpunStray(0, radius, steps, 1),
                finish,
                new Vector3(0.75f),
                plain.Sides > plainest.Sides ? Spun(0, radius, plainest, 1) : null,
                Inset(radius, plainest.Sides) + Inset(radius, 2 * plainest.Steps)
            )
            .Scale(width, height, depth)
            .Scale(0.5 / radius);
    }

    /// <summary>An outline of (x, y), which may be concave, given a depth that is centred on z = 0.</summary>
    public Part Extrude(Finish finish, double depth, (double X, double Y)[] outline) =>
        Add(Outlines.Extrude(Flat(outline), (float)depth), finish, Vector3.One);

    /// <summary>Points along a circle for an outline or a profile. 0 degrees is +x and 90 is up.</summary>
    public static (double X, double Y)[] Arc(
        double x,
        double y,
        double radius,
        double from,
        double to,
        int steps = 6
    ) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => double.SinCosPi(double.Lerp(from, to, (double)step / steps) / 180))
                .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi)),
        ];

    private static Vector2[] Flat((double X, double Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2((float)point.X, (float)point.Y));

    /// <summary>How far the sides of a circle of so many sides lie within it.</summary>
    private static float Inset(double radius, int sides) => (float)(radius * (1 - double.CosPi(1.0 / sides)));

    /// <summary>Spins half a circle or a whole one that lies <paramref name="distance"/> from the y axis.</summary>
    private static Shape Spun(double distance, double radius, int steps, int halfTurns) =>
        Spun(distance, radius, Turns(distance, radius, steps, plain: false), halfTurns);

    /// <param name="turns">The sides round the axis, and the steps along the circle.</param>
    private static Shape Spun(double distance, double radius, (int Sides, int Steps) turns, int halfTurns)
    {
        (int sides, int steps) = turns;
        return new Shape().Grid(sides, steps, (side, step) =>
        {
            Vector2 uv = new((float)side / sides, (float)step / steps);
            (float x, float z) = float.SinCosPi(1 - 2 * uv.X);
            (float outward, float y) = float.SinCosPi(halfTurns * uv.Y);
            Vector3 normal = new(x * outward, y, z * outward);
            return Shape.Corner(new Vector3(x, 0, z) * (float)distance + normal * (float)radius, normal, uv);
        });
    }

    private static (int Sides, int Steps) Turns(double distance, double radius, int steps, bool plain)
    {
        int sides = Math.Max(Shape.SidesFor(distance + radius), 6);
        return plain ? (Shape.CoarseSidesFor(sides), Math.Max(steps / 2, 3)) : (sides, steps);
    }

    /// <summary>How far the plain spin strays from the round one, along its rings and across them.</summary>
    private static float SpunStray(double distance, double radius, int steps, int halfTurns)
    {
        (int sides, steps) = Turns(distance, radius, steps, plain: true);
        return MathF.Max(Inset(distance + radius, sides), Inset(radius, 2 * steps / halfTurns));
    }
}
