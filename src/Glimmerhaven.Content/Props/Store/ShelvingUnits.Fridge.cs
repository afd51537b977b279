/*
 * Defines the open chiller as shelf spaces and as a body to match. Fridge makes the spaces through
 * Chilled and the model through BuildFridge, at first use, and keeps the unit. Both measure depth
 * forward from FridgeBack, the face of the back wall, but the shelves' heights and depths are
 * written out in each, so a shelf has to be moved in both places and the Solid boxes checked
 * against the new body.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class ShelvingUnits
{
    private const float FridgeWidth = 1;
    private const float FridgeDepth = 0.75f;
    private const float FridgeInside = 0.9f;
    private const float FridgeBack = -0.3f;

    /// <summary>An open chiller: a deep deck and three shelves stepped back above it, under a lit canopy.</summary>
    public static ShelvingUnit Fridge =>
        field ??= new ShelvingUnit(
            StorageKind.Fridge,
            BuildFridge(),
            FridgeDepth / 2,
            [
                new(
                    0,
                    [
                        Chilled(0.3f, 0.52f, 0.33f),
                        Chilled(0.66f, 0.46f, 0.31f),
                        Chilled(1, 0.44f, 0.31f),
                        Chilled(1.34f, 0.42f, 0.34f),
                    ]
                ),
            ],
            [new(Arrangement.Front6x2x1), new(Arrangement.Front4x2x1), new(Arrangement.Front5x1x2, LayerStep: 0.08f)],
            [
                // The back wall, the plinth, and each side up to the canopy behind its sloping front edge.
                new(new Vector3(-0.44f, 0.29f, -0.33f), new Vector3(0.44f, 1.93f, -0.31f)),
                new(new Vector3(-0.47f, 0.03f, -0.345f), new Vector3(0.47f, 0.25f, 0.345f)),
                new(new Vector3(0.455f, 0.01f, -0.37f), new Vector3(0.495f, 1.94f, 0.13f)),
                new(new Vector3(-0.495f, 0.01f, -0.37f), new Vector3(-0.455f, 1.94f, 0.13f)),
            ]
        );

    /// <summary>
    /// The surface starts 0.01 in front of the back wall. The clearances passed in stop 0.01 short
    /// of what is above: the shelf at 0.66 with 0.31 free ends at 0.97, and the next board's
    /// underside is at 1 - 0.02 = 0.98.
    /// </summary>
    private static ShelfSpace Chilled(float y, float depth, float clearance) =>
        new(new Vector3(0, y, FridgeBack + depth / 2 + 0.01f), FridgeInside - 0.04f, depth, clearance, Lip: 0.03f);

    private static Prop BuildFridge()
    {
        Model m = new("Fridge");
        Color body = Porcelain;
        (float half, float front) = (FridgeWidth / 2, FridgeDepth / 2);
        m.Box(FridgeWidth, 0.28, FridgeDepth, body, round: 0.03).On(0, 0, 0);
        m.Quad(0.8, 0.12, Packaging.Print("Fridge grille", 667, Slate, p =>
                {
                    // The slots run from 10 to 657.6, which leaves about 10 at either end of the
                    // 667.
                    foreach (int i in Enumerable.Range(0, 40))
                        p.Rect(10 + i * 16.4, 20, 8, 60, Charcoal, 3);
                }))
            .At(0, 0.13, front + 0.001);
        // The outline is given as depth and height, and the turn about y points its depth along
        // +z. Panels 0.05 thick, flush with the outside, leave FridgeInside = 0.9 between them.
        m.Extrude(
                Teal,
                0.05,
                [(front, 0), (front, 0.3), (front - 0.16, 0.9), (front - 0.24, 1.95), (-front, 1.95), (-front, 0)]
            )
            .Turn(y: -90)
            .At(half - 0.025, 0, 0)
            .MirrorX();
        m.Box(FridgeInside, 1.66, 0.04, Sky.Shaded(0.95f), round: 0.01).On(0, 0.28, FridgeBack - 0.02);
        m.Box(FridgeInside + 0.04, 0.24, 0.34, Teal, round: 0.03).On(0, 1.71, FridgeBack + 0.13);
        m.Box(FridgeInside - 0.04, 0.02, 0.03, Finish.Glow(Lamplight), round: 0.006).At(0, 1.7, FridgeBack + 0.26);
        m.Box(FridgeInside, 0.03, 0.56, Porcelain, round: 0.006).On(0, 0.27, FridgeBack + 0.28);
        m.Box(FridgeInside, 0.08, 0.03, Teal.Shaded(0.85f), round: 0.01).On(0, 0.27, FridgeBack + 0.575);
        // These pairs repeat the last three Chilled calls in Fridge; the deck has its own box
        // above. Each board is set 0.02 down, its own thickness, so that its top lies at y, where
        // the goods stand.
        foreach ((float y, float depth) in (ReadOnlySpan<(float, float)>)[(0.66f, 0.46f), (1f, 0.44f), (1.34f, 0.42f)])
        {
            m.Box(FridgeInside, 0.02, depth, Chrome, round: 0.005).On(0, y - 0.02, FridgeBack + depth / 2);
            m.Box(FridgeInside, 0.045, 0.012, Porcelain, round: 0.004).At(0, y - 0.01, FridgeBack + depth + 0.016);
        }
        return m.ToProp();
    }
}
