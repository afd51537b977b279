/*
 * Builds flat wall pieces that face +z with their backs near z = 0, so that the origin goes on the
 * wall. The painting methods pass a material and a height to Framed, which works out the width
 * from the texture. Mirror and Clock, like Framed, set their layers at slightly rising z so that
 * one shows in front of another. Each call builds a new prop, while the mirror's painted material
 * is kept in Silvering.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Framed pictures, mirrors and clocks for walls.</summary>
internal static class Pictures
{
    public static Prop Hills(Color frame) => Framed(Paintings.Hills, frame, 0.7);

    public static Prop Boat(Color frame) => Framed(Paintings.Boat, frame, 0.5);

    public static Prop Shapes(Color frame) => Framed(Paintings.Shapes, frame, 0.62);

    public static Prop Fronds(Color frame) => Framed(Paintings.Fronds, frame, 0.52);

    public static Prop Cat(Color frame) => Framed(Paintings.Cat, frame, 0.56);

    public static Prop Skyline(Color frame) => Framed(Paintings.Skyline, frame, 0.56);

    /// <summary>A painting in a mount and a frame, as wide as its texture makes it.</summary>
    public static Prop Framed(Material painting, Color frame, double height)
    {
        const double Mount = 0.07;
        // The width follows the texture's proportions, and without a texture the picture is
        // square. A texture of 300 by 200 at a height of 0.5 gives 0.75.
        double width = painting.Texture is { } texture ? height * texture.Width / texture.Height : height;
        Model m = new("Picture");
        m.Quad(width + Mount, height + Mount, Paper).At(0, 0, 0.012);
        m.Quad(width, height, painting).At(0, 0, 0.017);
        // The rails reach 0.035 past the mount at each end, just covering the posts, and stand
        // 0.005 further forward, so that their front faces don't coincide where they cross.
        m.Box(width + Mount + 0.07, 0.04, 0.035, frame, 0.008)
            .At(0, (height + Mount) / 2 + 0.015, 0.0175)
            .MirrorY()
            .NotSolid();
        m.Slab(0.04, height + Mount, 0.03, frame).At((width + Mount) / 2 + 0.013, 0, 0.015).MirrorX();
        return m.ToDecor();
    }

    public static Prop Mirror(Color frame)
    {
        Model m = new("Mirror");
        m.Disc(0.3, Silvering).At(0, 0, 0.015);
        m.Torus(0.3, 0.02, frame).Turn(x: 90).At(0, 0, 0.02);
        m.Tube([(-0.2, 0.23, 0.012), (0, 0.5, 0.012), (0.2, 0.23, 0.012)], 0.007, Walnut);
        m.Knob(frame).At(0, 0.49, 0);
        return m.ToDecor();
    }

    public static Prop Clock(Color rim)
    {
        Model m = new("Wall clock");
        m.Cylinder(0.16, 0.02, Porcelain).Turn(x: 90).At(0, 0, 0.01).NotSolid();
        m.Torus(0.165, 0.02, rim).Turn(x: 90).At(0, 0, 0.02);
        // The marks are laid flat to be copied round the upright axis, and then the whole ring is
        // turned up to face +z.
        m.Quad(0.008, 0.025, Ink).Turn(x: -90).At(0, 0, 0.125).Around(12).Turn(x: 90).At(0, 0, 0.023);
        m.Slab(0.013, 0.085, 0.004, Ink).At(0, 0.035, 0.027).Turn(z: -58);
        m.Slab(0.009, 0.125, 0.004, Ink).At(0, 0.052, 0.031).Turn(z: 60);
        m.Knob(Red, 0.009).At(0, 0, 0.025);
        return m.ToDecor();
    }

    /// <summary>Stands in for a reflection with a pale sheen and two streaks of light.</summary>
    internal static Material Silvering =>
        field ??= Sketch.Paint(
            "Mirror",
            100,
            Glass,
            s =>
            {
                s.Wash(Glass, Color.Lerp(Sky, Slate, 0.25f));
                s.Line(-10, 80, 70, -10, 13, Color.White with { A = 0.45f });
                s.Line(-10, 100, 88, -10, 4, Color.White with { A = 0.45f });
            },
            pixelsPerUnit: 1
        );
}
