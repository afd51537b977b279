/*
 * Builds three power washers that point along +z, with the grip below the body. Each property
 * builds its tool on first read and keeps it for later reads. A builder draws body, grip, tank and
 * lance into one Model and adds the nozzle as a piece whose origin is the mouth. The Tool also
 * takes a point within the grip, so a grip that is moved needs that vector moved with it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>The power washers, held by a pistol grip with the lance forward; the spray leaves from the nozzle's node.</summary>
internal static class Washers
{
    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [HandWasher, TankWasher, RefillingWasher]);

    public static Tool HandWasher => LazyInitializer.EnsureInitialized(ref field, () => BuildHandWasher());

    public static Tool TankWasher => LazyInitializer.EnsureInitialized(ref field, () => BuildTankWasher());

    /// <summary>The best, whose tank fills itself.</summary>
    public static Tool RefillingWasher => LazyInitializer.EnsureInitialized(ref field, () => BuildRefillingWasher());

    private static Tool BuildHandWasher()
    {
        Model m = new("Hand washer");
        m.Box(0.07, 0.1, 0.2, Orange, 0.03).At(0, 0.18, 0);
        m.Box(0.045, 0.13, 0.055, Charcoal, 0.018).Turn(x: -15).At(0, 0.08, -0.06);
        m.Slab(0.012, 0.04, 0.012, Ink).Turn(x: -20).At(0, 0.115, -0.015);
        // The tank's foot is at 0.23, the top of the body: 0.18 plus half its height of 0.1.
        m.Lathe(Sky, [(0, 0), (0.03, 0), (0.032, 0.06), (0.015, 0.08), (0, 0.08)]).At(0, 0.23, -0.03);
        m.Cylinder(0.016, 0.02, Blue).At(0, 0.315, -0.03);
        m.Rod((0, 0.19, 0.1), (0, 0.19, 0.26), 0.009, Steel);
        m.Cylinder(0.022, 0.015, Ink).Turn(x: 90).At(0, 0.19, 0.1);
        // The origin is the mouth: the cylinder is 0.03 long and shifted back by half of that, so
        // it runs from z -0.03 to 0. Its back end then meets the lance at 0.29 - 0.03 = 0.26.
        ToolPiece nozzle = ToolPiece.Of(ToolPiece.Nozzle, (0, 0.19, 0.29), n =>
            n.Cylinder(0.014, 0.03, Yellow, 0.009).Turn(x: 90).At(0, 0, -0.015)
        );
        return new Tool(m.ToBoxedProp(), [nozzle], new Vector3(0, 0.09f, -0.06f));
    }

    private static Tool BuildTankWasher()
    {
        Model m = new("Tank washer");
        m.Box(0.08, 0.11, 0.22, Mustard, 0.03).At(0, 0.28, -0.02);
        m.Box(0.05, 0.14, 0.06, Charcoal, 0.02).Turn(x: -15).At(0, 0.17, -0.09);
        m.Slab(0.014, 0.045, 0.014, Ink).Turn(x: -20).At(0, 0.205, -0.04);
        // The turn lays the tank along z, from -0.12 to 0.11. With its axis at 0.065 and a radius
        // of 0.065, its underside is at y 0.
        m.Lathe(Blue, [(0, 0), (0.06, 0), (0.065, 0.02), (0.065, 0.2), (0.05, 0.23), (0, 0.23)])
            .Turn(x: 90)
            .At(0, 0.065, -0.12);
        m.Cylinder(0.025, 0.03, Navy).At(0, 0.13, 0.0);
        // The hose leaves the tank's back and swings out to z -0.22, behind the grip, before it
        // returns to the body.
        m.Tube([(0, 0.065, -0.125), (0, 0.06, -0.2), (0, 0.16, -0.22), (0, 0.24, -0.14)], 0.011, Ink, 0.05);
        m.Slab(0.05, 0.05, 0.02, Charcoal).At(0, 0.1, -0.02);
        m.Rod((0, 0.29, 0.09), (0, 0.29, 0.42), 0.01, Steel);
        m.Cylinder(0.024, 0.04, Charcoal).Turn(x: 90).At(0, 0.29, 0.32);
        // The lance ends at 0.42 and the nozzle is 0.04 long, so the mouth is at 0.46; change
        // these together.
        ToolPiece nozzle = ToolPiece.Of(ToolPiece.Nozzle, (0, 0.29, 0.46), n =>
        {
            n.Cylinder(0.014, 0.04, Red, 0.02).Turn(x: 90).At(0, 0, -0.02);
            n.Slab(0.05, 0.008, 0.01, Red).At(0, 0, -0.004);
        });
        return new Tool(m.ToBoxedProp(), [nozzle], new Vector3(0, 0.18f, -0.09f));
    }

    private static Tool BuildRefillingWasher()
    {
        Model m = new("Refilling washer");
        m.Box(0.1, 0.13, 0.26, Red, 0.035).At(0, 0.32, -0.02);
        m.Box(0.055, 0.15, 0.065, Ink, 0.022).Turn(x: -15).At(0, 0.2, -0.1);
        m.Slab(0.016, 0.05, 0.016, Brass).Turn(x: -20).At(0, 0.24, -0.045);
        // The tank lies along the body's top: its underside is at 0.47 - 0.09 = 0.38, sunk 0.005
        // into the body, which ends at 0.385.
        m.Lathe(Teal, [(0, 0), (0.085, 0), (0.09, 0.03), (0.09, 0.2), (0.07, 0.24), (0, 0.245)])
            .Turn(x: 90)
            .At(0, 0.47, -0.22);
        // The glowing band has a radius of 0.092, just outside the tank's 0.09; at an equal or
        // smaller radius the tank's wall would cover or clash with it.
        m.Lathe(Finish.Glow(Sky), [(0.092, 0.06), (0.092, 0.14)]).Turn(x: 90).At(0, 0.47, -0.22);
        m.Torus(0.093, 0.006, Brass).Turn(x: 90).At(0, 0.47, -0.12).Repeat(2, z: -0.1);
        m.Torus(0.03, 0.008, Brass).At(0, 0.565, -0.1);
        m.Ball(0.02, Brass).At(0, 0.565, -0.1);
        m.Slab(0.05, 0.06, 0.03, Charcoal).At(0, 0.4, -0.08);
        m.Rod((0, 0.33, 0.11), (0, 0.33, 0.66), 0.012, Chrome);
        m.Rod((0, 0.33, 0.4), (0, 0.22, 0.42), 0.016, Ink, 0.02);
        m.Cylinder(0.03, 0.05, Ink).Turn(x: 90).At(0, 0.33, 0.13);
        ToolPiece nozzle = ToolPiece.Of(ToolPiece.Nozzle, (0, 0.33, 0.71), n =>
        {
            // The profile runs forward from 0 to 0.05 once turned, so it is moved back by its
            // whole length, not half, to bring the mouth to the origin.
            n.Lathe(Brass, [(0, 0), (0.018, 0), (0.026, 0.03), (0.02, 0.05), (0, 0.05)]).Turn(x: 90).At(0, 0, -0.05);
            n.Torus(0.022, 0.005, Red).Turn(x: 90).At(0, 0, -0.02);
        });
        return new Tool(m.ToBoxedProp(), [nozzle], new Vector3(0, 0.21f, -0.1f));
    }
}
