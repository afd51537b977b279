/*
 * Models two workshop machines from simple shapes, in metres, standing on the floor at y = 0. Each
 * method fills its own Model and returns it as a boxed prop. The parts are placed by absolute
 * numbers that depend on their neighbours, so moving one usually means moving those that touch it.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The heavier things of a mechanic's workshop, which stand on the floor on wheels.</summary>
internal static class Machinery
{
    /// <summary>An engine bolted to a stand on castors, its pulleys to the front.</summary>
    public static Prop EngineStand(Color block)
    {
        Model m = new("Engine on a stand");
        m.Beam((0, 0.06, -0.35), (0, 0.06, 0.35), 0.08, 0.06, Red.Shaded(0.8f));
        m.Beam((-0.3, 0.06, -0.3), (0.3, 0.06, -0.3), 0.08, 0.06, Red.Shaded(0.8f));
        m.Slab(0.08, 0.6, 0.08, Red).On(0, 0.06, -0.3);
        m.Puck(0.04, 0.035, Ink).On(0.3, 0, -0.3).MirrorX();
        m.Puck(0.04, 0.035, Ink).On(0, 0, 0.35);
        // The arm that joins post and engine: it runs from z = -0.28, inside the post, to -0.16,
        // inside the block.
        m.Cylinder(0.05, 0.12, Steel).Turn(x: 90).At(0, 0.64, -0.22);
        m.Box(0.5, 0.34, 0.5, block, 0.03).At(0, 0.66, 0.07);
        m.Box(0.56, 0.1, 0.42, block.Shaded(0.8f), 0.02).At(0, 0.88, 0.07);
        m.Box(0.46, 0.05, 0.36, Charcoal, 0.015).At(0, 0.955, 0.07);
        m.Cylinder(0.024, 0.06, Steel).Row(4, 0.11).At(0, 0.99, 0.12);
        m.Box(0.42, 0.14, 0.4, Charcoal, 0.02).At(0, 0.44, 0.07);
        m.Puck(0.09, 0.03, Steel).Turn(x: 90).At(0.08, 0.7, 0.34);
        m.Puck(0.055, 0.03, Steel).Turn(x: 90).At(-0.12, 0.82, 0.34);
        // The belt's points come from the pulleys: 0.79 and 0.61 are the large one's centre, 0.7,
        // plus and minus its radius of 0.09, and 0.875 is the small one's top, 0.82 + 0.055.
        m.Tube([(0.08, 0.79, 0.35), (-0.12, 0.875, 0.35), (-0.14, 0.77, 0.35), (0.08, 0.61, 0.35)], 0.01, Ink, 0.03);
        m.Tube([(0.25, 0.8, 0.15), (0.36, 0.78, 0.15), (0.38, 0.55, 0.2)], 0.02, Rust, 0.05);
        return m.ToBoxedProp();
    }

    /// <summary>An air compressor: a tank on two wheels with its motor on top and a coiled hose.</summary>
    public static Prop Compressor(Color paint)
    {
        Model m = new("Compressor");
        m.Cylinder(0.17, 0.5, paint).Turn(z: 90).At(0, 0.24, 0);
        // Balls flattened to 0.35 along x round off the tank's ends at x = 0.25 and -0.25.
        m.Ball(0.17, paint).Scale(0.35, 1, 1).At(0.25, 0.24, 0).MirrorX();
        m.Puck(0.09, 0.04, Ink).Turn(x: 90).At(-0.22, 0.09, 0.15).MirrorZ();
        // The wheels carry only the end at -0.22, so this foot props up the other.
        m.Slab(0.04, 0.2, 0.04, Charcoal).On(0.24, 0, 0);
        m.Box(0.24, 0.16, 0.18, Charcoal, 0.02).On(-0.05, 0.4, 0);
        m.Cylinder(0.06, 0.14, Steel).On(0.14, 0.4, 0);
        m.Puck(0.035, 0.012, Porcelain).Turn(x: 90).At(0.14, 0.5, 0.065);
        m.Rod((-0.3, 0.3, 0), (-0.42, 0.72, 0), 0.012, Steel);
        m.Rod((-0.42, 0.72, -0.14), (-0.42, 0.72, 0.14), 0.016, Ink);
        m.Torus(0.12, 0.012, Yellow).Turn(z: 90).At(0.33, 0.3, 0).Repeat(3, x: 0.012);
        return m.ToBoxedProp();
    }
}
