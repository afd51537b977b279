using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Outdoors;

internal static partial class Cars
{
    /// <summary>Where the pickup's tailgate is hinged, at the back edge of its bed.</summary>
    public static Vector3 PickupHinge { get; } = new(0, 0.8f, -2.45f);

    /// <summary>The top of the pickup's open bed.</summary>
    public const float PickupBed = 0.8f;

    private static readonly Color PickupPaint = Color.Hex(0xC8453A);

    /// <summary>A tall red pickup with a short cab and a long open bed behind it.</summary>
    public static Prop Pickup => LazyInitializer.EnsureInitialized(ref field, () => BuildPickup());

    public static Prop PickupTailgate => LazyInitializer.EnsureInitialized(ref field, () => BuildPickupTailgate());

    private static Prop BuildPickup()
    {
        Model m = new("Pickup");
        m.Box(1.7, 0.2, 4.6, Charcoal, 0.05).On(0, 0.36, 0);

        // The bonnet and the cab, which has a solid back and a window in it.
        m.Box(1.8, 0.56, 1.4, PickupPaint, 0.1).On(0, 0.5, 1.72);
        m.Box(1.7, 0.05, 1.35, PickupPaint.Shaded(0.94f), 0.03).Turn(x: 4).On(0, 1.03, 1.7);
        m.Box(1.8, 0.56, 1.32, PickupPaint, 0.08).On(0, 0.5, 0.36);
        m.Box(1.66, 0.07, 0.96, PickupPaint, 0.03).At(0, 1.8, 0.2);
        m.Beam((0.84, 1.04, 1.0), (0.8, 1.78, 0.64), 0.08, 0.06, PickupPaint).MirrorX();
        m.Beam((0.85, 1.04, -0.25), (0.81, 1.78, -0.24), 0.12, 0.06, PickupPaint).MirrorX();
        m.Box(1.7, 0.74, 0.06, PickupPaint, 0.03).On(0, 1.04, -0.27);
        m.Slab(1.0, 0.36, 0.01, Finish.Glass(Glass, 0.3)).At(0, 1.46, -0.235);
        m.Slab(1.58, 0.82, 0.01, Finish.Glass(Glass, 0.3)).Turn(x: -27).At(0, 1.42, 0.84);
        m.Slab(0.01, 0.62, 1.0, Finish.Glass(Glass, 0.3)).At(0.835, 1.42, 0.26).MirrorX();
        m.Box(0.5, 0.5, 0.14, Seat, 0.05).Turn(x: -10).On(0.38, 1.0, -0.1).MirrorX();
        m.Box(1.6, 0.2, 0.24, Ink, 0.05).At(0, 1.12, 0.86);
        m.Torus(0.16, 0.02, Ink).Turn(x: 65).At(0.38, 1.24, 0.7);

        // The bed: a box below the floor, and sides and a front wall above it.
        m.Box(1.8, 0.22, 2.16, PickupPaint, 0.04).On(0, 0.56, -1.38);
        m.Slab(1.64, 0.02, 2.1, Slate).On(0, PickupBed - 0.02, -1.38);
        m.Slab(0.02, 0.012, 2.06, Charcoal).At(0.3, PickupBed, -1.38).Repeat(5, x: -0.15);
        m.Box(0.09, 0.34, 2.16, PickupPaint, 0.03).On(0.855, PickupBed, -1.38).MirrorX();
        m.Box(0.11, 0.04, 2.18, Charcoal, 0.02).On(0.855, PickupBed + 0.34, -1.38).MirrorX();
        m.Box(1.8, 0.38, 0.08, PickupPaint, 0.03).On(0, PickupBed, -0.34);

        // Big wheels under black arches, a chrome grille and bumpers, lamps and a step.
        Wheels(m, 0.8, 1.55, 0.37, 0.24);
        m.Box(0.14, 0.14, 1.02, Charcoal, 0.05).At(0.88, 0.78, 1.55).MirrorX().MirrorZ();
        m.Box(1.86, 0.2, 0.16, Chrome, 0.06).At(0, 0.48, 2.44).MirrorZ();
        m.Box(1.3, 0.3, 0.04, Chrome, 0.03).At(0, 0.82, 2.43);
        m.Slab(1.2, 0.025, 0.05, Charcoal).At(0, 0.74, 2.44).Repeat(4, y: 0.055);
        m.Box(0.24, 0.16, 0.04, Finish.Glow(Cream), 0.04).At(0.74, 0.86, 2.42).MirrorX();
        m.Box(0.1, 0.26, 0.04, Finish.Glow(Red), 0.02).At(0.85, 0.95, -2.43).MirrorX();
        m.Slab(0.4, 0.12, 0.01, Porcelain).At(0, 0.48, -2.53);
        m.Slab(0.34, 0.07, 0.012, Ink).At(0, 0.48, -2.535);
        m.Slab(0.16, 0.04, 1.2, Charcoal).At(0.94, 0.42, 0.3).MirrorX();
        m.Box(0.05, 0.12, 0.16, Charcoal, 0.02).At(0.92, 1.3, 0.9).MirrorX();
        m.Slab(0.02, 0.03, 0.14, Chrome).At(0.905, 0.98, 0.35).MirrorX();
        return new Prop(m.ToMesh(), [Bounds.Around(new Vector3(0, 0.92f, 0), new Vector3(1.9f, 1.84f, 5))]);
    }

    private static Prop BuildPickupTailgate()
    {
        Model m = new("Pickup tailgate");
        // Closed, it stands up from the hinge to the top of the bed's sides.
        m.Box(1.7, 0.34, 0.07, PickupPaint, 0.03).On(0, 0, -0.035);
        m.Box(1.72, 0.04, 0.09, Charcoal, 0.02).On(0, 0.33, -0.035);
        m.Slab(0.22, 0.05, 0.02, Chrome).At(0, 0.26, -0.075);
        m.Slab(1.2, 0.02, 0.01, PickupPaint.Shaded(0.8f)).At(0, 0.12, -0.072);
        return m.ToDecor();
    }
}
