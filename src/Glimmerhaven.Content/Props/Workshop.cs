/*
 * Models workshop props out of primitive shapes, each method filling a Model and turning it into a
 * Prop. Props without a colour parameter are built on first use and then kept, while those that
 * take a paint are built anew on each call. Larger props are put together from smaller ones: the
 * bench and the rack hold toolboxes and paint cans, and the stack reuses the one tyre. Positions
 * are plain numbers that depend on each other, On giving the height of a shape's base and At that
 * of its middle, so a resized part means moving whatever rests on it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>What a garage or a workshop is full of.</summary>
internal static class Workshop
{
    /// <summary>An open-ended spanner seen flat, its jaw at the top and its handle's end at y -0.26.</summary>
    public static readonly (double X, double Y)[] SpannerOutline =
    [
        (-0.012, -0.26),
        (0.012, -0.26),
        (0.012, -0.05),
        (0.038, -0.02),
        (0.028, 0.03),
        (0.014, -0.012),
        (-0.014, -0.012),
        (-0.028, 0.03),
        (-0.038, -0.02),
        (-0.012, -0.05),
    ];

    /// <summary>
    /// EnsureInitialized may run the builder twice if two threads race, but keeps one result, which
    /// all callers then share.
    /// </summary>
    public static Prop Tyre => LazyInitializer.EnsureInitialized(ref field, () => BuildTyre());

    public static Prop Tyres => LazyInitializer.EnsureInitialized(ref field, () => BuildTyres());

    /// <summary>A pegboard of tools that hangs on a wall.</summary>
    public static Prop ToolWall => LazyInitializer.EnsureInitialized(ref field, () => BuildToolWall());

    public static Prop Workbench(Color wood, Color paint)
    {
        Model m = new("Workbench");
        m.Box(1.8, 0.07, 0.68, wood).On(0, 0.85, 0);
        m.Slab(0.07, 0.85, 0.07, paint.Shaded(0.8f)).On(0.8, 0, 0.27).Corners();
        // Its upper face is at 0.2 + 0.03 = 0.23, the height at which the cans and the cardboard
        // box are placed below.
        m.Slab(1.62, 0.03, 0.56, wood.Shaded(0.8f)).On(0, 0.2, 0);
        m.Slab(1.58, 0.15, 0.56, paint.Shaded(0.8f)).On(0, 0.7, 0);
        // Three drawers 0.48 wide at a pitch of 0.505 leave gaps of 0.025. Their fronts reach z
        // 0.285 + 0.015 = 0.3, where the handles are fixed.
        m.Box(0.48, 0.115, 0.03, paint, 0.008).Row(3, 0.505).At(0, 0.773, 0.285);
        m.Handle(0.16, Chrome).Row(3, 0.505).At(0, 0.773, 0.3);
        m.Box(0.1, 0.08, 0.2, Slate).On(0.68, 0.92, 0.24);
        m.Box(0.15, 0.07, 0.035, Slate, 0.008).On(0.68, 0.99, 0.25).Repeat(2, z: 0.06);
        m.Rod((0.68, 0.96, 0.3), (0.68, 0.96, 0.41), 0.01, Chrome);
        // The vice's bar crosses its screw: the midpoint of the two ends is (0.68, 0.96), the
        // screw's own axis.
        m.Rod((0.62, 0.91, 0.4), (0.74, 1.01, 0.4), 0.006, Chrome);
        m.Add(Toolbox(Red)).Turn(y: 12).At(-0.5, 0.92, -0.08);
        m.Add(PaintCan(Mustard)).At(0.3, 0.23, 0.08).Repeat(2, x: 0.22, z: -0.06);
        m.Add(Ornaments.CardboardBox).At(-0.4, 0.23, 0);
        // The size is the worktop's, with its upper face at 0.85 + 0.07 = 0.92; the toolbox and
        // the vice rise above it.
        return m.ToProp(1.8, 0.92, 0.68);
    }

    public static Prop Toolbox(Color paint)
    {
        Model m = new("Toolbox");
        m.Box(0.44, 0.13, 0.2, paint).On(0, 0, 0);
        m.Box(0.45, 0.07, 0.21, paint.Shaded(0.88f), 0.025).On(0, 0.125, 0);
        m.Handle(0.18, Ink, 0.01).Turn(x: -90).At(0, 0.193, 0);
        m.Slab(0.035, 0.05, 0.012, Chrome).At(0.13, 0.125, 0.105).MirrorX();
        return m.ToBoxedProp();
    }

    public static Prop Rack(Color paint)
    {
        Model m = new("Metal rack");
        m.Slab(0.04, 1.9, 0.04, paint).On(0.58, 0, 0.21).Corners();
        // Four shelves with upper faces at 0.16, 0.72, 1.28 and 1.84; the goods below stand at the
        // first three heights.
        m.Slab(1.18, 0.04, 0.44, Steel).On(0, 0.12, 0).Repeat(4, y: 0.56);
        m.Beam((-0.58, 0.7, -0.225), (0.58, 1.8, -0.225), 0.008, 0.025, paint).MirrorX().NotSolid();
        m.Add(Ornaments.CardboardBox).At(0.27, 0.16, 0).MirrorX();
        m.Add(PaintCan(Teal)).At(0.4, 0.72, 0.05).Repeat(2, x: -0.21);
        m.Add(Toolbox(Blue)).At(-0.27, 0.72, 0.05);
        m.Add(Ornaments.CardboardBox).Scale(0.8).Turn(y: 8).At(-0.3, 1.28, 0);
        m.Add(JerryCan(Red)).At(0.27, 1.28, 0.04);
        return m.ToBoxedProp();
    }

    public static Prop JerryCan(Color paint)
    {
        Model m = new("Jerry can");
        m.Box(0.3, 0.32, 0.15, paint, 0.029).On(0, 0, 0);
        // Turned before it is mirrored, so the two ribs cross in an X. At 0.16 deep against the
        // can's 0.15, they stand out by 0.005 front and back.
        m.Slab(0.26, 0.022, 0.16, paint.Shaded(0.8f)).Turn(z: 45).MirrorX().At(0, 0.16, 0);
        m.Handle(0.17, paint, 0.012).Turn(x: -90).At(-0.04, 0.315, 0);
        m.Cylinder(0.025, 0.06, Ink).Turn(z: -25).At(0.11, 0.335, 0);
        return m.ToBoxedProp();
    }

    public static Prop Drum(Color paint)
    {
        Model m = new("Oil drum");
        m.Lathe(paint, [(0, 0), (0.285, 0), (0.285, 0.88), (0.27, 0.88), (0.27, 0.86), (0, 0.86)], sides: 18);
        // Hoops start at 0, 0.283, 0.566 and 0.849; the last ends at 0.879, just under the rim at
        // 0.88.
        m.Lathe(paint.Shaded(0.82f), [(0.285, 0), (0.3, 0.015), (0.285, 0.03)], sides: 18).Repeat(4, y: 0.283);
        // Label, diamond and drop lie at 0.288, 0.291 and 0.294, each a little further out than
        // the last, so that no two surfaces coincide and flicker.
        m.Lathe(Paper, [(0.288, 0.35), (0.288, 0.53)], sides: 18).NotSolid();
        m.Quad(0.12, 0.12, Orange).Turn(z: 45).At(0, 0.44, 0.291);
        // The arc runs from 150 to 390 degrees rather than to 30, which takes it round the bottom
        // and leaves the single point on top.
        m.Extrude(Ink, 0.002, [(0, 0.045), .. Model.Arc(0, -0.01, 0.025, 150, 390)]).At(0, 0.44, 0.294);
        m.Cylinder(0.035, 0.02, Steel).On(0.16, 0.86, 0.06);
        return m.ToBoxedProp();
    }

    public static Prop PaintCan(Color paint)
    {
        Model m = new("Paint can");
        m.Lathe(Steel, [(0, 0), (0.085, 0), (0.085, 0.19), (0.074, 0.19), (0.074, 0.182), (0, 0.182)], sides: 12);
        m.Lathe(paint, [(0.087, 0.03), (0.087, 0.15)], sides: 12).NotSolid();
        m.Disc(0.05, paint).Turn(x: -90).At(0.01, 0.185, 0.01);
        m.Tube(
            [(0.088, 0.16, 0), (0.075, 0.12, 0.07), (0, 0.09, 0.1), (-0.075, 0.12, 0.07), (-0.088, 0.16, 0)],
            0.003,
            Charcoal
        );
        return m.ToBoxedProp();
    }

    public static Prop Ladder(Color paint)
    {
        Model m = new("Stepladder");
        m.Beam((0.25, 0.005, 0.42), (0.19, 1.5, 0.05), 0.025, 0.06, Steel).Corners();
        // The steps follow the leaning legs, which per 0.3 of height come in by 0.012 on each side
        // and 0.074 in depth. Step 2 is thus 0.452 wide, at height 0.6 and z 0.272. Moving the
        // legs' ends means working out both factors again.
        for (int step = 1; step <= 4; step++)
            m.Slab(0.5 - step * 0.024, 0.025, 0.1, Chrome).At(0, step * 0.3, 0.42 - step * 0.074);
        m.Slab(0.46, 0.03, 0.015, Steel).At(0, 0.45, -0.31);
        m.Slab(0.012, 0.02, 0.48, Charcoal).At(0.235, 0.75, 0).MirrorX();
        m.Box(0.45, 0.06, 0.22, paint).At(0, 1.51, 0);
        m.Slab(0.045, 0.05, 0.08, Ink).On(0.25, 0, 0.415).Corners();
        return m.ToBoxedProp();
    }

    private static Prop BuildTyre()
    {
        Model m = new("Tyre");
        // The profile ends on the point it began with, which closes the ring; the point at (0.24,
        // 0.1) hollows its inner side.
        m.Lathe(
            Charcoal,
            [
                (0.18, 0.03),
                (0.27, 0),
                (0.315, 0.035),
                (0.315, 0.165),
                (0.27, 0.2),
                (0.18, 0.17),
                (0.24, 0.1),
                (0.18, 0.03),
            ],
            sides: 16
        );
        m.Lathe(Ink, [(0.317, 0.06), (0.317, 0.075)], sides: 16).Repeat(2, y: 0.065).NotSolid();
        return m.ToBoxedProp();
    }

    private static Prop BuildTyres()
    {
        Model m = new("Stack of tyres");
        // A tyre is 0.2 high, so steps of 0.198 sink each slightly into the one below and leave no
        // gap; the third lies at twice that.
        m.Add(Tyre).Repeat(2, x: 0.03, y: 0.198);
        m.Add(Tyre).At(-0.02, 0.396, 0.03);
        return m.ToBoxedProp();
    }

    private static Prop BuildToolWall()
    {
        Model m = new("Tool wall");
        // One counter walks 30 columns by 16 rows: the remainder gives the column and the quotient
        // the row. Hole 31 falls at (9, 11) and the last, 479, at (177, 95).
        Material pegboard = Sketch.Paint("Pegboard", 180, Cardboard, s =>
        {
            for (int hole = 0; hole < 30 * 16; hole++)
                s.Circle(3 + hole % 30 * 6, 5 + hole / 30 * 6, 0.7, Walnut);
        });
        // Half its depth in front of z 0, so its back is flush with the wall; everything after it
        // is layered further forward.
        m.Box(1.66, 0.95, 0.025, Teak).At(0, 0, 0.0125).NotSolid();
        m.Quad(1.6, 0.89, pegboard).At(0, 0, 0.028);
        m.Slab(0.03, 0.34, 0.025, Walnut).At(0.62, 0.13, 0.045);
        m.Extrude(Slate, 0.035, [(-0.07, 0), (0.03, 0), (0.09, -0.03), (0.04, 0.045), (-0.07, 0.045)])
            .At(0.62, 0.29, 0.05);
        m.Extrude(Chrome, 0.004, [(0, 0), (0.52, 0.04), (0.52, 0.09), (0, 0.14)]).At(0.12, -0.33, 0.036);
        m.Tube([(0.13, -0.31, 0.04), (0.02, -0.32, 0.04), (0.04, -0.2, 0.04), (0.13, -0.21, 0.04)], 0.018, Red, 0.03);
        for (int i = 0; i < 4; i++)
        {
            m.Extrude(Chrome, 0.01, SpannerOutline).Scale(1.2 - i * 0.15).At(0.4 - i * 0.11, 0.3, 0.04);
            m.Cylinder(0.017, 0.1, i % 2 == 0 ? Yellow : Red).At(-0.14 - i * 0.075, 0.28, 0.05);
            // Each shaft grows by 0.02 and its middle drops by 0.01, so its top stays at 0.23, the
            // underside of the handle, whatever its length.
            m.Slab(0.007, 0.1 + i * 0.02, 0.007, Chrome).At(-0.14 - i * 0.075, 0.18 - i * 0.01, 0.05);
        }
        m.Torus(0.12, 0.013, Orange)
            .Turn(x: 90)
            .Scale(0.8, 1.2, 1)
            .At(-0.6, 0.17, 0.045)
            .Repeat(2, x: -0.015, y: -0.02, z: 0.015);
        m.Slab(0.6, 0.05, 0.025, Yellow).At(-0.42, -0.27, 0.042);
        m.Quad(0.06, 0.02, Lime).At(-0.42, -0.27, 0.057);
        return m.ToDecor();
    }
}
