/*
 * Builds tableware and cookware, mostly by turning profiles of (radius, height) points round the
 * upright axis. The wine glass has no colour to choose and is built once and kept, while the
 * methods that take a colour build a new prop at each call, so a caller that needs many alike
 * should keep the result. The stack and the fruit bowl are made from the plate and the bowl, and
 * follow changes to their shapes.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Plates, cups and pans.</summary>
internal static class Crockery
{
    public static Prop Glassware => LazyInitializer.EnsureInitialized(ref field, () => BuildGlassware());

    public static Prop Plate(Color rim)
    {
        Model m = new("Plate");
        // The three profiles run out along the underside, in over the rim and back to the middle.
        // Each starts where the last ended, with the same number of sides, so that the edges meet.
        m.Lathe(Porcelain, [(0, 0), (0.07, 0), (0.118, 0.018)], sides: 14);
        m.Lathe(rim, [(0.118, 0.018), (0.095, 0.016)], sides: 14);
        m.Lathe(Porcelain, [(0.095, 0.016), (0.07, 0.007), (0, 0.007)], sides: 14);
        return m.ToBoxedProp();
    }

    public static Prop PlateStack(Color rim)
    {
        Model m = new("Plates");
        // Four plates rise by 0.014 each, less than a plate's height of 0.018, so they nest; the
        // small x step makes the stack lean.
        m.Add(Plate(rim)).Repeat(4, x: 0.002, y: 0.014);
        return m.ToBoxedProp();
    }

    public static Prop Bowl(Color glaze)
    {
        Model m = new("Bowl");
        m.Lathe(glaze, [(0, 0), (0.04, 0), (0.07, 0.025), (0.085, 0.065)]);
        m.Lathe(Porcelain, [(0.085, 0.065), (0.078, 0.065), (0.06, 0.025), (0, 0.012)]);
        return m.ToBoxedProp();
    }

    public static Prop Mug(Color glaze)
    {
        Model m = new("Mug");
        m.Lathe(glaze, [(0, 0), (0.037, 0), (0.042, 0.09), (0.036, 0.09), (0.035, 0.065)]);
        // The drink's edge, at 0.037, lies within the wall, which is about 0.035 inside at this
        // height. It hides that the inner wall stops at 0.065 and the mug has no inner floor.
        m.Disc(0.037, Soil).Turn(x: -90).At(0, 0.068, 0);
        m.Tube([(0.038, 0.073, 0), (0.064, 0.068, 0), (0.066, 0.035, 0), (0.036, 0.02, 0)], 0.006, glaze);
        return m.ToBoxedProp();
    }

    public static Prop Pot(Color enamel)
    {
        Model m = new("Cooking pot");
        m.Puck(0.11, 0.12, enamel).On(0, 0, 0);
        // The lid starts at 0.115, below the pot's top at 0.12, so no gap shows.
        m.Lathe(enamel.Shaded(0.85f), [(0.116, 0.115), (0.116, 0.125), (0.07, 0.145), (0, 0.15)]);
        m.Knob(Ink).Turn(x: -90).At(0, 0.148, 0);
        m.Handle(0.08, Ink, 0.008).Turn(y: 90).At(0.102, 0.095, 0).MirrorX();
        return m.ToBoxedProp();
    }

    public static Prop Pan(Color enamel)
    {
        Model m = new("Frying pan");
        m.Lathe(enamel, [(0, 0), (0.1, 0), (0.125, 0.04)]);
        m.Lathe(Charcoal, [(0.125, 0.04), (0.118, 0.04), (0.098, 0.008), (0, 0.008)]);
        m.Rod((0.12, 0.032, 0), (0.3, 0.055, 0), 0.009, Walnut, 0.014);
        m.Cylinder(0.05, 0.005, Porcelain).Scale(1.2, 1, 1).On(0, 0.008, 0);
        m.Ellipsoid(0.04, 0.02, 0.04, Yellow).At(0.01, 0.014, 0);
        return m.ToBoxedProp();
    }

    public static Prop FruitBowl(Color glaze)
    {
        Model m = new("Fruit bowl");
        // Scaling brings the rim to a radius of 0.153 and a height of 0.078, and the fruit below
        // is placed to suit.
        m.Add(Bowl(glaze)).Scale(1.8, 1.2, 1.8);
        m.Ball(0.04, Red).At(0.07, 0.072, 0.02);
        m.Ball(0.042, Orange).At(0, 0.072, 0.07).MirrorZ();
        m.Ball(0.038, Lime).At(-0.07, 0.072, 0);
        m.Tube(
            [(-0.08, 0.14, 0.01), (-0.02, 0.105, 0), (0.04, 0.11, -0.02), (0.09, 0.15, -0.04)],
            0.018,
            Yellow,
            0.04,
            0.011
        );
        return m.ToBoxedProp();
    }

    private static Prop BuildGlassware()
    {
        Model m = new("Wine glass");
        // The wine stays inside the glass: at 0.115 it is 0.034 wide from the axis, against nearly
        // 0.038 for the glass.
        m.Lathe(Wine, [(0, 0.078), (0.026, 0.09), (0.034, 0.115), (0, 0.115)]);
        m.Lathe(
            Finish.Glass(Glass, 0.55),
            [(0.033, 0), (0.005, 0.008), (0.005, 0.072), (0.03, 0.088), (0.039, 0.12), (0.032, 0.17)]
        );
        return m.ToBoxedProp();
    }
}
