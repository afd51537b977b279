/*
 * Builds storage furniture from simple shapes, in metres, with the front towards +z, and fills it
 * with books, plants and china from other prop classes. Floor pieces start at y = 0, while the
 * wall shelf is measured from the middle of its board. Shelving boards are 0.03 thick, so things
 * on the lowest shelf stand 0.03 above the unit's base and each further shelf adds one bay. Those
 * heights are typed in, so changing a unit's height or number of shelves means moving its
 * contents.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Bookcases, sideboards and shelves.</summary>
internal static class Cabinets
{
    /// <summary>Boards laid across fruit crates.</summary>
    public static Prop Crates(Color wood)
    {
        Model m = new("Crate shelves");
        // Built once and added twice below, the first time with a mirrored copy. A crate is 0.38
        // high, which is why the board lies at 0.38 and the upper crate stands at 0.41.
        Mesh crate = Crate(wood);
        m.Add(crate).At(0.3, 0, 0).MirrorX();
        m.Box(1.25, 0.03, 0.36, wood.Shaded(0.8f), 0.005).On(0, 0.38, 0);
        m.Add(crate).Turn(y: 5).At(0.26, 0.41, 0);
        m.Books(0.3, 4).At(-0.34, 0.02, 0);
        m.Books(0.36, 9).At(0.25, 0.43, 0);
        m.Book(Wine).Turn(y: 80).At(0.3, 0.02, 0.02).Repeat(3, x: 0.01, y: 0.035);
        m.Add(Plants.Cactus).At(-0.35, 0.41, 0);
        return m.ToBoxedProp();
    }

    public static Prop Bookcase(Color wood)
    {
        Model m = new("Bookcase");
        const double Bay = 0.37;
        m.Slab(0.96, 0.07, 0.3, wood.Shaded(0.75f)).On(0, 0, 0);
        // Five bays of 0.37 and one more board make 1.88, so the unit ends at 1.95, just inside
        // the top at 1.945.
        m.Shelving(1, 5 * Bay + 0.03, 0.32, 5, wood).At(0, 0.07, 0);
        m.Box(1.06, 0.04, 0.36, wood).On(0, 1.945, 0.01);
        (double Width, double X)[] rows = [(0.9, 0), (0.55, 0.18), (0.62, -0.15), (0.5, 0.2), (0.74, -0.08)];
        // Shelf i has its surface at 0.1 + i * 0.37, so the third is at 0.84. The shorter rows sit
        // off centre to leave room for the box, vase and plant added below.
        for (int i = 0; i < rows.Length; i++)
            m.Books(rows[i].Width, i).At(rows[i].X, 0.1 + i * Bay, 0.03);
        m.Box(0.28, 0.18, 0.24, Linen).On(-0.29, 0.1 + Bay, 0.01);
        m.Add(Ornaments.Vase(Teal)).Scale(0.8).At(0.32, 0.1 + 2 * Bay, 0.02);
        m.Add(Plants.Succulent).At(-0.27, 0.1 + 3 * Bay, 0.04);
        return m.ToBoxedProp();
    }

    /// <summary>A glass-fronted dresser full of china.</summary>
    public static Prop Display(Color wood)
    {
        Model m = new("Display cabinet");
        m.Box(1.3, 0.72, 0.44, wood).On(0, 0.1, 0);
        m.Box(1.36, 0.04, 0.48, wood.Shaded(0.85f)).On(0, 0.82, 0.01);
        m.TurnedLeg(0.11, 0.045, wood).At(0.58, 0, 0.16).Corners();
        m.PanelFront(0.39, 0.62, wood.Shaded(1.1f)).Row(3, 0.41).At(0, 0.46, 0.22);
        m.Knob(Brass).Row(3, 0.41).At(0, 0.74, 0.24);
        m.Shelving(1.22, 1.1, 0.32, 3, wood).At(0, 0.86, -0.06);
        // The thin glass lets the china behind it show. The doors stand at the shelves' front
        // edge, -0.06 + 0.32 / 2 = 0.1.
        m.PanelFront(0.6, 1.08, wood.Shaded(1.1f), Finish.Glass(Glass, 0.18)).At(0.305, 1.41, 0.1).MirrorX();
        m.Knob(Brass, 0.013).At(0.035, 1.35, 0.12).MirrorX();
        // The outline flares from 0.62 to 0.68, then follows an arc that peaks at -0.6 + 0.8 =
        // 0.2, which puts the crest at 2.16. The arc's ends are at a height of about 0.08, level
        // with the flared corners.
        m.Extrude(
                wood.Shaded(0.85f),
                0.38,
                [(-0.62, 0), (0.62, 0), (0.68, 0.08), .. Model.Arc(0, -0.6, 0.8, 58, 122), (-0.68, 0.08)]
            )
            .At(0, 1.96, -0.04);
        m.Add(Crockery.Plate(Denim)).Turn(x: 78).Row(4, 0.27).At(0, 1.73, -0.17);
        // The middle shelf's surface: bays of (1.1 - 0.03) / 3, about 0.357, above the lowest one
        // at 0.89.
        m.Add(Crockery.Mug(Porcelain)).Row(4, 0.27).At(0, 1.247, -0.03);
        m.Books(0.45, 7).At(0.3, 0.89, -0.05);
        m.Add(Ornaments.Vase(Brass)).Scale(0.85).At(-0.3, 0.89, -0.05);
        return m.ToBoxedProp();
    }

    /// <summary>A low cabinet whose top is at 0.5 m, made to carry a television.</summary>
    public static Prop TvStand(Color wood, Color doors)
    {
        Model m = new("TV stand");
        m.Legs(0.6, 0.14, 0.15, wood.Shaded(0.7f));
        m.Shelving(1.4, 0.33, 0.4, 2, wood).At(0, 0.14, 0);
        m.Box(1.44, 0.03, 0.43, wood).On(0, 0.47, 0);
        m.Box(0.42, 0.3, 0.03, doors, 0.008).At(0.46, 0.31, 0.195).MirrorX();
        m.Knob(Brass).At(0.31, 0.36, 0.21).MirrorX();
        // Rests on the upper shelf, at 0.14 + 0.03 + 0.15 = 0.32, between the two doors.
        m.Box(0.34, 0.055, 0.24, Charcoal).On(0, 0.32, 0.04);
        m.Quad(0.06, 0.014, Finish.Glow(Mint)).At(-0.08, 0.348, 0.162);
        m.Book(Coral).Turn(y: 85).At(0, 0.17, 0.06).Repeat(2, x: 0.02, y: 0.035);
        return m.ToBoxedProp();
    }

    public static Prop WallShelf(Color wood)
    {
        Model m = new("Wall shelf");
        // Half its depth in front of z = 0, so its back edge touches the wall. Its top is at
        // 0.015, where the books and ornaments stand.
        m.Box(0.9, 0.03, 0.22, wood, 0.008).At(0, 0, 0.11);
        // The turn points the outline's x out from the wall, so the 0.17 arm runs under the board
        // and the 0.15 one down the wall.
        m.Extrude(Charcoal, 0.02, [(0, 0), (0.17, 0), (0.17, -0.02), (0.05, -0.05), (0.02, -0.15), (0, -0.15)])
            .Turn(y: -90)
            .At(0.32, -0.015, 0)
            .MirrorX();
        m.Books(0.36, 12).At(0.22, 0.015, 0.11);
        m.Add(Plants.Succulent).At(-0.3, 0.015, 0.11);
        m.Add(Ornaments.Vase(Coral)).Scale(0.55).At(-0.1, 0.015, 0.11);
        return m.ToDecor();
    }

    private static Mesh Crate(Color wood)
    {
        Model m = new("Crate");
        // Three slats make the floor, and the same three raised by 0.36 make the top, which brings
        // the crate to 0.38. Only the back gets slats across it, so the front stays open for
        // books.
        m.Slab(0.5, 0.02, 0.1, wood).On(0, 0, -0.115).Repeat(3, z: 0.115).Repeat(2, y: 0.36);
        m.Slab(0.02, 0.34, 0.1, wood.Shaded(0.9f)).On(0.24, 0.02, -0.115).Repeat(3, z: 0.115).MirrorX();
        m.Slab(0.46, 0.09, 0.015, wood.Shaded(0.75f)).On(0, 0.03, -0.157).Repeat(3, y: 0.115);
        return m.ToMesh();
    }
}
