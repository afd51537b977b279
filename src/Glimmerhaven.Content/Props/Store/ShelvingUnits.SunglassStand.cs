/*
 * Defines the stand's tipped trays and its body. SunglassStand turns TrayHeights into shelf
 * spaces, and BuildSunglassStand models a tray at each of the same heights with the same TrayTilt.
 * The forward offset of 0.05 is written out in both, so change the two together, or the goods
 * would no longer stand on the trays.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class ShelvingUnits
{
    private const float StandWidth = 0.6f;
    private const float StandDepth = 0.45f;
    /// <summary>
    /// In degrees about x, where a positive turn lowers the front: on a surface 0.24 deep the front
    /// edge ends up 0.24 * sin 25, about 0.1, below the back.
    /// </summary>
    private const float TrayTilt = 25;
    private static readonly float[] TrayHeights = [0.5f, 0.76f, 1.02f, 1.28f];

    /// <summary>A display board on a foot, four trays tipped towards the shopper and a mirror at the top.</summary>
    public static ShelvingUnit SunglassStand =>
        field ??= new ShelvingUnit(
            StorageKind.SunglassStand,
            BuildSunglassStand(),
            StandDepth / 2,
            [
                new(
                    0,
                    [
                        .. TrayHeights.Select(y => new ShelfSpace(
                            new Vector3(0, y, 0.05f),
                            0.54f,
                            0.24f,
                            0.2f,
                            TrayTilt,
                            Lip: 0.012f
                        )),
                    ]
                ),
            ],
            [new(Arrangement.Front3x2x1), new(Arrangement.Front4x2x1)],
            // The display board.
            [new(new Vector3(-0.268f, 0.392f, -0.118f), new Vector3(0.268f, 1.668f, -0.112f))]
        );

    private static Prop BuildSunglassStand()
    {
        Model m = new("Sunglass stand");
        m.Box(StandWidth, 0.05, StandDepth, Charcoal, round: 0.02).On(0, 0, 0);
        m.Box(0.08, 0.36, 0.08, Brass, round: 0.015).On(0, 0.05, -0.1);
        m.Box(StandWidth - 0.04, 1.3, 0.03, Navy, round: 0.012).On(0, 0.38, -0.115);
        m.Box(0.34, 0.24, 0.03, Brass, round: 0.02).On(0, 1.5, -0.1);
        m.Quad(0.3, 0.2, Pictures.Silvering).At(0, 1.62, -0.084);
        m.Quad(0.5, 0.08, Packaging.Print("Stand sign", 625, Navy, p =>
                {
                    p.Circle(312, 50, 30, Yellow);
                    foreach (int i in Enumerable.Range(0, 8))
                    {
                        (double sin, double cos) = Math.SinCos(i * Math.PI / 4);
                        // Eight rays, 45 degrees apart, start at 38 from the centre, clear of the
                        // disc's radius of 30.
                        p.Line(312 + cos * 38, 50 + sin * 38, 312 + cos * 48, 50 + sin * 48, 6, Yellow);
                    }
                }))
            .At(0, 1.42, -0.099);
        foreach (float y in TrayHeights)
        {
            // The tray is built flat with its top at height 0, then tipped, then moved into place.
            // Tipped after the move, it would swing round the stand's origin and away from its
            // shelf space.
            m.Group(tray =>
                {
                    tray.Box(0.56, 0.014, 0.26, Porcelain, round: 0.005).At(0, -0.007, 0);
                    // The rim stands 0.019 above the surface, at the front and both sides but not
                    // at the back.
                    tray.Box(0.56, 0.03, 0.012, Brass, round: 0.005).At(0, 0.004, 0.126);
                    tray.Box(0.012, 0.03, 0.26, Brass, round: 0.005).At(0.274, 0.004, 0).MirrorX();
                })
                .Turn(x: TrayTilt)
                .At(0, y, 0.05);
        }
        return m.ToProp();
    }
}
