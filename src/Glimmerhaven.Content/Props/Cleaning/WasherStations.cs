using Glimmerhaven.Game.Cleaning.Tools.Washers;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>
/// The power washers' stations, one to go with each lance: a pump on wheels with its tank's gauge in a window at the
/// front and a handle to carry it by. The gauge is a piece of its own, drawn full; the rules lower it as the tank
/// empties.
/// </summary>
internal static class WasherStations
{
    public const string Gauge = "Gauge";

    /// <summary>The gauge's foot, at which the water of an empty tank stands.</summary>
    private const double GaugeFoot = PowerWasherStation.MinLevelIndicatorY;

    /// <summary>The height of the water in a full tank.</summary>
    private const double GaugeHeight = PowerWasherStation.MaxYScale;

    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [HandStation, TankStation, RefillingStation]);

    public static Tool HandStation =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Hand washer station", Orange, Charcoal, Blue, width: 0.34)
        );

    public static Tool TankStation =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Tank washer station", Mustard, Navy, Ink, width: 0.4)
        );

    /// <summary>The best, with a brass filler where the mains hose goes in.</summary>
    public static Tool RefillingStation =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Refilling washer station", Red, Teal, Brass, width: 0.44)
        );

    private static Tool Build(string name, Color body, Color trim, Color hose, double width)
    {
        const double depth = 0.3;
        const double front = depth / 2;
        Model m = new(name);
        m.Box(width, 0.62, depth, body, 0.04).On(0, 0.07, 0);
        m.Box(width + 0.02, 0.05, depth + 0.02, trim, 0.02).On(0, 0.06, 0);
        m.Box(width - 0.04, 0.04, depth - 0.06, trim, 0.015).On(0, 0.69, 0);
        m.Puck(0.05, 0.035, Ink, 0.012).Turn(z: 90).At(width / 2 - 0.02, 0.05, -front + 0.06).MirrorX();
        m.Puck(0.025, 0.025, Ink, 0.008).At(width / 2 - 0.05, 0.0125, front - 0.05).MirrorX();

        // The gauge's window, with a scale beside it, round the water that the rules raise and lower.
        m.Slab(0.07, GaugeHeight + 0.04, 0.012, trim).At(0, GaugeFoot + GaugeHeight / 2, front + 0.004);
        m.Slab(0.05, GaugeHeight + 0.01, 0.004, Finish.Glow(Ink)).At(0, GaugeFoot + GaugeHeight / 2, front + 0.011);
        m.Slab(0.012, 0.003, 0.004, Paper).Repeat(4, y: GaugeHeight / 3).At(0.034, GaugeFoot, front + 0.012);
        m.Box(0.1, 0.05, 0.012, Steel, 0.01).At(0, 0.3, front + 0.004);
        m.Puck(0.018, 0.02, Red, 0.006).Turn(x: 90).At(-0.025, 0.3, front + 0.012);
        m.Puck(0.018, 0.02, Leaf, 0.006).Turn(x: 90).At(0.025, 0.3, front + 0.012);

        // The hose wound on the side, and the handle on top.
        m.Torus(0.09, 0.018, hose).Turn(z: 90).At(width / 2 + 0.02, 0.36, 0);
        m.Puck(0.05, 0.03, trim, 0.01).Turn(z: 90).At(width / 2 + 0.01, 0.36, 0);
        m.Rod((width / 2 - 0.05, 0.71, -front + 0.04), (width / 2 - 0.05, 0.95, -front + 0.04), 0.012, Steel).MirrorX();
        m.Rod((-width / 2 + 0.04, 0.95, -front + 0.04), (width / 2 - 0.04, 0.95, -front + 0.04), 0.018, trim);
        m.Cylinder(0.035, 0.05, hose).At(0, 0.735, 0.03);

        ToolPiece gauge = ToolPiece.Of(Gauge, (0, PowerWasherStation.MaxLevelIndicatorY, front + 0.015), g =>
            g.Slab(0.036, GaugeHeight, 0.004, Finish.Glow(Water)).At(0, GaugeHeight / 6, 0)
        );
        return new Tool(m.ToBoxedProp(), [gauge], new Vector3(0, 0.95f, (float)(-front + 0.04)));
    }
}
