/*
 * Builds household props from simple shapes, sized in metres and standing on y = 0 with their
 * fronts towards +z. Props with a fixed look are built on first use and then kept, so callers
 * share one instance; those that take colours are built anew at each call. A builder adds its
 * shapes to a model and turns that into a prop as its last step.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The odds and ends that make a room lived in.</summary>
internal static class Ornaments
{
    public static Prop Candlestick => LazyInitializer.EnsureInitialized(ref field, () => BuildCandlestick());

    public static Prop Television => LazyInitializer.EnsureInitialized(ref field, () => BuildTelevision());

    public static Prop CardboardBox => LazyInitializer.EnsureInitialized(ref field, () => BuildCardboardBox());

    public static Prop Vase(Color glaze)
    {
        Model m = new("Vase");
        m.Lathe(
            glaze,
            [(0.045, 0), (0.085, 0.08), (0.08, 0.16), (0.035, 0.24), (0.05, 0.3), (0.038, 0.3), (0, 0.22)],
            sides: 12
        );
        // The band lies about 3 mm outside the wall, whose radius falls from 0.0838 to 0.0819 over
        // this height. Its side count must match the wall's, or the wall's corners could poke
        // through the band's flats.
        m.Lathe(Cream, [(0.0865, 0.1), (0.0845, 0.13)], sides: 12);
        return m.ToDecor();
    }

    public static Prop OldTelevision(Color casing)
    {
        Model m = new("Old television");
        m.Box(0.62, 0.46, 0.42, casing, 0.04).On(0, 0.02, 0);
        m.Slab(0.5, 0.02, 0.3, Ink).On(0, 0, 0);
        // The surround reaches z = 0.22 and the screen 0.235, ahead of the casing's front at 0.21.
        // Both sit 0.05 to the right, which leaves a strip on the left for the knobs and slots.
        m.Box(0.45, 0.37, 0.03, Ink).At(0.05, 0.25, 0.205);
        m.Box(0.4, 0.32, 0.07, Color.Lerp(Slate, Sage, 0.4f), 0.034).At(0.05, 0.25, 0.2);
        m.Knob(Chrome, 0.022).At(-0.235, 0.3, 0.21).Repeat(2, y: 0.08);
        m.Quad(0.07, 0.008, Ink).At(-0.235, 0.1, 0.212).Repeat(6, y: 0.022);
        m.Ball(0.035, Ink).At(0, 0.48, -0.05);
        m.Rod((0, 0.48, -0.05), (0.2, 0.82, -0.08), 0.004, Chrome).MirrorX();
        return m.ToProp();
    }

    public static Prop CoatStand(Color wood, Color coat)
    {
        Model m = new("Coat stand");
        m.Lathe(wood, [(0.035, 0.14), (0.02, 0.4), (0.02, 1.72), (0.035, 1.77), (0, 1.82)]);
        m.Tube([(0, 0.3, 0), (0.14, 0.2, 0), (0.26, 0.01, 0)], 0.016, wood, 0.08).Around(4);
        m.Tube([(0, 1.52, 0), (0.15, 1.54, 0), (0.18, 1.68, 0)], 0.011, wood, 0.06).Around(4);
        m.Lathe(coat, [(0, 0.72), (0.19, 0.7), (0.17, 1.35), (0.12, 1.48), (0.04, 1.56), (0, 1.57)], sides: 10)
            .Scale(1, 1, 0.45)
            .At(0, 0, 0.12);
        m.Rod((0.14, 1.42, 0.12), (0.21, 0.92, 0.14), 0.05, coat.Shaded(0.88f), 0.04).MirrorX();
        // Each button lies 3 mm further back than the one below, as the coat narrows upwards.
        m.Knob(Brass, 0.012).At(0, 1, 0.197).Repeat(3, y: 0.14, z: -0.003);
        m.Lathe(Charcoal, [(0, 0), (0.15, 0), (0.085, 0.02), (0.075, 0.1), (0, 0.11)]).Turn(z: -28).At(0.17, 1.64, 0);
        return m.ToProp(0.35, 1.8, 0.35);
    }

    private static Prop BuildCandlestick()
    {
        Model m = new("Candlestick");
        m.Lathe(Brass, [(0.045, 0), (0.01, 0.03), (0.018, 0.08), (0.009, 0.12), (0.028, 0.145), (0, 0.145)]);
        // The candle stands on the holder's top at 0.145 and ends at 0.265, so a change to either
        // height must move the flame too.
        m.Cylinder(0.012, 0.12, Cream).On(0, 0.145, 0);
        m.Ellipsoid(0.016, 0.04, 0.016, Finish.Glow(Yellow)).At(0, 0.285, 0);
        return m.ToDecor();
    }

    private static Prop BuildTelevision()
    {
        Model m = new("Television");
        m.Box(1.08, 0.63, 0.04, Ink).On(0, 0.07, 0);
        m.Quad(1.03, 0.57, new Material("Television", Shading.Glowing) { Texture = Paintings.Hills.Texture })
            .At(0, 0.39, 0.023);
        m.Box(0.6, 0.34, 0.05, Charcoal, 0.02).On(0, 0.16, -0.035);
        m.Tube([(0.38, 0.008, 0.11), (0.36, 0.09, 0), (0.38, 0.008, -0.11)], 0.009, Steel).MirrorX();
        return m.ToProp();
    }

    private static Prop BuildCardboardBox()
    {
        Model m = new("Cardboard box");
        m.Box(0.48, 0.35, 0.38, Cardboard, 0.008).On(0, 0, 0);
        m.Slab(0.48, 0.008, 0.186, Cardboard.Shaded(1.07f)).On(0, 0.348, 0.097).MirrorZ();
        // One slab makes the tape: it shows 3 mm above the flaps, whose tops are at 0.356, and 3
        // mm beyond each end of the box, while the rest is buried inside.
        m.Slab(0.486, 0.1, 0.06, Cream).On(0, 0.259, 0);
        m.Quad(0.14, 0.09, Porcelain).At(-0.12, 0.23, 0.192);
        m.Quad(0.1, 0.008, Slate).At(-0.12, 0.205, 0.194).Repeat(3, y: 0.022);
        m.Extrude(
                Mahogany,
                0.002,
                [(-0.008, 0), (0.008, 0), (0.008, 0.04), (0.022, 0.04), (0, 0.07), (-0.022, 0.04), (-0.008, 0.04)]
            )
            .At(0.12, 0.06, 0.191)
            .Repeat(2, x: 0.055);
        return m.ToBoxedProp();
    }
}
