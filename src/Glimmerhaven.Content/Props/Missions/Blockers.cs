using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>Heavy things left in the way, wide enough to close off a doorway, for the player to shove aside.</summary>
internal static class Blockers
{
    /// <summary>A pallet loaded with slatted crates, a box and a rolled tarpaulin, strapped down; 1.2 m wide.</summary>
    public static Prop CratePile(Color wood)
    {
        Model m = new("Crate pile");
        Color dark = wood.Shaded(0.78f);
        m.Slab(1.2, 0.022, 0.1, wood).On(0, 0.1, -0.38).Repeat(5, z: 0.19);
        m.Box(0.1, 0.08, 0.1, dark, 0.006).On(0.53, 0.02, 0.36).Corners();
        m.Box(0.1, 0.08, 0.1, dark, 0.006).On(0, 0.02, 0.36).MirrorZ();
        m.Slab(1.2, 0.02, 0.1, dark).On(0, 0, -0.36).Repeat(3, z: 0.36);
        Crate(m, wood).At(-0.29, 0.122, 0);
        Crate(m, wood.Shaded(0.92f)).Turn(y: 4).At(0.29, 0.122, 0.02);
        Crate(m, wood.Shaded(1.06f)).Turn(y: -6).At(0.05, 0.572, -0.03);
        m.Box(0.44, 0.3, 0.36, Cardboard, 0.008).Turn(y: 12).On(-0.34, 0.572, 0.02);
        m.Cylinder(0.09, 0.9, Olive, sides: 10).Turn(z: 90).At(0.02, 1.112, 0.08);
        // Two straps over the top crate and down its front and back to the pallet, each with its ratchet.
        m.Slab(0.05, 0.012, 0.74, Yellow).On(0.22, 1.022, -0.03).MirrorX();
        m.Slab(0.05, 0.9, 0.012, Yellow).On(0.22, 0.122, 0.352).MirrorX().MirrorZ();
        m.Box(0.06, 0.08, 0.04, Charcoal, 0.008).At(0.22, 0.5, 0.37).MirrorX();
        return m.ToBoxedProp();
    }

    private static Part Crate(Model m, Color wood) =>
        m.Group(crate =>
        {
            crate.Slab(0.55, 0.09, 0.02, wood).On(0, 0.02, 0.34).Repeat(4, y: 0.11).MirrorZ();
            crate.Slab(0.02, 0.09, 0.66, wood).On(0.265, 0.02, 0).Repeat(4, y: 0.11).MirrorX();
            crate.Slab(0.05, 0.45, 0.05, wood.Shaded(0.8f)).On(0.25, 0, 0.32).Corners();
            crate.Slab(0.53, 0.02, 0.66, wood.Shaded(0.7f)).On(0, 0, 0);
        });
}
