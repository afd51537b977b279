/*
 * Builds potted plants by standing a pot or vase on the origin and then setting stems and leaves
 * into it. Transforms apply in the order written, so a leaf is tilted, moved out to its base and
 * only then swung round the pot's axis. Succulent and Cactus take no colour and are built once and
 * shared, while the methods that take a colour build a new prop at each call. Leaf bases are
 * placed by hand to suit the soil's height, 0.88 of the pot's, so a change to a pot's height means
 * moving its plant too.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>House plants in pots.</summary>
internal static class Plants
{
    /// <summary>Leaves that are each this far round from the last never line up.</summary>
    private const double GoldenAngle = 137.5;

    public static Prop Succulent => LazyInitializer.EnsureInitialized(ref field, () => BuildSucculent());

    public static Prop Cactus => LazyInitializer.EnsureInitialized(ref field, () => BuildCactus());

    public static Prop Spiky(Color pot)
    {
        Model m = new("Spiky plant");
        Pot(m, pot, 0.18, 0.3);
        // Later leaves are shorter and lean further out: the length falls from 0.9 to 0.55 while
        // the tilt grows from 2 to 23 degrees. They start at 0.26, just under the soil at 0.264,
        // which hides their ends.
        for (int i = 0; i < 15; i++)
            m.Leaf(0.9 - i * 0.025, 0.11, Green(i), 10 + i * 3.5)
                .Turn(x: 2 + i * 1.5)
                .At(0, 0.26, 0.025)
                .Turn(y: i * GoldenAngle);
        return m.ToProp(0.34, 0.8, 0.34);
    }

    public static Prop Fern(Color pot)
    {
        Model m = new("Fern");
        // The three legs lean inwards and end inside the pot's wall, so the pot, raised by 0.3,
        // looks held between them.
        m.Rod((0.17, 0, 0), (0.11, 0.42, 0), 0.012, Teak).Around(3);
        m.Group(g => Pot(g, pot, 0.15, 0.22)).At(0, 0.3, 0);
        for (int i = 0; i < 20; i++)
            m.Leaf(0.42 + i * 0.008, 0.1, Green(i), 60 + i * 4)
                .Turn(x: i * 1.8)
                .At(0, 0.49, 0.02)
                .Turn(y: i * GoldenAngle);
        return m.ToProp(0.34, 0.8, 0.34);
    }

    public static Prop Rubber(Color pot)
    {
        Model m = new("Rubber plant");
        Pot(m, pot, 0.2, 0.36);
        m.Rod((0, 0.3, 0), (0, 1.35, 0), 0.02, Walnut, 0.008);
        for (int i = 0; i < 17; i++)
            m.Leaf(0.5 - i * 0.01, 0.28 - i * 0.005, Green(i), 70)
                .Turn(x: 58 - i * 2.8)
                .At(0, 0.58 + i * 0.047, 0.005)
                .Turn(y: i * GoldenAngle);
        return m.ToProp(0.38, 1.2, 0.38);
    }

    public static Prop Tree(Color pot)
    {
        Model m = new("Orange tree");
        Pot(m, pot, 0.2, 0.34);
        m.Tube([(0, 0.3, 0), (0.03, 0.6, 0.01), (-0.01, 0.95, 0)], 0.024, Walnut, 0.1, 0.016);
        m.Lump(0.27, Leaf, roughness: 0.1).At(0, 1.2, 0);
        for (int i = 0; i < 6; i++)
        {
            m.Lump(0.17, Green(i), i, 0.12).At(0.17, 1.02 + i * 0.055, 0).Turn(y: i * GoldenAngle);
            // The orange shares its lump's height and turn, which keeps it half sunk in that
            // lump's surface.
            m.Ball(0.035, Orange).At(0.325, 1.02 + i * 0.055, 0.05).Turn(y: i * GoldenAngle);
        }
        return m.ToProp(0.38, 1.3, 0.38);
    }

    public static Prop Flowers(Color petals)
    {
        Model m = new("Flowers");
        m.Add(Ornaments.Vase(Porcelain)).Scale(0.7);
        m.Group(stem =>
            {
                stem.Tube([(0, 0.15, 0), (0, 0.3, 0.03), (0, 0.39, 0.085)], 0.004, Leaf);
                stem.Lathe(petals, [(0, 0), (0.026, 0.015), (0.028, 0.04), (0.018, 0.065), (0, 0.04)], sides: 6)
                    .Turn(x: 25)
                    .At(0, 0.385, 0.083);
                stem.Leaf(0.14, 0.04, Leaf, 70).Turn(x: 15, y: 35).At(0, 0.2, 0);
            })
            .Around(5);
        return m.ToDecor();
    }

    private static Prop BuildSucculent()
    {
        Model m = new("Succulent");
        Pot(m, Porcelain, 0.06, 0.08);
        for (int i = 0; i < 8; i++)
            m.Leaf(0.13, 0.04, Green(i), 30).Turn(x: i * 6).At(0, 0.065, 0).Turn(y: i * GoldenAngle);
        return m.ToDecor();
    }

    private static Prop BuildCactus()
    {
        Model m = new("Cactus");
        Pot(m, Terracotta, 0.07, 0.1);
        m.Lathe(Leaf, [(0.028, 0.08), (0.036, 0.2), (0.03, 0.27), (0, 0.295)]);
        // Both arms start on the axis, inside the body, so that no open end shows where they join
        // it.
        m.Tube([(0, 0.16, 0), (0.075, 0.16, 0), (0.075, 0.24, 0)], 0.018, Leaf, 0.03, 0.013);
        m.Tube([(0, 0.19, 0), (-0.07, 0.19, 0), (-0.07, 0.26, 0)], 0.016, Leaf, 0.03, 0.012);
        m.Ball(0.016, Rose).At(0, 0.3, 0);
        return m.ToDecor();
    }

    /// <summary>
    /// The operators run from left to right, so the blend steps through 0.3, 0.81, 0.47, 0.98 and
    /// 0.64 and then repeats. Neighbouring leaves thus differ clearly, and the blend stays below 1.
    /// </summary>
    private static Color Green(int leaf) =>
        Color.Lerp(Forest, Color.Lerp(Leaf, Lime, 0.4f), 0.3f + leaf * 3 % 5 * 0.17f);

    private static void Pot(Model m, Color color, double radius, double height)
    {
        (double lip, double inner) = (height * 0.82, radius * 0.88);
        m.Lathe(
            color,
            [(radius * 0.68, 0), (radius * 0.92, lip), (radius, lip), (radius, height), (inner, height), (inner, lip)]
        );
        // The soil is slightly wider than the opening, so it sinks into the rim and leaves no gap,
        // and it lies above the height where the inner wall ends.
        m.Disc(inner * 1.02, Soil).Turn(x: -90).At(0, height * 0.88, 0);
    }
}
