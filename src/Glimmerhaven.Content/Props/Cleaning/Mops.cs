/*
 * Builds four mops, each standing on its head with the handle rising along the y axis. A property
 * makes its tool on the first read and keeps it, so later readers share one instance; threads that
 * race may both build, but one result is kept and handed to both. Each builder draws the handle
 * into a Model and the head as a separate ToolPiece, then joins them in a Tool with a point that
 * lies on the handle.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>The mops, from the tufted one the player starts with to the spinning one; they stand on their heads.</summary>
internal static class Mops
{
    /// <summary>
    /// Reading the list builds the three mops it names. Classic is not among them, so code that
    /// goes through the list does not meet it.
    /// </summary>
    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [StringMop, FlatMop, SpinMop]);

    public static Tool StringMop => LazyInitializer.EnsureInitialized(ref field, () => BuildStringMop());

    public static Tool FlatMop => LazyInitializer.EnsureInitialized(ref field, () => BuildFlatMop());

    public static Tool SpinMop => LazyInitializer.EnsureInitialized(ref field, () => BuildSpinMop());

    /// <summary>The old one in the hideout's garage: a turned wooden handle and a cotton head in a tin clamp.</summary>
    public static Tool Classic => LazyInitializer.EnsureInitialized(ref field, () => BuildClassic());

    private static Tool BuildStringMop()
    {
        Model m = new("String mop");
        m.Rod((0, 0.12, 0), (0, 1.32, 0), 0.013, Steel);
        // The collar spans 0.1 to 0.15 and hides the joint, where the handle's foot at 0.12 sits
        // inside the head, whose top is at 0.075 + 0.06 = 0.135.
        m.Cylinder(0.019, 0.05, Blue).On(0, 0.1, 0);
        m.Puck(0.017, 0.04, Charcoal, 0.008).On(0, 1.31, 0);
        m.Torus(0.02, 0.004, Red).Turn(x: 90).At(0, 1.37, 0);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.075, 0), h =>
        {
            h.Lathe(Blue, [(0, -0.02), (0.045, -0.02), (0.05, 0.01), (0.034, 0.045), (0.018, 0.06), (0, 0.06)]);
            // Points here are measured from the head's own place, so moving that place moves every
            // strand. Twelve strands stand 30 degrees apart.
            h.Rod((0.02, 0, 0), (0.19, -0.065, 0), 0.014, Porcelain, 0.021).Around(12);
            // Six strands stand 60 degrees apart, and the turn of 15 sets each midway between two
            // of the twelve above.
            h.Rod((0.02, -0.005, 0), (0.17, -0.072, 0), 0.014, Red, 0.02).Turn(y: 15).Around(6);
            h.Rod((0.015, -0.01, 0), (0.09, -0.075, 0), 0.015, Porcelain, 0.02).Turn(y: 30).Around(7);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 1.02f, 0));
    }

    private static Tool BuildFlatMop()
    {
        Model m = new("Flat mop");
        m.Rod((0, 0.07, 0), (0, 1.4, 0), 0.012, Chrome);
        m.Cylinder(0.018, 0.26, Navy, 0.017).On(0, 1.02, 0);
        m.Lathe(Teal, [(0, 0), (0.016, 0), (0.02, 0.03), (0.012, 0.05), (0, 0.05)]).On(0, 1.39, 0);
        m.Rod((0, 0.055, 0), (0, 0.1, 0), 0.017, Teal, 0.013);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.02, 0), h =>
        {
            h.Box(0.44, 0.032, 0.14, Mint, 0.014);
            h.Box(0.4, 0.018, 0.1, Teal, 0.008).At(0, 0.022, 0);
            // These edge rods rest on the floor: 0.02 for the head, less 0.012, less their radius
            // of 0.008, gives 0.
            h.Rod((-0.21, -0.012, 0.07), (0.21, -0.012, 0.07), 0.008, Porcelain).MirrorZ();
            h.Slab(0.02, 0.035, 0.05, Charcoal).At(0.025, 0.045, 0).MirrorX();
            h.Ball(0.018, Charcoal).At(0, 0.048, 0);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 1.15f, 0));
    }

    private static Tool BuildSpinMop()
    {
        Model m = new("Spin mop");
        m.Rod((0, 0.08, 0), (0, 0.8, 0), 0.012, Chrome);
        // The upper tube starts at 0.78, inside the lower one that ends at 0.8, and the brass ring
        // at 0.79 covers the step in width.
        m.Rod((0, 0.78, 0), (0, 1.5, 0), 0.016, Plum);
        m.Torus(0.019, 0.007, Brass).At(0, 0.79, 0);
        m.Cylinder(0.021, 0.22, Red, 0.02).On(0, 1.1, 0);
        m.Ball(0.024, Brass).At(0, 1.51, 0);
        m.Rod((0, 0.05, 0), (0, 0.09, 0), 0.018, Brass, 0.012);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.05, 0), h =>
        {
            h.Puck(0.15, 0.02, Plum, 0.008).At(0, 0.01, 0);
            h.Lathe(Brass, [(0, 0), (0.06, 0), (0.045, 0.035), (0, 0.04)]).At(0, 0.02, 0);
            h.Rod((0.08, -0.005, 0), (0.2, -0.045, 0), 0.013, Lilac, 0.017).Around(18);
            // The outer strands are 20 degrees apart, so a turn of 10 puts these nine in gaps
            // between them.
            h.Rod((0.06, -0.01, 0), (0.17, -0.05, 0), 0.012, Porcelain, 0.016).Turn(y: 10).Around(9);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 1.2f, 0));
    }

    private static Tool BuildClassic()
    {
        Model m = new("Classic mop");
        m.Rod((0, 0.13, 0), (0, 1.38, 0), 0.016, Oak);
        m.Lathe(Walnut, [(0, 0), (0.02, 0), (0.024, 0.02), (0.017, 0.05), (0, 0.06)]).On(0, 1.37, 0);
        m.Torus(0.018, 0.005, Red).Turn(x: 90).At(0, 1.3, 0);
        m.Cylinder(0.022, 0.07, Steel, 0.01).On(0, 0.11, 0);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.1, 0), h =>
        {
            h.Lathe(Linen, [(0, -0.03), (0.05, -0.03), (0.055, 0.0), (0.03, 0.03), (0, 0.035)]);
            h.Rod((0.03, -0.01, 0), (0.13, -0.095, 0), 0.016, Cream, 0.022).Around(14);
            // The strands' centre lines end at floor height, 0.1 - 0.1 = 0; a longer handle needs
            // no change here, but a moved head does.
            h.Rod((0.02, -0.015, 0), (0.1, -0.1, 0), 0.015, Linen, 0.02).Turn(y: 13).Around(9);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 1.05f, 0));
    }
}
