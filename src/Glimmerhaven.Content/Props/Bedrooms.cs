/*
 * Builds beds and bedroom furniture from simple shapes, in metres, with the floor at y = 0 and the
 * front towards +z, so a bed's head is at -z. Bed and FourPoster make their own frames and then
 * call Bedding for the mattress, covers and pillows, while the cot makes its own. Bedding works at
 * fixed heights, so a frame that uses it must have its top near 0.34.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Beds from shabby to fine, with their heads at the back, and what stands beside them.</summary>
internal static class Bedrooms
{
    /// <summary>
    /// Only the top board follows this value. The shelves, drawer and legs below have their own
    /// numbers and must be moved with it.
    /// </summary>
    public const float NightstandHeight = 0.52f;

    public static Prop Cot(Color cloth)
    {
        Model m = new("Iron cot");
        // One pass makes the tall head end and the next the lower foot end. The cast gives the
        // bracketed list a type, without which it could not be looped over.
        foreach ((double z, double top) in ((double, double)[])[(-1, 0.95), (1, 0.68)])
        {
            m.Tube([(0.46, 0, z), (0.46, top, z), (-0.46, top, z), (-0.46, 0, z)], 0.018, Slate, 0.14);
            m.Rod((0, 0.3, z), (0, top, z), 0.008, Slate).Row(5, 0.15);
        }
        m.Slab(0.92, 0.04, 2, Slate).On(0, 0.27, 0);
        m.Box(0.88, 0.14, 1.94, Linen, 0.05).On(0, 0.31, 0);
        // Wider than the mattress and starting below its underside, so it hangs over the sides.
        // Its top is at 0.48, and the patches at 0.481 stand just proud of it.
        m.Box(0.95, 0.19, 1.15, cloth, 0.05).Turn(y: 2).On(0, 0.29, 0.3);
        m.Slab(0.2, 0.006, 0.22, cloth.Shaded(0.7f)).Turn(y: 15).At(0.15, 0.481, 0.5);
        m.Slab(0.15, 0.006, 0.15, Cream).Turn(y: -20).At(-0.2, 0.481, 0.05);
        m.Pillow(0.58, 0.38, 0.15, Paper).Turn(x: -84, y: 10).At(0, 0.5, -0.72);
        return m.ToProp();
    }

    public static Prop Bed(Color wood, Color cloth)
    {
        Model m = new("Bed");
        m.Slab(1.46, 0.18, 2, wood.Shaded(0.9f)).On(0, 0.16, 0);
        foreach ((double z, double top) in ((double, double)[])[(-1.02, 1.05), (1.02, 0.62)])
        {
            m.Box(0.08, top, 0.08, wood).On(0.73, 0, z).MirrorX();
            m.Ball(0.05, wood).At(0.73, top + 0.035, z).MirrorX();
            // The arc's centre is 1.95 below the post's top and its radius is 2, so the board
            // peaks 0.05 above that height: 1.10 at the head and 0.67 at the foot. At 69.5 degrees
            // x is 0.70, which meets the lower corners. The points run right to left to keep the
            // outline from crossing itself.
            m.Extrude(wood, 0.04, [(-0.7, 0.2), (0.7, 0.2), .. Model.Arc(0, top - 1.95, 2, 69.5, 110.5)]).At(0, 0, z);
        }
        Bedding(m, 1.4, cloth, Cream);
        return m.ToProp();
    }

    public static Prop FourPoster(Color wood, Color cloth)
    {
        Model m = new("Four-poster bed");
        m.Box(1.7, 0.22, 2.08, wood).On(0, 0.12, 0);
        m.TurnedLeg(0.7, 0.06, wood).At(0.84, 0, 1.03).Corners();
        // Stands on the lower leg's end at 0.7 and reaches 2.1, inside the rails that start at
        // 2.08.
        m.TurnedLeg(1.4, 0.042, wood).At(0.84, 0.7, 1.03).Corners();
        m.Box(1.8, 0.08, 0.08, wood).On(0, 2.08, 1.03).MirrorZ();
        // Slightly thinner than the front and back rails and 2 mm higher, so that no faces
        // coincide where they meet.
        m.Box(0.075, 0.075, 2.06, wood).On(0.84, 2.082, 0).MirrorX();
        // Pads of 0.27 at steps of 0.265 overlap by 5 mm and read as one quilted headboard.
        m.Box(0.27, 0.95, 0.1, cloth.Shaded(0.85f), 0.045).Row(6, 0.265).On(0, 0.4, -1);
        m.Cloth(1.62, 0.18, cloth, 8, 0.03).At(0, 2.08, 1.03);
        m.Cloth(2, 0.18, cloth, 9, 0.03).Turn(y: 90).At(0.84, 2.08, 0).MirrorX();
        // Cloth hangs down from its given height, so these curtains reach from 2.06 to 0.31.
        m.Cloth(0.55, 1.75, Cream, 3, hemWidth: 0.2).Turn(y: 90).At(0.9, 2.06, -0.78).MirrorX();
        Bedding(m, 1.6, cloth, Brass);
        m.Add(Sofas.Cushion(Brass)).Turn(x: -35).At(0, 0.55, -0.42);
        return m.ToProp();
    }

    public static Prop Wardrobe(Color wood)
    {
        Model m = new("Wardrobe");
        m.Box(1.1, 1.85, 0.56, wood).On(0, 0.1, 0);
        m.Box(1.18, 0.07, 0.62, wood.Shaded(0.85f), 0.02).On(0, 1.94, 0.01);
        m.Legs(0.48, 0.21, 0.11, wood.Shaded(0.8f), 0.04, 0.01);
        // The doors are written out one by one, not mirrored, because only this one has a looking
        // glass.
        m.PanelFront(0.51, 1.45, wood.Shaded(1.1f), Pictures.Silvering).At(0.26, 1.17, 0.28);
        m.PanelFront(0.51, 1.45, wood.Shaded(1.1f)).At(-0.26, 1.17, 0.28);
        m.Handle(0.14, Brass).Turn(z: 90).At(0.035, 1.1, 0.3).MirrorX();
        m.PanelFront(1.03, 0.25, wood.Shaded(1.1f)).At(0, 0.29, 0.28);
        m.Knob(Brass).At(0.25, 0.29, 0.288).MirrorX();
        return m.ToBoxedProp();
    }

    public static Prop Dresser(Color wood, Color fronts)
    {
        Model m = new("Dresser");
        m.Legs(0.45, 0.16, 0.15, wood.Shaded(0.8f), 0.03);
        m.Box(1.05, 0.7, 0.44, wood).On(0, 0.14, 0);
        m.Box(1.1, 0.03, 0.48, wood.Shaded(0.9f)).On(0, 0.84, 0);
        m.Box(0.98, 0.21, 0.03, fronts, 0.008).At(0, 0.275, 0.22).Repeat(2, y: 0.228);
        m.Box(0.482, 0.18, 0.03, fronts, 0.008).At(0.249, 0.718, 0.22).MirrorX();
        // The step is set between the rows' uneven centres: the knobs come at 0.275, 0.497 and
        // 0.719, for drawers centred at 0.275, 0.503 and 0.718.
        m.Knob(Brass).At(0.25, 0.275, 0.235).Repeat(3, y: 0.222).MirrorX();
        m.Add(Pictures.Cat(Brass)).Scale(0.35).Turn(x: -10, y: -15).On(0.3, 0.87, -0.05);
        m.Add(Ornaments.Vase(Rose)).Scale(0.8).At(-0.32, 0.87, -0.03);
        // The size stops at the top board, 0.84 + 0.03, and leaves out the ornaments.
        return m.ToProp(1.1, 0.87, 0.48);
    }

    public static Prop Nightstand(Color wood)
    {
        Model m = new("Nightstand");
        m.Legs(0.16, 0.13, 0.17, wood.Shaded(0.8f), 0.022, 0.02);
        m.Shelving(0.42, 0.34, 0.36, 2, wood).At(0, 0.16, 0);
        m.Box(0.45, 0.025, 0.39, wood).At(0, NightstandHeight - 0.0125, 0);
        m.Box(0.36, 0.14, 0.03, wood.Shaded(1.12f), 0.008).At(0, 0.41, 0.175);
        m.Knob(Brass).At(0, 0.41, 0.19);
        m.Book(Teal).Turn(y: 80).At(0, 0.19, 0.05);
        return m.ToBoxedProp();
    }

    /// <summary>
    /// Layers a mattress, cover, turned-down sheet and end blanket, each wider than the one before
    /// so that it shows outside it. The mattress starts at 0.32, sunk 2 cm into the frame. Pillows
    /// go a quarter of the width from the middle: 0.35 for a width of 1.4.
    /// </summary>
    private static void Bedding(Model m, double width, Color cloth, Color trim)
    {
        m.Box(width, 0.2, 1.96, Porcelain, 0.06).On(0, 0.32, 0);
        m.Box(width + 0.12, 0.3, 1.38, cloth, 0.09).On(0, 0.27, 0.3);
        m.Box(width + 0.135, 0.28, 0.24, Porcelain, 0.09).On(0, 0.305, -0.34);
        m.Box(width + 0.14, 0.32, 0.36, trim, 0.09).On(0, 0.26, 0.62);
        m.Pillow(0.62, 0.42, 0.2, Porcelain).Turn(x: -62).At(width / 4, 0.64, -0.74).MirrorX();
    }
}
