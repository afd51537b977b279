/*
 * Defines a gondola's two bays and the model that carries them. Bay and BuildGondola both run
 * through BoardHeights, so a changed height moves the goods, boards and price strips together,
 * while the pegboard, end panels and Solid boxes stay put. Each bay is a ShelfGroup of its own, so
 * ShelvingUnit gives each its own place for a shopper to stand.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class ShelvingUnits
{
    private const float GondolaWidth = 1.6f;
    private const float GondolaDepth = 0.5f;
    private const float BayWidth = 0.76f;
    private const float BoardDepth = 0.43f;
    private static readonly float[] BoardHeights = [0.13f, 0.51f, 0.89f, 1.27f];

    /// <summary>A gondola of two bays, four shelves each, with a pegboard back and a header.</summary>
    public static ShelvingUnit Shelf =>
        field ??= new ShelvingUnit(
            StorageKind.Shelf,
            BuildGondola(),
            GondolaDepth / 2,
            [Bay(BayWidth / 2 + 0.01f), Bay(-BayWidth / 2 - 0.01f)],
            [
                new(Arrangement.Default),
                new(Arrangement.Front6x2x1),
                new(Arrangement.Front3x2x1),
                new(Arrangement.Front4x2x1),
                new(Arrangement.Front5x1x2, LayerStep: 0.096f),
                new(Arrangement.Front2x2x3, LayerStep: 0.112f),
            ],
            [
                // The pegboard with the header over it, the plinth, and each end panel.
                new(new Vector3(-0.78f, 0.11f, -0.236f), new Vector3(0.78f, 1.78f, -0.226f)),
                new(new Vector3(-0.78f, 0.02f, -0.21f), new Vector3(0.78f, 0.08f, 0.22f)),
                new(new Vector3(0.777f, 0.02f, -0.235f), new Vector3(0.788f, 1.7f, 0.235f)),
                new(new Vector3(-0.788f, 0.02f, -0.235f), new Vector3(-0.777f, 1.7f, 0.235f)),
            ]
        );

    /// <summary>
    /// Boards are 0.38 apart and 0.025 thick, which leaves a gap of 0.355; the clearance of 0.34
    /// keeps goods a little under the next board. The goods' area ends at 0.235, 0.015 behind the
    /// board's front edge.
    /// </summary>
    private static ShelfGroup Bay(float x) =>
        new(
            x,
            [
                .. BoardHeights.Select(y => new ShelfSpace(
                    new Vector3(x, y, GondolaDepth / 2 - BoardDepth / 2 - 0.01f),
                    BayWidth - 0.02f,
                    BoardDepth - 0.01f,
                    0.34f,
                    Lip: 0.026f
                )),
            ]
        );

    private static Prop BuildGondola()
    {
        Model m = new("Shop shelf");
        Material pegboard = Packaging.Print("Pegboard", 94, Cream, p =>
        {
            // The remainder picks the column and the whole division the row: i = 71 is column 7,
            // row 8, a hole at (90, 94).
            foreach (int i in Enumerable.Range(0, 8 * 9))
                p.Circle(6 + i % 8 * 12, 6 + i / 8 * 11, 1.4, Linen.Shaded(0.85f));
        });
        (float half, float back) = (GondolaWidth / 2, -GondolaDepth / 2);
        m.Box(GondolaWidth, 0.1, GondolaDepth - 0.02, Charcoal, round: 0.02).On(0, 0, 0.005);
        m.Slab(GondolaWidth - 0.08, 0.05, 0.004, Slate).At(0, 0.05, GondolaDepth / 2 - 0.004);
        m.Box(GondolaWidth, 1.56, 0.03, pegboard, round: 0.006).On(0, 0.1, back + 0.015);
        m.Box(0.035, 1.72, GondolaDepth, Teal, round: 0.012).On(half - 0.0175, 0, 0).MirrorX();
        m.Box(0.04, 1.56, 0.04, Teal.Shaded(0.85f), round: 0.01).On(0, 0.1, back + 0.045);
        m.Box(GondolaWidth, 0.14, 0.06, Teal, round: 0.02).On(0, 1.66, back + 0.03);
        m.Quad(1.1, 0.09, Packaging.Print("Shelf header", 1222, Teal, p =>
                {
                    // The dots run from 50 to 1172, which leaves 50 at either end of the 1222.
                    foreach (int i in Enumerable.Range(0, 12))
                        p.Circle(50 + i * 102, 50, 16, i % 2 == 0 ? Yellow : Porcelain);
                }))
            .At(0, 1.73, back + 0.061);
        foreach (float y in BoardHeights)
        {
            // Only the board on the +x side is placed, and the mirror makes the other. The shift
            // of 0.01 matches the centres passed to Bay and leaves 0.02 between the boards.
            m.Box(BayWidth, 0.025, BoardDepth, Porcelain, round: 0.006)
                .At(BayWidth / 2 + 0.01, y - 0.0125, GondolaDepth / 2 - BoardDepth / 2)
                .MirrorX();
            // The strip's front lies at 0.26. Bay's lip of 0.026 puts the price at 0.235 + 0.026 +
            // 0.002 = 0.263, so a tag 0.006 thick just touches the strip; move the two together.
            m.Box(BayWidth, 0.04, 0.012, Yellow, round: 0.004)
                .At(BayWidth / 2 + 0.01, y - 0.014, GondolaDepth / 2 + 0.004)
                .MirrorX();
        }
        return m.ToProp();
    }
}
