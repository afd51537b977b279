/*
 * Models lamps and attaches to each prop a Lamp whose position is in the prop's own frame, so it
 * has to follow when the shape is moved. Standing lamps rise from y = 0, hanging ones go down from
 * a ceiling at y = 0, and the wall lamp comes forward from a wall at z = 0. Flex makes the ceiling
 * cap and cord, and Shade the glowing fabric shade, for the lamps that need them. Lamps that take
 * a colour are built anew at every call, while Dome, Bulb and Strip are built on first use and
 * shared.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Lamps, each with the light that it gives.</summary>
internal static class Lamps
{
    public static Prop Floor(Color shade)
    {
        Model m = new("Floor lamp");
        m.Lathe(Charcoal, [(0.17, 0), (0.17, 0.02), (0.04, 0.05), (0.013, 0.1), (0.013, 1.4)], sides: 12);
        m.Ball(0.028, Brass).At(0, 0.95, 0);
        Shade(m, shade, 0.23, 0.3).At(0, 1.36, 0);
        // The pull cord hangs off the pole's axis and ends at 1.24, which is 0.12 below the
        // shade's rim, so that it shows.
        m.Rod((0.06, 1.4, 0.04), (0.06, 1.24, 0.04), 0.004, Brass);
        return m.ToProp(0.25, 1.65, 0.25) with { Lamp = new(new(0, 1.48f, 0), 0.55f, 4) };
    }

    public static Prop Tripod(Color shade, Color wood)
    {
        Model m = new("Tripod lamp");
        m.Rod((0, 0, 0.3), (0, 1.2, 0.02), 0.012, wood, 0.02).Around(3);
        m.Cylinder(0.05, 0.07, Brass).At(0, 1.17, 0);
        // The ring touches the legs: at a height of 0.66 a leg has come in from 0.3 to 0.3 - 0.28
        // * 0.55 = 0.146. Changing the legs' slope means changing this radius.
        m.Torus(0.145, 0.006, Brass).At(0, 0.66, 0);
        Shade(m, shade, 0.24, 0.28, taper: 0.95).At(0, 1.22, 0);
        return m.ToProp(0.35, 1.5, 0.35) with { Lamp = new(new(0, 1.36f, 0), 0.55f, 4) };
    }

    public static Prop Table(Color body)
    {
        Model m = new("Table lamp");
        m.Lathe(body, [(0.055, 0), (0.085, 0.06), (0.08, 0.13), (0.03, 0.2), (0.02, 0.23)]);
        m.Cylinder(0.01, 0.08, Brass).At(0, 0.25, 0);
        Shade(m, Cream, 0.15, 0.19).At(0, 0.26, 0);
        return m.ToDecor() with { Lamp = new(new(0, 0.35f, 0), 0.3f, 2.6f) };
    }

    public static Prop Desk(Color paint)
    {
        Model m = new("Desk lamp");
        m.Puck(0.075, 0.025, paint).On(0, 0, 0);
        m.Tube([(0, 0.02, 0), (0, 0.25, -0.09), (0, 0.43, 0.07)], 0.008, Steel);
        m.Ball(0.018, paint).At(0, 0.25, -0.09);
        m.Lathe(paint, [(0.07, -0.11), (0.055, -0.05), (0.025, -0.02), (0.022, 0.02), (0, 0.025)])
            .Turn(x: -25)
            .At(0, 0.43, 0.08);
        // Turned to face down and set inside the mouth while the head is still upright, then given
        // the same tilt and move as the head. Change both together, or the glow leaves the head.
        m.Disc(0.066, Finish.Glow(Lamplight)).Turn(x: 90).At(0, -0.1, 0).Turn(x: -25).At(0, 0.43, 0.08);
        // The light lies just outside the tilted mouth, along the way it points.
        return m.ToDecor() with { Lamp = new(new(0, 0.28f, 0.16f), 0.2f, 1.8f) };
    }

    public static Prop Pendant(Color paint)
    {
        Model m = new("Pendant lamp");
        Flex(m, 0.3);
        m.Lathe(paint, [(0.24, -0.5), (0.21, -0.41), (0.13, -0.34), (0.04, -0.31), (0.03, -0.26), (0, -0.26)]);
        // The inside of the shade, its points listed from the middle out to the rim, the opposite
        // way to the outer shell, so that it faces inwards. Both end at the same rim, 0.24 wide at
        // -0.5.
        m.Lathe(Finish.Glow(Lamplight), [(0, -0.38), (0.17, -0.42), (0.24, -0.5)]);
        m.Ball(0.05, Finish.Glow(Porcelain)).At(0, -0.47, 0);
        return m.ToDecor() with { Lamp = new(new(0, -0.62f, 0), 1, 6) };
    }

    /// <summary>
    /// Shared by its users, as it takes no colour; the same goes for Bulb and Strip.
    /// </summary>
    public static Prop Dome => LazyInitializer.EnsureInitialized(ref field, () => BuildDome());

    public static Prop Bulb => LazyInitializer.EnsureInitialized(ref field, () => BuildBulb());

    public static Prop Strip => LazyInitializer.EnsureInitialized(ref field, () => BuildStrip());

    public static Prop Chandelier(Color metal)
    {
        Model m = new("Chandelier");
        Flex(m, 0.25);
        m.Lathe(metal, [(0, -0.58), (0.05, -0.52), (0.02, -0.44), (0.045, -0.34), (0.01, -0.24)]);
        // One arm is modelled along x, with its candle cup and shade at 0.32, and Around then sets
        // five of them 72 degrees apart.
        m.Group(arm =>
            {
                arm.Tube([(0.02, -0.48, 0), (0.16, -0.6, 0), (0.32, -0.56, 0), (0.32, -0.46, 0)], 0.009, metal, 0.05);
                arm.Cylinder(0.012, 0.025, metal, 0.04).At(0.32, -0.46, 0);
                arm.Cylinder(0.065, 0.1, Finish.Glow(Lamplight), 0.035).At(0.32, -0.38, 0);
            })
            .Around(5);
        // The light sits at -0.72, below the arms' lowest point at -0.6.
        return m.ToDecor() with { Lamp = new(new(0, -0.72f, 0), 1.1f, 7) };
    }

    public static Prop Sconce(Color metal)
    {
        Model m = new("Wall lamp");
        m.Puck(0.05, 0.02, metal).Turn(x: 90).At(0, -0.06, 0.01);
        m.Tube([(0, -0.06, 0.01), (0, -0.1, 0.13), (0, 0.02, 0.13)], 0.008, metal, 0.05);
        Shade(m, Cream, 0.09, 0.13).At(0, 0, 0.13);
        return m.ToDecor() with { Lamp = new(new(0, 0.06f, 0.2f), 0.3f, 3) };
    }

    private static Prop BuildDome()
    {
        Model m = new("Ceiling lamp");
        m.Puck(0.21, 0.035, Brass).At(0, -0.0175, 0);
        m.Lathe(Finish.Glow(Lamplight), [(0, -0.13), (0.09, -0.118), (0.16, -0.08), (0.19, -0.03)]);
        m.Ball(0.016, Brass).At(0, -0.138, 0);
        return m.ToDecor() with { Lamp = new(new(0, -0.4f, 0), 1, 6) };
    }

    private static Prop BuildBulb()
    {
        Model m = new("Bare bulb");
        Flex(m, 0.3);
        m.Cylinder(0.022, 0.06, Charcoal).At(0, -0.32, 0);
        m.Lathe(Finish.Glow(Lamplight), [(0, -0.46), (0.03, -0.448), (0.043, -0.415), (0.034, -0.38), (0.016, -0.35)]);
        return m.ToDecor() with { Lamp = new(new(0, -0.52f, 0), 0.8f, 5) };
    }

    private static Prop BuildStrip()
    {
        Model m = new("Strip light");
        m.Box(1.25, 0.05, 0.18, Porcelain).At(0, -0.025, 0).NotSolid();
        m.Rod((-0.58, -0.072, 0.042), (0.58, -0.072, 0.042), 0.02, Finish.Glow(Color.White)).MirrorZ();
        m.Slab(0.03, 0.05, 0.14, Steel).At(0.59, -0.072, 0).MirrorX();
        // The only lamp here that sets the colour of its light.
        return m.ToDecor() with { Lamp = new(new(0, -0.4f, 0), 1.1f, 7) { Color = Porcelain } };
    }

    /// <summary>
    /// The cap is 0.035 high and centred at -0.0175, so its top meets the ceiling. Callers start
    /// their lamp body slightly above the cord's end so that no gap shows.
    /// </summary>
    private static void Flex(Model m, double length)
    {
        m.Cylinder(0.03, 0.035, Charcoal, 0.06).At(0, -0.0175, 0);
        m.Rod((0, 0, 0), (0, -length, 0), 0.005, Ink);
    }

    /// <summary>
    /// Makes a shade with its rim at the group's origin, and returns the part for the caller to
    /// place. The upper radius is the lower one times taper: 0.23 * 0.62 is about 0.143.
    /// </summary>
    private static Part Shade(Model m, Color color, double radius, double height, double taper = 0.62) =>
        m.Group(g =>
        {
            double top = radius * taper;
            Color lit = Color.Lerp(color, Lamplight, 0.55f);
            g.Lathe(Finish.Glow(lit), [(radius, 0), (top, height)]);
            // The same line with its points reversed, for the inside, and paler than the outside.
            g.Lathe(Finish.Glow(Color.Lerp(lit, Color.White, 0.6f)), [(top, height), (radius, 0)]);
            // A darker hem over the lowest 8% of the height, following the slope but 0.003 further
            // out so that the two surfaces don't coincide. For a radius of 0.23 and a height of
            // 0.3 it is 0.024 high and narrows from 0.233 to 0.226.
            g.Lathe(
                Finish.Glow(lit.Shaded(0.82f)),
                [(radius + 0.003, 0), (double.Lerp(radius, top, 0.08) + 0.003, height * 0.08)]
            );
        });
}
