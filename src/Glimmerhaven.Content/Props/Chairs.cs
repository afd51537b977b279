/*
 * Builds seats from simple solids: each method fills a new Model with parts in metres-like units
 * from the floor at y = 0, then turns it into a Prop. The chairs with backs have them towards -z,
 * so they face +z, and the sets rely on that when they place chairs round a table from Tables.
 * Single seats end in ToBoxedProp, while the sets add finished props to one Model and end in
 * ToProp. Nothing is kept between calls, so each call builds its prop again.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Chairs and stools, and tables with their chairs round them.</summary>
internal static class Chairs
{
    public static Prop Kitchen(Color wood)
    {
        Model m = new("Chair");
        m.Box(0.42, 0.04, 0.42, wood, 0.018).On(0, 0.42, 0);
        // The legs are 0.43 high and the seat starts at 0.42, so they run 0.01 into it and leave
        // no gap.
        m.Legs(0.16, 0.16, 0.43, wood.Shaded(0.85f), 0.021);
        m.Slab(0.018, 0.018, 0.35, wood.Shaded(0.85f)).At(0.178, 0.18, 0).MirrorX();
        // The slats lean back 0.05 over a rise of 0.37, close to 8 degrees, which is why the top
        // rail below is turned by -8.
        m.Beam((0, 0.45, -0.18), (0, 0.82, -0.23), 0.03, 0.016, wood.Shaded(0.9f)).Row(4, 0.105);
        m.Box(0.43, 0.1, 0.03, wood).Turn(x: -8).At(0, 0.84, -0.232);
        return m.ToBoxedProp();
    }

    public static Prop Upholstered(Color wood, Color cloth)
    {
        Model m = new("Dining chair");
        m.Slab(0.44, 0.05, 0.44, wood).On(0, 0.38, 0);
        m.Box(0.44, 0.07, 0.43, cloth, 0.029).On(0, 0.42, 0.012);
        // Only the front pair are turned legs; the tubes on the next line run from the floor to
        // the top of the back and serve as rear legs too.
        m.TurnedLeg(0.39, 0.028, wood).At(0.185, 0, 0.185).MirrorX();
        m.Tube([(0.19, 0, -0.26), (0.19, 0.42, -0.19), (0.19, 1, -0.27)], 0.02, wood).MirrorX();
        m.Box(0.35, 0.36, 0.055, cloth, 0.026).Turn(x: -8).At(0, 0.78, -0.235);
        // The crest is a flat bottom edge closed by an arc about a centre 0.38 below it: the arc's
        // ends lie at about 0.04 and its crown at 0.47 - 0.38 = 0.09.
        m.Extrude(wood, 0.035, [(-0.21, 0), (0.21, 0), .. Model.Arc(0, -0.38, 0.47, 63, 117, 4)])
            .Turn(x: -8)
            .At(0, 0.96, -0.265);
        return m.ToBoxedProp();
    }

    public static Prop Folding(Color paint)
    {
        Model m = new("Folding chair");
        m.Tube([(0.2, 0.005, 0.24), (0.2, 0.82, -0.2), (-0.2, 0.82, -0.2), (-0.2, 0.005, 0.24)], 0.012, Steel, 0.05);
        // This frame crosses the first one and is narrower, 0.175 against 0.2 to each side, so
        // that the tubes of radius 0.012 pass with 0.001 to spare.
        m.Tube(
            [(0.175, 0.43, 0.14), (0.175, 0.012, -0.24), (-0.175, 0.012, -0.24), (-0.175, 0.43, 0.14)],
            0.012,
            Steel,
            0.05
        );
        m.Box(0.37, 0.03, 0.36, paint).On(0, 0.43, 0.05);
        // Turned by -28 to lie along the first frame, which goes back 0.44 while it rises 0.815.
        m.Box(0.38, 0.16, 0.022, paint).Turn(x: -28).At(0, 0.73, -0.148);
        return m.ToBoxedProp();
    }

    public static Prop Stool(Color wood)
    {
        Model m = new("Stool");
        m.Puck(0.17, 0.04, wood).On(0, 0.42, 0);
        m.Rod((0.19, 0, 0), (0.1, 0.43, 0), 0.016, wood.Shaded(0.85f), 0.02).Around(3);
        // The far end is the near end turned by 120 degrees (0.155 × -0.5 and 0.155 × 0.866), so
        // the three copies close into a triangle that meets each leg at a height of 0.17.
        m.Beam((0.155, 0.17, 0), (-0.078, 0.17, 0.134), 0.018, 0.018, wood.Shaded(0.85f)).Around(3);
        return m.ToBoxedProp();
    }

    public static Prop BarStool(Color cloth)
    {
        Model m = new("Bar stool");
        m.Lathe(
            Chrome,
            [(0.2, 0), (0.19, 0.02), (0.04, 0.05), (0.025, 0.1), (0.025, 0.66), (0.17, 0.69), (0.17, 0.71)],
            sides: 14
        );
        m.Puck(0.185, 0.08, cloth, 0.03).On(0, 0.7, 0);
        m.Torus(0.15, 0.01, Chrome).At(0, 0.28, 0);
        m.Slab(0.3, 0.012, 0.012, Chrome).At(0, 0.28, 0);
        return m.ToBoxedProp();
    }

    public static Prop Office(Color cloth)
    {
        Model m = new("Office chair");
        m.Beam((0, 0.12, 0), (0, 0.07, 0.29), 0.045, 0.03, Charcoal).Around(5);
        m.Cylinder(0.028, 0.04, Ink).Turn(z: 90).On(0, 0, 0.28).Around(5);
        m.Cylinder(0.025, 0.34, Chrome).On(0, 0.1, 0);
        m.Box(0.48, 0.09, 0.46, cloth, 0.04).On(0, 0.43, 0.02);
        m.Box(0.44, 0.48, 0.08, cloth, 0.04).Turn(x: -8).On(0, 0.6, -0.25);
        m.Tube([(0, 0.42, 0), (0, 0.42, -0.28), (0, 0.82, -0.315)], 0.022, Charcoal, 0.05);
        m.Tube([(0.18, 0.43, -0.02), (0.28, 0.44, -0.02), (0.28, 0.67, -0.02)], 0.014, Charcoal, 0.04).MirrorX();
        m.Box(0.06, 0.03, 0.26, Ink).At(0.28, 0.68, 0).MirrorX();
        return m.ToBoxedProp();
    }

    public static Prop TrestleSet(Color wood, Color paint)
    {
        Model m = new("Trestle table and seats");
        m.Add(Tables.Trestle(wood));
        m.Add(Folding(paint)).Turn(y: 10).At(0, 0, -0.58);
        m.Add(Stool(wood)).At(0.1, 0, 0.56);
        m.Add(Crockery.Mug(Red)).At(0.2, Tables.DiningHeight, -0.1);
        return m.ToProp();
    }

    public static Prop RoundSet(Color top, Color wood)
    {
        Model m = new("Round table and chairs");
        m.Add(Tables.Round(top, wood));
        // Placed behind the table and facing its middle, so the copies turned round the centre
        // face it too.
        m.Add(Kitchen(wood)).At(0, 0, -0.56).Around(3);
        m.Add(Crockery.FruitBowl(Teal)).At(0, Tables.DiningHeight, 0);
        return m.ToProp();
    }

    public static Prop DiningSet(Color wood, Color cloth)
    {
        Model m = new("Dining table and chairs");
        m.Add(Tables.Dining(wood, Cream));
        m.Add(Upholstered(wood, cloth)).At(0.34, 0, -0.5).Corners();
        // Each plate has the same 0.34 as a chair but lies 0.2 nearer the middle, which sets it
        // before that chair.
        m.Add(Crockery.Plate(Brass)).At(0.34, Tables.DiningHeight, 0.3).Corners();
        m.Add(Plants.Flowers(Coral)).At(0, Tables.DiningHeight, 0);
        return m.ToProp();
    }
}
