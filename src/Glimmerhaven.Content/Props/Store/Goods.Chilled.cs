/*
 * Models the dairy goods, eggs, juice and frozen goods, in metres, standing on y = 0 with their
 * fronts towards +z. A property builds its prop on first read through the Build method of the same
 * name, which adds parts to a Model and ends with ToBoxedProp. Prints are 100 units high with y
 * running down, and one for a flat face is as wide as the face's width over its height, times 100.
 * GoodsLoad sizes the delivery box from the finished mesh's bounds, so moving an outermost part
 * can change how the good is packed.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class Goods
{
    /// <summary>
    /// The first read builds the prop and keeps it in the property's own backing field, and later
    /// reads return that same object. Threads racing on the first read may each run the builder,
    /// but one result is kept and handed to all of them, so a builder should do nothing beyond
    /// making its model.
    /// </summary>
    public static Prop Milk => LazyInitializer.EnsureInitialized(ref field, () => BuildMilk());

    public static Prop Yoghurt => LazyInitializer.EnsureInitialized(ref field, () => BuildYoghurt());

    public static Prop Eggs => LazyInitializer.EnsureInitialized(ref field, () => BuildEggs());

    public static Prop Cheese => LazyInitializer.EnsureInitialized(ref field, () => BuildCheese());

    public static Prop Juice => LazyInitializer.EnsureInitialized(ref field, () => BuildJuice());

    public static Prop Pizza => LazyInitializer.EnsureInitialized(ref field, () => BuildPizza());

    public static Prop IceCream => LazyInitializer.EnsureInitialized(ref field, () => BuildIceCream());

    public static Prop Peas => LazyInitializer.EnsureInitialized(ref field, () => BuildPeas());

    public static Prop FishFingers => LazyInitializer.EnsureInitialized(ref field, () => BuildFishFingers());

    private static Prop BuildMilk()
    {
        Model m = new("Milk");
        m.Box(0.09, 0.18, 0.09, Porcelain, round: 0.02).On(0, 0, 0);
        // The neck as pairs of radius and height. It starts at 0.175, just under the body's top at
        // 0.18, so its open lower end is hidden, and the last point closes it on the axis.
        m.Lathe(Porcelain, [(0.035, 0.175), (0.02, 0.2), (0.02, 0.205), (0, 0.205)]);
        // The cap is 1 mm wider than the neck and starts below the neck's top at 0.205, so the
        // neck ends inside it.
        m.Puck(0.021, 0.018, Blue, 0.004).On(0, 0.198, 0);
        // The handle starts and ends inside the body, whose side is at x = -0.045, and bows out to
        // -0.052 between, so no open end shows.
        m.Tube(
            [(-0.03, 0.17, -0.02), (-0.052, 0.15, -0.02), (-0.05, 0.09, -0.02), (-0.04, 0.07, -0.02)],
            0.008,
            Porcelain,
            0.02
        );
        // A face 0.074 by 0.1 takes a print 74 wide. It stands at z = 0.0455, half a millimetre
        // before the body's front at 0.045, as two faces in one plane would flicker.
        m.Quad(0.074, 0.1, Packaging.Print("Meadowbell", 74, Porcelain, p =>
                {
                    p.Rect(0, 0, 74, 30, Blue);
                    p.Text("Meadowbell", 37, 22, 14, Porcelain, 66);
                    p.Polygon(Leaf, (0, 100), (0, 78), (30, 66), (74, 82), (74, 100));
                    p.Oval(30, 58, 9, 6, Ink);
                    p.Oval(50, 50, 6, 4, Ink);
                }))
            .At(0, 0.085, 0.0455);
        return m.ToBoxedProp();
    }

    private static Prop BuildYoghurt()
    {
        Model m = new("Yoghurt");
        Material foil = Packaging.Print("Cloudy Cow lid", 100, Rose, p =>
        {
            p.Circle(50, 50, 38, Porcelain);
            p.Circle(50, 50, 20, Rose);
        });
        m.Group(pot =>
            {
                pot.Lathe(Porcelain, [(0, 0), (0.03, 0), (0.035, 0.08), (0, 0.08)]);
                // A disc faces +z until turned, and -90 degrees about x makes it look up. It lies
                // half a millimetre above the pot's own top at 0.08.
                pot.Disc(0.035, foil).Turn(x: -90).At(0, 0.0805, 0);
            })
            .At(0.038, 0, 0.038)
            // Turned into the corners rather than mirrored there, which would mirror the foil's print.
            .Around(4);
        // The sleeve is half as high as the pots and hides their lower halves. A pot reaches 0.038
        // + 0.035 = 0.073 from the middle, inside the sleeve's half width of 0.079.
        m.Carton(0.158, 0.04, 0.158, Packaging.Print("Cloudy Cow", 395, Porcelain, p =>
            {
                p.Rect(0, 0, 395, 100, Plum);
                p.Text("Cloudy Cow", 197, 70, 60, Porcelain, 300);
                p.Oval(34, 50, 18, 26, Porcelain);
                p.Oval(361, 50, 18, 26, Porcelain);
            }));
        return m.ToBoxedProp();
    }

    private static Prop BuildEggs()
    {
        Model m = new("Eggs");
        m.Carton(0.13, 0.06, 0.29, Packaging.Print("Henley", 217, Linen, p =>
            {
                p.Rect(0, 0, 217, 100, Sage);
                p.Oval(40, 50, 20, 28, Cream);
                p.Text("Henley", 130, 66, 40, Forest, 140);
            }));
        // Mirroring makes a pair across, and the repeat then sets five pairs at z = 0.115, 0.0575,
        // 0, -0.0575 and -0.115, which makes ten bumps evenly spread about the middle.
        m.Puck(0.026, 0.03, Linen, 0.012).At(0.033, 0.062, 0.115).MirrorX().Repeat(5, z: -0.0575);
        return m.ToBoxedProp();
    }

    private static Prop BuildCheese()
    {
        Model m = new("Cheese");
        Material rind = Packaging.Print("Goldwedge", 353, Red, p =>
        {
            p.Rect(0, 0, 353, 100, Red);
            p.Rect(122, 10, 110, 80, Cream, 10);
            p.Text("Goldwedge", 177, 62, 32, Red, 96);
        });
        m.Puck(0.08, 0.07, Yellow, 0.01).On(0, 0, 0);
        // The band covers heights 0.012 to 0.058 of a cheese 0.07 high, which leaves 0.012 of
        // plain yellow above and below it.
        m.Band(0.08, 0.012, 0.058, rind);
        return m.ToBoxedProp();
    }

    private static Prop BuildJuice()
    {
        Model m = new("Juice");
        m.Carton(0.075, 0.18, 0.075, Packaging.Print("Sunsip", 42, Orange, p =>
            {
                p.Circle(21, 62, 14, Yellow);
                p.Circle(21, 62, 10, Mustard);
                p.Rect(0, 18, 42, 22, Porcelain);
                p.Text("Sunsip", 21, 34, 12, Orange, 38);
            }));
        // The profile is a gable 0.03 high. The quarter turn about y lays its ridge from side to
        // side, so that the slopes face the front and the back.
        m.Extrude(Orange, 0.075, [(-0.0375, 0), (0.0375, 0), (0, 0.03)]).Turn(y: 90).At(0, 0.18, 0);
        // The fin reaches from 0.208 to 0.22, so its foot is sunk 2 mm into the ridge at 0.21 and
        // leaves no gap.
        m.Slab(0.075, 0.012, 0.004, Orange).At(0, 0.214, 0);
        // The front slope rises 0.03 over 0.0375, which is about 39 degrees, so this tilt sets the
        // cap square to it. A change to the gable's height needs a new angle here.
        m.Puck(0.013, 0.012, Porcelain, 0.003).Turn(x: 39).At(0, 0.197, 0.021);
        return m.ToBoxedProp();
    }

    private static Prop BuildPizza()
    {
        Model m = new("Pizza");
        m.Carton(0.27, 0.04, 0.27, Packaging.Print("Pizzeria Gio", 675, Red, p =>
            {
                p.Rect(0, 0, 675, 100, Red);
                p.Text("Pizzeria Gio", 337, 74, 70, Porcelain, 500);
            }));
        // Turned to look up, the print has its top edge to the back, so it reads from the front.
        // It lies half a millimetre above the carton's top at 0.04.
        m.Quad(0.25, 0.25, Packaging.Print("Pizzeria Gio top", 100, Red, p =>
                {
                    p.Circle(50, 56, 38, Mustard);
                    p.Circle(50, 56, 33, Red.Shaded(0.9f));
                    // The angle is in radians, so the slices are about 57 degrees apart and the
                    // last gap, from 5 round to the first, is about 74. They reach 20 + 5 = 25
                    // from the centre, inside the cheese's 33.
                    foreach (int i in Enumerable.Range(0, 6))
                        p.Circle(50 + 20 * Math.Cos(i), 56 + 20 * Math.Sin(i), 5, Wine);
                    p.Circle(40, 50, 4, Leaf);
                    p.Circle(60, 64, 4, Leaf);
                    p.Rect(0, 0, 100, 16, Porcelain);
                    p.Text("Pizzeria Gio", 50, 12, 12, Red, 90);
                }))
            .Turn(x: -90)
            .At(0, 0.0405, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildIceCream()
    {
        Model m = new("Ice cream");
        Material lid = Packaging.Print("Polar Pop lid", 100, Sky, p =>
        {
            p.Circle(50, 50, 46, Navy);
            p.Text("Polar Pop", 50, 56, 20, Porcelain, 78);
            p.Circle(50, 30, 8, Rose);
        });
        Material side = Packaging.Print("Polar Pop", 357, Sky, p =>
        {
            p.Text("Polar Pop", 178, 62, 40, Navy, 100);
            p.Polygon(
                Porcelain,
                (0, 100),
                (40, 84),
                (90, 94),
                (140, 82),
                (190, 96),
                (240, 84),
                (300, 94),
                (357, 84),
                (357, 100)
            );
        });
        m.Lathe(Sky, [(0, 0), (0.052, 0), (0.06, 0.09), (0, 0.09)], sides: RoundSides);
        // The tub widens upwards, so the print is a slanting strip of its own where Band would
        // keep one radius. It must have as many sides as the tub, or the tub's corners would come
        // through the flat faces of the strip.
        m.Lathe(side, [(0.0528, 0.004), (0.0598, 0.088)], sides: RoundSides);
        // The lid starts at 0.086, below the print's upper edge at 0.088, and so covers that edge.
        m.Puck(0.063, 0.016, Navy, 0.005).On(0, 0.086, 0);
        m.Disc(0.058, lid).Turn(x: -90).At(0, 0.1025, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildPeas()
    {
        Model m = new("Peas");
        Material print = Packaging.Print("Greenpod", 72, Leaf, p =>
        {
            p.Rect(0, 0, 72, 30, Forest);
            p.Text("Greenpod", 36, 22, 16, Porcelain, 64);
            // Three rows of three: the remainder picks the column and the whole quotient the row,
            // so i = 5 lands at x = 18 + 2 * 18 = 54 and y = 48 + 16 = 64.
            foreach (int i in Enumerable.Range(0, 9))
                p.Circle(18 + i % 3 * 18, 48 + i / 3 * 16, 7, Lime);
        });
        // Lying flat in the freezer, its print to the lid.
        m.ReadableFromBehind(bag => bag.Pillow(0.18, 0.25, 0.045, print)).Turn(x: -90).At(0, 0.0225, 0);
        // The two end strips lie at z = 0.123 and -0.123, over the bag's ends at 0.125 either way.
        m.Slab(0.175, 0.006, 0.012, Forest).At(0, 0.022, 0.123).Repeat(2, z: -0.246);
        return m.ToBoxedProp();
    }

    private static Prop BuildFishFingers()
    {
        Model m = new("Fish fingers");
        m.Carton(
            0.25,
            0.045,
            0.15,
            Packaging.Print("Captain Cod", 555, Navy, p => p.Text("Captain Cod", 277, 74, 70, Yellow, 480))
        );
        m.Quad(0.24, 0.14, Packaging.Print("Captain Cod top", 171, Navy, p =>
                {
                    p.Text("Captain Cod", 86, 26, 22, Yellow, 150);
                    // The fingers start at 30, 60, 90 and 120 and are 22 wide, so the row runs
                    // from 30 to 142 and is centred on 86, as the brand is.
                    foreach (int i in Enumerable.Range(0, 4))
                        p.Rect(30 + i * 30, 42, 22, 46, Mustard, 6);
                    p.Polygon(Sky, (0, 100), (0, 92), (60, 86), (120, 94), (171, 88), (171, 100));
                }))
            .Turn(x: -90)
            .At(0, 0.0455, 0);
        return m.ToBoxedProp();
    }
}
