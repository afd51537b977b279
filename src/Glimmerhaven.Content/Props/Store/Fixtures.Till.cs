/*
 * Models the checkout counter and publishes the points where its pieces stand. BuildTill makes the
 * counter, then places the scanner, bag stand, register, tray and terminal at TillPoints, so the
 * model and whatever uses those points agree. Along the counter from +x to -x come the waiting
 * goods, the terminal, the tray, the scanner, the bag and the register. Heights start from
 * CounterHeight, while x and z are fixed numbers that don't follow the counter's length or depth.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class Fixtures
{
    public const float CounterHeight = 0.9f;
    /// <summary>
    /// The pieces keep their x when this changes. The outermost goods point is at 1.38 and the
    /// register reaches -1.4, so a much shorter counter would leave them over the edge.
    /// </summary>
    public const float CounterLength = 3;
    /// <summary>
    /// Sets the top only, which reaches z ±0.32. The body stays 0.56 deep, with faces at ±0.28, and
    /// the bands and drawer fronts are placed against those.
    /// </summary>
    public const float CounterDepth = 0.64f;

    /// <summary>
    /// The till's counter with its scanner, bag stand, register, change tray and card terminal. The customers stand on
    /// its +z side and the cashier on its -z side; <see cref="TillPoints"/> says where each piece is.
    /// </summary>
    public static Prop Till => LazyInitializer.EnsureInitialized(ref field, () => BuildTill());

    /// <summary>
    /// Run by Till on first use, after which the prop is kept. Threads that race there may each run
    /// it, though one result is kept, so it should do nothing but build.
    /// </summary>
    private static Prop BuildTill()
    {
        Model m = new("Till");
        const double Top = CounterHeight;
        m.Box(CounterLength - 0.04, Top - 0.16, 0.56, Porcelain, 0.02).On(0, 0.1, 0);
        m.Slab(CounterLength - 0.14, 0.1, 0.48, Charcoal).On(0, 0, 0);
        m.Box(CounterLength + 0.02, 0.05, CounterDepth, Color.Hex(0x6D7A86), 0.015).On(0, Top - 0.05, 0);
        m.Slab(CounterLength - 0.1, 0.24, 0.012, Livery).At(0, 0.6, 0.286);
        m.Slab(CounterLength - 0.1, 0.025, 0.014, Porcelain).At(0, 0.45, 0.287);
        // Turned by 180 degrees to face the cashier, and set 0.002 beyond the body's back face at
        // -0.28 so that the two surfaces don't coincide.
        m.PanelFront(0.5, 0.22, Porcelain.Shaded(0.95f)).Turn(y: 180).At(TillPoints.Register.X, 0.72, -0.282);
        m.Handle(0.14, Chrome).At(TillPoints.Register.X, 0.72, -0.3);
        m.PanelFront(0.62, 0.48, Porcelain.Shaded(0.95f)).Turn(y: 180).At(0.6, 0.38, -0.282).Repeat(2, x: 0.68);
        m.Knob(Chrome).At(0.84, 0.5, -0.3).Repeat(2, x: 0.68);

        // Each helper models its piece round an origin on the counter's surface and returns it
        // unplaced, so its position is given here alone.
        Scanner(m).At(TillPoints.Scanner);
        BagStand(m).At(TillPoints.Bag);
        Register(m).At(TillPoints.Register);
        m.Lathe(
                Color.Hex(0x8C98A4),
                [(0, 0), (0.11, 0), (0.13, 0.02), (0.12, 0.022), (0.1, 0.006), (0, 0.006)],
                sides: 16
            )
            .At(TillPoints.Tray);
        Terminal(m).At(TillPoints.Terminal);
        return m.ToProp();
    }

    private static Part Scanner(Model m) =>
        m.Group(g =>
        {
            g.Slab(0.34, 0.012, 0.26, Charcoal).On(0, 0, 0);
            // A quad faces +z until turned, and -90 about x lays it face up. The glass and the red
            // line lie 0.001 and 0.002 above the plate, as surfaces at one height would flicker.
            g.Quad(0.26, 0.18, Finish.Glass(Ink, 0.9)).Turn(x: -90).At(0, 0.013, 0.01);
            g.Quad(0.2, 0.008, Finish.Glow(Red)).Turn(x: -90).At(0, 0.014, 0.01);
            g.Box(0.3, 0.2, 0.07, Charcoal, 0.02).On(0, 0, -0.16);
            g.Quad(0.22, 0.1, Finish.Glass(Ink, 0.9)).At(0, 0.12, -0.124);
            g.Quad(0.16, 0.006, Finish.Glow(Red)).At(0, 0.12, -0.123);
        });

    private static Part BagStand(Model m) =>
        m.Group(g =>
        {
            g.Slab(0.36, 0.015, 0.3, Steel).On(0, 0, 0);
            g.Tube(
                [(-0.16, 0, -0.13), (-0.16, 0.36, -0.13), (0.16, 0.36, -0.13), (0.16, 0, -0.13)],
                0.01,
                Chrome,
                0.05
            );
            // Starts at the hoop's upper corner and runs forward to z 0.13, mirrored for the other
            // side. Its first point has to match the tube's.
            g.Rod((-0.16, 0.36, -0.13), (-0.16, 0.36, 0.13), 0.008, Chrome).MirrorX();
        });

    private static Part Register(Model m) =>
        m.Group(g =>
        {
            g.Box(0.36, 0.07, 0.3, Charcoal, 0.015).On(0, 0, 0);
            g.Cylinder(0.018, 0.26, Steel).On(0, 0.07, 0.05);
            // The height comes out as 0.44 above the counter. The glowing quad below repeats that
            // number, so it and CashScreen have to change together.
            g.Box(0.32, 0.22, 0.045, Ink, 0.012).At(0, TillPoints.CashScreen.Y - TillPoints.Register.Y, 0.05);
            g.Quad(0.29, 0.19, Finish.Glow(Color.Hex(0x2A4F58))).Turn(y: 180).At(0, 0.44, 0.026);
            g.Box(0.2, 0.07, 0.04, Ink, 0.01).At(0, 0.6, 0.06);
            g.Quad(0.18, 0.05, Finish.Glow(Color.Hex(0x24323A))).Turn(y: 180).At(0, 0.6, 0.039);
            g.Quad(0.22, 0.012, Finish.Glow(Mint)).Turn(x: -90).At(0, 0.071, -0.04);
        });

    private static Part Terminal(Model m) =>
        m.Group(g =>
        {
            g.Puck(0.06, 0.03, Charcoal).On(0, 0, 0);
            // The parts are laid out flat, then tilted as one about the body's centre and only
            // then lifted to TerminalBody. TerminalScreen repeats these steps in the same order.
            g.Group(body =>
                {
                    body.Box(0.1, 0.02, 0.18, Ink, 0.008).At(0, 0, 0);
                    body.Quad(0.075, 0.05, Finish.Glow(Color.Hex(0x9FD8C6))).Turn(x: -90).At(0, 0.011, -0.045);
                    body.Quad(0.016, 0.012, Stone).Turn(x: -90).Row(3, 0.024).At(0, 0.011, 0.02).Repeat(3, z: 0.02);
                })
                .Turn(x: TerminalTilt)
                .At(TerminalBody);
        });

    /// <summary>
    /// In degrees about x; a negative tilt tips the top towards -z, the cashier's side. The model
    /// and the points both read it, so they stay aligned.
    /// </summary>
    private const float TerminalTilt = -28;
    private static readonly Vector3 TerminalBody = new(0, 0.07f, 0);

    /// <summary>Where the pieces of <see cref="Till"/> are, in its own space.</summary>
    public static class TillPoints
    {
        public static readonly Vector3 Scanner = new(-0.2f, CounterHeight, 0.02f);
        public static readonly Vector3 Bag = new(-0.78f, CounterHeight, 0);
        public static readonly Vector3 Register = new(-1.22f, CounterHeight, -0.1f);
        /// <summary>
        /// With the tray's radius of 0.13 it reaches z 0.3, just inside the counter's edge at 0.32.
        /// </summary>
        public static readonly Vector3 Tray = new(0.18f, CounterHeight, 0.17f);
        public static readonly Vector3 Terminal = new(0.42f, CounterHeight, -0.14f);

        /// <summary>The register's screen, which faces the cashier.</summary>
        public static readonly Vector3 CashScreen = new(-1.22f, CounterHeight + 0.44f, -0.075f);

        /// <summary>The small display over it, which faces the cashier too, who reads the bill off it.</summary>
        public static readonly Vector3 BillScreen = new(-1.22f, CounterHeight + 0.6f, -0.061f);

        /// <summary>The way the terminal's screen looks: up, and tipped towards the cashier.</summary>
        public static readonly Vector3 TerminalFacing = Quaternion.Euler(TerminalTilt, 0, 0) * Vector3.Up;

        /// <summary>
        /// A point 0.001 above the tilted screen, found by turning its flat offset and adding the
        /// body's and terminal's positions: about (0.42, 0.96, -0.185). Static fields are set in
        /// the order written, so Terminal has to stay above this one.
        /// </summary>
        public static readonly Vector3 TerminalScreen =
            Terminal + TerminalBody + Quaternion.Euler(TerminalTilt, 0, 0) * new Vector3(0, 0.012f, -0.045f);

        /// <summary>Where goods wait to be scanned, in the order they are put down.</summary>
        public static readonly Vector3[] Goods =
        [
            new(0.78f, CounterHeight, 0.14f),
            new(1.08f, CounterHeight, 0.14f),
            new(1.38f, CounterHeight, 0.14f),
            new(0.78f, CounterHeight, -0.14f),
            new(1.08f, CounterHeight, -0.14f),
            new(1.38f, CounterHeight, -0.14f),
        ];
    }
}
