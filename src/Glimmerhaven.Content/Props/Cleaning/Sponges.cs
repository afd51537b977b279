/*
 * Builds three hand-held scrubbers that lie with the scrubbing face down at y 0. Each property
 * builds its tool on first read and then returns that same one. The builders draw the body into a
 * Model and the face as the head piece, and the heights of the two are matched so that no gap
 * shows between them.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>What is rubbed on walls and furniture, held in the palm; the scrubbing face is its head.</summary>
internal static class Sponges
{
    /// <summary>
    /// The first read also builds the three tools, through their own properties, so the list and
    /// the properties hold the same instances.
    /// </summary>
    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [KitchenSponge, ScrubSponge, ScrubbingBrush]);

    public static Tool KitchenSponge => LazyInitializer.EnsureInitialized(ref field, () => BuildKitchenSponge());

    public static Tool ScrubSponge => LazyInitializer.EnsureInitialized(ref field, () => BuildScrubSponge());

    public static Tool ScrubbingBrush => LazyInitializer.EnsureInitialized(ref field, () => BuildScrubbingBrush());

    private static Tool BuildKitchenSponge()
    {
        Model m = new("Kitchen sponge");
        // The body starts at 0.006 while the head reaches up to 0.01, so they overlap by 0.004 and
        // the seam stays closed.
        m.Box(0.11, 0.034, 0.072, Yellow, 0.012).On(0, 0.006, 0);
        m.Ellipsoid(0.008, 0.004, 0.006, Mustard).At(0.03, 0.04, 0.015).Around(5);
        m.Ellipsoid(0.006, 0.004, 0.008, Mustard).At(-0.012, 0.04, -0.01).Around(3);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.005, 0), h => h.Box(0.108, 0.01, 0.07, Mustard, 0.004));
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 0.025f, 0));
    }

    private static Tool BuildScrubSponge()
    {
        Model m = new("Scrub sponge");
        m.Box(0.13, 0.022, 0.085, Yellow, 0.01).On(0, 0.016, 0);
        m.Box(0.12, 0.022, 0.08, Yellow, 0.01).On(0, 0.036, 0);
        // Marks the seam between the two blocks: it is 0.128 wide, against 0.12 for the upper
        // block, so it stands out by 0.004 at either end.
        m.Slab(0.128, 0.004, 0.082, Orange).At(0, 0.038, 0);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.008, 0), h =>
        {
            h.Box(0.132, 0.016, 0.088, Leaf, 0.005);
            h.Ellipsoid(0.012, 0.004, 0.008, Forest).At(0.04, -0.008, 0.02).Around(6);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 0.04f, 0));
    }

    private static Tool BuildScrubbingBrush()
    {
        Model m = new("Scrubbing brush");
        m.Box(0.22, 0.04, 0.08, Navy, 0.018).On(0, 0.035, 0);
        m.Tube([(-0.08, 0.07, 0), (-0.06, 0.125, 0), (0.06, 0.125, 0), (0.08, 0.07, 0)], 0.013, Orange, 0.03);
        m.Slab(0.05, 0.006, 0.05, Sky).At(0, 0.076, 0.01);
        m.Puck(0.012, 0.01, Orange, 0.004).At(0.09, 0.076, 0);
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.02, 0), h =>
        {
            // Makes 8 by 3 tufts. Repeat counts on from the first row, so starting at z -0.022
            // centres the rows at -0.022, 0 and 0.022. The tufts reach 0.04 above the floor, 0.005
            // into the body.
            h.Cylinder(0.008, 0.04, Cream, 0.01).Row(8, 0.024).Repeat(3, z: 0.022).At(0, 0, -0.022);
            h.Slab(0.2, 0.006, 0.07, Denim).At(0, 0.018, 0);
        });
        return new Tool(m.ToBoxedProp(), [head], new Vector3(0, 0.12f, 0));
    }
}
