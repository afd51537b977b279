/*
 * Models the dry goods, drinks and household goods of the shelves. Boxes go through Carton, some
 * with a print from Front; tins, jars and bottles are mostly profiles turned on a lathe, with the
 * label laid round them by Band. Parts that meet are sunk a little into one another, so that no
 * gap or open end shows. Each builder runs on the first read of its property and ends with
 * ToBoxedProp.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class Goods
{
    public static Prop Cereal => LazyInitializer.EnsureInitialized(ref field, () => BuildCereal());

    public static Prop Beans => LazyInitializer.EnsureInitialized(ref field, () => BuildBeans());

    public static Prop Pasta => LazyInitializer.EnsureInitialized(ref field, () => BuildPasta());

    public static Prop Crisps => LazyInitializer.EnsureInitialized(ref field, () => BuildCrisps());

    public static Prop Biscuits => LazyInitializer.EnsureInitialized(ref field, () => BuildBiscuits());

    public static Prop Soda => LazyInitializer.EnsureInitialized(ref field, () => BuildSoda());

    public static Prop Coffee => LazyInitializer.EnsureInitialized(ref field, () => BuildCoffee());

    public static Prop WashingPowder => LazyInitializer.EnsureInitialized(ref field, () => BuildWashingPowder());

    public static Prop OliveOil => LazyInitializer.EnsureInitialized(ref field, () => BuildOliveOil());

    private static Prop BuildCereal()
    {
        Model m = new("Cereal");
        // Front draws this picture first and lays the brand's band over it from y = 6 to 30, so
        // whatever should be seen has to stay below 30.
        m.Carton(0.18, 0.27, 0.065, Front("Sunnyflake", "Sunnyflake", 67, Yellow, Red, Porcelain, p =>
            {
                p.Circle(50, 44, 13, Orange);
                p.Oval(33, 74, 24, 12, Porcelain);
                p.Oval(33, 70, 20, 6, Cream);
                // The cast gives the list a type, which foreach needs and a bare collection
                // expression does not have. The flakes are drawn after the milk, so they lie on
                // it.
                foreach (
                    (double x, double y) in (ReadOnlySpan<(double, double)>)
                        [(24, 68), (33, 66), (42, 69), (29, 72), (38, 72)]
                )
                    p.Oval(x, y, 4, 2.5, Orange);
                p.Rect(0, 90, 67, 10, Red);
            }));
        return m.ToBoxedProp();
    }

    private static Prop BuildBeans()
    {
        Model m = new("Beans");
        // The label goes once round the tin: 2 * pi * 0.038 is about 0.239, which over the band's
        // height of 0.094 gives 254. A new radius or band height needs a new width, or the print
        // is stretched.
        Material label = Packaging.Print("Tindale beans", 254, Coral, p =>
        {
            p.Rect(0, 0, 254, 12, Navy);
            p.Rect(0, 88, 254, 12, Navy);
            p.Text("Tindale", 127, 44, 26, Porcelain, 76);
            // Every second bean sits 6 lower, so the row zigzags between y = 66 and 72.
            foreach (int i in Enumerable.Range(0, 7))
                p.Oval(96 + i * 10, 66 + (i % 2) * 6, 5, 3.5, Orange.Shaded(0.8f));
        });
        m.Lathe(
            Steel,
            [(0, 0), (0.035, 0), (0.038, 0.006), (0.038, 0.104), (0.035, 0.11), (0, 0.11)],
            sides: RoundSides
        );
        // The wall is straight only from 0.006 to 0.104, and the band stays within that, clear of
        // the slanted edges.
        m.Band(0.038, 0.008, 0.102, label);
        m.Torus(0.036, 0.0025, Chrome).At(0, 0.109, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildPasta()
    {
        Model m = new("Pasta");
        m.Carton(0.15, 0.23, 0.07, Front("Nonna Rosa", "Nonna Rosa", 65, Denim, Navy, Porcelain, p =>
            {
                // The picture starts at y = 40, clear of the brand's band, and the pasta is drawn
                // after the window so that it shows in it.
                p.Rect(14, 40, 37, 44, Porcelain, 8);
                foreach (int i in Enumerable.Range(0, 5))
                    p.Line(18 + i * 7, 44, 22 + i * 7, 80, 2.5, Mustard);
                p.Rect(0, 90, 65, 10, Red);
            }));
        return m.ToBoxedProp();
    }

    private static Prop BuildCrisps()
    {
        Model m = new("Crisps");
        Material print = Packaging.Print("Krunchos", 77, Red, p =>
        {
            p.Rect(0, 0, 77, 10, Mustard);
            p.Rect(0, 90, 77, 10, Mustard);
            p.Text("Krunchos", 38.5, 38, 20, Yellow, 54);
            p.Oval(30, 66, 14, 10, Mustard);
            p.Oval(46, 70, 13, 9, Yellow);
        });
        // The bag is built about its own middle, so half its height of 0.3 lifts it onto the
        // shelf. Its back must be handled inside the call, before the part is moved or turned, as
        // faces are judged by their direction there.
        m.ReadableFromBehind(bag => bag.Pillow(0.23, 0.3, 0.085, print)).At(0, 0.15, 0);
        // The strips at the top and bottom lie at heights 0.295 and 0.005, over the mustard ends
        // of the print.
        m.Slab(0.225, 0.014, 0.012, Mustard).At(0, 0.295, 0).Repeat(2, y: -0.29);
        return m.ToBoxedProp();
    }

    private static Prop BuildBiscuits()
    {
        Model m = new("Biscuits");
        Material end = Packaging.Print("Crumbwell", 100, Mustard, p =>
        {
            p.Circle(50, 50, 40, Walnut);
            p.Ring(50, 50, 40, 5, Cream);
            p.Text("Crumbwell", 50, 57, 19, Cream, 70);
        });
        // A roll lying front to back, its printed end to the shopper.
        m.Cylinder(0.045, 0.34, Mustard).Turn(x: 90).At(0, 0.045, 0);
        // The slab is 0.091 wide in a roll 0.09 across, so only a thin stripe of it stands out on
        // either side. Shortened to 0.97 of its length, it ends at about 0.165, short of the
        // roll's ends at 0.17.
        m.Slab(0.091, 0.03, 0.34, Walnut).At(0, 0.045, 0).Scale(1, 1, 0.97);
        // The disc already faces +z and needs no turn. It stands half a millimetre before the
        // roll's end, and the back end stays plain.
        m.Disc(0.045, end).At(0, 0.045, 0.1705);
        m.Torus(0.044, 0.003, Cream).Turn(x: 90).At(0, 0.045, 0.166).Repeat(2, z: -0.332);
        return m.ToBoxedProp();
    }

    private static Prop BuildSoda()
    {
        Model m = new("Soda");
        // The label goes once round the bottle: 2 * pi * 0.04 is about 0.251, which over the
        // band's height of 0.08 gives 314.
        Material label = Packaging.Print("Fizzwick", 314, Red, p =>
        {
            p.Text("Fizzwick", 157, 64, 40, Porcelain, 90);
            // The bubbles' radii go 3, 4, 3, 4, 3. The with expression makes a see-through copy of
            // the colour and leaves the shared one as it is.
            foreach (int i in Enumerable.Range(0, 5))
                p.Circle(104 + i * 26, 84, 3 + i % 2, Porcelain with { A = 0.7f });
        });
        m.Lathe(
            Finish.Glass(Lime, 0.8),
            [
                (0, 0),
                (0.036, 0),
                (0.04, 0.012),
                (0.04, 0.17),
                (0.032, 0.215),
                (0.016, 0.255),
                (0.015, 0.272),
                (0, 0.272),
            ]
        );
        m.Band(0.04, 0.075, 0.155, label);
        // The cap is wider than the neck and starts at 0.268, below the neck's top at 0.272, so
        // the glass ends inside it.
        m.Puck(0.017, 0.02, Red, 0.004).On(0, 0.268, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildCoffee()
    {
        Model m = new("Coffee");
        Material label = Packaging.Print("Bean There", 345, Cream, p =>
        {
            p.Rect(0, 0, 345, 8, Walnut);
            p.Rect(0, 92, 345, 8, Walnut);
            p.Text("Bean There", 172, 50, 26, Walnut, 96);
            p.Oval(160, 72, 7, 10, Soil);
            p.Oval(184, 72, 7, 10, Soil);
        });
        // The jar needs the same number of sides as Band. The label stands only 0.8 mm proud,
        // while the flat faces of a 16-sided ring this wide cut in by about 1 mm, so the corners
        // of a rounder jar would come through.
        m.Lathe(
            Soil,
            [(0, 0), (0.05, 0), (0.055, 0.01), (0.055, 0.13), (0.046, 0.145), (0.046, 0.15), (0, 0.15)],
            sides: RoundSides
        );
        m.Band(0.055, 0.03, 0.11, label);
        // The lid starts at 0.142, just under the end of the shoulder at 0.145, so no strip of
        // neck shows between them.
        m.Puck(0.05, 0.022, Mustard, 0.006).On(0, 0.142, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildWashingPowder()
    {
        Model m = new("Washing powder");
        m.Carton(0.32, 0.1, 0.18, Packaging.Print("Sparkle", 320, Teal, p =>
            {
                p.Rect(0, 0, 320, 100, Sky, 0);
                // The teal is laid over the sky ground, and its upper edge climbs from y = 40 at
                // the left to 10 at the right. The order of drawing is what leaves the sky showing
                // above it.
                p.Polygon(Teal, (0, 100), (0, 40), (320, 10), (320, 100));
                p.Text("Sparkle", 160, 72, 48, Porcelain, 190);
                p.Ring(48, 40, 14, 4, Porcelain);
                p.Ring(270, 30, 9, 3, Porcelain);
                p.Ring(292, 58, 6, 3, Porcelain);
            }));
        // The handle reaches from 0.098 to 0.11, so its foot is sunk 2 mm into the top of the
        // carton.
        m.Slab(0.1, 0.012, 0.03, Porcelain).At(0, 0.104, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildOliveOil()
    {
        Model m = new("Olive oil");
        m.Box(0.064, 0.2, 0.064, Finish.Glass(Olive, 0.85), round: 0.012).On(0, 0, 0);
        // The shoulder starts inside the body, below its top at 0.2, and its radius of 0.03 keeps
        // within the body's half width of 0.032, so its open lower end does not stick out.
        m.Lathe(Finish.Glass(Olive, 0.85), [(0.03, 0.195), (0.013, 0.235), (0.013, 0.25), (0, 0.25)]);
        m.Puck(0.015, 0.03, Ink, 0.004).On(0, 0.24, 0);
        m.Quad(0.056, 0.09, Packaging.Print("Olivetta", 62, Cream, p =>
                {
                    p.Rect(4, 4, 54, 92, Forest, 4);
                    // The smaller cream panel over the green one leaves a green border 4 wide on
                    // all sides.
                    p.Rect(8, 8, 46, 84, Cream, 3);
                    p.Text("Olivetta", 31, 40, 14, Forest, 42);
                    p.Oval(31, 64, 8, 11, Olive);
                    p.Line(31, 53, 38, 46, 2, Forest);
                }))
            .At(0, 0.1, 0.0325);
        return m.ToBoxedProp();
    }
}
