/*
 * Builds household machines from simple shapes, in metres, with the floor at y = 0 and the front
 * towards +z. Each builder starts a Model, adds its parts in the colour it is given and turns the
 * result into a Prop. For boxes and slabs, On gives the height of the underside and At the height
 * of the centre, so the two take different numbers for the same place. Details on a front sit a
 * few millimetres further out than the face behind them, because surfaces in the same plane would
 * flicker; moving a door means moving what is on it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Fridges from shabby to fine, and the household's other machines.</summary>
internal static class Appliances
{
    public static Prop OldFridge(Color enamel)
    {
        Model m = new("Old fridge");
        m.Slab(0.5, 0.06, 0.48, Ink).On(0, 0, 0);
        m.Box(0.56, 1.1, 0.52, enamel.Shaded(0.9f), 0.025).On(0, 0.04, -0.03);
        // The door is 0.06 deep and centred at z = 0.26, so its face is at 0.29, where the handle,
        // the rust and the note are placed. The one-degree turn makes it hang crooked.
        m.Box(0.55, 1.02, 0.06, enamel, 0.025).Turn(z: 1).On(0, 0.11, 0.26);
        m.Handle(0.22, Charcoal, 0.011).Turn(z: 90).At(0.21, 0.85, 0.29);
        m.Extrude(Rust, 0.004, [(0, 0), (0.2, 0), (0.16, 0.04), (0.11, 0.03), (0.08, 0.11), (0.03, 0.09), (0, 0.2)])
            .At(-0.245, 0.135, 0.29);
        // The two strips cross, so they lie 2 mm apart in depth.
        m.Quad(0.24, 0.05, Steel).Turn(z: 30).At(-0.08, 0.6, 0.293);
        m.Quad(0.2, 0.05, Steel.Shaded(0.9f)).Turn(z: -40).At(-0.08, 0.6, 0.295);
        Note(m, Yellow, Red).Turn(z: 8).At(-0.08, 0.92, 0.29);
        return m.ToBoxedProp();
    }

    public static Prop Fridge(Color enamel)
    {
        Model m = new("Fridge");
        m.Legs(0.25, 0.22, 0.1, Chrome, 0.025, 0);
        m.Box(0.66, 1.6, 0.58, enamel.Shaded(0.92f), 0.09).On(0, 0.07, -0.04);
        // The lower door ends at 0.12 + 1.02 = 1.14 and the upper one starts at 1.155, which
        // leaves a 15 mm gap with the body showing through.
        m.Box(0.64, 1.02, 0.12, enamel, 0.055).On(0, 0.12, 0.26);
        m.Box(0.64, 0.48, 0.12, enamel, 0.055).On(0, 1.155, 0.26);
        // Repeat keeps the first copy in place and steps from there: handles at 1.04 and 1.25, one
        // on each side of the gap between the doors.
        m.Handle(0.2, Chrome, 0.012).At(0.14, 1.04, 0.32).Repeat(2, y: 0.21);
        m.Slab(0.16, 0.025, 0.008, Chrome).At(0, 1.5, 0.32);
        Note(m, Porcelain, Red).Turn(z: -6).At(-0.12, 0.82, 0.32);
        Note(m, Yellow, Blue).Scale(0.8).Turn(z: 9).At(0.08, 0.68, 0.32);
        return m.ToBoxedProp();
    }

    public static Prop GrandFridge(Color enamel)
    {
        Model m = new("Double fridge");
        m.Slab(0.84, 0.08, 0.6, Ink).On(0, 0, -0.02);
        m.Box(0.9, 1.8, 0.62, enamel.Shaded(0.75f)).On(0, 0.06, -0.04);
        // Half of 0.44 from a centre of 0.226 puts the inner edge at 0.006, so the mirrored pair
        // has a 12 mm gap down the middle.
        m.Box(0.44, 1.18, 0.07, enamel, 0.025).On(0.226, 0.67, 0.3).MirrorX();
        // The step of 0.29 is the drawer's 0.275 plus a 15 mm gap. The second drawer ends at
        // 0.655, the same gap below the doors at 0.67.
        m.Box(0.89, 0.275, 0.07, enamel, 0.025).On(0, 0.09, 0.3).Repeat(2, y: 0.29);
        m.Handle(0.7, Chrome, 0.012).Turn(z: 90).At(0.05, 1.2, 0.335).MirrorX();
        m.Handle(0.66, Chrome, 0.012).At(0, 0.31, 0.335).Repeat(2, y: 0.29);
        m.Box(0.2, 0.32, 0.014, Ink, 0.007).At(0.25, 1.18, 0.335);
        m.Quad(0.15, 0.045, Finish.Glow(Sky)).At(0.25, 1.295, 0.345);
        m.Slab(0.16, 0.015, 0.04, Chrome).At(0.25, 1.045, 0.35);
        m.Slab(0.04, 0.1, 0.016, Steel).At(0.25, 1.19, 0.345);
        m.Box(0.24, 0.36, 0.012, Ink, 0.006).At(-0.26, 1.42, 0.335);
        m.Quad(0.21, 0.3, new Material("Fridge screen", Shading.Glowing) { Texture = Paintings.Fronds.Texture })
            .At(-0.26, 1.42, 0.344);
        return m.ToBoxedProp();
    }

    public static Prop Microwave(Color enamel)
    {
        Model m = new("Microwave");
        m.Slab(0.42, 0.015, 0.28, Ink).On(0, 0, 0);
        m.Box(0.48, 0.27, 0.34, enamel, 0.02).On(0, 0.012, 0);
        // Its centre height of 0.147 is that of the body, 0.012 + 0.27 / 2, and the window and
        // handle share it.
        m.Box(0.32, 0.2, 0.012, Ink, 0.006).At(0.055, 0.147, 0.17);
        m.Quad(0.25, 0.14, Slate).At(0.062, 0.147, 0.178);
        m.Handle(0.16, Chrome).Turn(z: 90).At(-0.085, 0.147, 0.175);
        m.Quad(0.075, 0.03, Finish.Glow(Mint)).At(-0.17, 0.225, 0.172);
        m.Knob(Charcoal).At(-0.17, 0.08, 0.17).Repeat(2, y: 0.07);
        return m.ToBoxedProp();
    }

    public static Prop Kettle(Color enamel)
    {
        Model m = new("Kettle");
        // The pairs are radius and height. Starting and ending at radius 0 closes the base and the
        // top.
        m.Lathe(enamel, [(0, 0), (0.088, 0), (0.092, 0.04), (0.075, 0.11), (0.045, 0.14), (0, 0.15)]);
        m.Rod((0.07, 0.05, 0), (0.145, 0.135, 0), 0.022, enamel, 0.01);
        // Both ends lie just inside the body, whose radius is about 0.06 at a height of 0.125, so
        // no gap shows where the handle joins.
        m.Tube([(0.055, 0.125, 0), (0.06, 0.23, 0), (-0.07, 0.23, 0), (-0.06, 0.12, 0)], 0.009, Ink, 0.05);
        // Knobs face the front by default; the turn points this one upwards as the lid's.
        m.Knob(Ink, 0.014).Turn(x: -90).At(0, 0.148, 0);
        return m.ToBoxedProp();
    }

    public static Prop Toaster(Color enamel)
    {
        Model m = new("Toaster");
        m.Box(0.27, 0.02, 0.15, Ink, 0.008).On(0, 0, 0);
        m.Box(0.28, 0.16, 0.16, enamel, 0.04).On(0, 0.012, 0);
        m.Slab(0.19, 0.004, 0.085, Chrome).On(0, 0.171, 0);
        // The slice is 0.09 tall from 0.14, so it ends at 0.23 and stands 0.055 clear of the
        // chrome plate. MirrorZ makes the second slice.
        m.Box(0.12, 0.09, 0.016, Pine, 0.008).On(0, 0.14, 0.024).MirrorZ();
        m.Slab(0.035, 0.014, 0.04, Ink).At(-0.15, 0.12, 0);
        m.Knob(Chrome, 0.014).At(-0.06, 0.07, 0.08);
        return m.ToBoxedProp();
    }

    public static Prop CoffeeMachine(Color enamel)
    {
        Model m = new("Coffee machine");
        m.Box(0.26, 0.04, 0.3, Chrome).On(0, 0, 0);
        m.Box(0.26, 0.28, 0.14, enamel).On(0, 0.03, -0.08);
        m.Box(0.27, 0.12, 0.28, enamel, 0.025).On(0, 0.23, -0.01);
        m.Cylinder(0.038, 0.05, Chrome).At(0, 0.205, 0.06);
        m.Rod((0, 0.2, 0.08), (-0.05, 0.19, 0.2), 0.011, Ink);
        // The dial is layered: the dark disc is 6 mm wider than the pale one and so forms its rim,
        // and the needle lies 2 mm in front of both.
        m.Disc(0.032, Ink).At(0, 0.29, 0.132);
        m.Disc(0.026, Porcelain).At(0, 0.29, 0.134);
        m.Quad(0.004, 0.024, Red).Turn(z: 35).At(-0.005, 0.297, 0.136);
        m.Knob(Chrome, 0.014).At(0.08, 0.29, 0.13).MirrorX();
        // The mug's height is the top of the 0.04 base, and its place is under the spout.
        m.Add(Crockery.Mug(Porcelain)).At(0, 0.04, 0.07);
        return m.ToBoxedProp();
    }

    public static Prop WashingMachine(Color enamel)
    {
        Model m = new("Washing machine");
        m.Slab(0.54, 0.03, 0.52, Ink).On(0, 0, 0);
        m.Box(0.6, 0.83, 0.58, enamel, 0.025).On(0, 0.02, 0);
        m.Torus(0.18, 0.03, Chrome).Turn(x: 90).At(0, 0.4, 0.295);
        m.Ellipsoid(0.33, 0.33, 0.08, Navy).At(0, 0.4, 0.29);
        // The navy door is not see-through, so the washing has to bulge out of it to be seen: it
        // reaches z = 0.337, against 0.33 at the door's furthest point.
        m.Ellipsoid(0.2, 0.09, 0.05, Coral).Turn(z: 15).At(0.01, 0.335, 0.312);
        m.Slab(0.56, 0.005, 0.006, Slate).At(0, 0.69, 0.29);
        m.Box(0.17, 0.08, 0.016, enamel.Shaded(0.88f), 0.006).At(0.17, 0.76, 0.29);
        m.Knob(Steel, 0.03).At(-0.02, 0.76, 0.285);
        m.Quad(0.12, 0.04, Finish.Glow(Mint)).At(-0.17, 0.76, 0.292);
        return m.ToBoxedProp();
    }

    /// <summary>A cooler that stands under a window with its back to the wall, louvred at the top.</summary>
    public static Prop AirConditioner(Color enamel)
    {
        Model m = new("Air conditioner");
        m.Box(0.78, 0.46, 0.28, enamel, 0.03).On(0, 0, 0);
        // Five slats rise from 0.31 to 0.41, under the body's top at 0.46.
        m.Slab(0.56, 0.012, 0.02, Slate).Turn(x: 30).At(-0.08, 0.31, 0.14).Repeat(5, y: 0.025);
        m.Box(0.6, 0.16, 0.015, enamel.Shaded(0.9f), 0.005).At(-0.08, 0.13, 0.14);
        m.Slab(0.56, 0.006, 0.004, Slate).At(-0.08, 0.07, 0.149).Repeat(6, y: 0.022);
        m.Knob(Charcoal, 0.02).At(0.3, 0.34, 0.14).Repeat(2, y: -0.09);
        m.Quad(0.05, 0.02, Finish.Glow(Lime)).At(0.3, 0.15, 0.142);
        return m.ToBoxedProp();
    }

    /// <summary>A motel's ice chest on legs, with its lid's handle and a lit strip along the top.</summary>
    public static Prop IceMachine => LazyInitializer.EnsureInitialized(ref field, () => BuildIceMachine());

    private static Prop BuildIceMachine()
    {
        Model m = new("Ice machine");
        m.Legs(0.32, 0.25, 0.12, Chrome, 0.02, 0);
        m.Box(0.8, 0.95, 0.62, Sky, 0.05).On(0, 0.1, 0);
        m.Box(0.82, 0.12, 0.64, Porcelain, 0.04).On(0, 1.02, 0);
        m.Box(0.62, 0.5, 0.03, Sky.Shaded(0.9f), 0.02).At(0, 0.55, 0.31);
        m.Handle(0.4, Chrome, 0.012).At(0, 0.86, 0.34);
        m.Quad(0.7, 0.05, Finish.Glow(Porcelain)).At(0, 1.08, 0.322);
        m.Box(0.12, 0.12, 0.015, Navy, 0.01).At(0.3, 0.93, 0.315);
        return m.ToBoxedProp();
    }

    public static Prop Bin(Color enamel)
    {
        Model m = new("Pedal bin");
        m.Cylinder(0.157, 0.04, Ink).On(0, 0, 0);
        m.Lathe(enamel, [(0.15, 0.04), (0.16, 0.48)]);
        // The lid's profile starts 5 mm below the body's rim, so the two overlap and the open top
        // of the body is hidden.
        m.Lathe(Chrome, [(0.16, 0.475), (0.168, 0.48), (0.168, 0.505), (0.11, 0.55), (0, 0.565)]);
        m.Box(0.09, 0.016, 0.08, Chrome, 0.007).Turn(x: -12).At(0, 0.035, 0.18);
        m.Slab(0.08, 0.06, 0.02, Ink).At(0, 0.48, -0.165);
        return m.ToBoxedProp();
    }

    /// <summary>
    /// The origin is the middle of the paper, on the surface that it sticks to, so callers pass the
    /// z of the door's face. Paper, lines and magnet lie 3, 5 and 7 mm in front of it. The lines
    /// climb from -0.045 to 0.021 and stay below the magnet. It is one group, so that a caller can
    /// turn or scale it whole.
    /// </summary>
    private static Part Note(Model m, Color paper, Color magnet) =>
        m.Group(g =>
        {
            g.Quad(0.11, 0.14, paper).At(0, 0, 0.003);
            g.Quad(0.075, 0.006, Slate).At(0, -0.045, 0.005).Repeat(4, y: 0.022);
            g.Disc(0.014, magnet).At(0, 0.06, 0.007);
        });
}
