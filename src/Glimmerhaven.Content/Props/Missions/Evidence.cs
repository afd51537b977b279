using Glimmerhaven.Content.Props.Store;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>What marks evidence to be photographed: a numbered tent beside it, and the frame on the floor to shoot from.</summary>
internal static class Evidence
{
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
