/*
 * Builds party leftovers from simple shapes. The speaker, balloons and bunting depend on their
 * arguments and are built anew on each call, while the mirror ball is made once, on first read,
 * and then shared. What stands on the floor is built upwards from y 0; the mirror ball and the
 * bunting hang down from it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>What is left up and lying about after a party at home: speakers, a mirror ball, balloons and bunting.</summary>
internal static class PartyDecor
{
    /// <summary>
    /// The bunting takes these in turn and starts over by the array's length, so colours can be
    /// added freely.
    /// </summary>
    private static readonly Color[] Flags = [Red, Yellow, Teal, Lilac, Orange, Lime];

    /// <summary>A tall speaker on the floor, its cones facing the room.</summary>
    public static Prop Speaker(Color cabinet)
    {
        Model m = new("Speaker");
        m.Box(0.36, 0.95, 0.32, cabinet, 0.02).On(0, 0.03, 0);
        m.Slab(0.3, 0.03, 0.28, Ink).On(0, 0, 0);
        m.Quad(0.3, 0.86, Charcoal).At(0, 0.5, 0.161);
        foreach (
            (double y, double radius) in (ReadOnlySpan<(double, double)>)[(0.3, 0.12), (0.62, 0.08), (0.84, 0.035)]
        )
        {
            // Only the radii scale with the cone; its depth of about 0.03 is the same for all
            // three. A lathe turns about the upright axis, hence the quarter turn to bring it onto
            // z.
            m.Lathe(Ink, [(radius, 0), (radius * 0.55, -0.03), (radius * 0.2, -0.035), (0, -0.03)])
                .Turn(x: -90)
                .At(0, y, 0.166);
            m.Torus(radius, 0.012, Slate).Turn(x: 90).At(0, y, 0.168);
            m.Ball(radius * 0.22, Steel).Scale(1, 1, 0.5).At(0, y, 0.14);
        }
        m.Ball(0.008, Finish.Glow(Lime)).At(0.12, 0.08, 0.164);
        return m.ToBoxedProp();
    }

    /// <summary>A turning mirror ball that hangs from the ceiling on a chain.</summary>
    public static Prop MirrorBall => LazyInitializer.EnsureInitialized(ref field, () => BuildMirrorBall());

    /// <summary>A bunch of balloons tied to a weight on the floor.</summary>
    public static Prop Balloons(Color first, Color second, Color third)
    {
        Model m = new("Balloons");
        m.Puck(0.06, 0.05, Charcoal).On(0, 0, 0);
        (Color Colour, double X, double Y, double Z)[] balloons =
        [
            (first, 0, 1.55, 0),
            (second, 0.2, 1.42, 0.08),
            (third, -0.17, 1.38, -0.06),
            (first, 0.06, 1.3, -0.2),
        ];
        foreach ((Color colour, double x, double y, double z) in balloons)
        {
            m.Ellipsoid(0.3, 0.36, 0.3, colour).At(x, y, z);
            m.Cylinder(0.02, 0.03, colour.Shaded(0.8f), topRadius: 0.008).At(x, y - 0.2, z);
            // The strings all end at one point on top of the weight. The second balloon's runs
            // from (0.2, 1.22, 0.08) through (0.12, 0.781, 0.048) to (0.01, 0.05, 0).
            m.Tube([(x, y - 0.2, z), (x * 0.6, y * 0.55, z * 0.6), (0.01, 0.05, 0)], 0.0025, Porcelain, 0.2).NotSolid();
        }
        return m.ToProp(0.2, 0.05, 0.2);
    }

    /// <summary>A string of triangular flags that sags between two pins on a wall.</summary>
    public static Prop Bunting(double span)
    {
        Model m = new("Bunting");
        // The drop at the middle: t * (1 - t) peaks at a quarter, so the factor 4 in Along makes
        // the string hang exactly this far at t = 0.5 and not at all at the pins.
        const double sag = 0.22;
        // This 0.22 is the least width per flag and independent of the sag. The cast rounds down:
        // a span of 2 gets 9 flags, one under 0.22 gets none and leaves a bare string.
        int flags = (int)(span / 0.22);
        (double X, double Y, double Z) Along(double t) => ((t - 0.5) * span, -sag * 4 * t * (1 - t), 0.02);
        m.Tube([.. Enumerable.Range(0, 9).Select(i => (Point)Along(i / 8.0))], 0.004, Porcelain, 0.4);
        for (int flag = 0; flag < flags; flag++)
        {
            (double x, double y, double z) = Along((flag + 0.5) / flags);
            m.Extrude(Flags[flag % Flags.Length], 0.004, [(-0.08, 0), (0.08, 0), (0, -0.17)]).At(x, y, z);
        }
        m.Ball(0.012, Brass).At(-span / 2, 0, 0.012).MirrorX();
        return m.ToDecor();
    }

    private static Prop BuildMirrorBall()
    {
        Model m = new("Mirror ball");
        m.Cylinder(0.006, 0.42, Steel).At(0, -0.42, 0);
        m.Puck(0.05, 0.02, Chrome).At(0, -0.02, 0);
        m.Ball(0.17, Finish.Glow(Color.Hex(0xE4ECF4))).At(0, -0.58, 0);
        // A ring follows the ball's radius at its height by Pythagoras, 0.0289 being 0.17 squared,
        // plus 0.002 to lie on the surface: 0.172 at the middle, about 0.14 at 0.1 above or below.
        // A new ball radius has to change both numbers, and heights must stay within it.
        foreach (double height in (ReadOnlySpan<double>)[-0.1, 0, 0.1])
            m.Torus(0.17 * Math.Sqrt(1 - height * height / 0.0289) + 0.002, 0.004, Sky)
                .At(0, -0.58 + height, 0)
                .NotSolid();
        return m.ToDecor();
    }
}
