using Glimmerhaven.Content.Kit.Plans;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// The doors of mission places, cut to the floor plan's doorways: a panelled leaf with lever handles and a flush,
/// locked one for a back room, each with the stops it shuts against. A leaf's origin is its hinge, on the face that
/// it swings towards (+z), and it reaches from there towards +x.
/// </summary>
internal static class Doors
{
    /// <summary>The gap between a leaf and the doorway's lining, on each side and at the head.</summary>
    public const float Play = 0.025f;

    public const double Thickness = 0.045;

    /// <summary>How far the plan's frames reach into a doorway on each side.</summary>
    private const double FrameLip = 0.02;

    private const double HandleHeight = 1.02;

    /// <summary>A whole panelled door in a doorway of the usual size, as a doorway shows it.</summary>
    public static Prop Panel(Color paint) => InDoorway(PanelLeaf(UsualLeafWidth, UsualLeafHeight, paint), paint);

    /// <summary>A whole locked door in a doorway of the usual size, as a doorway shows it.</summary>
    public static Prop Locked(Color paint) => InDoorway(LockedLeaf(UsualLeafWidth, UsualLeafHeight, paint), paint);

    private static double UsualLeafWidth => Doorway.UsualWidth - 2 * Play;

    private static double UsualLeafHeight => Doorway.UsualHeight - Play;

    /// <summary>
    /// Four raised panels a side, a lever handle on each face, a keyhole and three hinges. A hand of -1 mirrors it, to
    /// reach towards -x.
    /// </summary>
    public static Prop PanelLeaf(double width, double height, Color paint, int hand = 1) =>
        Handed("Panel door", hand, m => PanelLeaf(m, width, height, paint));

    /// <summary>A flush leaf with a steel kick plate, a heavy lock box, a knob and a no-entry sign.</summary>
    public static Prop LockedLeaf(double width, double height, Color paint, int hand = 1) =>
        Handed("Locked door", hand, m => LockedLeaf(m, width, height, paint));

    private static Prop Handed(string name, int hand, Action<Model> build)
    {
        Model m = new(name);
        m.Group(build).Scale(hand, 1, 1);
        return m.ToBoxedProp();
    }

    private static void PanelLeaf(Model m, double width, double height, Color paint)
    {
        Color sunk = paint.Shaded(0.9f);
        Slab(m, width, height, paint);
        double panel = width * 0.34;
        double lower = height * 0.42;
        double upper = height * 0.33;
        foreach (double z in new[] { -0.004, -Thickness + 0.004 })
        {
            m.Group(face =>
                {
                    face.Box(panel, lower, 0.012, sunk, 0.004).At(width * 0.2, 0.12 + lower / 2, z).MirrorX();
                    face.Box(panel, upper, 0.012, sunk, 0.004).At(width * 0.2, height - 0.14 - upper / 2, z).MirrorX();
                })
                .At(width / 2, 0, 0);
        }
        Lever(m, width, Brass);
        m.Disc(0.012, Ink).At(width - 0.075, HandleHeight - 0.11, 0.001);
        m.Disc(0.012, Ink).Turn(y: 180).At(width - 0.075, HandleHeight - 0.11, -Thickness - 0.001);
        Hinges(m, height, Brass);
    }

    private static void LockedLeaf(Model m, double width, double height, Color paint)
    {
        Slab(m, width, height, paint);
        foreach ((double z, double turn) in new[] { (0.002, 0.0), (-Thickness - 0.002, 180.0) })
        {
            m.Slab(width - 0.08, 0.26, 0.004, Steel).At(width / 2, 0.17, z);
            m.Slab(width - 0.08, 0.012, 0.006, paint.Shaded(0.8f)).At(width / 2, 0.72, z).Repeat(2, y: 0.7);
            m.Disc(0.1, Red).Turn(y: turn).At(width / 2, 1.62, z + (turn == 0 ? 0.002 : -0.002));
            m.Disc(0.086, Paper).Turn(y: turn).At(width / 2, 1.62, z + (turn == 0 ? 0.004 : -0.004));
            m.Disc(0.078, Red).Turn(y: turn).At(width / 2, 1.62, z + (turn == 0 ? 0.006 : -0.006));
            m.Slab(0.11, 0.026, 0.004, Paper).At(width / 2, 1.62, z + (turn == 0 ? 0.008 : -0.008));
        }
        m.Box(0.16, 0.12, 0.04, Charcoal, 0.008).At(width - 0.12, HandleHeight, 0.02);
        m.Disc(0.018, Brass).At(width - 0.09, HandleHeight - 0.02, 0.041);
        m.Slab(0.006, 0.02, 0.004, Ink).At(width - 0.09, HandleHeight - 0.025, 0.043);
        m.Knob(Steel, 0.026).At(width - 0.16, HandleHeight, 0.04);
        m.Knob(Steel, 0.026).Turn(y: 180).At(width - 0.1, HandleHeight, -Thickness);
        m.Box(0.05, 0.2, 0.03, Steel, 0.006).At(width - 0.03, HandleHeight, -Thickness - 0.012);
        Hinges(m, height, Steel);
    }

    /// <summary>
    /// The stops round a doorway's opening that a shut leaf rests against, on the far side from its swing, and a wooden
    /// threshold; centred on the doorway's foot.
    /// </summary>
    public static Prop Stops(double width, double height, Color paint)
    {
        Model m = new("Door stops");
        double clear = width - 2 * FrameLip;
        double z = -Thickness - 0.011;
        m.Slab(0.016, height - FrameLip, 0.022, paint).On(clear / 2 - 0.008, 0, z).MirrorX();
        m.Slab(clear, 0.016, 0.022, paint).At(0, height - FrameLip - 0.008, z);
        m.Box(clear, 0.012, 0.2, Oak, 0.004).On(0, 0, 0);
        return m.ToDecor();
    }

    private static Prop InDoorway(Prop leaf, Color paint)
    {
        Model m = new(leaf.Name);
        m.Add(Stops(Doorway.UsualWidth, Doorway.UsualHeight, paint.Shaded(0.92f)));
        m.Add(leaf).At(-Doorway.UsualWidth / 2 + Play, 0, 0);
        return m.ToBoxedProp();
    }

    private static void Slab(Model m, double width, double height, Color paint) =>
        m.Box(width, height - 0.01, Thickness, paint, 0.006).On(width / 2, 0.01, -Thickness / 2);

    private static void Lever(Model m, double width, Color metal)
    {
        double x = width - 0.075;
        foreach ((double face, double side) in new[] { (0.0, 1.0), (-Thickness, -1.0) })
        {
            m.Puck(0.03, 0.008, metal, 0.003).Turn(x: 90 * side).At(x, HandleHeight, face + 0.004 * side);
            m.Rod((x, HandleHeight, face), (x, HandleHeight, face + 0.055 * side), 0.009, metal);
            m.Rod(
                (x, HandleHeight, face + 0.055 * side),
                (x - 0.12, HandleHeight - 0.004, face + 0.06 * side),
                0.01,
                metal
            );
        }
    }

    private static void Hinges(Model m, double height, Color metal)
    {
        foreach (double y in new[] { 0.22, height / 2, height - 0.24 })
            m.Cylinder(0.009, 0.1, metal).At(0, y, 0);
    }
}
