/*
 * Makes the tools that hold rubbish, each a Tool with a solid body, movable pieces and a point on
 * its handle. They are built on first read and kept. All three take their rim, tied top and pile
 * from BagMouth, given the mouth's place, radius and bag colour, and the grabber adds a head piece
 * of its own. The mouth passed in has to agree with the body drawn beside it, or the pieces will
 * float off the bag. Rounded serves only the wheelie bin, whose body is lofted through its loops.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>What rubbish is gathered into, from a grabber with a sack to a carrier for a big one.</summary>
internal static class Collectors
{
    /// <summary>
    /// Reading the list builds all three tools, and it holds the same ones that the properties
    /// return.
    /// </summary>
    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [Grabber, WheelieBin, SackCarrier]);

    public static Tool Grabber => LazyInitializer.EnsureInitialized(ref field, () => BuildGrabber());

    public static Tool WheelieBin => LazyInitializer.EnsureInitialized(ref field, () => BuildWheelieBin());

    public static Tool SackCarrier => LazyInitializer.EnsureInitialized(ref field, () => BuildSackCarrier());

    private static Tool BuildGrabber()
    {
        Model m = new("Grabber");
        m.Rod((0, 0.1, 0), (0, 0.95, 0), 0.011, Steel);
        m.Box(0.04, 0.13, 0.05, Orange, 0.016).Turn(x: 12).At(0, 0.99, -0.03);
        m.Box(0.035, 0.05, 0.1, Orange, 0.014).At(0, 1.05, 0.02);
        m.Slab(0.012, 0.05, 0.015, Ink).At(0, 0.99, 0.01);
        m.Torus(0.045, 0.006, Chrome).Turn(z: 90).At(0.05, 0.72, 0);
        m.Lathe(Sage, [(0, 0), (0.085, 0.005), (0.11, 0.05), (0.115, 0.2), (0.075, 0.27), (0.065, 0.3), (0.058, 0.295)])
            .At(0.125, 0.41, 0);
        // The band is a little wider than the sack, which is under 0.113 at this height, so it
        // shows on the outside.
        m.Lathe(Forest, [(0.116, 0.1), (0.117, 0.13)]).At(0.125, 0.41, 0);
        m.Torus(0.066, 0.007, Chrome).At(0.125, 0.705, 0);
        m.Rod((0.05, 0.72, 0), (0.1, 0.715, 0), 0.005, Chrome);
        // The middle of the chrome ring that holds the sack open; ring and mouth must move
        // together.
        Point mouth = (0.125, 0.705, 0);
        // Parts of the head are placed from its own origin, 0.085 up the pole. The collar reaches
        // from there to 0.135 and so covers the pole's lower end at 0.1.
        ToolPiece head = ToolPiece.Of(ToolPiece.Head, (0, 0.085, 0), h =>
        {
            h.Cylinder(0.022, 0.05, Orange, 0.014).At(0, 0.025, 0);
            h.Tube([(0, 0, 0.012), (0, -0.035, 0.05), (0, -0.075, 0.025)], 0.009, Charcoal, 0.03).MirrorZ();
            h.Ellipsoid(0.03, 0.02, 0.016, Orange).At(0, -0.072, 0.02).MirrorZ();
        });
        // The point is the middle of the orange handle, so the two must be moved together.
        return new Tool(m.ToBoxedProp(), [head, .. BagMouth(mouth, 0.062, Sage)], new Vector3(0, 0.99f, -0.03f));
    }

    private static Tool BuildWheelieBin()
    {
        Model m = new("Wheelie bin");
        // The first loop has no reach and shrinks to a point at the same height as the second,
        // which closes the bottom. The last two widen the body from 0.26 to 0.3 towards the mouth.
        m.Loft(Forest, [Rounded(0, 0.03), Rounded(0.25, 0.03), Rounded(0.26, 0.06), Rounded(0.3, 0.9)]);
        // The lid stands open on its hinge at the back, so that rubbish can go in.
        m.Group(lid =>
            {
                // The lid is drawn shut, stretching forward from a hinge at the group's origin, so
                // the turn of -100 swings it about the hinge to stand just past upright before the
                // group is moved to the bin's back edge.
                lid.Box(0.62, 0.05, 0.66, Forest.Shaded(0.85f), 0.02).On(0, 0, 0.34);
                lid.Slab(0.5, 0.02, 0.03, Forest.Shaded(0.85f)).At(0, 0.01, 0.66);
            })
            .Turn(x: -100)
            .At(0, 0.9, -0.33);
        m.Rod((-0.26, 0.92, -0.33), (0.26, 0.92, -0.33), 0.018, Charcoal);
        m.Slab(0.04, 0.06, 0.05, Charcoal).At(0.2, 0.9, -0.31).MirrorX();
        m.Puck(0.1, 0.05, Ink, 0.02).Turn(z: 90).At(0.27, 0.1, -0.22).MirrorX();
        // Thicker than the tyre and set further out, so the hub stands 0.0075 proud of it.
        m.Puck(0.04, 0.055, Steel, 0.01).Turn(z: 90).At(0.275, 0.1, -0.22).MirrorX();
        m.Rod((-0.29, 0.1, -0.22), (0.29, 0.1, -0.22), 0.012, Steel);
        m.Disc(0.07, Lime).Turn(x: -3).At(0, 0.62, 0.3);
        m.Extrude(Porcelain, 0.004, [.. Model.Arc(0, 0, 0.045, 20, 300), (0.03, -0.045), (0.055, -0.015)])
            .At(0, 0.62, 0.304);
        return new Tool(m.ToBoxedProp(), BagMouth((0, 0.9, 0.01), 0.27, Ink), new Vector3(0, 0.92f, -0.33f));
    }

    /// <summary>
    /// The pieces that show how full the bag is: its open rim, its tied top and the pile of rubbish inside, which sits
    /// at the mouth when its node is 0.71 up and sinks out of sight below it.
    /// </summary>
    private static ToolPiece[] BagMouth(Point mouth, double radius, Color bag) =>
        [ToolPiece.Of(ToolPiece.BagRim, mouth, rim =>
            {
                // The rim scales with the radius, while its heights stay fixed; it dips 0.03 below
                // the mouth to overlap the bag.
                rim.Lathe(
                    bag,
                    [(radius * 0.92, -0.03), (radius * 1.02, 0), (radius * 1.12, 0.012), (radius * 0.95, 0.01)]
                );
                rim.Ellipsoid(radius * 0.5, 0.03, radius * 0.3, bag).Turn(z: 20).At(radius * 1.05, 0.0, 0).Around(3);
            }), ToolPiece.Of(ToolPiece.FullBag, mouth, top =>
            {
                // The dome grows with the mouth, to 0.7 of its radius: about 0.04 high on the
                // grabber and 0.19 on the wheelie bin.
                top.Lathe(
                    bag,
                    [
                        (radius * 1.02, -0.01),
                        (radius * 0.95, radius * 0.35),
                        (radius * 0.5, radius * 0.62),
                        (0, radius * 0.7),
                    ]
                );
                // The knot keeps one size on every bag; only its height follows the dome, 0.62 of
                // the radius up, where the dome is closing.
                top.Lathe(bag, [(0.02, 0), (0.012, 0.03), (0.02, 0.06), (0, 0.065)]).At(0, radius * 0.62, 0);
                top.Leaf(0.07, 0.05, bag, 70).Turn(z: -50).At(0, radius * 0.62 + 0.05, 0);
                top.Leaf(0.06, 0.045, bag, 60).Turn(z: 45, y: 160).At(0, radius * 0.62 + 0.05, 0);
                top.Torus(0.02, 0.005, Yellow).At(0, radius * 0.62 + 0.03, 0);
            }), ToolPiece.Of(ToolPiece.Pile, mouth.Vector with { Y = 0.71f }, pile =>
            {
                // Makes up for the node's fixed height of 0.71, so the pile lies at the mouth
                // whatever the tool: 0.9 gives a lift of 0.19, and the grabber's 0.705 gives
                // -0.005.
                double lift = mouth.Vector.Y - 0.71;
                pile.Lump(radius * 0.75, Paper, 4, 0.35).Scale(1, 0.5, 1).At(0, lift - 0.01, 0);
                pile.Lump(radius * 0.4, Porcelain, 8, 0.4).At(radius * 0.35, lift, radius * 0.2);
                pile.Cylinder(radius * 0.22, radius * 0.6, Red).Turn(z: 70).At(-radius * 0.3, lift, -radius * 0.1);
                pile.Box(radius * 0.7, 0.01, radius * 0.5, Cardboard, 0.004)
                    .Turn(x: 20, y: 30)
                    .At(0, lift + 0.005, -radius * 0.3);
            })];

    /// <summary>A loop round a bin's body, square with rounded corners, <paramref name="reach"/> from its middle.</summary>
    private static Point[] Rounded(double reach, double y)
    {
        // The corner may not exceed the reach, so a reach of 0 puts all the points in the middle
        // yet yields as many as the other loops. With a reach of 0.3 the corners have a radius of
        // 0.06 about centres at 0.24.
        double corner = Math.Min(reach, 0.06);
        // The quarters go round in order, from +x +z through -x +z and -x -z to +x -z, each arc
        // starting where the last side ends. The factor 1.05 makes the loop slightly deeper than
        // wide.
        return
        [
            .. Enumerable
                .Range(0, 4)
                .SelectMany(quarter =>
                    Model.Arc(
                        (quarter is 0 or 3 ? 1 : -1) * (reach - corner),
                        (quarter < 2 ? 1 : -1) * (reach - corner),
                        corner,
                        quarter * 90,
                        quarter * 90 + 90,
                        3
                    )
                )
                .Select(p => new Point(p.X, y, p.Y * 1.05)),
        ];
    }

    private static Tool BuildSackCarrier()
    {
        Model m = new("Sack carrier");
        // The uprights lean in at the top to x = ±0.14, where the red bar, 0.15 to each side,
        // joins them.
        m.Tube([(0.22, 0.08, -0.1), (0.22, 1.02, -0.14), (0.14, 1.12, -0.16)], 0.016, Steel, 0.1).MirrorX();
        m.Rod((-0.15, 1.12, -0.16), (0.15, 1.12, -0.16), 0.02, Red);
        m.Slab(0.46, 0.02, 0.3, Charcoal).On(0, 0.06, 0.02);
        m.Torus(0.23, 0.012, Steel).At(0, 0.86, 0.04);
        m.Rod((0.22, 0.86, -0.12), (0.22, 0.86, 0.04), 0.01, Steel).MirrorX();
        // The sack's base at 0.08 rests on top of the plate, and its neck narrows to 0.23 below
        // the steel ring at 0.86. Its middle at z = 0.04 is shared with the ring and the mouth.
        m.Lathe(
                Navy,
                [
                    (0, 0.08),
                    (0.15, 0.08),
                    (0.24, 0.2),
                    (0.26, 0.5),
                    (0.23, 0.78),
                    (0.24, 0.86),
                    (0.25, 0.9),
                    (0.235, 0.88),
                ]
            )
            .At(0, 0, 0.04);
        m.Ellipsoid(0.06, 0.025, 0.03, Navy).At(0.23, 0.88, 0.04).Around(5);
        m.Puck(0.09, 0.05, Ink, 0.02).Turn(z: 90).At(0.26, 0.09, -0.12).MirrorX();
        m.Puck(0.035, 0.055, Red, 0.01).Turn(z: 90).At(0.265, 0.09, -0.12).MirrorX();
        // The point lies on the middle of the red bar.
        return new Tool(m.ToBoxedProp(), BagMouth((0, 0.9, 0.04), 0.23, Navy), new Vector3(0, 1.12f, -0.16f));
    }
}
