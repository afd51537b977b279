/*
 * Builds street and doorway props from simple shapes, with y up and the front towards +z. The
 * properties make their prop on first read through LazyInitializer, which keeps it, so later reads
 * return the same instance; if threads race, a Make method may run more than once, but one result
 * is kept. Canopy depends on its colours and so builds anew on each call. A builder fills a Model,
 * then turns it into a boxed prop, a prop with sizes given by hand (the lamp) or decor (what hangs
 * on a wall).
 */
namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>What stands on pavements and in front gardens.</summary>
internal static class StreetFurniture
{
    /// <summary>Its arm reaches out to the front.</summary>
    public static Prop Lamp => LazyInitializer.EnsureInitialized(ref field, () => MakeLamp());

    public static Prop Bench => LazyInitializer.EnsureInitialized(ref field, () => MakeBench());

    public static Prop Hydrant => LazyInitializer.EnsureInitialized(ref field, () => MakeHydrant());

    public static Prop LitterBin => LazyInitializer.EnsureInitialized(ref field, () => MakeLitterBin());

    public static Prop Mailbox => LazyInitializer.EnsureInitialized(ref field, () => MakeMailbox());

    public static Prop Barrier => LazyInitializer.EnsureInitialized(ref field, () => MakeBarrier());

    public static Prop Cone => LazyInitializer.EnsureInitialized(ref field, () => MakeCone());

    /// <summary>Hangs on a wall beside a door.</summary>
    public static Prop Lantern => LazyInitializer.EnsureInitialized(ref field, () => MakeLantern());

    /// <summary>A little roof on brackets that hangs on a wall over a door.</summary>
    public static Prop Canopy(Color roof, Color trim)
    {
        Model m = new("Canopy");
        m.Extrude(trim, 0.8, [(-0.95, 0), (0.95, 0), (0, 0.45)]).At(0, 0, 0.4);
        // The slopes run parallel to the gable's edges and about 0.04 above them, just over half
        // the board's thickness of 0.07. If the gable's 0.95 or 0.45 changes, these end points
        // have to follow.
        m.Beam((1.1, -0.03, 0.45), (0, 0.49, 0.45), 0.92, 0.07, roof).MirrorX();
        m.Beam((0.84, -0.5, 0), (0.84, 0.02, 0.65), 0.07, 0.07, trim).MirrorX().NotSolid();
        return m.ToDecor();
    }

    private static Prop MakeLamp()
    {
        Model m = new("Street lamp");
        Color iron = Color.Hex(0x2F4A47);
        m.Lathe(iron, [(0.16, 0), (0.16, 0.15), (0.1, 0.25), (0.09, 0.9), (0.055, 1), (0.045, 3.9)], sides: 8);
        // Starts inside the post, which ends at 3.9, and stops inside the shade, whose tip is at
        // 4.3, so that neither end of the tube shows.
        m.Tube([(0, 3.85, 0), (0, 4.5, 0), (0.0, 4.5, 0.9), (0, 4.25, 0.9)], 0.03, iron, bend: 0.25);
        m.Lathe(iron, [(0, 4.08), (0.3, 4.08), (0.1, 4.26), (0, 4.3)], sides: 10).At(0, 0, 0.9).NotSolid();
        m.Lathe(Finish.Glow(Palette.Lamplight), [(0, 3.88), (0.13, 3.93), (0.18, 4.08)], sides: 8).At(0, 0, 0.9);
        // The sizes fit the post alone and leave out the arm, which reaches to z 0.9. The light
        // hangs at that z, 0.18 below the lowest point of the glowing glass.
        return m.ToProp(0.25, 3, 0.25) with { Lamp = new PropLamp(new Vector3(0, 3.7f, 0.9f), Intensity: 1, Range: 9) };
    }

    private static Prop MakeBench()
    {
        Model m = new("Bench");
        m.Box(1.7, 0.04, 0.12, Palette.Teak).At(0, 0.45, -0.12).Repeat(3, z: 0.145);
        // The upper board sits 0.17 higher and 0.03 further back, a slope of about 10 degrees, the
        // same as the boards' own tilt.
        m.Box(1.7, 0.13, 0.04, Palette.Teak).Turn(x: -10).At(0, 0.63, -0.22).Repeat(2, y: 0.17, z: -0.03);
        m.Beam((0.72, 0, -0.2), (0.72, 0.88, -0.29), 0.05, 0.05, Palette.Charcoal).MirrorX();
        m.Tube([(0.72, 0, 0.24), (0.72, 0.64, 0.24), (0.72, 0.64, -0.26)], 0.025, Palette.Charcoal, bend: 0.08)
            .MirrorX();
        m.Slab(0.05, 0.04, 0.48, Palette.Charcoal).At(0.72, 0.41, 0).MirrorX();
        return m.ToBoxedProp();
    }

    private static Prop MakeHydrant()
    {
        Model m = new("Hydrant");
        m.Lathe(
            Palette.Red,
            [
                (0.16, 0),
                (0.16, 0.05),
                (0.11, 0.07),
                (0.11, 0.52),
                (0.15, 0.54),
                (0.15, 0.58),
                (0.11, 0.6),
                (0.07, 0.7),
                (0, 0.73),
            ],
            sides: 10
        );
        m.Rod((-0.19, 0.42, 0), (0.19, 0.42, 0), 0.05, Palette.Chrome);
        m.Rod((0, 0.36, 0), (0, 0.36, 0.17), 0.065, Palette.Chrome);
        m.Cylinder(0.025, 0.07, Palette.Chrome).At(0, 0.74, 0);
        return m.ToBoxedProp();
    }

    private static Prop MakeLitterBin()
    {
        Model m = new("Litter bin");
        m.Lathe(Palette.Forest, [(0.2, 0), (0.26, 0.75), (0.28, 0.76), (0.28, 0.82), (0.2, 0.84)], sides: 10);
        // Carries on from the shell's last point and falls inwards to the axis, which gives a dark
        // hollow at the top without modelling an inside.
        m.Lathe(Palette.Ink, [(0.2, 0.84), (0, 0.7)], sides: 10);
        // The shell's radius is about 0.244 at height 0.55 and 0.249 at 0.61, so the band stands
        // 0.006 proud. A wider shell would swallow it.
        m.Lathe(Palette.Brass, [(0.25, 0.55), (0.255, 0.61)], sides: 10);
        return m.ToBoxedProp();
    }

    private static Prop MakeMailbox()
    {
        Model m = new("Mailbox");
        m.Box(0.09, 1.05, 0.09, Palette.Porcelain).On(0, 0, 0);
        // The arc runs from the right wall over the top to the left one, round a centre 0.13 up,
        // so straight sides of 0.13 carry a half circle of the same radius.
        m.Extrude(Palette.Denim, 0.46, [(-0.13, 0), (0.13, 0), .. Model.Arc(0, 0.13, 0.13, 0, 180)]).At(0, 1.05, 0);
        m.Slab(0.01, 0.22, 0.02, Palette.Red).At(0.137, 1.27, 0.05);
        m.Slab(0.012, 0.07, 0.11, Palette.Red).At(0.137, 1.35, 0.01);
        m.Slab(0.13, 0.02, 0.01, Palette.Brass).At(0, 1.2, 0.232);
        return m.ToBoxedProp();
    }

    private static Prop MakeBarrier()
    {
        Model m = new("Barrier");
        m.Slab(2, 0.22, 0.04, Palette.Porcelain).At(0, 0.55, 0).Repeat(2, y: 0.4);
        // A stripe is as tall as its board but 0.05 deep against 0.04, so it shows on both faces
        // without lying in the same plane as the board.
        m.Extrude(Palette.Red, 0.05, [(-0.18, -0.11), (0.04, -0.11), (0.18, 0.11), (-0.04, 0.11)])
            .At(0, 0.55, 0)
            .Row(4, 0.46)
            .Repeat(2, y: 0.4)
            .NotSolid();
        m.Slab(0.06, 1.15, 0.07, Palette.Steel).On(0.97, 0, 0).MirrorX();
        m.Slab(0.16, 0.2, 0.55, Palette.Charcoal).At(0.97, -0.01, 0).MirrorX();
        m.Lathe(Finish.Glow(Palette.Flame), [(0.05, 1.15), (0.07, 1.25), (0, 1.31)], sides: 6).At(0.97, 0, 0);
        return m.ToBoxedProp();
    }

    private static Prop MakeCone()
    {
        Model m = new("Cone");
        m.Slab(0.38, 0.04, 0.38, Palette.Charcoal).On(0, 0, 0);
        m.Lathe(Palette.Orange, [(0.15, 0.04), (0.03, 0.64), (0, 0.64)], sides: 8);
        // The cone narrows by 0.2 per unit of height: its radius is 0.098 at 0.3 and 0.07 at 0.44.
        // The band adds 0.005 to both, and shares the 8 sides so that its flat faces line up with
        // the cone's.
        m.Lathe(Palette.Porcelain, [(0.103, 0.3), (0.075, 0.44)], sides: 8);
        return m.ToBoxedProp();
    }

    private static Prop MakeLantern()
    {
        Model m = new("Lantern");
        m.Slab(0.1, 0.24, 0.03, Palette.Ink).At(0, 0, 0.015);
        m.Slab(0.03, 0.03, 0.14, Palette.Ink).At(0, -0.11, 0.08);
        m.Lathe(Finish.Glow(Palette.Lamplight), [(0, -0.1), (0.05, -0.1), (0.08, 0.1)], sides: 6).At(0, 0, 0.13);
        m.Lathe(Palette.Ink, [(0, 0.1), (0.11, 0.1), (0, 0.2)], sides: 6).At(0, 0, 0.13);
        return m.ToDecor() with { Lamp = new PropLamp(new Vector3(0, 0, 0.4f), Intensity: 0.4f, Range: 4) };
    }
}
