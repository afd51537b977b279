/*
 * Models the tables, each method building a new prop in the colours it is given. The three height
 * constants are the upper faces of the tops, and a top is placed by its middle, so half its
 * thickness is taken off the height. Legs, shelves and aprons use plain numbers fitted to those
 * heights, so changing a constant moves the top but leaves them where they are.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Low tables, and dining tables from shabby to fine.</summary>
internal static class Tables
{
    public const float CoffeeHeight = 0.43f;
    public const float SideHeight = 0.56f;
    public const float DiningHeight = 0.76f;

    /// <param name="wood">The table's wood.</param>
    /// <param name="withMug">
    /// Whether a mug of its own stands on it: not where a dirty cup to be washed is put on the table, which the player
    /// could not tell from a mug that never comes off.
    /// </param>
    public static Prop Coffee(Color wood, bool withMug = true)
    {
        Model m = new("Coffee table");
        m.Box(1.1, 0.04, 0.58, wood, 0.018).At(0, CoffeeHeight - 0.02, 0);
        // The shelf's upper face is 0.16 + 0.02 = 0.18, which is the height the first book lies
        // at.
        m.Slab(0.94, 0.02, 0.42, wood.Shaded(0.85f)).On(0, 0.16, 0);
        m.Legs(0.46, 0.2, 0.4, wood.Shaded(0.8f), 0.028);
        m.Book(Coral).Turn(y: 75).At(-0.2, 0.18, 0);
        m.Book(Forest).Turn(y: 62).At(0.24, CoffeeHeight, 0.02);
        if (withMug)
            m.Add(Crockery.Mug(Porcelain)).Turn(y: 150).At(-0.24, CoffeeHeight, 0.08);
        return m.ToProp();
    }

    public static Prop GlassCoffee(Color metal)
    {
        Model m = new("Glass coffee table");
        m.Cylinder(0.44, 0.012, Finish.Glass(Glass, 0.5)).At(0, CoffeeHeight - 0.008, 0);
        m.Torus(0.44, 0.014, metal).At(0, CoffeeHeight - 0.012, 0);
        // Each leg bends inwards to its knee at 0.16, where the porcelain disc rests, and back out
        // to the floor.
        m.Tube([(0.43, 0.41, 0), (0.24, 0.16, 0), (0.4, 0.005, 0)], 0.012, metal, 0.1).Around(4);
        m.Puck(0.28, 0.02, Porcelain).At(0, 0.18, 0);
        m.Book(Navy).Turn(y: 30).At(0, 0.19, 0);
        return m.ToBoxedProp();
    }

    public static Prop Side(Color wood)
    {
        Model m = new("Side table");
        m.Puck(0.25, 0.035, wood).At(0, SideHeight - 0.0175, 0);
        // The legs lean inwards, and at the lower disc's height of 0.24 they are about 0.175 from
        // the middle, just touching its rim of 0.165.
        m.Rod((0.22, 0, 0), (0.12, 0.53, 0), 0.013, wood.Shaded(0.8f), 0.022).Around(3);
        m.Cylinder(0.165, 0.016, wood.Shaded(0.9f)).At(0, 0.24, 0);
        return m.ToBoxedProp();
    }

    /// <summary>Odd planks on two trestles.</summary>
    public static Prop Trestle(Color wood)
    {
        Model m = new("Trestle table");
        float[] shades = [1, 0.82f, 1.08f, 0.9f];
        // Planks 0.185 wide at steps of 0.195 leave gaps of 0.01, and the 1.5 centres the four: z
        // runs -0.2925, -0.0975, 0.0975, 0.2925. Every other plank is shifted the other way by
        // 0.025, so the ends are uneven.
        for (int i = 0; i < shades.Length; i++)
            m.Box(1.3, 0.03, 0.185, wood.Shaded(shades[i]), 0.005)
                .At(i % 2 * 0.05 - 0.025, DiningHeight - 0.015, (i - 1.5) * 0.195);
        // The trestle's head ends at 0.67 + 0.06 = 0.73, the underside of the planks.
        m.Slab(0.07, 0.06, 0.72, wood.Shaded(0.7f)).On(0.43, 0.67, 0).MirrorX();
        m.Beam((0.43, 0.01, 0.34), (0.43, 0.7, 0.14), 0.06, 0.04, wood.Shaded(0.75f)).Corners();
        m.Slab(0.02, 0.07, 0.58, wood.Shaded(0.7f)).On(0.47, 0.25, 0).MirrorX();
        m.Slab(0.92, 0.06, 0.025, wood.Shaded(0.8f)).On(0, 0.26, 0);
        return m.ToProp();
    }

    public static Prop Round(Color top, Color wood)
    {
        Model m = new("Round table");
        m.Puck(0.55, 0.04, top, 0.016).At(0, DiningHeight - 0.02, 0);
        m.Lathe(wood, [(0, 0.16), (0.08, 0.18), (0.05, 0.3), (0.09, 0.44), (0.045, 0.6), (0.14, 0.72)], sides: 12);
        // Turned by 45 degrees before being copied round, so the four feet point along the
        // diagonals.
        m.Tube([(0.03, 0.26, 0), (0.24, 0.22, 0), (0.38, 0.02, 0)], 0.036, wood, 0.14, 0.024).Turn(y: 45).Around(4);
        return m.ToProp();
    }

    public static Prop Dining(Color wood, Color runner)
    {
        Model m = new("Dining table");
        m.Box(1.6, 0.05, 0.9, wood, 0.02).At(0, DiningHeight - 0.025, 0);
        m.Slab(1.44, 0.09, 0.74, wood.Shaded(0.8f)).On(0, 0.62, 0);
        m.TurnedLeg(0.71, 0.05, wood.Shaded(0.9f)).At(0.69, 0, 0.34).Corners();
        // Sunk 0.001 into the top and standing 0.003 above it, so the two faces do not coincide.
        m.Slab(1.61, 0.004, 0.32, runner).At(0, DiningHeight + 0.001, 0);
        // The pointed end hangs 0.2 down, as wide as the runner, and is turned to face along the
        // table just beyond its edge at 0.8.
        m.Extrude(runner, 0.004, [(-0.16, 0), (-0.16, -0.1), (0, -0.2), (0.16, -0.1), (0.16, 0)])
            .Turn(y: 90)
            .At(0.804, DiningHeight, 0)
            .MirrorX();
        return m.ToProp();
    }
}
