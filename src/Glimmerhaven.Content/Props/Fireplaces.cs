/*
 * Builds heaters and hearths from simple shapes, anew on each call, in the colour given. The
 * heater, stove and fireplace add a flame-coloured lamp to the finished prop through Embers, while
 * the radiator gives no light. Log and Flames add a group to the caller's model and return it, so
 * that each hearth can scale, place and repeat it to fit.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Hearths from shabby to fine, and the radiator. Their backs stand against a wall.</summary>
internal static class Fireplaces
{
    public static Prop Heater(Color paint)
    {
        Model m = new("Electric heater");
        m.Box(0.72, 0.5, 0.22, paint, 0.04).On(0, 0.06, 0);
        m.Slab(0.05, 0.06, 0.3, Charcoal).On(0.26, 0, 0).MirrorX();
        m.Slab(0.6, 0.27, 0.01, Copper.Shaded(0.7f)).At(0, 0.28, 0.11);
        // Three glowing bars at y = 0.2, 0.28 and 0.36, between the copper reflector behind them
        // and the chrome guard at z = 0.145.
        m.Rod((-0.28, 0.2, 0.125), (0.28, 0.2, 0.125), 0.012, Finish.Glow(Flame)).Repeat(3, y: 0.08);
        m.Slab(0.005, 0.29, 0.005, Chrome).Row(11, 0.058).At(0, 0.28, 0.145);
        m.Slab(0.62, 0.012, 0.04, Chrome).At(0, 0.135, 0.13).Repeat(2, y: 0.29);
        m.Knob(Ink).At(-0.25, 0.485, 0.11).Repeat(2, x: 0.07);
        m.Handle(0.24, Charcoal, 0.011).Turn(x: -90).At(0, 0.555, 0);
        // The lamp is set at z = 0.4, well clear of the body's front at 0.11.
        return m.ToBoxedProp() with { Lamp = Embers(0.2f, 0.4f) };
    }

    /// <summary>An iron stove whose flue runs back into the wall.</summary>
    public static Prop Stove(Color iron)
    {
        Model m = new("Wood stove");
        m.Box(1.1, 0.04, 0.6, Slate).On(0, 0, 0);
        m.Legs(0.22, 0.15, 0.16, iron, 0.035).At(0, 0.04, 0);
        m.Box(0.58, 0.56, 0.42, iron, 0.04).On(0, 0.18, 0);
        m.Box(0.64, 0.035, 0.48, iron.Shaded(0.8f)).On(0, 0.73, 0);
        m.PanelFront(0.44, 0.4, iron.Shaded(1.3f), Finish.Glow(Mahogany)).At(0, 0.46, 0.21);
        // Squashed to 0.08 of their depth, the flames fit between the glowing pane at z = 0.218
        // and the face of the door's frame at 0.23. At full depth they would stick out through the
        // door.
        Flames(m).Scale(0.75, 0.75, 0.08).At(0, 0.31, 0.222);
        m.Handle(0.12, Brass).Turn(z: 90).At(-0.19, 0.46, 0.23);
        m.Tube([(0, 0.75, -0.04), (0, 1.75, -0.04), (0, 1.75, -0.3)], 0.07, iron, 0.16);
        m.Cylinder(0.078, 0.03, Brass).At(0, 1.15, -0.04);
        // Turned to run front to back. The step of 0.088 is a little under a log's thickness of
        // 0.094, so the upper one rests on the lower without a gap.
        Log(m).Turn(y: 90).At(0.42, 0.085, 0).Repeat(2, y: 0.088).MirrorX();
        return m.ToProp() with { Lamp = Embers(0.35f, 0.5f) };
    }

    public static Prop Mantel(Color surround)
    {
        Model m = new("Fireplace");
        m.Box(1.6, 0.06, 0.56, Slate).On(0, 0, 0);
        m.Slab(1.3, 1, 0.03, Ink).On(0, 0.06, -0.255);
        // Odd courses are wider, which staggers the inner edge; the outer edge is hidden behind
        // the pilaster. Courses 0.078 high at a step of 0.085 leave joints of 0.007, and the
        // eighth ends at 0.733, just under the lintel at 0.74. The shade cycles through 0.85, 0.95
        // and 1.05.
        for (int course = 0; course < 8; course++)
            m.Slab(course % 2 == 0 ? 0.14 : 0.17, 0.078, 0.26, Brick.Shaded(0.85f + course % 3 * 0.1f))
                .On(0.45, 0.06 + course * 0.085, -0.11)
                .MirrorX();
        m.Slab(0.125, 0.12, 0.27, Brick).Row(8, 0.132).On(0, 0.74, -0.11);
        m.Box(0.2, 0.82, 0.36, surround).On(0.61, 0.06, -0.1).MirrorX();
        m.Box(0.25, 0.12, 0.39, surround).On(0.61, 0.06, -0.085).Repeat(2, y: 0.72).MirrorX();
        m.Slab(0.018, 0.52, 0.01, surround.Shaded(0.85f)).Row(3, 0.05).On(0.61, 0.22, 0.082).MirrorX();
        m.Box(1.44, 0.24, 0.36, surround).On(0, 0.86, -0.1);
        m.PanelFront(0.8, 0.14, surround).At(0, 0.98, 0.08);
        m.Box(1.62, 0.06, 0.44, surround, 0.02).On(0, 1.1, -0.06);
        Log(m).Turn(y: 12).At(0, 0.11, -0.02).Repeat(2, x: 0.02, y: 0.03, z: -0.11);
        Flames(m).Scale(1.2).At(0, 0.15, -0.08);
        m.Add(Ornaments.Candlestick).At(0.6, 1.16, -0.08).MirrorX();
        m.Add(Pictures.Clock(Walnut)).Scale(0.6).On(0, 1.18, -0.1);
        // The plinth's top is at 1.2 and the clock starts at 1.18, so the clock sits sunk into it.
        m.Box(0.26, 0.04, 0.09, Walnut).On(0, 1.16, -0.09);
        return m.ToBoxedProp() with { Lamp = Embers(0.45f, 0.4f) };
    }

    public static Prop Radiator(Color paint)
    {
        Model m = new("Radiator");
        m.Box(0.055, 0.56, 0.11, paint, 0.026).Row(11, 0.075).On(0, 0.12, 0);
        // The rods reach 0.44, past the last rib's edge at about 0.40, to meet the copper pipes.
        m.Rod((-0.44, 0.18, 0), (0.44, 0.18, 0), 0.018, paint.Shaded(0.85f)).Repeat(2, y: 0.44);
        m.Rod((0.44, 0, 0), (0.44, 0.2, 0), 0.011, Copper).MirrorX();
        m.Cylinder(0.024, 0.05, Red).At(0.44, 0.225, 0);
        return m.ToBoxedProp();
    }

    private static PropLamp Embers(float intensity, float z) => new(new(0, 0.4f, z), intensity, 2.6f) { Color = Flame };

    /// <summary>
    /// Centred on the origin, so a caller must raise it by its radius of 0.047 to lay it on a
    /// surface.
    /// </summary>
    private static Part Log(Model m) =>
        m.Group(g =>
        {
            g.Rod((-0.21, 0, 0), (0.21, 0, 0), 0.047, Walnut);
            g.Disc(0.039, Pine).Turn(y: 90).At(0.212, 0, 0).MirrorX();
        });

    private static Part Flames(Model m) =>
        m.Group(g =>
        {
            Part Tongue(Color color) =>
                g.Lathe(Finish.Glow(color), [(0.02, 0), (0.055, 0.06), (0.04, 0.14), (0, 0.3)], sides: 6);
            // Tongue returns its part, so each flame is scaled first and then moved by an unscaled
            // offset. With the mirrored pairs there are five, the middle one tallest at 0.3 * 1.15
            // = 0.345.
            Tongue(Flame).Scale(1.15);
            Tongue(Color.Lerp(Flame, Red, 0.4f)).Scale(0.8).Turn(z: -10).At(0.09, 0, 0).MirrorX();
            Tongue(Yellow).Scale(0.6).At(0.04, 0, 0.05).MirrorX();
        });
}
