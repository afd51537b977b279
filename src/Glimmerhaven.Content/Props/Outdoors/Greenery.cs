using Glimmerhaven.Content.Kit.Surfaces;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>What grows outdoors, near and far.</summary>
internal static class Greenery
{
    public const float HedgeLength = 3;

    private static readonly Color Bark = Color.Hex(0x7C5638);
    private static readonly Color Foliage = Color.Hex(0x62A84E);

    public static IReadOnlyList<Prop> Trees =>
        field ??= [Broadleaf(Foliage), Broadleaf(Color.Hex(0x8DBB4A)), Broadleaf(Palette.Leaf)];

    public static Prop CherryTree => LazyInitializer.EnsureInitialized(ref field, () => Broadleaf(Color.Hex(0xF3B4C4)));

    public static Prop Bush => LazyInitializer.EnsureInitialized(ref field, () => Flowering(Palette.Porcelain));

    public static Prop RoseBush => LazyInitializer.EnsureInitialized(ref field, () => Flowering(Palette.Coral));

    /// <summary>One length of clipped hedge along x. It has no collider, as a whole run shares one.</summary>
    public static Prop Hedge => LazyInitializer.EnsureInitialized(ref field, () => MakeHedge());

    /// <summary>A row of flowers two metres long.</summary>
    public static Prop Flowers => LazyInitializer.EnsureInitialized(ref field, () => MakeFlowers());

    /// <summary>A few rough trees for the distance.</summary>
    public static Prop Copse => LazyInitializer.EnsureInitialized(ref field, () => MakeCopse());

    public static Prop Hill => LazyInitializer.EnsureInitialized(ref field, () => MakeHill());

    private static Prop Broadleaf(Color leaves)
    {
        Model m = new("Tree");
        m.Lathe(Bark, [(0.3, 0), (0.19, 0.3), (0.14, 2.8)], sides: 7);
        m.Rod((0, 1.9, 0), (0.8, 3, 0.2), 0.07, Bark).NotSolid().Around(3);
        Crown(m, 1.55, leaves).At(0, 4.1, 0);
        Crown(m, 1.1, leaves.Shaded(0.9f)).At(1.1, 3.35, 0.3).Around(3);
        return m.ToProp(0.4, 2.4, 0.4);
    }

    private static Prop Flowering(Color blossom)
    {
        Model m = new("Bush");
        Crown(m, 0.55, Palette.Leaf).At(0, 0.45, 0);
        Crown(m, 0.36, Foliage).At(0.42, 0.26, 0.1).MirrorX();
        Blossom(m, blossom).At(0.48, 0.68, 0).Around(5);
        Blossom(m, blossom).At(0.14, 0.9, 0.2).Around(3);
        return m.ToProp(1.1, 0.9, 0.9);
    }

    private static Prop MakeHedge()
    {
        Model m = new("Hedge");
        Material leaves = Terrain.Grass(Color.Hex(0x4C9449));
        m.Box(HedgeLength + 0.25, 1.5, 0.9, leaves, round: 0.085).At(0, 0.55, 0);
        Crown(m, 0.5, Color.Hex(0x4A9047)).Scale(1.3, 0.7, 1).At(0, 1.12, 0).Row(3, 1).NotSolid();
        return m.ToDecor();
    }

    private static Prop MakeFlowers()
    {
        Model m = new("Flowers");
        Color[] colours = [Palette.Yellow, Palette.Coral, Palette.Porcelain, Palette.Lilac, Palette.Red];
        for (int i = 0; i < colours.Length; i++)
        {
            Color colour = colours[i];
            m.Group(plant =>
                {
                    plant.Leaf(0.36, 0.1, Foliage, curl: 60).Around(4);
                    Blossom(plant, colour).At(0.09, 0.33, 0).Around(3);
                })
                .Turn(y: i * 50)
                .At(i * 0.4 - 0.8, 0, i % 2 * 0.2 - 0.1);
        }
        return m.ToDecor();
    }

    private static Prop MakeCopse()
    {
        Model m = new("Copse");
        m.Lathe(
                Palette.Forest,
                [(0.3, 0), (0.3, 1), (2.4, 1), (1.1, 4.2), (1.8, 4.1), (0.6, 6.8), (1.1, 6.7), (0, 9.5)],
                sides: 7
            )
            .At(3, 0, 1)
            .NotSolid();
        m.Lathe(Bark, [(0.3, 0), (0.2, 2)], sides: 4).At(-2, 0, 1.5).MirrorZ().NotSolid();
        Crown(m, 3, Color.Hex(0x589C55)).At(-2, 4.4, 1.5).NotSolid();
        Crown(m, 2.5, Color.Hex(0x74AE55)).At(-2, 3.4, -1.5).NotSolid();
        return m.ToDecor();
    }

    private static Prop MakeHill()
    {
        Model m = new("Hill");
        m.Lathe(Color.Hex(0x82B577), [(38, -0.5), (28, 5), (18, 11), (9, 14.5), (0, 15.5)], sides: 12).NotSolid();
        return m.ToDecor();
    }

    // A ball of few faces: there are hundreds of these in view.
    private static Part Crown(Model m, double radius, Color leaves) =>
        m.Lathe(leaves, Model.Arc(0, 0, radius, -90, 90, steps: 5), sides: 8);

    private static Part Blossom(Model m, Color colour) => m.Lathe(colour, [(0, -0.04), (0.06, 0), (0, 0.04)], sides: 5);
}
