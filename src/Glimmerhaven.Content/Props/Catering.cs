using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The steel of a kitchen that cooks for customers: its griddle, fryer, tables, sink and shelves.</summary>
internal static class Catering
{
    public const float WorktopHeight = 0.9f;

    /// <summary>Where a plate being washed sits in the catering sink, in its own space.</summary>
    public static readonly Vector3 SinkBowl = new(0.3f, 0.72f, 0.02f);

    /// <summary>Where washed plates are stacked on the sink's drainer, in its own space.</summary>
    public static readonly Vector3 SinkDrainer = new(-0.42f, WorktopHeight + 0.01f, 0.02f);

    /// <summary>A flat hot plate on a steel stand, with its knobs along the front and a spatula left on it.</summary>
    public static Prop Griddle(double width)
    {
        Model m = new("Griddle");
        Stand(m, width, 0.75);
        m.Slab(width, 0.08, 0.7, Steel).On(0, 0.75, -0.02);
        m.Slab(width - 0.06, 0.025, 0.56, Ink).On(0, 0.83, -0.04);
        m.Slab(width, 0.1, 0.03, Steel.Shaded(0.9f)).On(0, 0.83, -0.355);
        m.Slab(0.03, 0.06, 0.62, Steel.Shaded(0.9f)).On(width / 2 - 0.015, 0.83, -0.02).MirrorX();
        m.Slab(width - 0.1, 0.03, 0.06, Steel.Shaded(0.8f)).On(0, 0.8, 0.3);
        m.Knob(Ink, 0.02).Row(Math.Max(2, (int)(width / 0.3)), 0.26).At(0, 0.79, 0.33);
        m.Slab(0.11, 0.004, 0.09, Chrome).Turn(y: 20).On(0.15, 0.855, 0.02);
        m.Rod((0.19, 0.86, 0.06), (0.32, 0.87, 0.2), 0.008, Walnut);
        m.Puck(0.05, 0.012, Walnut, 0.005).On(-0.2, 0.855, -0.05).Repeat(3, x: 0.13);
        return m.ToBoxedProp();
    }

    /// <summary>Two baskets of oil in a steel cabinet.</summary>
    public static Prop Fryer => LazyInitializer.EnsureInitialized(ref field, () => BuildFryer());

    /// <summary>A steel table on legs with a shelf under it, and a board and the day's tickets on top.</summary>
    public static Prop PrepTable(double width)
    {
        Model m = new("Preparation table");
        m.Box(width, 0.04, 0.7, Steel, 0.01).On(0, WorktopHeight - 0.04, 0);
        m.Slab(width, 0.06, 0.02, Steel.Shaded(0.9f)).On(0, WorktopHeight - 0.06, 0.34);
        m.Legs(width / 2 - 0.05, 0.3, WorktopHeight - 0.04, Chrome, 0.02, 0);
        m.Slab(width - 0.1, 0.025, 0.6, Steel.Shaded(0.85f)).On(0, 0.2, 0);
        m.Box(0.45, 0.03, 0.3, Oak, 0.01).Turn(y: 6).On(-0.15, WorktopHeight, 0.05);
        m.Add(Crockery.PlateStack(Red)).At(width / 2 - 0.22, WorktopHeight, -0.05);
        m.Add(Crockery.Pot(Steel)).At(-width / 2 + 0.25, 0.225, 0);
        m.Add(Crockery.Pot(Steel)).Scale(0.8).At(-width / 2 + 0.55, 0.225, 0.05);
        return m.ToProp();
    }

    /// <summary>
    /// A steel sink with a deep bowl on the right and a drainer on the left, a tall tap and a spray on a hose.
    /// </summary>
    public static Prop Sink(double width = 1.4)
    {
        Model m = new("Catering sink");
        Stand(m, width, 0.72);
        m.Slab(width, 0.04, 0.7, Steel).On(0, WorktopHeight - 0.04, 0);
        m.Slab(width, 0.18, 0.06, Steel).On(0, WorktopHeight, -0.32);
        m.Basin(0.6, 0.22, 0.55, Chrome, inside: Steel.Shaded(0.8f), round: 0.03).At(SinkBowl.X, 0.7, SinkBowl.Z);
        for (int groove = 0; groove < 6; groove++)
            m.Slab(0.5, 0.004, 0.015, Steel.Shaded(0.8f)).At(-0.35, WorktopHeight + 0.002, -0.2 + groove * 0.08);
        m.Tap(0.42, Chrome).At(SinkBowl.X, WorktopHeight + 0.18, -0.3);
        m.Tube([(-0.1, 1.1, -0.3), (-0.1, 1.35, -0.28), (0.05, 1.42, -0.2), (0.1, 1.2, -0.12)], 0.012, Ink, 0.06);
        m.Cylinder(0.025, 0.12, Chrome).At(0.1, 1.14, -0.12);
        m.Slab(0.12, 0.04, 0.07, Yellow).Turn(y: 15).On(0.62, WorktopHeight, 0.22);
        return m.ToProp(width, WorktopHeight, 0.7);
    }

    /// <summary>
    /// A steel hood that draws the smoke off the cooking line, hung on a wall with its middle at the origin and
    /// reaching out along +z, with its filters underneath and a light in it.
    /// </summary>
    public static Prop Canopy(double width)
    {
        Model m = new("Extraction hood");
        m.Box(width, 0.42, 0.9, Steel, 0.02).At(0, 0.06, 0.45);
        m.Box(width - 0.04, 0.16, 0.5, Steel.Shaded(0.92f), 0.02).At(0, 0.33, 0.25);
        m.Slab(width - 0.1, 0.02, 0.7, Charcoal).At(0, -0.16, 0.42);
        m.Slab(0.012, 0.025, 0.68, Steel.Shaded(0.8f)).At(0, -0.175, 0.42).Row(Math.Max(2, (int)(width / 0.12)), 0.11);
        m.Slab(width * 0.6, 0.02, 0.06, Finish.Glow(Porcelain)).At(0, -0.17, 0.82);
        m.Cylinder(0.16, 0.6, Steel.Shaded(0.85f)).At(0, 0.6, 0.3);
        return m.ToDecor() with { Lamp = new PropLamp(new Vector3(0, -0.4f, 0.5f), 0.5f, 3) { Color = Porcelain } };
    }

    /// <summary>Wire shelves of catering tins, sacks and stacked trays.</summary>
    public static Prop Shelves(Color label)
    {
        Model m = new("Steel shelves");
        m.Rod((0.58, 0, 0.2), (0.58, 1.8, 0.2), 0.014, Chrome).Corners();
        m.Slab(1.2, 0.025, 0.44, Steel).On(0, 0.15, 0).Repeat(4, y: 0.52);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            double y = 0.175 + shelf * 0.52;
            for (int tin = 0; tin < 4 - shelf % 2; tin++)
            {
                m.Cylinder(0.08, 0.2, Steel.Shaded(1.05f)).On(-0.45 + tin * 0.18, y, 0.05);
                m.Cylinder(0.081, 0.09, label).On(-0.45 + tin * 0.18, y + 0.05, 0.05);
            }
            m.Box(0.3, 0.22, 0.3, shelf == 1 ? Linen : Cardboard, 0.05).On(0.38, y, 0);
        }
        m.Slab(0.34, 0.03, 0.26, Cream).On(0.38, 1.735, 0).Repeat(4, y: 0.03);
        return m.ToBoxedProp();
    }

    private static Prop BuildFryer()
    {
        Model m = new("Fryer");
        Stand(m, 0.8, 0.78);
        m.Slab(0.8, 0.12, 0.7, Steel).On(0, 0.78, 0);
        m.Slab(0.8, 0.22, 0.1, Steel.Shaded(0.9f)).On(0, 0.9, -0.3);
        foreach (double x in (double[])[-0.19, 0.19])
        {
            m.Slab(0.3, 0.01, 0.42, Color.Hex(0xC99432)).On(x, 0.895, 0.02);
            m.Box(0.26, 0.12, 0.3, Chrome.Shaded(0.85f), 0.01).On(x, 0.9, 0.0).NotSolid();
            m.Rod((x, 1.0, 0.14), (x, 1.04, 0.4), 0.01, Ink);
        }
        m.Knob(Ink, 0.018).Row(2, 0.38).At(0, 0.7, 0.35);
        return m.ToBoxedProp();
    }

    /// <summary>A steel cabinet up to a height, with doors in front of its legs.</summary>
    private static void Stand(Model m, double width, double height)
    {
        m.Slab(width - 0.08, 0.1, 0.6, Ink).On(0, 0, -0.03);
        m.Slab(width, height - 0.1, 0.66, Steel.Shaded(0.9f)).On(0, 0.1, -0.02);
        int doors = Math.Max(1, (int)Math.Round(width / 0.6));
        m.Box(width / doors - 0.03, height - 0.18, 0.02, Steel, 0.006).On(0, 0.13, 0.315).Row(doors, width / doors);
        m.Handle(0.12, Chrome).At(0, height - 0.12, 0.325).Row(doors, width / doors);
    }
}
