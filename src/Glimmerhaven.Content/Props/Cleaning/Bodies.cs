/*
 * Assembles a lying figure from boxes, balls and rods, with y as up, so the face and shirt front
 * point to +y and the feet to -z. LyingPerson sets down the trunk, then the head, then four limbs
 * through Limb, and lastly hands and boots. Limb knows nothing of hands or boots, so moving the
 * end of a limb means moving its hand or boot as well.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>A body to be bagged: a toy-like person lying on their back, out cold, head towards +z.</summary>
internal static class Bodies
{
    private static readonly Color[] Skins = [Color.Hex(0xF0C8A0), Color.Hex(0xC98E62), Color.Hex(0x8A5A3C)];

    public static Prop LyingPerson(Color shirt, Color trousers, Color hair, int look = 0)
    {
        // The look wraps round the skins, so 4 gives the second one; it must not be negative,
        // since the remainder would be negative too and fail as an index.
        Color skin = Skins[look % Skins.Length];
        Model m = new("Body");
        m.Box(0.38, 0.2, 0.46, shirt, 0.08).At(0, 0.11, 0.2);
        m.Box(0.34, 0.18, 0.22, trousers, 0.07).At(0, 0.1, -0.1);
        m.Box(0.35, 0.05, 0.05, Ink, 0.015).At(0, 0.12, 0.0);
        m.Box(0.04, 0.055, 0.04, Brass, 0.008).At(0, 0.125, 0.03);
        m.Ball(0.012, Porcelain).At(0, 0.214, 0.14).Repeat(3, z: 0.1);
        m.Torus(0.06, 0.018, shirt.Shaded(0.85f)).Turn(x: 90).At(0, 0.12, 0.43);
        m.Rod((0, 0.12, 0.42), (0, 0.12, 0.52), 0.045, skin);

        m.Ball(0.115, skin).At(0, 0.12, 0.62);
        m.Ellipsoid(0.245, 0.19, 0.21, hair).At(0, 0.1, 0.655);
        m.Ellipsoid(0.2, 0.06, 0.09, hair).Turn(x: 25).At(0, 0.195, 0.69);
        m.Ball(0.02, skin.Shaded(0.9f)).At(0, 0.24, 0.6);
        // This bar and the next share one spot and are turned opposite ways, making a cross for
        // each closed eye. The height 0.226 is where the head's surface lies there: 0.12 plus
        // about 0.106.
        m.Slab(0.036, 0.008, 0.009, Ink).Turn(y: -45).At(0.045, 0.226, 0.625).MirrorX();
        m.Slab(0.036, 0.008, 0.009, Ink).Turn(y: 45).At(0.045, 0.226, 0.625).MirrorX();
        m.Ellipsoid(0.04, 0.01, 0.014, Wine).At(0, 0.222, 0.55);
        m.Ellipsoid(0.03, 0.008, 0.02, Rose).At(0.07, 0.208, 0.575).MirrorX();
        m.Ellipsoid(0.03, 0.05, 0.04, skin).At(0.115, 0.12, 0.62).MirrorX();

        Limb(m, (0.2, 0.13, 0.37), (0.42, 0.07, 0.5), (0.4, 0.05, 0.72), 0.05, shirt, skin);
        Limb(m, (-0.2, 0.13, 0.37), (-0.3, 0.07, 0.14), (-0.34, 0.05, -0.08), 0.05, shirt, skin);
        // This knee is raised to 0.3 while the other leg lies almost flat, so the pose is not
        // symmetrical and neither leg can be mirrored from the other.
        Limb(m, (0.1, 0.1, -0.16), (0.15, 0.3, -0.55), (0.18, 0.07, -0.88), 0.075, trousers, trousers);
        Limb(m, (-0.1, 0.1, -0.16), (-0.17, 0.09, -0.6), (-0.22, 0.07, -1.0), 0.075, trousers, trousers);
        m.Ellipsoid(0.07, 0.04, 0.1, skin).At(0.4, 0.04, 0.79);
        m.Ellipsoid(0.07, 0.04, 0.1, skin).Turn(y: 10).At(-0.35, 0.04, -0.15);
        m.Box(0.11, 0.17, 0.1, Ink, 0.04).On(0.18, 0.01, -0.91);
        m.Box(0.11, 0.17, 0.1, Ink, 0.04).Turn(x: -12).On(-0.22, 0.01, -1.04);
        return m.ToBoxedProp();
    }

    /// <summary>An arm or a leg bent at a round joint, sleeved to the joint and bare, or trousered, beyond it.</summary>
    private static void Limb(Model m, Point from, Point joint, Point to, double radius, Color upper, Color lower)
    {
        m.Rod(from, joint, radius, upper, radius * 0.9);
        // The ball has the radius at which the upper rod ends, so it fills the bend without a
        // ridge.
        m.Ball(radius * 0.9, upper).At(joint);
        // The lower part starts thinner than the joint, so it seems to come out of a sleeve: an
        // arm of 0.05 has a joint of 0.045 and goes on at 0.0375.
        m.Rod(joint, to, radius * 0.75, lower, radius * 0.62);
    }
}
