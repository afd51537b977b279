using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Outdoors;

internal static partial class Cars
{
    /// <summary>Where the van's left back door is hinged, seen from behind; the right one is hinged opposite.</summary>
    public static Vector3 VanHinge { get; } = new(0.97f, VanFloor, -2.55f);

    /// <summary>The top of the van's load floor, from its back doors to the wall behind its seats.</summary>
    public const float VanFloor = 0.58f;

    private static readonly Color VanPaint = Porcelain;
    private static readonly Color Tint = Color.Hex(0x3B4B5C);

    /// <summary>A tall white van with a teal stripe, a load space as long as a bed and two doors at the back.</summary>
    public static Prop Van => LazyInitializer.EnsureInitialized(ref field, () => BuildVan());

    /// <summary>The door hung on the van's +x side, reaching from its hinge to the middle.</summary>
    public static Prop VanLeftDoor => LazyInitializer.EnsureInitialized(ref field, () => BuildVanDoor(-1));

    public static Prop VanRightDoor => LazyInitializer.EnsureInitialized(ref field, () => BuildVanDoor(1));

    private static Prop BuildVan()
    {
        Model m = new("Van");
        m.Box(1.9, 0.26, 4.9, Charcoal, 0.06).On(0, 0.3, 0);

        // The load space: floor, sides and roof, and a wall behind the seats.
        m.Slab(1.8, 0.05, 3.36, Ink).On(0, VanFloor - 0.05, -0.86);
        m.Box(0.07, 1.6, 3.46, VanPaint, 0.03).On(0.945, 0.5, -0.82).MirrorX();
        m.Box(1.96, 0.09, 4.0, VanPaint, 0.04).On(0, 2.1, -0.55);
        m.Slab(1.82, 1.5, 0.04, Stone).On(0, VanFloor, 0.8);
        m.Slab(0.012, 0.01, 3.3, Slate).At(0.905, 1.2, -0.86).Repeat(2, y: 0.4).MirrorX();

        // The cab: a short bonnet under a sloping screen, with tinted windows in the doors.
        m.Box(1.96, 0.62, 1.8, VanPaint, 0.12).On(0, 0.45, 1.64);
        m.Box(1.96, 1.04, 1.0, VanPaint, 0.1).On(0, 1.06, 1.2);
        m.Slab(1.76, 1.04, 0.03, Tint).Turn(x: -34).At(0, 1.55, 1.95);
        m.Slab(0.012, 0.5, 0.74, Tint).At(0.985, 1.55, 1.22).MirrorX();
        m.Slab(0.012, 0.9, 0.012, Slate).At(0.985, 1.3, 0.68).MirrorX();

        // Its stripe and the bubbles of a cleaner's livery.
        m.Slab(0.012, 0.16, 4.6, Teal).At(0.986, 1.0, -0.2).MirrorX();
        foreach (
            (double z, double y, double r) in ((double, double, double)[])
                [(-0.9, 1.5, 0.18), (-0.5, 1.65, 0.11), (-1.3, 1.68, 0.08)]
        )
        {
            m.Disc(r, Sky).Turn(y: 90).At(0.982, y, z).MirrorX();
            m.Disc(r * 0.3, Porcelain).Turn(y: 90).At(0.984, y + r * 0.4, z + r * 0.35).MirrorX();
        }

        // Wheels, bumpers, lamps and the grille.
        Wheels(m, 0.84, 1.7, 0.34, 0.24);
        m.Box(0.12, 0.14, 0.94, Charcoal, 0.05).At(0.93, 0.74, 1.7).MirrorX().MirrorZ();
        m.Box(2.0, 0.22, 0.16, Charcoal, 0.06).At(0, 0.42, 2.5).MirrorZ();
        m.Box(1.0, 0.24, 0.04, Charcoal, 0.03).At(0, 0.8, 2.54);
        m.Box(0.28, 0.18, 0.04, Finish.Glow(Cream), 0.04).At(0.74, 0.84, 2.53).MirrorX();
        m.Box(0.1, 0.34, 0.04, Finish.Glow(Red), 0.02).At(0.93, 1.0, -2.53).MirrorX();
        m.Slab(0.4, 0.12, 0.01, Porcelain).At(0, 0.44, -2.59);
        m.Slab(0.34, 0.07, 0.012, Ink).At(0, 0.44, -2.595);
        m.Box(0.05, 0.14, 0.18, Charcoal, 0.02).At(1.02, 1.5, 1.55).MirrorX();
        m.Slab(0.02, 0.03, 0.14, Chrome).At(0.99, 1.12, 1.0).MirrorX();
        return new Prop(m.ToMesh(), [Bounds.Around(new Vector3(0, 1.1f, 0), new Vector3(2.06f, 2.2f, 5.2f))]);
    }

    /// <summary>A door that reaches from its hinge at the origin towards -x, or +x if the hand is 1.</summary>
    private static Prop BuildVanDoor(int hand)
    {
        Model m = new(hand < 0 ? "Van left door" : "Van right door");
        m.Group(door =>
            {
                door.Box(0.96, 1.52, 0.05, VanPaint, 0.025).On(-0.48, 0, -0.025);
                door.Slab(0.66, 0.5, 0.01, Tint).At(-0.5, 1.1, -0.053);
                door.Slab(0.9, 0.16, 0.012, Teal).At(-0.48, 0.42, -0.056);
                door.Slab(0.05, 0.16, 0.03, Chrome).At(-0.85, 0.7, -0.06);
                door.Slab(0.04, 0.12, 0.04, Charcoal).At(-0.02, 0.25, -0.02).Repeat(2, y: 1.0);
            })
            .Scale(-hand, 1, 1);
        return m.ToDecor();
    }
}
