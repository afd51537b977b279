/*
 * Builds office furniture by adding simple shapes to a Model and turning that into a Prop. The
 * desks, the cabinet and the safe are built anew on each call, since their colours vary, while the
 * computer is built once and shared. For a box or slab, On sets the height of its underside and At
 * that of its centre, which is what the sums below rely on. Surfaces that lie on one another are
 * kept a few thousandths apart so that they don't flicker.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Desks from shabby to fine, all of one height, and what an office keeps on and beside them.</summary>
internal static class Desks
{
    /// <summary>
    /// The y of the working surface, not of the slab's centre, so a slab's At must sit half its
    /// thickness lower: in Writing, 0.76 - 0.0175 for a top 0.035 thick.
    /// </summary>
    public const float Height = 0.76f;

    /// <summary>A monitor with its keyboard and mouse in front of it.</summary>
    public static Prop Computer => LazyInitializer.EnsureInitialized(ref field, () => BuildComputer());

    /// <summary>An old door laid across a stack of boxes and two poles.</summary>
    public static Prop Makeshift(Color paint)
    {
        Model m = new("Makeshift desk");
        m.Box(1.5, 0.035, 0.68, paint, 0.006).At(0, Height - 0.02, 0);
        m.Quad(0.55, 0.44, paint.Shaded(0.85f)).Turn(x: -90).At(0.34, Height, 0).MirrorX();
        m.Knob(Brass, 0.025).Turn(x: -90).At(-0.66, Height, 0.26);
        m.Add(Ornaments.CardboardBox).Turn(y: 6).At(0.45, 0, 0);
        m.Add(Ornaments.CardboardBox).Turn(y: -7).At(0.46, 0.362, 0.01);
        // The poles cross in z, one leaning back and one forward. Their x differs by 0.04, their
        // own thickness, so they pass side by side instead of through each other.
        m.Beam((-0.6, 0.01, 0.3), (-0.6, 0.72, -0.26), 0.04, 0.04, Pine);
        m.Beam((-0.64, 0.01, -0.3), (-0.64, 0.72, 0.26), 0.04, 0.04, Pine.Shaded(0.85f));
        return m.ToProp();
    }

    public static Prop Writing(Color wood, Color fronts)
    {
        Model m = new("Desk");
        m.Box(1.4, 0.035, 0.68, wood, 0.014).At(0, Height - 0.0175, 0);
        m.Legs(0.61, 0.26, 0.73, wood.Shaded(0.8f), 0.03);
        m.Box(0.4, 0.32, 0.56, wood.Shaded(0.9f)).On(-0.38, 0.405, 0);
        // Repeat counts up from the placed copy, giving fronts at 0.487 and 0.637. The handles
        // take the same step and must change with it.
        m.Box(0.36, 0.135, 0.03, fronts, 0.008).At(-0.38, 0.487, 0.28).Repeat(2, y: 0.15);
        m.Handle(0.12, Brass).At(-0.38, 0.487, 0.295).Repeat(2, y: 0.15);
        m.Slab(1.2, 0.1, 0.02, wood.Shaded(0.8f)).On(0, 0.625, -0.26);
        Pens(m).At(0.58, Height, -0.2);
        return m.ToProp();
    }

    public static Prop Executive(Color wood, Color leather)
    {
        Model m = new("Grand desk");
        m.Box(1.66, 0.05, 0.78, wood, 0.02).At(0, Height - 0.027, 0);
        m.Quad(1.4, 0.58, Brass).Turn(x: -90).At(0, Height - 0.0005, 0);
        m.Quad(1.37, 0.55, leather).Turn(x: -90).At(0, Height + 0.001, 0);
        m.Box(0.44, 0.64, 0.68, wood.Shaded(0.9f)).On(0.57, 0.07, 0).MirrorX();
        m.Box(0.48, 0.08, 0.72, wood.Shaded(0.7f)).On(0.57, 0, 0).MirrorX();
        m.PanelFront(0.38, 0.185, wood.Shaded(1.1f)).At(0.57, 0.195, 0.34).Repeat(3, y: 0.2).MirrorX();
        m.Handle(0.11, Brass).At(0.57, 0.195, 0.348).Repeat(3, y: 0.2).MirrorX();
        m.PanelFront(0.52, 0.5, wood).Turn(y: 90).At(0.79, 0.4, 0).MirrorX();
        m.Slab(0.7, 0.09, 0.66, wood).On(0, 0.62, 0);
        m.Slab(0.7, 0.4, 0.02, wood.Shaded(0.75f)).On(0, 0.22, -0.3);
        m.Knob(Brass).At(0, 0.665, 0.33);
        Pens(m).At(0.62, Height, -0.22);
        // The step of 0.035 is the thickness of one Book, so the second lies right on the first.
        m.Book(Wine).Turn(y: 12).At(-0.6, Height, -0.1).Repeat(2, x: 0.01, y: 0.035);
        return m.ToProp();
    }

    public static Prop FilingCabinet(Color paint)
    {
        Model m = new("Filing cabinet");
        m.Box(0.46, 1.3, 0.58, paint.Shaded(0.88f)).On(0, 0, 0);
        // Fronts 0.285 high at a step of 0.303 leave gaps of 0.018. Handles and labels share that
        // step, or they would drift off their drawers.
        m.Box(0.41, 0.285, 0.03, paint, 0.008).At(0, 0.21, 0.29).Repeat(4, y: 0.303);
        m.Handle(0.14, Chrome).At(0, 0.19, 0.305).Repeat(4, y: 0.303);
        m.Quad(0.1, 0.04, Paper).At(0, 0.275, 0.307).Repeat(4, y: 0.303);
        m.Slab(0.24, 0.015, 0.32, Cardboard).Turn(y: 12).On(0, 1.3, 0);
        m.Slab(0.21, 0.012, 0.29, Porcelain).Turn(y: -8).On(0, 1.315, 0);
        return m.ToBoxedProp();
    }

    /// <summary>A squat steel safe whose door stands open on empty shelves, with the dial and the handle on the door.</summary>
    public static Prop Safe(Color paint)
    {
        Model m = new("Safe");
        m.Box(0.6, 0.7, 0.6, paint, 0.04).On(0, 0.06, 0);
        m.Slab(0.5, 0.06, 0.5, Ink).On(0, 0, 0);
        // The body is a solid box, so the opening is a dark panel whose face, at 0.305, stands
        // just proud of the steel at 0.3.
        m.Box(0.5, 0.56, 0.04, Ink, 0.01).At(0, 0.41, 0.285);
        m.Slab(0.46, 0.015, 0.5, paint.Shaded(0.7f)).On(0, 0.4, 0.05);
        m.Slab(0.2, 0.015, 0.3, Paper).Turn(y: 14).On(0.05, 0.14, 0.1);
        // The door, swung wide on its hinges at the right.
        m.Group(door =>
            {
                // The door is modelled with its hinge edge at x = 0, so the group turns about the
                // hinge. Mirroring sends it to x = -0.52, and the turn of 105 degrees then brings
                // its free edge about 0.5 out in front. Unmirrored, the same turn would swing it
                // back into the body.
                door.Box(0.52, 0.58, 0.09, paint.Shaded(1.08f), 0.02).At(0.26, 0, 0.045);
                door.Cylinder(0.07, 0.03, Chrome).Turn(x: 90).At(0.26, 0.08, 0.1);
                door.Slab(0.01, 0.05, 0.012, Ink).At(0.26, 0.13, 0.117);
                door.Tube(
                    [(0.2, -0.06, 0.09), (0.2, -0.06, 0.14), (0.32, -0.06, 0.14), (0.32, -0.06, 0.09)],
                    0.012,
                    Chrome
                );
            })
            .Scale(-1, 1, 1)
            .Turn(y: 105)
            .At(-0.28, 0.41, 0.3);
        return m.ToProp();
    }

    /// <summary>
    /// Reached through Computer, which keeps the result. LazyInitializer may run this on two
    /// threads at once, but publishes only one prop.
    /// </summary>
    private static Prop BuildComputer()
    {
        Model m = new("Computer");
        m.Puck(0.11, 0.016, Charcoal).On(0, 0, -0.14);
        m.Slab(0.06, 0.22, 0.025, Charcoal).On(0, 0.01, -0.17);
        m.Box(0.6, 0.37, 0.035, Ink).At(0, 0.31, -0.14);
        m.Quad(0.56, 0.32, Desktop).At(0, 0.315, -0.12);
        m.Quad(0.055, 0.055, Yellow).Turn(z: 8).At(-0.24, 0.125, -0.117);
        m.Box(0.42, 0.018, 0.14, Charcoal, 0.008).On(0.03, 0, 0.13);
        // Row centres its 13 keys on x, so it comes before At moves them over the keyboard. Repeat
        // then makes three rows.
        m.Quad(0.024, 0.022, Stone).Turn(x: -90).Row(13, 0.03).At(0.03, 0.02, 0.087).Repeat(3, z: 0.028);
        m.Quad(0.18, 0.022, Stone).Turn(x: -90).At(0.03, 0.02, 0.172);
        m.Ellipsoid(0.06, 0.035, 0.1, Charcoal).On(-0.28, 0, 0.14);
        return m.ToBoxedProp();
    }

    /// <summary>
    /// The drawing is 175 by 100, the same 1.75 to 1 as the 0.56 by 0.32 screen quad. Change one
    /// without the other and the picture stretches.
    /// </summary>
    private static Material Desktop =>
        field ??= Sketch.Paint(
            "Computer screen",
            175,
            Teal,
            s =>
            {
                s.Wash(Denim, Teal);
                s.Rect(0, 91, 175, 9, Navy);
                s.Rect(38, 12, 120, 70, Porcelain, 4);
                s.Rect(38, 12, 120, 11, Navy, 4);
                Color[] tiles = [Mustard, Coral, Mint];
                // Each colour gives an icon at the left and a card in the window. Cards start at x
                // = 46, 82 and 118; a fourth, at 154, would run past the window's edge at 158.
                for (int i = 0; i < tiles.Length; i++)
                {
                    s.Rect(9, 10 + i * 22, 15, 15, tiles[i], 4);
                    s.Rect(46 + i * 36, 30, 31, 28, tiles[i], 3);
                    s.Rect(46 + i * 36, 63, 31, 3, Stone);
                    s.Rect(46 + i * 36, 70, 18, 6, Leaf, 3);
                }
            },
            Shading.Glowing
        );

    private static Part Pens(Model m) =>
        m.Group(g =>
        {
            // The profile climbs the outside, steps in over the rim and drops to the axis at 0.03,
            // which makes the cup hollow.
            g.Lathe(Teal, [(0.035, 0), (0.038, 0.09), (0.032, 0.09), (0, 0.03)]);
            g.Beam((0, 0.04, 0), (0.035, 0.17, 0), 0.008, 0.008, Yellow).Around(3);
        });
}
