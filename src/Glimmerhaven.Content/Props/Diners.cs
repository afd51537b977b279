using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The front of a diner: its booths, its counter and what stands on it, and its jukebox.</summary>
internal static class Diners
{
    public const float TableHeight = 0.76f;
    public const float CounterHeight = 1.02f;

    /// <summary>Where the top of the counter's back shelf lies, under the counter's overhang.</summary>
    public const float ShelfHeight = 0.86f;

    /// <summary>How far a booth's table reaches out from the wall its back stands against.</summary>
    public const float BoothDepth = 1.3f;

    /// <summary>
    /// A table that juts out from a wall between two benches that face each other across it. Its back stands against
    /// the wall, so that the benches run out from it, and the table's top is clear for what is left on it.
    /// </summary>
    public static Prop Booth(Color seat, Color top)
    {
        Model m = new("Booth");
        const double Half = BoothDepth / 2;
        // The table, held to the wall at its back and standing on one chromed leg at its open end.
        m.Box(0.74, 0.04, 1.12, top, 0.012).On(0, TableHeight - 0.04, -0.07);
        m.Box(0.76, 0.035, 1.14, Chrome, 0.01).On(0, TableHeight - 0.075, -0.07).NotSolid();
        m.Lathe(Chrome, [(0.2, 0), (0.19, 0.02), (0.05, 0.04), (0.035, 0.08), (0.035, 0.68), (0.09, 0.7)], sides: 12)
            .At(0, 0, 0.3);
        m.Slab(0.4, 0.1, 0.04, Chrome).On(0, TableHeight - 0.16, -Half + 0.02);

        // A bench either side, its seat and its tall back buttoned in channels, on a kick plate of chrome.
        m.Group(bench =>
            {
                bench.Slab(0.46, 0.34, Half * 2, seat.Shaded(0.55f)).On(0.62, 0.04, 0);
                bench.Slab(0.48, 0.05, Half * 2 + 0.01, Chrome).On(0.62, 0, 0);
                bench.Box(0.5, 0.12, Half * 2, seat, 0.05).On(0.6, 0.36, 0);
                bench.Slab(0.14, 0.74, Half * 2, seat.Shaded(0.55f)).On(0.9, 0.36, 0);
                bench.Box(0.12, 0.66, 0.27, seat, 0.05).Turn(z: -8).On(0.83, 0.46, -0.48).Repeat(4, z: 0.32);
                bench.Box(0.2, 0.07, Half * 2 + 0.02, seat.Shaded(0.8f), 0.03).On(0.9, 1.1, 0);
                bench.Slab(0.012, 0.04, Half * 2, Chrome).At(0.355, 0.44, 0).NotSolid();
            })
            .MirrorX();
        m.Add(Condiments).At(0, TableHeight, -Half + 0.16);
        return m.ToProp();
    }

    /// <summary>
    /// A lunch counter of a length, whose front faces +z: a panelled front on a chromed kick plate, a top that
    /// overhangs it for the knees of those on the stools, and a shelf behind for the cups.
    /// </summary>
    public static Prop Counter(double length, Color front, Color top)
    {
        Model m = new("Lunch counter");
        m.Slab(length, 0.1, 0.5, Ink).On(0, 0, -0.05);
        m.Slab(length, 0.08, 0.02, Chrome).On(0, 0, 0.2);
        m.Slab(length, CounterHeight - 0.14, 0.3, front.Shaded(0.85f)).On(0, 0.08, 0.07);
        int panels = Math.Max(1, (int)Math.Round(length / 0.9));
        m.Box(length / panels - 0.06, 0.62, 0.03, front, 0.012).At(0, 0.5, 0.23).Row(panels, length / panels);
        m.Slab(length, 0.035, 0.012, Chrome).At(0, 0.86, 0.235);
        m.Slab(length, 0.035, 0.012, Chrome).At(0, 0.16, 0.235);
        m.Box(length + 0.04, 0.05, 0.7, top, 0.014).On(0, CounterHeight - 0.05, 0.04);
        m.Slab(length + 0.05, 0.04, 0.01, Chrome).At(0, CounterHeight - 0.025, 0.395).NotSolid();
        // Behind, under the top: cupboards for the crockery and a shelf of cups on them.
        m.Slab(length, ShelfHeight - 0.13, 0.22, front.Shaded(0.7f)).On(0, 0.1, -0.19);
        m.Slab(length, 0.03, 0.24, Steel).On(0, ShelfHeight - 0.03, -0.2);
        m.PanelFront(0.56, 0.58, front.Shaded(0.8f))
            .Turn(y: 180)
            .At(0, 0.45, -0.3)
            .Row(panels * 2, length / (panels * 2));
        m.Add(Crockery.Mug(Porcelain))
            .Turn(y: 180)
            .At(0.3, ShelfHeight, -0.2)
            .Row(Math.Max(1, (int)(length / 0.8)), 0.7);
        return m.ToProp();
    }

    /// <summary>A napkin box between the sauce bottles and a sugar pourer, as they are left on a table.</summary>
    public static Prop Condiments => LazyInitializer.EnsureInitialized(ref field, () => BuildCondiments());

    /// <summary>A cake under a glass cover on a chromed stand.</summary>
    public static Prop CakeStand => LazyInitializer.EnsureInitialized(ref field, () => BuildCakeStand());

    /// <summary>A milkshake mixer with its steel cup under the spindle.</summary>
    public static Prop ShakeMixer => LazyInitializer.EnsureInitialized(ref field, () => BuildShakeMixer());

    /// <summary>An arched cabinet that plays records, its bands of light glowing round the window and the grille.</summary>
    public static Prop Jukebox(Color cabinet)
    {
        Model m = new("Jukebox");
        (double X, double Y)[] arch = [(-0.42, 0), (0.42, 0), (0.42, 1.1), .. Model.Arc(0, 1.1, 0.42, 0, 180, 10)];
        m.Extrude(cabinet, 0.5, arch).At(0, 0, -0.04);
        m.Slab(0.8, 0.08, 0.5, Ink).On(0, 0, -0.04);
        // Tubes of coloured light up both sides and round the arch, set in the front.
        (double X, double Y)[] band =
        [
            (0.36, 0.15),
            (0.36, 1.1),
            .. Model.Arc(0, 1.1, 0.36, 0, 180, 10),
            (-0.36, 0.15),
        ];
        m.Tube([.. band.Select(p => new Point(p.X, p.Y, 0.215))], 0.03, Finish.Glow(Orange), bend: 0.03);
        m.Tube(
            [.. band.Select(p => new Point(p.X * 0.86, p.Y * 0.98 + 0.02, 0.22))],
            0.018,
            Finish.Glow(Yellow),
            bend: 0.03
        );
        // The window on the records, the buttons under it and the speaker's grille.
        m.Box(0.5, 0.3, 0.04, Ink, 0.02).At(0, 1.05, 0.2);
        m.Quad(0.44, 0.24, Finish.Glass(Sky, 0.5)).At(0, 1.05, 0.222);
        m.Cylinder(0.11, 0.01, Ink).Turn(x: 90).At(0, 1.03, 0.21);
        m.Box(0.46, 0.08, 0.06, Chrome, 0.015).At(0, 0.84, 0.21);
        m.Box(0.035, 0.03, 0.02, Porcelain, 0.006).At(0, 0.845, 0.245).Row(8, 0.05);
        m.Box(0.5, 0.46, 0.03, Charcoal, 0.02).At(0, 0.45, 0.205);
        m.Slab(0.46, 0.012, 0.012, Chrome).At(0, 0.45, 0.225).Repeat(7, y: 0.05).At(0, -0.15, 0);
        m.Box(0.08, 0.04, 0.03, Brass, 0.008).At(0.27, 0.86, 0.22);
        return m.ToProp();
    }

    /// <summary>
    /// A board of the day's dishes that hangs on a wall: little pictures of each beside its price, under a neon cup.
    /// </summary>
    public static Prop MenuBoard(Color frame)
    {
        Model m = new("Menu board");
        m.Box(1.6, 0.8, 0.05, frame, 0.015).At(0, 0, 0.025);
        m.Quad(1.5, 0.7, Menu).At(0, 0, 0.052);
        return m.ToDecor();
    }

    private static Material Menu =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Diner menu", 214, Ink, s =>
            {
                Color chalk = Porcelain.Shaded(0.95f);
                s.Rect(6, 6, 202, 10, Red, 3);
                (Action<double, double> Picture, string Price)[] dishes =
                [
                    (Burger, "3.50"),
                    (Cup, "1.20"),
                    (Pie, "2.75"),
                    (Shake, "2.40"),
                    (Egg, "2.10"),
                    (Fries, "1.60"),
                ];
                foreach ((int index, (Action<double, double> picture, string price)) in dishes.Index())
                {
                    double x = 14 + index % 2 * 104;
                    double y = 28 + index / 2 * 24;
                    picture(x, y);
                    for (int dot = 0; dot < 9; dot++)
                        s.Circle(x + 22 + dot * 5, y + 9, 0.8, chalk.Shaded(0.7f));
                    s.Figures(price, x + 88, y + 13, 11, chalk);
                }

                void Burger(double x, double y)
                {
                    s.Oval(x + 8, y + 5, 8, 4, Mustard);
                    s.Rect(x, y + 8, 16, 3, Leaf, 1.5);
                    s.Rect(x, y + 11, 16, 3, Walnut, 1.5);
                    s.Rect(x + 1, y + 14, 14, 3, Mustard, 1.5);
                }

                void Cup(double x, double y)
                {
                    s.Rect(x + 2, y + 4, 11, 12, Porcelain, 2);
                    s.Circle(x + 14, y + 9, 3, Porcelain);
                    s.Rect(x + 3, y + 5, 9, 2, Soil);
                }

                void Pie(double x, double y)
                {
                    s.Polygon(Mustard, [(x, y + 16), (x + 16, y + 16), (x + 14, y + 5)]);
                    s.Polygon(Wine, [(x + 2, y + 14), (x + 13, y + 14), (x + 12, y + 8)]);
                }

                void Shake(double x, double y)
                {
                    s.Polygon(Rose, [(x + 3, y + 4), (x + 13, y + 4), (x + 11, y + 17), (x + 5, y + 17)]);
                    s.Circle(x + 8, y + 4, 4, Porcelain);
                    s.Circle(x + 9, y, 1.8, Red);
                }

                void Egg(double x, double y)
                {
                    s.Oval(x + 8, y + 10, 8, 6, Porcelain);
                    s.Circle(x + 8, y + 10, 3, Yellow);
                }

                void Fries(double x, double y)
                {
                    for (int i = 0; i < 4; i++)
                        s.Rect(x + 3 + i * 3, y + 1 + i % 2 * 2, 2, 10, Yellow, 0.6);
                    s.Polygon(Red, [(x + 1, y + 7), (x + 15, y + 7), (x + 13, y + 17), (x + 3, y + 17)]);
                }
            }));

    private static Prop BuildCondiments()
    {
        Model m = new("Condiments");
        m.Box(0.1, 0.11, 0.08, Chrome, 0.012).On(0, 0, 0);
        m.Slab(0.07, 0.02, 0.05, Porcelain).On(0, 0.11, 0);
        foreach ((double x, Color sauce) in ((double, Color)[])[(0.1, Red), (-0.1, Mustard)])
        {
            m.Lathe(sauce, [(0, 0), (0.028, 0), (0.03, 0.12), (0.012, 0.15), (0.005, 0.18), (0, 0.185)]).At(x, 0, 0);
        }
        m.Lathe(Finish.Glass(Glass, 0.6), [(0, 0), (0.03, 0), (0.032, 0.09), (0.018, 0.1)]).At(0.17, 0, 0.03);
        m.Lathe(Chrome, [(0.018, 0.1), (0.02, 0.11), (0.008, 0.135), (0, 0.14)]).At(0.17, 0, 0.03);
        return m.ToDecor();
    }

    private static Prop BuildCakeStand()
    {
        Model m = new("Cake stand");
        m.Lathe(Chrome, [(0.09, 0), (0.08, 0.01), (0.02, 0.03), (0.02, 0.12), (0.15, 0.13), (0.15, 0.14), (0, 0.14)]);
        m.Puck(0.12, 0.08, Cream, 0.02).On(0, 0.14, 0);
        m.Puck(0.122, 0.02, Rose, 0.01).On(0, 0.2, 0);
        m.Ball(0.014, Red).At(0.06, 0.235, 0).Around(5);
        m.Lathe(
            Finish.Glass(Glass, 0.3),
            [(0.15, 0.14), (0.15, 0.25), (0.12, 0.32), (0.05, 0.35), (0, 0.352)],
            sides: 16
        );
        m.Ball(0.02, Chrome).At(0, 0.365, 0);
        return m.ToDecor();
    }

    private static Prop BuildShakeMixer()
    {
        Model m = new("Shake mixer");
        m.Box(0.16, 0.03, 0.2, Mint, 0.012).On(0, 0, 0);
        m.Box(0.08, 0.42, 0.08, Mint, 0.03).On(0, 0.03, -0.06);
        m.Box(0.12, 0.14, 0.2, Mint, 0.05).On(0, 0.4, -0.02);
        m.Rod((0, 0.4, 0.05), (0, 0.22, 0.05), 0.005, Chrome);
        m.Lathe(Steel, [(0, 0), (0.035, 0), (0.045, 0.18), (0.042, 0.18), (0.032, 0.005)]).At(0, 0.05, 0.05);
        m.Slab(0.02, 0.03, 0.03, Chrome).At(0, 0.5, 0.085);
        return m.ToBoxedProp();
    }
}
