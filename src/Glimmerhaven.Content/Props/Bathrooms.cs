/*
 * Builds bathroom fittings from simple shapes, in metres, with the front towards +z. Standing
 * pieces have the floor at y = 0; the towel rail and the toilet roll hang on a wall at z = 0 and
 * become decor instead. The baths pass their size to ToProp by hand, so a change to a tub must be
 * repeated there. Both full baths float the same Duck group on their water.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Baths from shabby to fine, and the bathroom's other fittings.</summary>
internal static class Bathrooms
{
    public static Prop Toilet(Color china)
    {
        Model m = new("Toilet");
        // The profile climbs the outside to the rim at 0.39, then turns in and down to radius 0.1.
        // It stops short of the axis, and the water disc just above closes the hole. Stretching z
        // by 1.3 makes the round bowl oval.
        m.Lathe(china, [(0.14, 0), (0.11, 0.06), (0.11, 0.18), (0.17, 0.29), (0.185, 0.39), (0.14, 0.39), (0.1, 0.27)])
            .Scale(1, 1, 1.3)
            .At(0, 0, 0.1);
        // Turned to lie flat first, then stretched along z, so that it matches the bowl's oval.
        m.Disc(0.11, Water).Turn(x: -90).Scale(1, 1, 1.3).At(0, 0.285, 0.1);
        m.Lathe(Oak, [(0.19, 0.39), (0.19, 0.408), (0.17, 0.418), (0.125, 0.412), (0.125, 0.39)])
            .Scale(1, 1, 1.28)
            .At(0, 0, 0.1);
        // Here the stretch comes before the turn, so it lengthens the lid, which then stands
        // almost upright against the cistern.
        m.Puck(0.18, 0.02, Oak, 0.008).Scale(1, 1, 1.2).Turn(x: 84).At(0, 0.63, -0.14);
        m.Box(0.24, 0.39, 0.26, china, 0.028).On(0, 0, -0.19);
        m.Box(0.4, 0.38, 0.17, china, 0.04).On(0, 0.38, -0.255);
        m.Box(0.43, 0.04, 0.19, china, 0.018).On(0, 0.75, -0.25);
        m.Cylinder(0.022, 0.012, Chrome).On(0, 0.79, -0.25);
        return m.ToBoxedProp();
    }

    public static Prop Basin(Color china)
    {
        Model m = new("Basin");
        m.Lathe(china, [(0.14, 0), (0.09, 0.08), (0.075, 0.5), (0.12, 0.7)]).At(0, 0, -0.03);
        m.Basin(0.56, 0.17, 0.38, china, 0.55, 0.15).At(0, 0.69, 0.035);
        // This ledge ends at 0.765 + 0.1 = 0.865, the height at which the tap, the soap and the
        // beaker stand.
        m.Box(0.5, 0.1, 0.12, china, 0.025).On(0, 0.765, -0.165);
        m.Tap(0.14, Chrome).At(0, 0.865, -0.17);
        m.Box(0.07, 0.025, 0.045, Rose).On(0.18, 0.865, -0.17);
        m.Cylinder(0.024, 0.08, Mint, 0.03).On(-0.18, 0.865, -0.17);
        // Starts inside the beaker, whose top is at 0.945, and leans out over its edge.
        m.Beam((-0.18, 0.9, -0.17), (-0.2, 1.02, -0.16), 0.01, 0.008, Red);
        return m.ToBoxedProp();
    }

    /// <summary>A galvanised tub under a bare pipe.</summary>
    public static Prop TinBath => LazyInitializer.EnsureInitialized(ref field, () => BuildTinBath());

    private static Prop BuildTinBath()
    {
        Model m = new("Tin bath");
        m.Basin(1.3, 0.48, 0.66, Steel, 0.75, 0.32);
        m.Handle(0.16, Slate, 0.01).Turn(y: 90).At(0.64, 0.41, 0).MirrorX();
        m.Tube([(0.3, 0, -0.36), (0.3, 1.95, -0.36), (0.3, 1.95, -0.08), (0.3, 1.88, -0.04)], 0.014, Copper, 0.08);
        m.Cylinder(0.06, 0.05, Slate, 0.016).Turn(x: -25).At(0.3, 1.86, -0.03);
        m.Torus(0.04, 0.008, Red).Turn(x: 90).At(0.3, 1, -0.33);
        m.Box(0.14, 0.02, 0.72, Pine, 0.005).On(-0.2, 0.48, 0);
        m.Box(0.07, 0.03, 0.1, Yellow).On(-0.2, 0.5, 0.1);
        m.Ellipsoid(0.2, 0.12, 0.02, Rust).At(0.18, 0.27, 0.31);
        // The size is that of the tub with the plank on it, 0.48 + 0.02 high. The pipe, which
        // rises to 1.95 and stands behind the tub, is left out of it.
        return m.ToProp(1.3, 0.5, 0.66);
    }

    public static Prop Bath(Color china, Color paint)
    {
        Model m = new("Bath");
        m.Basin(1.7, 0.56, 0.75, china, round: 0.07);
        // Three panels of 0.53 make a 1.59 front on the 1.7 bath, set 1 mm outside the tub's side
        // at 0.375.
        m.PanelFront(0.53, 0.44, paint).Row(3, 0.53).At(0, 0.24, 0.376);
        m.Quad(1.54, 0.6, Finish.Glass(Water, 0.6)).Turn(x: -90).At(0, 0.4, 0);
        // A tap faces the front by default, so this turn points it from the +x end along the bath.
        m.Tap(0.16, Chrome).Turn(y: -90).At(0.815, 0.56, 0);
        m.Cylinder(0.026, 0.14, Coral, 0.018).On(-0.7, 0.56, -0.335).Repeat(2, x: 0.08);
        Duck(m).Turn(y: -50).At(-0.1, 0.41, -0.05);
        // The depth is a little over the tub's 0.75, to take in the panels on its front. The
        // height is the rim's, without the tap.
        return m.ToProp(1.7, 0.56, 0.78);
    }

    public static Prop ClawfootBath(Color paint, Color metal)
    {
        Model m = new("Clawfoot bath");
        m.Basin(1.7, 0.52, 0.8, paint, 0.5, 0.38, Porcelain).At(0, 0.13, 0);
        // One leg is described, and Corners copies it to all four. It starts inside the tub's
        // underside, which hides the join, and ends in the ball added next.
        m.Tube([(0.42, 0.22, 0.16), (0.52, 0.15, 0.24), (0.52, 0.03, 0.24)], 0.045, metal, 0.06, 0.022).Corners();
        m.Ball(0.038, metal).On(0.525, 0, 0.245).Corners();
        // A round disc stretched along x: 0.31 x 2.4 gives a half length of about 0.74, inside the
        // tub's 0.85.
        m.Cylinder(0.31, 0.005, Water).Scale(2.4, 1, 1).At(0, 0.52, 0);
        m.Cylinder(0.014, 0.72, metal).On(0.08, 0, -0.43).MirrorX();
        m.Slab(0.22, 0.03, 0.03, metal).On(0, 0.7, -0.43);
        m.Tap(0.24, metal).At(0, 0.72, -0.43);
        // Foam in two diagonal runs of three. The remainder is taken before the multiplication, so
        // i = 4 gives 1: size 0.08, x = 0.53 and z = 0.
        for (int i = 0; i < 6; i++)
            m.Ball(0.06 + i % 3 * 0.02, Color.White).At(0.25 + i * 0.07, 0.54, i % 3 * 0.11 - 0.11);
        Duck(m).Turn(y: -50).At(-0.25, 0.54, -0.05);
        return m.ToProp(1.7, 0.65, 0.8);
    }

    /// <summary>A cubicle for a corner, with its glass at the front and at -x.</summary>
    public static Prop Shower(Color tiles)
    {
        Model m = new("Shower");
        m.Basin(0.9, 0.1, 0.9, Porcelain);
        m.Slab(0.88, 1.95, 0.015, tiles.Shaded(1.2f)).On(0, 0.1, -0.44);
        // Four across and nine up. Tiles of 0.205 at steps of 0.216 leave 11 mm joints, through
        // which the paler slab behind shows as grout. The top row ends at about 2.04, just under
        // the slab's 2.05.
        m.Quad(0.205, 0.205, tiles).Row(4, 0.216).At(0, 0.21, -0.43).Repeat(9, y: 0.216);
        m.Slab(0.86, 1.85, 0.008, Finish.Glass(Glass, 0.25)).On(0, 0.1, 0.43);
        m.Slab(0.008, 1.85, 0.86, Finish.Glass(Glass, 0.25)).On(-0.43, 0.1, 0);
        // One bent tube makes two posts and the two top rails. It passes the front corner at -x
        // only at the top, so that post is added separately below.
        m.Tube(
            [(0.43, 0.1, 0.43), (0.43, 1.95, 0.43), (-0.43, 1.95, 0.43), (-0.43, 1.95, -0.42), (-0.43, 0.1, -0.42)],
            0.014,
            Chrome,
            0.02
        );
        m.Cylinder(0.014, 1.85, Chrome).On(-0.43, 0.1, 0.43);
        m.Handle(0.25, Chrome, 0.01).Turn(z: 90).At(-0.32, 1.05, 0.434);
        m.Tube([(0, 1.05, -0.4), (0, 2.02, -0.4), (0, 2.02, -0.1), (0, 1.95, -0.1)], 0.012, Chrome, 0.05);
        m.Cylinder(0.1, 0.025, Chrome, 0.03).At(0, 1.94, -0.1);
        m.Rod((-0.11, 1.05, -0.4), (0.11, 1.05, -0.4), 0.025, Chrome);
        return m.ToBoxedProp();
    }

    public static Prop TowelRail(Color cloth)
    {
        Model m = new("Towel rail");
        m.Handle(0.66, Chrome, 0.014).At(0, 0.22, 0);
        // Both towels end at 0.24, just over the rail at 0.22, so they seem to hang from it.
        m.Box(0.3, 0.48, 0.05, cloth, 0.024).At(0.1, 0, 0.056).NotSolid();
        m.Box(0.17, 0.32, 0.05, Porcelain, 0.024).At(-0.17, 0.08, 0.056).NotSolid();
        m.Quad(0.26, 0.02, Porcelain).At(0.1, -0.18, 0.083).Repeat(2, y: 0.04);
        return m.ToDecor();
    }

    public static Prop ToiletRoll(Color metal)
    {
        Model m = new("Toilet roll");
        m.Tube([(0.075, 0.02, 0), (0.075, 0, 0.065), (-0.07, 0, 0.065)], 0.006, metal);
        m.Rod((-0.055, 0, 0.065), (0.055, 0, 0.065), 0.052, Porcelain);
        // The loose sheet hangs from the roll's foremost point: 0.065 + 0.052 is 0.117, and the
        // sheet lies at 0.116.
        m.Slab(0.11, 0.11, 0.002, Porcelain).At(0, -0.055, 0.116);
        m.Disc(0.02, Cardboard).Turn(y: 90).At(0.057, 0, 0.065).MirrorX();
        m.Knob(metal).At(0.075, 0.02, 0);
        return m.ToDecor();
    }

    /// <summary>
    /// The origin is close to the waterline, with the body reaching 0.025 below it. Callers place
    /// it 1 to 2 cm above their water's height, so that it sits partly sunk.
    /// </summary>
    private static Part Duck(Model m) =>
        m.Group(g =>
        {
            g.Ellipsoid(0.1, 0.08, 0.14, Yellow).At(0, 0.015, 0);
            g.Ball(0.036, Yellow).At(0, 0.075, 0.04);
            g.Ellipsoid(0.035, 0.014, 0.04, Orange).At(0, 0.07, 0.08);
            g.Slab(0.006, 0.008, 0.008, Ink).At(0.024, 0.087, 0.06).MirrorX();
        });
}
