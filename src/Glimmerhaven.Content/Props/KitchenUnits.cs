/*
 * Models kitchen units from simple shapes, in metres; the public methods each fill a fresh Model
 * and turn it into a Prop. Floor units have their origin on the floor, with the back at z = -0.3,
 * so they line up when set at the same z. The wall cupboard and the hood have their back at z = 0
 * and their origin partway up. Cupboard and Drawers share Carcass, while Sink and Cooker lay out
 * their own bodies.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Kitchen units, 0.6 m deep and in widths of 0.6 m, which stand side by side.</summary>
internal static class KitchenUnits
{
    public const float Width = 0.6f;
    /// <summary>
    /// Matches the layers in Carcass, 0.1 + 0.76 + 0.04 = 0.9; the heights there and in Sink and
    /// Cooker are separate numbers, so change them together.
    /// </summary>
    public const float WorktopHeight = 0.9f;

    /// <summary>
    /// The front face of the body, which is 0.57 deep about z = -0.015 and so ends at 0.27. A front
    /// 0.03 thick centred here stands 0.015 proud of it.
    /// </summary>
    private const double Front = 0.27;

    public static Prop Cupboard(Color paint, Color top)
    {
        Model m = new("Kitchen cupboard");
        Carcass(m, Width, paint, top);
        m.Box(0.56, 0.14, 0.03, paint, 0.008).At(0, 0.77, Front);
        m.Handle(0.16, Steel).At(0, 0.77, Front + 0.015);
        m.PanelFront(0.56, 0.55, paint).At(0, 0.405, Front);
        m.Knob(Steel).At(-0.25, 0.62, Front + 0.02);
        return m.ToBoxedProp();
    }

    public static Prop Drawers(Color paint, Color top)
    {
        Model m = new("Kitchen drawers");
        Carcass(m, Width, paint, top);
        // The step of 0.242 leaves 0.017 between fronts 0.225 high; the centres lie at 0.243,
        // 0.485 and 0.727, and the handles take the same step to stay on them.
        m.Box(0.56, 0.225, 0.03, paint, 0.008).At(0, 0.243, Front).Repeat(3, y: 0.242);
        m.Handle(0.2, Steel).At(0, 0.29, Front + 0.015).Repeat(3, y: 0.242);
        return m.ToBoxedProp();
    }

    /// <summary>Two units wide, with the bowl in the middle.</summary>
    public static Prop Sink(Color paint, Color top)
    {
        Model m = new("Kitchen sink");
        m.Slab(1.2, 0.1, 0.5, paint.Shaded(0.5f)).On(0, 0, -0.05);
        // The body stops at 0.68 rather than 0.86 to leave room for the bowl; the mirrored blocks
        // then fill only x = 0.3 to 0.6 on either side.
        m.Slab(1.2, 0.58, 0.57, paint.Shaded(0.8f)).On(0, 0.1, -0.015);
        m.Slab(0.3, 0.18, 0.57, paint.Shaded(0.8f)).On(0.45, 0.68, -0.015).MirrorX();
        m.Slab(0.3, 0.04, 0.6, top).On(0.45, 0.86, 0).MirrorX();
        m.Slab(0.6, 0.22, 0.12, top).On(0, 0.68, -0.24);
        m.Basin(0.6, 0.23, 0.5, Porcelain).At(0, 0.68, 0.07);
        m.Tap(0.26, Chrome).At(0, WorktopHeight, -0.23);
        m.PanelFront(0.57, 0.53, paint).At(0.295, 0.395, Front).MirrorX();
        m.Box(0.26, 0.15, 0.03, paint, 0.008).At(0.45, 0.765, Front).MirrorX();
        m.Knob(Steel).At(0.04, 0.6, Front + 0.02).MirrorX();
        m.Lathe(Lime, [(0.028, 0), (0.028, 0.12), (0.01, 0.15), (0.01, 0.18), (0, 0.18)]).At(0.38, WorktopHeight, -0.2);
        m.Box(0.1, 0.035, 0.07, Yellow).Turn(y: 20).On(-0.4, WorktopHeight, -0.15);
        return m.ToProp(1.2, WorktopHeight, 0.6);
    }

    /// <summary>Hangs on a wall, with its centre about 1.85 m up.</summary>
    public static Prop WallCupboard(Color paint)
    {
        Model m = new("Wall cupboard");
        m.Slab(Width, 0.66, 0.31, paint.Shaded(0.85f)).At(0, 0, 0.155);
        m.Slab(Width, 0.03, 0.35, paint).At(0, 0.345, 0.175);
        m.PanelFront(0.285, 0.63, paint).At(0.147, 0, 0.31).MirrorX();
        m.Knob(Steel, 0.014).At(0.035, -0.24, 0.33).MirrorX();
        return m.ToBoxedProp();
    }

    /// <summary>Hangs on a wall over a cooker, with its centre about 1.95 m up.</summary>
    public static Prop Hood(Color paint)
    {
        Model m = new("Cooker hood");
        m.Box(0.6, 0.06, 0.48, paint).At(0, -0.33, 0.24);
        // Four sides make this a square funnel, and the quarter turn sets its sides parallel to
        // the box. Radius times the root of 2 gives the widths: 0.41 makes 0.58 at the foot, 0.17
        // makes 0.24, the flue's width. Scaling comes after turning so that it shortens the depth
        // without skewing the square.
        m.Cylinder(0.41, 0.22, paint, 0.17, sides: 4).Turn(y: 45).Scale(1, 1, 0.8).At(0, -0.19, 0.235);
        m.Slab(0.24, 0.46, 0.33, paint.Shaded(0.92f)).At(0, 0.13, 0.165);
        m.Quad(0.48, 0.34, Charcoal).Turn(x: 90).At(0, -0.363, 0.24);
        m.Disc(0.008, Ink).Row(3, 0.04).At(0, -0.33, 0.482);
        return m.ToBoxedProp();
    }

    public static Prop Cooker(Color enamel)
    {
        Model m = new("Cooker");
        m.Slab(0.56, 0.06, 0.5, Ink).On(0, 0, -0.02);
        m.Box(0.595, 0.83, 0.57, enamel).On(0, 0.05, -0.015);
        m.Box(0.595, 0.025, 0.59, Charcoal).On(0, 0.875, -0.005);
        m.Box(0.595, 0.1, 0.04, enamel).On(0, 0.89, -0.28);
        // The rings top out at 0.914, which is why Kitchens stands its pans at the worktop's
        // height plus 0.014.
        m.Lathe(Ink, [(0.09, 0), (0.085, 0.014), (0, 0.014)], sides: 12).At(0.14, 0.9, 0.13).Corners();
        m.Disc(0.035, Steel).Turn(x: -90).At(0.14, 0.917, 0.13).Corners();
        m.Box(0.54, 0.48, 0.04, enamel.Shaded(1.08f)).At(0, 0.48, Front);
        m.Box(0.42, 0.26, 0.012, Ink, 0.006).At(0, 0.45, Front + 0.02);
        m.Quad(0.36, 0.006, Slate).At(0, 0.41, Front + 0.028).Repeat(2, y: 0.08);
        m.Handle(0.46, Chrome, 0.01).At(0, 0.66, Front + 0.02);
        m.Knob(Ink, 0.02).Row(5, 0.1).At(0, 0.8, Front);
        m.Slab(0.54, 0.13, 0.02, enamel.Shaded(0.92f)).At(0, 0.15, Front);
        m.Cloth(0.15, 0.26, Paper, 2, 0.012).At(-0.1, 0.675, Front + 0.078);
        return m.ToProp(Width, WorktopHeight, 0.6);
    }

    private static void Carcass(Model m, double width, Color paint, Color top)
    {
        m.Slab(width, 0.1, 0.5, paint.Shaded(0.5f)).On(0, 0, -0.05);
        m.Slab(width, 0.76, 0.57, paint.Shaded(0.8f)).On(0, 0.1, -0.015);
        m.Slab(width, 0.04, 0.6, top).On(0, 0.86, 0);
    }
}
