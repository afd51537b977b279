namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>The joinery that a floor plan cuts to size.</summary>
internal static class Fittings
{
    public static Finish ClearGlass { get; } =
        new Material("Window glass", Shading.Translucent) { Color = Palette.Glass with { A = 0.14f } };

    /// <summary>Glazing bars and panes, centred on the origin.</summary>
    public static Prop Sash(double width, double height, double paneWidth, Color paint, Finish glass)
    {
        Model m = new("Sash");
        int panes = Math.Max(1, (int)Math.Round(width / paneWidth));
        m.Slab(0.07, height, 0.05, paint).At(width / 2 - 0.035, 0, 0).MirrorX().NotSolid();
        m.Slab(width, 0.07, 0.056, paint).At(0, height / 2 - 0.035, 0).MirrorY().NotSolid();
        if (panes > 1)
            m.Slab(0.045, height, 0.046, paint).Row(panes - 1, width / panes).NotSolid();
        m.Slab(width, 0.035, 0.036, paint).At(0, height * 0.2, 0).NotSolid();
        m.Quad(width, height, glass).At(0, 0, 0.002).MirrorZ();
        return m.ToDecor();
    }

    /// <summary>A pair drawn back from a window, hanging from a pole whose middle is on the wall at the origin.</summary>
    public static Prop Curtains(double windowWidth, double drop, Color cloth)
    {
        Model m = new("Curtains");
        double end = windowWidth / 2 + 0.4;
        m.Rod((-end, 0, 0.13), (end, 0, 0.13), 0.016, Palette.Walnut).NotSolid();
        m.Ball(0.035, Palette.Brass).At(end, 0, 0.13).MirrorX();
        m.Slab(0.025, 0.025, 0.13, Palette.Walnut).At(end - 0.04, 0, 0.065).MirrorX();
        m.Cloth(0.46, drop, cloth, pleats: 4, depth: 0.08, hemWidth: 0.36).At(end - 0.3, 0.02, 0.135).MirrorX();
        return m.ToDecor();
    }

    /// <summary>A panelled leaf that reaches from its hinge at the origin towards +x, or -x if the hand is -1.</summary>
    public static Prop DoorLeaf(double width, double height, Color paint, bool isGlazed, int hand)
    {
        Model m = new("Door leaf");
        m.Group(leaf =>
            {
                leaf.Box(width, height, 0.05, paint).On(0, 0, 0);
                leaf.Box(width * 0.31, height * 0.28, 0.07, paint.Shaded(0.88f)).On(width * 0.2, 0.2, 0).MirrorX();
                leaf.Box(width * 0.31, height * 0.39, 0.07, isGlazed ? Palette.Sky : paint.Shaded(0.88f))
                    .On(width * 0.2, height * 0.53, 0)
                    .MirrorX();
                leaf.Rod((width * 0.42, 1, -0.06), (width * 0.42, 1, 0.06), 0.012, Palette.Brass);
                leaf.Ball(0.035, Palette.Brass).At(width * 0.42, 1, 0.07).MirrorZ();
            })
            .At(width / 2, 0, 0)
            .Scale(hand, 1, 1);
        return m.ToBoxedProp();
    }

    /// <summary>The drum and the last slats of a shutter, above a doorway's head.</summary>
    public static Prop RolledShutter(double width, Color paint)
    {
        Model m = new("Shutter");
        m.Box(width + 0.3, 0.34, 0.34, paint, round: 0.08).At(0, 0.16, 0.29).NotSolid();
        m.Box(width - 0.05, 0.1, 0.04, paint).At(0, -0.07, 0.05).NotSolid();
        m.Box(0.3, 0.035, 0.12, Palette.Charcoal).At(0, -0.1, 0.05);
        return m.ToDecor();
    }
}
