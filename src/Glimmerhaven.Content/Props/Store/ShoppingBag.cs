/*
 * Models the filled paper bag at the first read of Bag and hands out that same prop afterwards.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The paper bag that a shopper carries the shopping home in.</summary>
internal static class ShoppingBag
{
    public static Prop Bag => LazyInitializer.EnsureInitialized(ref field, () => Build());

    private static Prop Build()
    {
        Model m = new("Shopping bag");
        // The print is drawn from the top down, so the strip at 0 to 8 is the bag's upper edge.
        Material print = Packaging.Print("Shopping bag print", 94, Cardboard, p =>
        {
            p.Circle(47, 56, 22, Teal);
            p.Polygon(Porcelain, (36, 50), (47, 40), (58, 50), (54, 50), (54, 66), (40, 66), (40, 50));
            p.Rect(0, 0, 94, 8, Cardboard.Shaded(0.85f));
        });
        m.Box(0.3, 0.32, 0.16, print, round: 0.008).On(0, 0, 0);
        // Larger than the bag by 0.001 on each side, so that the band's faces do not coincide with
        // the print.
        m.Box(0.302, 0.03, 0.162, Cardboard.Shaded(0.85f), round: 0.006).On(0, 0.3, 0);
        m.Slab(0.28, 0.002, 0.14, Soil).At(0, 0.318, 0);
        m.Tube([(0.06, 0.31, 0.07), (0.055, 0.4, 0.07), (-0.055, 0.4, 0.07), (-0.06, 0.31, 0.07)], 0.005, Teal, 0.04)
            .MirrorZ();
        // The goods are modelled only near the top: this one starts at 0.29, hidden below the
        // band's upper edge at 0.33, and shows 0.02 above it.
        m.Lathe(Red, [(0, 0.29), (0.045, 0.3), (0.05, 0.33), (0, 0.35)]).At(0.06, 0, 0.02);
        m.Box(0.07, 0.08, 0.03, Yellow, round: 0.01).Turn(z: 8).On(-0.07, 0.28, -0.02);
        return m.ToBoxedProp();
    }
}
