/*
 * Assembles whole kitchens by adding finished props to one Model, along x from -1.5 to 1.5. Floor
 * units keep z = 0, and things that hang are placed from Wall, the plane of the units' backs.
 * Fitted and Grand share their floor units, hood and pot through Units and then add what hangs
 * above and stands on top; Shabby places its own, with loose pieces where units are lacking. The
 * size given at the end covers the floor units up to the worktop, not what hangs over them.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Whole kitchens from shabby to fine. Each is 3 m long with its back to a wall, and its sink in the same place.</summary>
internal static class Kitchens
{
    /// <summary>Where the bowl of every kitchen's sink lies along x.</summary>
    public const float SinkX = 0.3f;

    /// <summary>
    /// Things placed at this height stand on the worktop.
    /// </summary>
    private const double Top = KitchenUnits.WorktopHeight;
    private const double Wall = -0.3;

    public static Prop Shabby(Color paint)
    {
        Model m = new("Shabby kitchen");
        m.Add(KitchenUnits.Sink(paint, Stone)).At(SinkX, 0, 0);
        m.Add(KitchenUnits.Cooker(Linen)).At(-0.6, 0, 0);
        // With no cupboard at this end, a board whose top is level with the worktop spans the gap,
        // held by a side panel and hung with a curtain from its underside at 0.86.
        m.Box(0.6, 0.04, 0.6, Pine, 0.005).On(-1.2, Top - 0.04, 0);
        m.Slab(0.03, 0.86, 0.56, Pine.Shaded(0.8f)).On(-1.48, 0, 0);
        m.Cloth(0.56, 0.78, Coral, 5, 0.04).At(-1.19, 0.86, 0.26);
        m.Add(Ornaments.CardboardBox).Turn(y: 8).At(1.2, 0, -0.02);
        m.Add(Appliances.Bin(Steel)).Scale(0.6).At(1.2, 0.358, -0.04);
        m.Add(KitchenUnits.WallCupboard(paint)).Turn(z: 3).At(0.5, 1.85, Wall);
        m.Box(1.2, 0.03, 0.22, Pine, 0.005).At(-0.8, 1.65, Wall + 0.11);
        // Row centres its copies, so the two brackets stand 0.45 to either side of the shelf's
        // middle at x = -0.8. The shelf's top is at 1.665, the height used for the plates and
        // jars.
        m.Beam((0, 1.48, Wall), (0, 1.64, Wall + 0.17), 0.02, 0.02, Charcoal).Row(2, 0.9).At(-0.8, 0, 0);
        m.Add(Crockery.PlateStack(Sage)).At(-0.5, 1.665, Wall + 0.12);
        Jars(m).At(-1, 1.665, Wall + 0.11);
        m.Add(Crockery.Pan(Charcoal)).Turn(y: -130).At(-0.74, Top + 0.014, 0.13);
        m.Add(Appliances.Kettle(Steel)).At(-1.2, Top, -0.05);
        return m.ToProp(3, Top, 0.6);
    }

    public static Prop Fitted(Color paint, Color top)
    {
        Model m = new("Fitted kitchen");
        Units(m, paint, top, Porcelain, Steel);
        // These hang at x = 0, 0.6 and 1.2, and the next one at -1.2, which leaves -0.6 free for
        // the hood over the cooker.
        m.Add(KitchenUnits.WallCupboard(paint)).At(0, 1.85, Wall).Repeat(3, x: 0.6);
        m.Add(KitchenUnits.WallCupboard(paint)).At(-1.2, 1.85, Wall);
        m.Add(Appliances.Microwave(Porcelain)).At(1.2, Top, -0.08);
        m.Add(Appliances.Kettle(Red)).At(-1.2, Top, -0.08);
        return m.ToProp(3, Top, 0.6);
    }

    public static Prop Grand(Color paint, Color top)
    {
        Model m = new("Grand kitchen");
        Units(m, paint, top, Wine, Copper);
        m.Quad(3, 0.62, Splashback).At(0, Top + 0.31, Wall + 0.006);
        // Built about x = 0, then moved to 1.2 and only then mirrored, which gives a second
        // cupboard at -1.2. The knob's -0.26 puts both knobs on the side nearer the middle, at
        // 0.94 and -0.94.
        m.Group(glazed =>
            {
                glazed.Shelving(0.6, 0.7, 0.32, 2, paint).At(0, 1.52, Wall + 0.16);
                glazed.PanelFront(0.58, 0.68, paint, Finish.Glass(Glass, 0.2)).At(0, 1.87, Wall + 0.32);
                glazed.Knob(Brass).At(-0.26, 1.62, Wall + 0.34);
                glazed.Add(Crockery.PlateStack(Brass)).At(0, 1.55, Wall + 0.16);
                glazed.Add(Crockery.Bowl(Coral)).Row(2, 0.22).At(0, 1.885, Wall + 0.16);
            })
            .At(1.2, 0, 0)
            .MirrorX();
        // Centred on the sink, the shelves span -0.3 to 0.9, just between the hood and the
        // right-hand cupboard. Their tops are at 1.62 and 1.98, where the things below stand.
        m.Box(1.2, 0.04, 0.24, Oak).At(SinkX, 1.6, Wall + 0.12).Repeat(2, y: 0.36);
        Jars(m).At(0.1, 1.62, Wall + 0.12);
        m.Add(Plants.Succulent).At(0.7, 1.62, Wall + 0.12);
        m.Books(0.3, 21).At(0.65, 1.98, Wall + 0.11);
        m.Add(Crockery.Pot(Copper)).At(0.05, 1.98, Wall + 0.125);
        m.Box(3.06, 0.05, 0.38, paint).At(0, 2.33, Wall + 0.19);
        m.Slab(0.6, 0.1, 0.34, paint).At(1.2, 2.26, Wall + 0.17).MirrorX();
        m.Add(Appliances.CoffeeMachine(Wine)).At(1.2, Top, -0.08);
        m.Add(Appliances.Toaster(Cream)).At(-1.2, Top, -0.08);
        return m.ToProp(3, Top, 0.6);
    }

    /// <summary>
    /// Painted on first use and then kept. Six rows of 16.67 make about 100, and 484 to 100 is the
    /// shape of the 3 by 0.62 panel, so the tiles aren't stretched.
    /// </summary>
    private static Material Splashback =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Splashback", 484, Stone, s =>
            {
                for (int row = 0; row < 6; row++)
                {
                    // Odd rows start at -17, half a tile step to the left, for a brick pattern;
                    // the tiles at the edges are cut off.
                    for (int x = row % 2 * -17; x < 484; x += 34)
                        s.Rect(x + 0.6, row * 16.67 + 0.6, 32.8, 15.4, Porcelain, 1.5);
                }
            }));

    private static void Units(Model m, Color paint, Color top, Color cooker, Color hood)
    {
        m.Add(KitchenUnits.Drawers(paint, top)).At(1.2, 0, 0);
        m.Add(KitchenUnits.Sink(paint, top)).At(SinkX, 0, 0);
        m.Add(KitchenUnits.Cooker(cooker)).At(-0.6, 0, 0);
        m.Add(KitchenUnits.Hood(hood)).At(-0.6, 1.95, Wall);
        m.Add(KitchenUnits.Cupboard(paint, top)).At(-1.2, 0, 0);
        // Stands on the front right ring of the cooker: -0.6 + 0.14 = -0.46.
        m.Add(Crockery.Pot(Orange)).At(-0.46, Top + 0.014, 0.13);
    }

    private static Part Jars(Model m) =>
        m.Group(g =>
        {
            foreach ((int i, Color filling) in ((Color[])[Cream, Brick, Mustard]).Index())
            {
                // Jars shrink from 0.16 to 0.135 to 0.11, and the lid repeats the same sum to sit
                // on top. Using i - 1 centres the row on the group's origin.
                g.Cylinder(0.045, 0.16 - i * 0.025, filling).On((i - 1) * 0.13, 0, 0);
                g.Cylinder(0.04, 0.02, Oak).On((i - 1) * 0.13, 0.16 - i * 0.025, 0);
            }
        });
}
