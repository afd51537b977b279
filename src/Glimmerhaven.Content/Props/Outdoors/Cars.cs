using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>
/// The player's cars, facing +z, from the rusty hatchback the player starts with to a van. Each boot's lid or doors are
/// props of their own, built round their hinges, so that they can stand open; behind them each car is hollow to carry
/// bags.
/// </summary>
internal static partial class Cars
{
    /// <summary>Where the tailgate's hinge is on the hatchback.</summary>
    public static Vector3 HatchbackHinge { get; } = new(0, 1.44f, -1.78f);

    /// <summary>The top of the flat load floor that runs from the tailgate to the front seats.</summary>
    public const float HatchbackLoadFloor = 0.52f;

    private static readonly Color FadedPaint = Color.Hex(0x8DB9A6);
    private static readonly Color Primer = Color.Hex(0x9C978C);
    private static readonly Color Trim = Charcoal;
    private static readonly Color Seat = Color.Hex(0x6B5A4A);

    public static Prop RustyHatchback => LazyInitializer.EnsureInitialized(ref field, () => BuildHatchback());

    public static Prop RustyHatchbackTailgate => LazyInitializer.EnsureInitialized(ref field, () => BuildTailgate());

    private static Prop BuildHatchback()
    {
        Model m = new("Rusty hatchback");
        // The lower body: sills, sides and the block of the bonnet, open above the load floor.
        m.Box(1.64, 0.2, 3.86, FadedPaint, 0.08).On(0, 0.3, 0);
        m.Extrude(FadedPaint, 0.07, [(1.93, 0), (-1.95, 0), (-1.95, 0.46), (-1.05, 0.47), (1.95, 0.46), (1.97, 0.1)])
            .Turn(y: 90)
            .At(0.79, 0.45, 0)
            .MirrorX();
        m.Box(1.64, 0.5, 0.95, FadedPaint, 0.1).On(0, 0.42, 1.46);
        m.Box(1.5, 0.05, 0.9, Primer, 0.03).Turn(x: 5).On(0, 0.9, 1.42);
        m.Box(1.64, 0.3, 0.1, FadedPaint, 0.04).On(0, 0.45, -1.9);
        m.Slab(1.5, 0.04, 2.9, Ink).On(0, HatchbackLoadFloor - 0.04, -0.45);

        // The cabin: roof on pillars, with glass all round.
        m.Box(1.52, 0.06, 2.1, FadedPaint, 0.03).At(0, 1.44, -0.73);
        m.Beam((0.74, 0.93, 0.98), (0.72, 1.42, 0.32), 0.07, 0.06, FadedPaint).MirrorX();
        m.Beam((0.77, 0.93, -0.4), (0.74, 1.42, -0.4), 0.09, 0.06, FadedPaint).MirrorX();
        m.Beam((0.78, 0.93, -1.9), (0.74, 1.42, -1.74), 0.14, 0.06, FadedPaint).MirrorX();
        m.Slab(1.44, 0.84, 0.01, Finish.Glass(Glass, 0.3)).Turn(x: -54).At(0, 1.18, 0.65);
        m.Extrude(Finish.Glass(Glass, 0.3), 0.01, [(1.0, 0), (-1.85, 0), (-1.72, 0.47), (0.33, 0.47)])
            .Turn(y: 90)
            .At(0.765, 0.94, 0)
            .MirrorX();

        // Inside: two front seats, the dashboard with its wheel, the back seats folded into the floor.
        m.Box(0.5, 0.14, 0.5, Seat, 0.05).On(0.36, 0.55, 0.42).MirrorX();
        m.Box(0.48, 0.6, 0.12, Seat, 0.05).Turn(x: -12).On(0.36, 0.6, 0.14).MirrorX();
        m.Box(0.3, 0.16, 0.1, Seat, 0.05).On(0.36, 1.2, 0.06).MirrorX();
        m.Box(1.46, 0.22, 0.22, Ink, 0.05).At(0, 0.9, 0.95);
        m.Torus(0.15, 0.018, Ink).Turn(x: 65).At(0.36, 1.0, 0.78);
        m.Box(1.4, 0.05, 0.6, Seat, 0.03).On(0, HatchbackLoadFloor, -0.72);

        // Wheels, bumpers and lights.
        Wheels(m, 0.76, 1.28, 0.3);
        m.Box(1.7, 0.16, 0.14, Trim, 0.05).At(0, 0.42, 1.96).MirrorZ();
        m.Box(0.28, 0.12, 0.03, Finish.Glow(Cream), 0.03).At(0.58, 0.72, 1.94).MirrorX();
        m.Box(0.16, 0.2, 0.03, Finish.Glow(Red), 0.02).At(0.72, 0.78, -1.96).MirrorX();
        m.Slab(0.4, 0.12, 0.01, Porcelain).At(0, 0.44, -2.03);
        m.Slab(0.34, 0.07, 0.012, Ink).At(0, 0.44, -2.035);
        m.Box(0.6, 0.14, 0.03, Trim, 0.02).At(0, 0.68, 1.94);
        m.Box(0.05, 0.05, 0.12, Trim, 0.02).At(0.86, 1.08, 0.82).MirrorX();

        // Rust round the arches and along the sills, and a door of another colour.
        m.Slab(0.01, 0.14, 0.5, Rust).At(0.83, 0.55, 1.28).MirrorX();
        m.Slab(0.01, 0.1, 0.7, Rust).At(0.83, 0.36, -0.2);
        m.Slab(0.01, 0.16, 0.35, Rust).At(-0.83, 0.72, -1.3);
        m.Ellipsoid(0.01, 0.1, 0.2, Rust).At(0.83, 0.75, -1.45);
        m.Extrude(Primer, 0.01, [(0.95, 0), (-0.35, 0), (-0.35, 0.44), (0.95, 0.44)]).Turn(y: 90).At(-0.83, 0.47, 0);
        m.Slab(0.02, 0.03, 0.12, Chrome).At(0.84, 0.82, 0.2).MirrorX();
        return new Prop(m.ToMesh(), [Bounds.Around(new Vector3(0, 0.75f, 0), new Vector3(1.7f, 1.5f, 3.95f))]);
    }

    private static Prop BuildTailgate()
    {
        Model m = new("Rusty hatchback tailgate");
        // Closed, it runs from the hinge down the back of the car to the top of the bumper.
        m.Group(gate =>
            {
                gate.Box(1.5, 0.34, 0.06, FadedPaint, 0.03).On(0, 0, 0);
                gate.Slab(1.28, 0.42, 0.01, Finish.Glass(Glass, 0.35)).On(0, 0.34, 0);
                gate.Box(1.5, 0.06, 0.06, FadedPaint, 0.03).On(0, 0.76, 0);
                gate.Beam((0.7, 0.34, 0), (0.7, 0.82, 0), 0.11, 0.06, FadedPaint).MirrorX();
                gate.Slab(0.1, 0.14, 0.01, Rust).At(-0.4, 0.12, -0.035);
                gate.Slab(0.14, 0.03, 0.03, Chrome).At(0, 0.2, -0.04);
            })
            .Turn(x: -168);
        return m.ToDecor();
    }

    /// <summary>Four wheels, each a tyre round a steel hub, their axles at the same distance ahead and behind.</summary>
    private static void Wheels(Model m, double x, double z, double radius, double width = 0.2)
    {
        m.Puck(radius, width, Ink, 0.06).Turn(z: 90).At(x, radius, z).Corners();
        m.Puck(radius * 0.53, width + 0.01, Steel, 0.03).Turn(z: 90).At(x, radius, z).Corners();
    }
}
