/*
 * Builds seat props from simple shapes, with y up and the front towards +z. A public method starts
 * a model, adds its coloured parts and turns the model into a prop. Classic and Armchair leave
 * their body to Upholster, which only adds to the model it is given, so the caller still has to
 * finish it. Classic and Grand also set whole Cushion props into their models. Many positions
 * follow from the sizes of neighbouring parts, so a part resized alone can float or sink in.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Sofas, armchairs and their cushions.</summary>
internal static class Sofas
{
    /// <summary>A sagging, patched two-seater with a pile of books for one foot.</summary>
    public static Prop Shabby(Color cloth)
    {
        Model m = new("Shabby sofa");
        Color worn = cloth.Shaded(0.85f);
        m.Box(1.55, 0.26, 0.8, worn, 0.04).On(0, 0.1, 0);
        m.Box(1.55, 0.56, 0.2, worn, 0.08).Turn(x: -8, z: 1.5).On(0, 0.26, -0.32);
        m.Box(0.18, 0.48, 0.84, cloth, 0.07).Turn(z: -4).On(0.82, 0.1, 0).MirrorX();
        // The two seats are written out singly because they tip opposite ways: 4 degrees lifts
        // this one's outer edge and -4 lifts the other's, so both sag towards the middle.
        m.Box(0.72, 0.14, 0.62, cloth, 0.06).Turn(y: 3, z: 4).On(0.37, 0.32, 0.12);
        m.Box(0.72, 0.12, 0.62, Color.Lerp(cloth, Linen, 0.35f), 0.055).Turn(y: -4, z: -4).On(-0.37, 0.32, 0.12);
        m.Pillow(0.72, 0.46, 0.24, cloth).Turn(x: -18, z: 5).At(0.35, 0.66, -0.16);
        m.Pillow(0.46, 0.4, 0.18, Linen).Turn(x: -30, y: 25, z: -12).At(-0.5, 0.6, -0.06);
        m.Slab(0.2, 0.14, 0.008, Mustard).Turn(z: 9).At(-0.3, 0.22, 0.4);
        // The row is laid out before the turn, so the stitches tilt with the patch's top edge.
        // They reach z 0.408, just proud of the patch at 0.404.
        m.Slab(0.008, 0.04, 0.012, Ink).Row(4, 0.045).Turn(z: 9).At(-0.31, 0.285, 0.402);
        m.Slab(0.01, 0.17, 0.2, Brick).Turn(x: 14, z: -4).At(-0.912, 0.36, 0.12).MirrorX();
        m.Lump(0.045, Cream).At(0.85, 0.56, 0.33);
        m.Cylinder(0.03, 0.11, Walnut).On(0.76, 0, -0.32).MirrorX();
        m.Cylinder(0.03, 0.11, Walnut).On(-0.76, 0, 0.32);
        // The books stand in for the front right leg: three steps of 0.035 make 0.105, between the
        // base's underside at 0.1 and the legs' height of 0.11.
        m.Book(Denim).Turn(y: 20).At(0.76, 0, 0.31).Repeat(3, x: 0.008, y: 0.035);
        return m.ToProp();
    }

    public static Prop Classic(Color cloth, Color accent)
    {
        Model m = new("Sofa");
        Upholster(m, seats: 2, seatWidth: 0.84, cloth);
        // A cushion is placed by its bottom edge. The seat's top is at 0.33 + 0.16 = 0.49, so 0.48
        // sinks it slightly, and the negative x turn leans it back.
        m.Add(Cushion(accent)).Turn(x: -20, y: -18, z: 4).At(0.62, 0.48, 0.12);
        m.Add(Cushion(Cream)).Scale(0.9).Turn(x: -24, y: 22, z: -6).At(-0.62, 0.48, 0.13);
        return m.ToProp();
    }

    /// <summary>A buttoned three-seater with rolled arms.</summary>
    public static Prop Grand(Color cloth, Color accent)
    {
        Model m = new("Grand sofa");
        Color deep = cloth.Shaded(0.82f);
        m.Box(2.1, 0.24, 0.86, deep, 0.028).On(0, 0.12, 0);
        m.Box(2.04, 0.6, 0.18, cloth, 0.028).On(0, 0.28, -0.34);
        m.Rod((-1.04, 0.88, -0.35), (1.04, 0.88, -0.35), 0.115, cloth);
        m.Ball(0.115, cloth).At(1.04, 0.88, -0.35).MirrorX();
        m.Box(0.18, 0.56, 0.88, cloth, 0.028).On(1.02, 0.12, 0).MirrorX();
        m.Puck(0.135, 0.92, cloth, 0.03).Turn(x: 90).At(1.05, 0.68, 0).MirrorX();
        m.Disc(0.085, deep).At(1.05, 0.68, 0.463).MirrorX();
        m.Knob(Brass).At(1.05, 0.68, 0.46).MirrorX();
        m.Disc(0.011, Brass).Row(26, 0.07).At(0, 0.17, 0.433);
        // Eight buttons lie at x ±0.11, ±0.33 and so on, and the seven below at 0, ±0.22 and so
        // on, so the same step of 0.22 staggers the rows.
        m.Knob(cloth.Shaded(0.55f), 0.014).Row(8, 0.22).At(0, 0.73, -0.255);
        m.Knob(cloth.Shaded(0.55f), 0.014).Row(7, 0.22).At(0, 0.6, -0.255);
        m.Box(0.61, 0.16, 0.7, cloth, 0.06).On(0, 0.34, 0.1).Row(3, 0.615);
        m.Add(Cushion(accent)).Turn(x: -18, y: -28).At(0.7, 0.49, 0).MirrorX();
        m.Lathe(Mahogany, [(0.025, 0), (0.055, 0.05), (0.05, 0.09), (0.03, 0.13)]).At(1, 0, 0.36).Corners();
        return m.ToProp();
    }

    public static Prop Armchair(Color cloth)
    {
        Model m = new("Armchair");
        Upholster(m, seats: 1, seatWidth: 0.58, cloth);
        return m.ToProp();
    }

    public static Prop WingChair(Color cloth, Color wood)
    {
        Model m = new("Wing chair");
        m.Box(0.68, 0.16, 0.68, cloth.Shaded(0.85f), 0.028).On(0, 0.22, 0);
        m.Box(0.54, 0.13, 0.58, cloth, 0.055).On(0, 0.36, 0.07);
        m.Box(0.64, 0.84, 0.15, cloth, 0.07).Turn(x: -7).On(0, 0.32, -0.31);
        m.Box(0.08, 0.5, 0.28, cloth.Shaded(0.92f), 0.04).Turn(x: -7, y: 16).On(0.33, 0.6, -0.22).MirrorX();
        m.Box(0.09, 0.3, 0.6, cloth.Shaded(0.92f), 0.028).On(0.32, 0.3, 0.02).MirrorX();
        m.Puck(0.065, 0.6, cloth, 0.02).Turn(x: 90).At(0.34, 0.61, 0.04).MirrorX();
        // The second row is set back by 0.021 because the back leans 7 degrees: 0.17 × tan 7° is
        // about 0.021. A new lean or row height needs a new z.
        m.Knob(cloth.Shaded(0.6f), 0.013).Row(3, 0.15).At(0, 0.78, -0.243).Repeat(2, y: 0.17, z: -0.021);
        m.TurnedLeg(0.23, 0.032, wood).At(0.28, 0, 0.28).Corners();
        return m.ToProp();
    }

    public static Prop Pouffe(Color cloth)
    {
        Model m = new("Pouffe");
        // The points are radius and height, from the foot up. The last returns to the axis below
        // the rim, 0.33 against 0.35, which closes the top with a slight hollow for the button.
        m.Lathe(cloth, [(0.19, 0), (0.25, 0.07), (0.265, 0.18), (0.245, 0.29), (0.17, 0.35), (0, 0.33)]);
        m.Torus(0.264, 0.009, Cream).At(0, 0.18, 0);
        m.Puck(0.025, 0.02, Cream).At(0, 0.337, 0);
        return m.ToProp();
    }

    /// <summary>A cushion that stands on its edge.</summary>
    public static Prop Cushion(Color cloth)
    {
        Model m = new("Cushion");
        m.Pillow(0.42, 0.4, 0.18, cloth).On(0, 0, 0);
        m.Knob(cloth.Shaded(0.7f), 0.014).At(0, 0.2, 0.07);
        return m.ToDecor();
    }

    /// <summary>
    /// Sizes the body from the seats: two of 0.84 give a width of 1.68, a frame of 1.88 and, with
    /// the arms, 2.05 overall.
    /// </summary>
    private static void Upholster(Model m, int seats, double seatWidth, Color cloth)
    {
        double width = seats * seatWidth;
        Color frame = cloth.Shaded(0.86f);
        m.Box(width + 0.2, 0.22, 0.84, frame, 0.04).On(0, 0.13, 0);
        m.Box(width + 0.2, 0.62, 0.18, frame, 0.07).Turn(x: -5).On(0, 0.2, -0.34);
        // The arm's inner face lies at width / 2 - 0.005, just where the outermost seat ends, so
        // no gap opens at any seat count.
        m.Box(0.19, 0.5, 0.88, cloth.Shaded(0.93f), 0.09).On(width / 2 + 0.09, 0.13, 0.01).MirrorX();
        m.Box(seatWidth - 0.01, 0.16, 0.68, cloth, 0.065).On(0, 0.33, 0.11).Row(seats, seatWidth);
        m.Box(seatWidth - 0.02, 0.44, 0.19, cloth, 0.085).Turn(x: -12).On(0, 0.46, -0.2).Row(seats, seatWidth);
        m.Legs(width / 2 + 0.06, 0.33, 0.15, Walnut, 0.035, 0.02);
    }
}
