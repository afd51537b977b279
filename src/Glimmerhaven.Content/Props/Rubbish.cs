/*
 * Models thirteen kinds of litter, each built on first use by its own Build method and then
 * shared, both through its property and through All. EnsureInitialized may run a builder twice if
 * two threads ask at once, but both get the same stored prop, so builders must give the same
 * result each time and never null. Things that lie on their side are modelled upright in a group,
 * then turned and set down with On, so that their own measurements stay simple. Labels and bands
 * are separate shells about 0.001 to 0.002 wider than what they wrap, or they would vanish into
 * it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Small litter, lying as it was dropped.</summary>
internal static class Rubbish
{
    /// <summary>One of each kind, to scatter.</summary>
    public static IReadOnlyList<Prop> All =>
        field ??= [
            Can,
            CrushedCan,
            Bottle,
            WaterBottle,
            PizzaBox,
            PaperBall,
            PartyCup,
            CoffeeCup,
            BananaPeel,
            TakeawayCarton,
            Newspaper,
            CrispBag,
            AppleCore,
        ];

    public static Prop Can => LazyInitializer.EnsureInitialized(ref field, () => BuildCan());

    private static Prop BuildCan()
    {
        Model m = new("Can");
        m.Lathe(Chrome, [(0, 0), (0.03, 0), (0.038, 0.012), (0.038, 0.122), (0.031, 0.138), (0, 0.134)], sides: 10);
        // The red sleeve has a radius of 0.039 over a body of 0.038, and the white band sits at
        // 0.04 over both.
        m.Lathe(Red, [(0.039, 0.014), (0.039, 0.12)]);
        m.Lathe(Porcelain, [(0.04, 0.055), (0.04, 0.08)]);
        m.Disc(0.01, Ink).Turn(x: -90).At(0, 0.138, 0.014);
        m.Slab(0.012, 0.003, 0.022, Steel).Turn(x: 20).At(0, 0.14, -0.006);
        return m.ToBoxedProp();
    }

    public static Prop CrushedCan => LazyInitializer.EnsureInitialized(ref field, () => BuildCrushedCan());

    private static Prop BuildCrushedCan()
    {
        Model m = new("Crushed can");
        m.Group(g =>
            {
                g.Lathe(
                    Blue,
                    [(0.038, 0), (0.04, 0.025), (0.022, 0.045), (0.042, 0.06), (0.028, 0.075), (0.039, 0.1)],
                    sides: 7
                );
                // The cap starts at 0.1 and is mirrored to -0.1. Moving both up by 0.05, halving
                // all heights and moving up by 0.025 brings them to 0.1 and 0, the two ends of the
                // crushed body, at half their thickness.
                g.Cylinder(0.038, 0.012, Chrome, 0.031)
                    .On(0, 0.1, 0)
                    .MirrorY()
                    .At(0, 0.05, 0)
                    .Scale(1, 0.5, 1)
                    .At(0, 0.025, 0);
                // The band needs the same seven sides as the body. It is only about 0.001 wider,
                // while a seven-sided ring dips by a tenth of its radius between corners, so the
                // body's corners would poke through a band with another count.
                g.Lathe(Yellow, [(0.04, 0.006), (0.041, 0.022)], sides: 7);
            })
            .Scale(0.75, 1, 1.1)
            .Turn(z: 86, y: 20)
            .On(0.05, 0, -0.02);
        return m.ToBoxedProp();
    }

    public static Prop Bottle => LazyInitializer.EnsureInitialized(ref field, () => BuildBottle());

    private static Prop BuildBottle()
    {
        Model m = new("Bottle");
        m.Group(g =>
            {
                g.Lathe(Forest, [(0, -0.14), (0.038, -0.14), (0.038, 0.03), (0.015, 0.085), (0.013, 0.15), (0, 0.15)]);
                g.Lathe(Cream, [(0.04, -0.09), (0.04, 0)]);
                g.Lathe(Wine, [(0.041, -0.06), (0.041, -0.035)]);
                // The cap reaches from 0.1175 to 0.1525, enclosing the top of the neck at 0.15.
                g.Cylinder(0.016, 0.035, Brass).At(0, 0.135, 0);
            })
            .Turn(z: 90)
            .On(0, 0, 0);
        return m.ToBoxedProp();
    }

    public static Prop WaterBottle => LazyInitializer.EnsureInitialized(ref field, () => BuildWaterBottle());

    private static Prop BuildWaterBottle()
    {
        Model m = new("Water bottle");
        m.Group(g =>
            {
                g.Lathe(
                    Sky,
                    [
                        (0, -0.11),
                        (0.036, -0.11),
                        (0.036, -0.06),
                        (0.029, -0.045),
                        (0.036, -0.03),
                        (0.036, 0.05),
                        (0.014, 0.095),
                    ]
                );
                g.Lathe(Porcelain, [(0.038, -0.02), (0.038, 0.035)]);
                // The bottle's profile stops at a radius of 0.014 without closing, and this wider
                // cap covers the hole.
                g.Cylinder(0.017, 0.02, Blue).At(0, 0.102, 0);
            })
            .Turn(z: -90)
            .On(0, 0, 0);
        return m.ToBoxedProp();
    }

    public static Prop PizzaBox => LazyInitializer.EnsureInitialized(ref field, () => BuildPizzaBox());

    private static Prop BuildPizzaBox()
    {
        Model m = new("Pizza box");
        m.Slab(0.34, 0.008, 0.34, Cardboard).On(0, 0, 0);
        m.Slab(0.34, 0.04, 0.006, Paper).On(0, 0, 0.169).Around(4);
        // The lid is modelled flat about its centre, then moved forward by 0.17 so that its back
        // edge lies on the turning axis. The turn therefore opens it like a hinge, lifting the
        // front by about 0.053, before it is set on the back wall.
        m.Group(lid =>
            {
                lid.Slab(0.345, 0.006, 0.345, Paper);
                lid.Disc(0.12, Red).Turn(x: -90).At(0, 0.005, 0);
                lid.Disc(0.1, Mustard).Turn(x: -90).At(0, 0.007, 0);
                lid.Disc(0.018, Red).Turn(x: -90).At(0.055, 0.009, 0).Around(5);
                lid.Quad(0.3, 0.02, Leaf).Turn(x: -90).At(0, 0.005, 0.148).MirrorZ();
            })
            .At(0, 0, 0.17)
            .Turn(x: -9)
            .At(0, 0.042, -0.17);
        // Turned flat, the slice has its tip at z = -0.01 and its wide end at 0.14, where the
        // crust is laid.
        m.Extrude(Yellow, 0.012, [(0, 0), (0.07, 0.15), (-0.07, 0.15)]).Turn(x: 90).At(0, 0.016, -0.01);
        m.Rod((-0.07, 0.02, 0.14), (0.07, 0.02, 0.14), 0.012, Oak);
        m.Disc(0.016, Red).Turn(x: -90).At(0.015, 0.024, 0.1).Repeat(2, x: -0.02, z: -0.045);
        return m.ToBoxedProp();
    }

    public static Prop PaperBall => LazyInitializer.EnsureInitialized(ref field, () => BuildPaperBall());

    private static Prop BuildPaperBall()
    {
        Model m = new("Crumpled paper");
        m.Lump(0.06, Porcelain, 2, 0.38).On(0, 0, 0);
        // The small lump overlaps the large one, so that the two read as a single crumpled ball.
        m.Lump(0.04, Paper, 5, 0.45).On(0.035, 0.01, 0.02);
        return m.ToBoxedProp();
    }

    public static Prop PartyCup => LazyInitializer.EnsureInitialized(ref field, () => BuildPartyCup());

    private static Prop BuildPartyCup()
    {
        Model m = new("Party cup");
        m.Group(g =>
            {
                g.Lathe(Red, [(0, -0.06), (0.03, -0.06), (0.038, 0.01), (0.041, 0.012), (0.046, 0.06)]);
                // This one profile turns over the lip and runs down the inside to a floor 0.01
                // above the outer base, which gives the cup its thickness.
                g.Lathe(Porcelain, [(0.046, 0.056), (0.05, 0.062), (0.043, 0.06), (0.028, -0.05), (0, -0.05)]);
            })
            .Turn(x: 82, y: 30)
            .On(0, 0, 0);
        return m.ToBoxedProp();
    }

    public static Prop CoffeeCup => LazyInitializer.EnsureInitialized(ref field, () => BuildCoffeeCup());

    private static Prop BuildCoffeeCup()
    {
        Model m = new("Coffee cup");
        m.Cylinder(0.03, 0.12, Paper, 0.043).On(0, 0, 0);
        // The sleeve widens with the cup: at a height of 0.035 the cup's radius is about 0.034 and
        // the sleeve's 0.036, and at 0.09 they are about 0.040 and 0.042.
        m.Lathe(Cardboard, [(0.036, 0.035), (0.042, 0.09)], sides: 10);
        m.Lathe(Soil, [(0.046, 0.115), (0.046, 0.125), (0.038, 0.125), (0.035, 0.138), (0, 0.134)]);
        m.Lathe(Teal, [(0.0395, 0.055), (0.041, 0.07)]);
        return m.ToBoxedProp();
    }

    public static Prop BananaPeel => LazyInitializer.EnsureInitialized(ref field, () => BuildBananaPeel());

    private static Prop BuildBananaPeel()
    {
        Model m = new("Banana peel");
        m.Leaf(0.15, 0.05, Yellow, 110).Turn(x: 180).On(0, 0, -0.012).Scale(1, 0.7, 1).Around(4);
        m.Cylinder(0.02, 0.04, Yellow, 0.008).On(0, 0.05, 0);
        // The stalk starts at 0.085, inside the stub that ends at 0.09, so the two stay joined.
        m.Rod((0, 0.085, 0), (0.012, 0.112, 0), 0.007, Walnut);
        return m.ToBoxedProp();
    }

    public static Prop TakeawayCarton => LazyInitializer.EnsureInitialized(ref field, () => BuildTakeawayCarton());

    private static Prop BuildTakeawayCarton()
    {
        Model m = new("Takeaway carton");
        // With four sides the radius runs to the corners. The 45 degree turn brings the flat sides
        // square to the axes, 0.039 out at the foot and 0.055 at the top, which is where the flaps
        // are hinged.
        m.Cylinder(0.055, 0.11, Porcelain, 0.078, sides: 4).Turn(y: 45).On(0, 0, 0);
        m.Extrude(Paper, 0.002, [(-0.054, 0), (0.054, 0), (0.04, 0.045), (-0.04, 0.045)])
            .Turn(x: 50)
            .At(0, 0.11, 0.055)
            .Around(4);
        // The sides lean out by 0.016 over a height of 0.11, or 8.4 degrees, so the same tilt lays
        // the disc flat against them. Halfway up the side is 0.047 out, and 0.049 keeps the disc
        // just clear of it.
        m.Disc(0.022, Red).Turn(x: 8.4).At(0, 0.055, 0.049).Around(4);
        m.Lump(0.045, Mustard).Scale(1, 0.4, 1).At(0, 0.112, 0);
        m.Beam((0, 0.1, 0), (0.06, 0.22, -0.02), 0.006, 0.006, Red).Repeat(2, x: 0.012, z: 0.014);
        return m.ToBoxedProp();
    }

    public static Prop Newspaper => LazyInitializer.EnsureInitialized(ref field, () => BuildNewspaper());

    private static Prop BuildNewspaper()
    {
        Model m = new("Newspaper");
        // The sketch is 75 wide by 100 tall, the same proportions as the sheet of 0.27 by 0.36, so
        // nothing is stretched.
        Material page = Sketch.Paint("Newspaper", 75, Paper, s =>
        {
            s.Rect(5, 5, 65, 7, Wine);
            s.Rect(5, 16, 65, 6, Ink);
            s.Rect(5, 27, 31, 27, Sky);
            s.Polygon(Slate, [(5, 54), (16, 36), (24, 47), (29, 42), (36, 54)]);
            for (int line = 0; line < 17; line++)
            {
                s.Rect(40, 27 + line * 4, 30 - line % 4 * 2, 1.5, Concrete);
                if (line > 7)
                    s.Rect(5, 27 + line * 4, 31 - line % 3 * 3, 1.5, Concrete);
            }
        });
        m.Slab(0.27, 0.008, 0.36, Stone).Turn(y: 12).On(0, 0, 0);
        m.Slab(0.27, 0.008, 0.36, Linen).Turn(y: -7).On(0, 0.008, 0);
        // The top sheet arches along its length and lifts towards one corner: its height is 0.02
        // at u = 0, v = 0, about 0.042 halfway along that edge and 0.04 at u = 1, v = 1. It stays
        // above the two flat sheets, which end at 0.016.
        m.Surface(2, 4, page, (u, v) =>
            ((0.5 - u) * 0.27, 0.02 + 0.022 * double.SinPi(v) + 0.02 * u * v, (v - 0.5) * 0.36)
        );
        return m.ToBoxedProp();
    }

    public static Prop CrispBag => LazyInitializer.EnsureInitialized(ref field, () => BuildCrispBag());

    private static Prop BuildCrispBag()
    {
        Model m = new("Crisp bag");
        m.Pillow(0.16, 0.21, 0.06, Orange).Turn(x: -90).On(0, 0, 0);
        // The seals lie at half the bag's thickness and at both ends of its length of 0.21.
        m.Slab(0.16, 0.004, 0.02, Red).At(0, 0.03, 0.105).MirrorZ();
        m.Ellipsoid(0.09, 0.016, 0.07, Cream).At(0, 0.053, 0);
        m.Ellipsoid(0.045, 0.008, 0.035, Yellow).Turn(z: 12).On(0.03, 0, 0.15).Repeat(2, x: -0.06, z: 0.025);
        return m.ToBoxedProp();
    }

    public static Prop AppleCore => LazyInitializer.EnsureInitialized(ref field, () => BuildAppleCore());

    private static Prop BuildAppleCore()
    {
        Model m = new("Apple core");
        // The red end is lowered by 0.045 so that the core's middle lies on the mirror plane, then
        // both ends are raised again. The copy spans 0.07 to 0.09, meeting the top of the cream
        // core as the first meets its foot at 0.02.
        m.Lathe(Red, [(0, 0.004), (0.018, 0), (0.031, 0.007), (0.038, 0.02)])
            .At(0, -0.045, 0)
            .MirrorY()
            .At(0, 0.045, 0);
        m.Lathe(Cream, [(0.038, 0.02), (0.018, 0.033), (0.015, 0.045), (0.018, 0.057), (0.038, 0.07)]);
        m.Rod((0, 0.085, 0), (0.006, 0.112, 0), 0.003, Walnut);
        m.Leaf(0.04, 0.02, Leaf).Turn(x: 50).At(0.004, 0.1, 0);
        // The pips are 0.015 out at the core's narrowest point, which has that radius, so they sit
        // half sunk in it.
        m.Ellipsoid(0.006, 0.012, 0.006, Soil).At(0, 0.045, 0.015).Around(3);
        return m.ToBoxedProp();
    }
}
