using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The old pieces of a house that one family has lived in for long: its clock, its piano, its globe and chests.</summary>
internal static class Heirlooms
{
    /// <summary>A tall case clock with its face under a hood and its pendulum behind a glazed door.</summary>
    public static Prop LongcaseClock(Color wood)
    {
        Model m = new("Longcase clock");
        m.Box(0.52, 0.22, 0.3, wood.Shaded(0.8f), 0.02).On(0, 0, 0);
        m.Box(0.4, 1.2, 0.24, wood, 0.015).On(0, 0.22, -0.01);
        m.PanelFront(0.28, 0.9, wood.Shaded(1.1f), Finish.Glass(Glass, 0.2)).At(0, 0.85, 0.11);
        m.Rod((0, 1.32, 0.05), (0, 0.72, 0.05), 0.006, Brass);
        m.Cylinder(0.07, 0.015, Brass).Turn(x: 90).At(0, 0.72, 0.05);
        m.Box(0.5, 0.52, 0.3, wood, 0.02).On(0, 1.42, 0);
        m.Cylinder(0.18, 0.01, Porcelain).Turn(x: 90).At(0, 1.68, 0.152);
        m.Torus(0.18, 0.012, Brass).Turn(x: 90).At(0, 1.68, 0.155);
        m.Slab(0.012, 0.13, 0.006, Ink).Turn(z: 35).At(0.035, 1.72, 0.162);
        m.Slab(0.01, 0.09, 0.006, Ink).Turn(z: -70).At(-0.04, 1.67, 0.162);
        m.Extrude(wood.Shaded(0.85f), 0.3, [(-0.27, 0), (0.27, 0), .. Model.Arc(0, -0.2, 0.34, 54, 126, 6)])
            .At(0, 1.94, -0.15);
        m.Ball(0.04, Brass).At(0, 2.12, 0);
        return m.ToBoxedProp();
    }

    /// <summary>An upright piano with its lid open on the keys, a stool before it and music on the stand.</summary>
    public static Prop Piano(Color wood)
    {
        Model m = new("Piano");
        m.Box(1.46, 1.22, 0.36, wood, 0.02).On(0, 0.06, -0.12);
        m.Box(1.5, 0.04, 0.4, wood.Shaded(0.85f), 0.015).On(0, 1.28, -0.12);
        m.Box(1.4, 0.1, 0.26, wood, 0.015).On(0, 0.64, 0.17);
        m.Slab(1.3, 0.02, 0.14, Porcelain).On(0, 0.74, 0.22);
        for (int key = 0; key < 18; key++)
        {
            if (key % 7 is 2 or 6)
                continue;
            m.Slab(0.028, 0.02, 0.08, Ink).On(-0.6 + key * 0.07 + 0.035, 0.76, 0.2);
        }
        m.Slab(1.3, 0.14, 0.02, wood.Shaded(0.9f)).Turn(x: -10).On(0, 0.78, 0.07);
        m.Slab(0.36, 0.24, 0.006, Paper).Turn(x: -12).On(-0.05, 0.93, 0.09);
        m.Rod((0.62, 0.06, 0.22), (0.62, 0.64, 0.22), 0.03, wood.Shaded(0.9f)).MirrorX();
        m.Disc(0.05, Brass).Turn(x: 90).At(0.4, 1.05, 0.065).MirrorX();
        m.Group(stool =>
            {
                stool.Box(0.7, 0.08, 0.34, wood, 0.02).On(0, 0.44, 0);
                stool.Box(0.66, 0.05, 0.3, Wine, 0.02).On(0, 0.52, 0);
                stool.TurnedLeg(0.44, 0.025, wood.Shaded(0.85f)).At(0.3, 0, 0.13).Corners();
            })
            .At(0, 0, 0.62);
        return m.ToProp();
    }

    /// <summary>A globe of the world on a turned stand.</summary>
    public static Prop Globe(Color wood)
    {
        Model m = new("Globe");
        m.Rod((0.2, 0, 0), (0.04, 0.45, 0), 0.015, wood, 0.025).Around(3);
        m.Lathe(wood, [(0.04, 0.42), (0.06, 0.48), (0.03, 0.56), (0, 0.56)]);
        m.Torus(0.24, 0.012, Brass).Turn(z: 23).At(0, 0.82, 0);
        m.Ball(0.22, Sky).At(0, 0.82, 0);
        m.Ellipsoid(0.2, 0.16, 0.12, Leaf).Turn(z: 20).At(0.09, 0.88, 0.14);
        m.Ellipsoid(0.14, 0.2, 0.1, Olive).Turn(z: -15).At(-0.12, 0.78, 0.15);
        return m.ToProp(0.45, 1.05, 0.45);
    }

    /// <summary>A blanket chest with brass corners, its lid shut, to stand at a bed's foot.</summary>
    public static Prop Chest(Color wood)
    {
        Model m = new("Blanket chest");
        m.Box(1.0, 0.46, 0.48, wood, 0.02).On(0, 0.06, 0);
        m.Box(1.04, 0.06, 0.52, wood.Shaded(0.85f), 0.02).On(0, 0.52, 0);
        m.Box(0.08, 0.06, 0.08, Brass, 0.01).On(0.48, 0, 0.22).Corners();
        m.Slab(0.02, 0.42, 0.02, Brass).On(0.505, 0.08, 0.235).Corners();
        m.Box(0.09, 0.1, 0.03, Brass, 0.01).At(0, 0.47, 0.25);
        m.PanelFront(0.42, 0.3, wood.Shaded(1.08f)).At(0.24, 0.3, 0.24).MirrorX();
        return m.ToBoxedProp();
    }

    /// <summary>A long low sideboard on turned feet, with silver candlesticks and a fruit bowl on it.</summary>
    public static Prop Sideboard(Color wood)
    {
        Model m = new("Sideboard");
        m.Box(1.8, 0.72, 0.5, wood, 0.015).On(0, 0.14, 0);
        m.Box(1.86, 0.04, 0.54, wood.Shaded(0.85f), 0.015).On(0, 0.86, 0.01);
        m.TurnedLeg(0.14, 0.04, wood.Shaded(0.8f)).At(0.82, 0, 0.18).Corners();
        m.PanelFront(0.55, 0.5, wood.Shaded(1.1f)).Row(3, 0.58).At(0, 0.44, 0.25);
        m.Box(1.7, 0.12, 0.03, wood.Shaded(1.05f), 0.01).At(0, 0.78, 0.255);
        m.Knob(Brass).Row(3, 0.58).At(0, 0.78, 0.27);
        m.Add(Ornaments.Candlestick).At(0.65, 0.9, 0).MirrorX();
        m.Add(Crockery.FruitBowl(Porcelain)).At(0.1, 0.9, 0);
        return m.ToProp();
    }
}
