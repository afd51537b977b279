/*
 * Builds the looks of three bags and keeps each one: a property makes its prop on first read and
 * hands out the same one afterwards. The two rubbish bags share one builder, which widens and
 * lumps the bag when it is fuller, and the body bag has its own. BagTemplates carries the full bag
 * and the body bag by fixed points near their tops, so a change of height here must be matched
 * there.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>Bags of rubbish, tied off, and the zipped bag that a body is carried away in.</summary>
internal static class Bags
{
    private static readonly Color Plastic = Color.Hex(0x2B2E36);

    public static Prop TrashBag => LazyInitializer.EnsureInitialized(ref field, () => BuildTrashBag(1, "Trash bag"));

    public static Prop FullTrashBag =>
        LazyInitializer.EnsureInitialized(ref field, () => BuildTrashBag(1.3, "Full trash bag"));

    public static Prop BodyBag => LazyInitializer.EnsureInitialized(ref field, () => BuildBodyBag());

    private static Prop BuildTrashBag(double fill, string name)
    {
        Model m = new(name);
        // The fill widens the bag but leaves its height at 0.45, so the knot below fits both
        // sizes. A fill of 1.3 gives 1.3 across and 1.17 deep.
        m.Lathe(
                Plastic,
                [(0, 0), (0.15, 0.01), (0.2, 0.1), (0.205, 0.22), (0.16, 0.34), (0.07, 0.42), (0.035, 0.45), (0, 0.45)],
                sides: 12
            )
            .Scale(fill, 1, fill * 0.9);
        if (fill > 1)
        {
            // The lumps must break the widened surface to be seen: at this height the bag reaches
            // about 0.265, and this one reaches 0.19 + 0.11 = 0.3.
            m.Lump(0.11, Plastic, 3, 0.15).Scale(1, 1.2, 0.7).At(0.19, 0.2, 0.05);
            m.Lump(0.1, Plastic, 7, 0.15).Scale(0.8, 1, 1).At(-0.12, 0.15, 0.16);
            m.Lump(0.09, Plastic, 9, 0.15).At(0.02, 0.3, -0.15);
        }
        m.Lathe(Plastic, [(0.03, 0), (0.022, 0.03), (0.03, 0.06), (0, 0.065)]).At(0, 0.44, 0);
        m.Leaf(0.1, 0.07, Plastic, 70).Turn(z: -50).At(0, 0.49, 0);
        m.Leaf(0.09, 0.06, Plastic, 60).Turn(z: 45, y: 160).At(0, 0.49, 0);
        m.Torus(0.026, 0.006, Yellow).At(0, 0.47, 0);
        m.Slab(0.09, 0.004, 0.006, Charcoal).Turn(z: 60).At(0.09, 0.2, 0.17).Repeat(2, y: 0.06);
        return m.ToBoxedProp();
    }

    private static Prop BuildBodyBag()
    {
        Model m = new("Body bag");
        m.Pillow(0.6, 1.9, 0.34, Charcoal).Turn(x: -90).On(0, 0, 0);
        Point[] zip =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(step => -0.8 + step * 0.2)
                .Select(z => new Point(0.1, 0.17 + 0.16 * Math.Sqrt(1 - z * z / 0.9025), z)),
        ];
        m.Tube(zip, 0.011, Steel);
        m.Box(0.03, 0.012, 0.05, Chrome, 0.005).At(0.1, 0.3, 0.45);
        m.Torus(0.012, 0.004, Chrome).At(0.1, 0.305, 0.49);
        m.Box(0.03, 0.12, 0.08, Ink, 0.01).At(0.29, 0.12, 0.55).MirrorX().Repeat(3, z: -0.55);
        m.Box(0.16, 0.005, 0.1, Paper, 0.002).Turn(y: 8).At(-0.12, 0.322, -0.55);
        m.Slab(0.1, 0.004, 0.012, Ink).At(-0.12, 0.326, -0.53).Repeat(2, z: -0.03);
        return m.ToBoxedProp();
    }
}
