/*
 * Models the fruit and the sunglasses. Apples and oranges share BuildFruit, which scales one body
 * by a radius, while the melon is turned from a profile of its own. The three sunglasses start
 * from OnCard, which returns an unfinished Model with the printed card on it; the caller adds the
 * glasses in front and only then calls ToBoxedProp. As in the other goods, a property builds its
 * prop once, on first read.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class Goods
{
    public static Prop Apples =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            BuildFruit("Apples", "Orchard Lane", 0.042, Red, Wine, Lime)
        );

    /// <summary>
    /// Skin and blush are the same orange, so the blush shows only through the shading that
    /// BuildFruit gives it.
    /// </summary>
    public static Prop Oranges =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            BuildFruit("Oranges", "Citrus Bay", 0.045, Orange, Orange, Blue)
        );

    public static Prop Melons => LazyInitializer.EnsureInitialized(ref field, () => BuildMelon());

    public static Prop Aviators => LazyInitializer.EnsureInitialized(ref field, () => BuildAviators());

    public static Prop RoundSunglasses => LazyInitializer.EnsureInitialized(ref field, () => BuildRoundSunglasses());

    public static Prop SportSunglasses => LazyInitializer.EnsureInitialized(ref field, () => BuildSportSunglasses());

    /// <summary>
    /// The body, the blush and the heights of stalk, leaf and sticker follow the radius, while the
    /// stalk's thickness, the leaf and the sticker keep fixed sizes. A fruit of a very different
    /// size would need those looked at again.
    /// </summary>
    private static Prop BuildFruit(string name, string brand, double radius, Color skin, Color blush, Color sticker)
    {
        Model m = new(name);
        m.Ellipsoid(2 * radius, 1.85 * radius, 2 * radius, skin).At(0, 0.93 * radius, 0);
        // The blush is a second ellipsoid mostly sunk in the body. It reaches back to z = -radius
        // a little off the middle, where the body has already curved away, so a patch of it shows
        // at the back, away from the sticker.
        m.Ellipsoid(1.4 * radius, 1.2 * radius, 0.9 * radius, blush.Shaded(0.9f))
            .At(0.25 * radius, radius, -0.55 * radius);
        // The stalk starts at 1.75 radii, inside the body, whose top is at about 1.855.
        m.Rod((0, 1.75 * radius, 0), (0.004, 2.05 * radius, 0.002), 0.0025, Walnut);
        m.Leaf(0.028, 0.014, Leaf, curl: 50).Turn(z: -70).At(0.004, 1.9 * radius, 0);
        m.Sticker(brand, Porcelain, sticker).Turn(x: -25).At(0, 1.3 * radius, 0.88 * radius);
        return m.ToBoxedProp();
    }

    private static Prop BuildMelon()
    {
        Model m = new("Melons");
        Material rind = Packaging.Print("Melon rind", 200, Lime, p =>
        {
            // Stripes every 20 units, with half a step left at either edge, keep their spacing
            // across the seam where the print meets itself: from 190 to 200 and on to 10 is 20
            // again.
            foreach (int i in Enumerable.Range(0, 10))
                p.Line(i * 20 + 10, 0, i * 20 + 10, 100, 5, Leaf);
        });
        // The profile is a half circle from the shelf up to 0.144. Rounding may put its end points
        // a hair beyond the axis, so a radius below zero is raised to zero.
        m.Lathe(
            rind,
            [.. Model.Arc(0, 0.072, 0.072, -90, 90, 8).Select(point => (Math.Max(point.X, 0), point.Y))],
            sides: 14
        );
        m.Rod((0, 0.14, 0), (0.006, 0.158, 0), 0.005, Walnut);
        m.Sticker("Sweetvine", Porcelain, Leaf).Turn(x: -30).At(0, 0.1, 0.062);
        return m.ToBoxedProp();
    }

    /// <summary>A pair of glasses folded on a printed card that stands tipped back, as they are shown on a stand.</summary>
    private static Model OnCard(string name, string brand, double width, Color card, Color ink)
    {
        Model m = new(name);
        // The card is 0.06 high, so a width of 0.13 gives a print 216 wide once cut to a whole
        // number.
        Material print = Packaging.Print($"{brand} card", (int)(width / 0.06 * 100), card, p =>
            p.Text(brand, width / 0.06 * 50, 24, 18, ink, width / 0.06 * 100 - 10)
        );
        // The back of the print is turned while the card still stands upright, because that step
        // picks faces by how far they look towards -z. The tilt comes after and moves the finished
        // part.
        m.ReadableFromBehind(back => back.Box(width, 0.06, 0.004, print, round: 0.002))
            .Turn(x: -18)
            .At(0, 0.03, -0.012);
        m.Slab(width * 0.6, 0.003, 0.03, card.Shaded(0.85f)).At(0, 0.0015, 0);
        return m;
    }

    private static Prop BuildAviators()
    {
        Model m = OnCard("Aviators", "Solaris", 0.15, Navy, Brass);
        m.Ellipsoid(0.05, 0.04, 0.006, Charcoal).Turn(z: -12).At(0.028, 0.028, 0.01).MirrorX();
        // The order matters: the ring is first stood up to face the front, then pressed to 0.8 of
        // its height to match the lens of 0.05 by 0.04, and only then tilted. Pressed after the
        // tilt, it would skew and leave the lens's edge.
        m.Torus(0.025, 0.0018, Brass).Turn(x: 90).Scale(1, 0.8, 1).Turn(z: -12).At(0.028, 0.028, 0.01).MirrorX();
        m.Tube([(0.008, 0.04, 0.011), (0, 0.043, 0.012), (-0.008, 0.04, 0.011)], 0.0015, Brass, 0.004)
            .Repeat(2, y: -0.008);
        // Each folded arm runs from its outer hinge past the middle to x = -0.02, so the mirrored
        // pair crosses behind the lenses.
        m.Rod((0.054, 0.036, 0.008), (-0.02, 0.02, 0.002), 0.0013, Brass).MirrorX();
        return m.ToBoxedProp();
    }

    private static Prop BuildRoundSunglasses()
    {
        Model m = OnCard("Round sunglasses", "Hazy Days", 0.15, Rose, Plum);
        m.Puck(0.022, 0.004, Plum.Shaded(0.6f), 0.001).Turn(x: 90).At(0.026, 0.027, 0.01).MirrorX();
        // The rim reaches 0.0258 from a centre at 0.026, so the two rims just miss each other and
        // the bridge joins them.
        m.Torus(0.023, 0.0028, Teak).Turn(x: 90).At(0.026, 0.027, 0.01).MirrorX();
        m.Tube([(0.005, 0.032, 0.012), (0, 0.036, 0.013), (-0.005, 0.032, 0.012)], 0.002, Teak, 0.003);
        m.Rod((0.049, 0.032, 0.008), (-0.02, 0.022, 0.002), 0.0018, Teak).MirrorX();
        return m.ToBoxedProp();
    }

    private static Prop BuildSportSunglasses()
    {
        Model m = OnCard("Sport sunglasses", "Zoomers", 0.13, Ink, Lime);
        // One wrapped visor that bends back at its ends.
        m.Surface(8, 1, Blue.Shaded(0.7f), (u, v) =>
        {
            double x = (0.5 - u) * 0.12;
            return (x, 0.014 + v * 0.03 - Math.Abs(x) * 0.08, 0.012 - x * x * 3);
        });
        // The frame follows the visor's curve in nine points, one for each edge of its eight
        // strips. Its middle is at height 0.046 and depth 0.0135, just above and before the
        // visor's 0.044 and 0.012. Dividing by 8.0 keeps the fraction, which whole numbers would
        // drop.
        m.Tube(
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        (Point)
                            (
                                (0.5 - i / 8.0) * 0.124,
                                0.046 - Math.Abs(0.5 - i / 8.0) * 0.01,
                                0.0135 - Math.Pow((0.5 - i / 8.0) * 0.124, 2) * 3
                            )
                    ),
            ],
            0.0025,
            Red
        );
        return m.ToBoxedProp();
    }
}
