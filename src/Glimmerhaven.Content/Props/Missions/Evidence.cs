using Glimmerhaven.Content.Props.Store;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Evidence to be photographed, what marks it (a numbered tent beside it) and the frame on the floor to shoot from.
/// The things lie flat on the floor and stop no one.
/// </summary>
internal static class Evidence
{
    private static readonly Color Tread = Color.Hex(0x2B2622);

    /// <summary>A spanner dropped on the floor, with blood on its jaw.</summary>
    public static Prop Spanner => LazyInitializer.EnsureInitialized(ref field, () => BuildSpanner());

    /// <summary>A kitchen knife on the floor, blood on the blade.</summary>
    public static Prop Knife => LazyInitializer.EnsureInitialized(ref field, () => BuildKnife());

    /// <summary>Nearly a metre of a tyre's tread printed along z in oil, 20 cm wide.</summary>
    public static Prop TyrePrint => LazyInitializer.EnsureInitialized(ref field, () => BuildTyrePrint());
    private const double TentWidth = 0.11;
    private const double TentHeight = 0.12;
    private const double TentLean = 22;

    /// <summary>A folded yellow tent with its number on both faces, 12 cm high.</summary>
    public static Prop Marker(int number = 1)
    {
        Model m = new($"Evidence marker {number}");
        Material face = Packaging.Print($"Evidence {number}", 100, Yellow, p =>
        {
            p.Rect(6, 6, 88, 88, Ink, round: 6);
            p.Rect(10, 10, 80, 80, Yellow, round: 4);
            p.Text($"{number}", 50, 78, 70, Ink, 70);
        });
        double slant = TentHeight / Math.Cos(TentLean * Math.PI / 180);
        foreach (double side in new[] { 1.0, -1.0 })
        {
            m.Group(card =>
                {
                    card.Box(TentWidth, slant, 0.004, Yellow, 0.002).On(0, 0, 0);
                    card.Quad(TentWidth * 0.86, TentWidth * 0.86, face).At(0, slant * 0.55, 0.0025);
                })
                .Turn(x: -TentLean)
                .Turn(y: side > 0 ? 0 : 180)
                .At(0, 0, side * Math.Tan(TentLean * Math.PI / 180) * TentHeight);
        }
        m.Slab(TentWidth, 0.006, 0.012, Yellow.Shaded(0.85f)).At(0, TentHeight + 0.002, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildSpanner()
    {
        Model m = new("Spanner");
        m.Extrude(Steel, 0.008, Workshop.SpannerOutline).Scale(1.1).Turn(x: 90).At(0, 0.009, 0.13);
        m.Disc(0.03, Wine).Turn(x: -90).At(0.01, 0.0095, 0.14);
        return m.ToDecor();
    }

    private static Prop BuildKnife()
    {
        Model m = new("Knife");
        m.Extrude(Chrome, 0.003, [(0, -0.012), (0.12, -0.012), (0.16, 0.002), (0.13, 0.012), (0, 0.014)])
            .Turn(x: 90)
            .At(0, 0.004, 0);
        m.Box(0.1, 0.018, 0.026, Ink, 0.007).On(-0.055, 0, 0);
        m.Disc(0.022, Wine).Turn(x: -90).At(0.1, 0.0045, 0);
        return m.ToDecor();
    }

    private static Prop BuildTyrePrint()
    {
        Model m = new("Tyre print");
        for (int row = 0; row < 16; row++)
        {
            double z = -0.45 + row * 0.06;
            double shift = row % 2 == 0 ? 0.02 : -0.02;
            m.Slab(0.075, 0.002, 0.032, Tread).Turn(y: 18).At(shift - 0.05, 0.002, z);
            m.Slab(0.075, 0.002, 0.032, Tread).Turn(y: -18).At(shift + 0.05, 0.002, z);
        }
        return m.ToDecor();
    }

    /// <summary>
    /// Where to stand for a photograph: bright tape corners round a square of floor, 1.4 m across, with a camera
    /// painted in the middle.
    /// </summary>
    public static Prop Frame(Color tape)
    {
        Model m = new("Photo frame");
        const double half = 0.7;
        const double arm = 0.34;
        const double width = 0.06;
        const double lift = 0.004;
        m.Slab(arm, lift, width, tape).On(half - arm / 2, 0, half - width / 2).Corners();
        m.Slab(width, lift, arm - width, tape).On(half - width / 2, 0, half - width - (arm - width) / 2).Corners();
        // A camera drawn in tape on the floor: its body, its lens and the button on top.
        m.Slab(0.24, lift, 0.16, tape).On(0, 0, 0.02);
        m.Slab(0.08, lift, 0.04, tape).On(-0.05, 0, -0.08);
        m.Disc(0.05, Ink).Turn(x: -90).At(0, lift + 0.001, 0.02);
        m.Disc(0.03, tape).Turn(x: -90).At(0, lift + 0.002, 0.02);
        return m.ToDecor();
    }
}
