using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Outdoors;

internal static partial class Cars
{
    /// <summary>Where the estate's tailgate is hinged, at the back of its long roof.</summary>
    public static Vector3 EstateHinge { get; } = new(0, 1.46f, -2.2f);

    /// <summary>The top of the estate's load floor, which runs from the tailgate over the folded back seats.</summary>
    public const float EstateLoadFloor = 0.5f;

    private static readonly Color EstatePaint = Color.Hex(0xEFD9A7);
    private static readonly Color EstateWood = Color.Hex(0x9A5B34);

    /// <summary>A long family estate with wooden sides and rails on its roof.</summary>
    public static Prop FamilyEstate => LazyInitializer.EnsureInitialized(ref field, () => BuildEstate());

    public static Prop FamilyEstateTailgate =>
        LazyInitializer.EnsureInitialized(ref field, () => BuildEstateTailgate());

    private static Prop BuildEstate()
    {
        Model m = new("Family estate");
        // The lower body, open above the load floor, and the bonnet.
        m.Box(1.74, 0.22, 4.5, EstatePaint, 0.08).On(0, 0.3, 0);
        m.Box(0.07, 0.44, 4.5, EstatePaint, 0.03).On(0.835, 0.45, 0).MirrorX();
        m.Box(1.74, 0.48, 1.1, EstatePaint, 0.1).On(0, 0.42, 1.72);
        m.Box(1.6, 0.05, 1.05, EstatePaint.Shaded(0.95f), 0.03).Turn(x: 4).On(0, 0.88, 1.7);
        m.Box(1.74, 0.32, 0.1, EstatePaint, 0.04).On(0, 0.45, -2.22);
        m.Slab(1.56, 0.04, 3.1, Ink).On(0, EstateLoadFloor - 0.04, -0.62);

        // The wooden panels along the sides, framed in pale ash.
        m.Slab(0.012, 0.28, 3.3, EstateWood).At(0.876, 0.68, -0.45).MirrorX();
        m.Slab(0.016, 0.035, 3.34, Pine).At(0.878, 0.53, -0.45).Repeat(2, y: 0.3).MirrorX();
        m.Slab(0.016, 0.31, 0.035, Pine).At(0.878, 0.68, -2.1).Repeat(3, z: 1.12).MirrorX();

        // The cabin: a long roof on four pillars each side, with rails, and glass all round.
        m.Box(1.6, 0.06, 2.94, EstatePaint, 0.03).At(0, 1.46, -0.71);
        m.Beam((0.78, 0.9, 1.15), (0.76, 1.44, 0.64), 0.07, 0.06, EstatePaint).MirrorX();
        m.Beam((0.8, 0.9, 0.05), (0.78, 1.44, 0.05), 0.09, 0.06, EstatePaint).MirrorX();
        m.Beam((0.8, 0.9, -1.05), (0.78, 1.44, -1.05), 0.09, 0.06, EstatePaint).MirrorX();
        m.Beam((0.82, 0.9, -2.2), (0.79, 1.44, -2.14), 0.12, 0.06, EstatePaint).MirrorX();
        m.Rod((0.64, 1.53, -2.0), (0.64, 1.53, 0.45), 0.018, Chrome).MirrorX();
        m.Slab(0.04, 0.05, 0.06, Charcoal).At(0.64, 1.5, -1.95).Repeat(2, z: 2.35).MirrorX();
        m.Slab(1.48, 0.78, 0.01, Finish.Glass(Glass, 0.3)).Turn(x: -55).At(0, 1.17, 0.9);
        m.Slab(0.01, 0.5, 2.8, Finish.Glass(Glass, 0.3)).At(0.795, 1.18, -0.72).MirrorX();

        // Inside: two front seats, the dashboard with its wheel, the back seats folded into the floor.
        m.Box(0.5, 0.14, 0.5, Seat, 0.05).On(0.37, EstateLoadFloor, 0.45).MirrorX();
        m.Box(0.48, 0.6, 0.12, Seat, 0.05).Turn(x: -12).On(0.37, 0.58, 0.17).MirrorX();
        m.Box(0.3, 0.16, 0.1, Seat, 0.05).On(0.37, 1.18, 0.09).MirrorX();
        m.Box(1.5, 0.22, 0.22, Ink, 0.05).At(0, 0.9, 1.02);
        m.Torus(0.15, 0.018, Ink).Turn(x: 65).At(0.37, 1.0, 0.85);
        m.Box(1.44, 0.05, 0.6, Seat, 0.03).On(0, EstateLoadFloor, -0.4);

        // Wheels, chrome bumpers, round lamps and a grille.
        Wheels(m, 0.79, 1.42, 0.31);
        m.Box(1.8, 0.15, 0.14, Chrome, 0.05).At(0, 0.42, 2.27).MirrorZ();
        m.Puck(0.09, 0.03, Finish.Glow(Cream)).Turn(x: 90).At(0.6, 0.72, 2.27).MirrorX();
        m.Slab(0.72, 0.2, 0.02, Chrome).At(0, 0.7, 2.275);
        m.Slab(0.66, 0.012, 0.024, Charcoal).At(0, 0.64, 2.277).Repeat(4, y: 0.04);
        m.Box(0.12, 0.22, 0.03, Finish.Glow(Red), 0.02).At(0.76, 0.64, -2.28).MirrorX();
        m.Slab(0.4, 0.12, 0.01, Porcelain).At(0, 0.44, -2.35);
        m.Slab(0.34, 0.07, 0.012, Ink).At(0, 0.44, -2.355);
        m.Box(0.05, 0.05, 0.12, Chrome, 0.02).At(0.88, 1.06, 0.85).MirrorX();
        m.Slab(0.02, 0.03, 0.12, Chrome).At(0.88, 0.86, 0.1).Repeat(2, z: -1.1).MirrorX();
        return new Prop(m.ToMesh(), [Bounds.Around(new Vector3(0, 0.78f, 0), new Vector3(1.8f, 1.56f, 4.62f))]);
    }

    private static Prop BuildEstateTailgate()
    {
        Model m = new("Family estate tailgate");
        // Closed, it runs from the hinge almost straight down to the top of the back panel.
        m.Group(gate =>
            {
                gate.Box(1.56, 0.26, 0.06, EstatePaint, 0.03).On(0, 0, 0);
                gate.Slab(1.2, 0.2, 0.012, EstateWood).At(0, 0.13, -0.035);
                gate.Slab(1.36, 0.36, 0.01, Finish.Glass(Glass, 0.35)).On(0, 0.26, 0);
                gate.Box(1.56, 0.06, 0.06, EstatePaint, 0.03).On(0, 0.63, 0);
                gate.Beam((0.74, 0.26, 0), (0.74, 0.67, 0), 0.1, 0.06, EstatePaint).MirrorX();
                gate.Slab(0.16, 0.03, 0.03, Chrome).At(0, 0.19, -0.045);
            })
            .Turn(x: -176);
        return m.ToDecor();
    }
}
