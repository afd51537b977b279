using Glimmerhaven.Game.Cleaning.Robot;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>
/// The cleaning robots: a round floor robot on its charging dock, with a rubber bumper round its side, two side
/// brushes under its front, a light on its lid and its wheels beneath. The robot's body and each brush are pieces of
/// their own, for the rules drive the one and spin the others; the dock stands behind the body.
/// </summary>
internal static class Robots
{
    public const string Body = "Robot body";
    public const string LeftBrush = "Left brush";
    public const string RightBrush = "Right brush";

    /// <summary>The body's radius, within a cell's half of half a metre less a wall's face, so that it touches no wall.</summary>
    public const double Radius = 0.12;

    public const double Height = 0.072;

    private const double DockDepth = 0.07;

    public static IReadOnlyList<Tool> All => LazyInitializer.EnsureInitialized(ref field, () => [Disc, Turbo, Pro]);

    /// <summary>White and grey, with a blue light.</summary>
    public static Tool Disc =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Disc robot", Porcelain, Stone, Slate, Sky, Ink, turret: false)
        );

    /// <summary>Red with a charcoal lid and an amber light.</summary>
    public static Tool Turbo =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Turbo robot", Red, Charcoal, Ink, Orange, Mustard, turret: false)
        );

    /// <summary>Navy with a brass rim and the round sensor turret of the best.</summary>
    public static Tool Pro =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Build("Pro robot", Navy, Ink, Charcoal, Lime, Brass, turret: true)
        );

    private static Tool Build(string name, Color shell, Color lid, Color bumper, Color light, Color trim, bool turret)
    {
        Vector3 seat = CleaningRobot.BasePosition;
        ToolPiece body = ToolPiece.Of(Body, seat, m => BuildBody(m, shell, lid, bumper, light, trim, turret));
        ToolPiece left = ToolPiece.Of(LeftBrush, seat + BrushSpot(-1), brush => BuildBrush(brush, trim));
        ToolPiece right = ToolPiece.Of(RightBrush, seat + BrushSpot(1), brush => BuildBrush(brush, trim));

        Model dock = new($"{name} dock");
        double back = seat.Z - Radius - DockDepth / 2 - 0.005;
        dock.Box(0.22, 0.1, DockDepth, Charcoal, 0.025).On(0, 0, back);
        dock.Box(0.2, 0.012, 0.04, Slate, 0.005).On(0, 0, back + DockDepth / 2 + 0.01);
        dock.Slab(0.025, 0.012, 0.006, Brass).At(0.05, 0.022, back + DockDepth / 2 + 0.001).MirrorX();
        dock.Puck(0.008, 0.004, Finish.Glow(Leaf), 0.002).At(0, 0.1, back);
        dock.Slab(0.14, 0.004, 0.004, Finish.Glow(light)).At(0, 0.07, back + DockDepth / 2 + 0.001);
        return new Tool(dock.ToBoxedProp(), [body, left, right], new Vector3(0, 0.1f, (float)back));
    }

    /// <summary>Under the front, to either side, where a brush sweeps the dirt from the walls inwards.</summary>
    private static Vector3 BrushSpot(int side) => new((float)(side * Radius * 0.62), 0.006f, (float)(Radius * 0.6));

    private static void BuildBody(Model m, Color shell, Color lid, Color bumper, Color light, Color trim, bool turret)
    {
        double r = Radius;
        m.Lathe(
            shell,
            [
                (0, 0.012),
                (r - 0.012, 0.012),
                (r - 0.002, 0.02),
                (r, 0.05),
                (r - 0.006, 0.066),
                (r - 0.02, Height),
                (0, Height),
            ]
        );
        m.Torus(r - 0.001, 0.011, bumper).Scale(1, 1.1, 1).At(0, 0.034, 0);
        // The lid and the rim round it, round enough to read as round from above.
        m.Lathe(lid, [(0, Height), (r - 0.034, Height), (r - 0.032, Height + 0.003), (0, Height + 0.003)], sides: 28);
        m.Lathe(
            trim,
            [(r - 0.034, Height), (r - 0.024, Height), (r - 0.024, Height + 0.004), (r - 0.034, Height + 0.004)],
            sides: 28
        );

        // The light, the button in it, and the sensor window at the front.
        m.Torus(0.016, 0.003, Finish.Glow(light)).At(0, Height + 0.003, r * 0.45);
        m.Puck(0.012, 0.006, Porcelain, 0.002).At(0, Height + 0.003, r * 0.45);
        m.Box(0.07, 0.016, 0.02, Finish.Glass(Ink, 0.8), 0.006).Turn(y: 0).At(0, 0.045, r - 0.006);
        if (turret)
        {
            m.Puck(0.032, 0.018, Ink, 0.004).At(0, Height + 0.011, -r * 0.35);
            m.Torus(0.032, 0.003, Finish.Glow(light)).At(0, Height + 0.014, -r * 0.35);
        }
        else
            m.Slab(0.05, 0.002, 0.012, trim).At(0, Height + 0.002, -r * 0.5);

        // Beneath: two wheels at the sides and a caster at the front.
        m.Puck(0.022, 0.014, Ink, 0.004).Turn(z: 90).At(r * 0.68, 0.022, 0).MirrorX();
        m.Ball(0.008, Steel).At(0, 0.008, r * 0.75);
    }

    /// <summary>A hub with three tufts of bristles splayed out flat, round its upright axis.</summary>
    private static void BuildBrush(Model m, Color hub)
    {
        m.Puck(0.012, 0.006, hub, 0.002).At(0, 0.004, 0);
        m.Rod((0, 0.002, 0), (0, 0.001, 0.055), 0.0035, Charcoal, 0.006).Around(3);
    }
}
