/*
 * Describes the chest freezer twice over: as shelf spaces, where goods and prices go, and as a
 * model of the body round them. Freezer builds both at first use and keeps the unit. The chest
 * constants and BasketFloor tie the two together, but the basket offsets of 0.325 and the Solid
 * boxes are plain numbers, to be changed by hand along with the chest. Those boxes must stay
 * within the walls, or they would hide things that can be seen past the freezer.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class ShelvingUnits
{
    private const float ChestWidth = 1.4f;
    private const float ChestDepth = 0.8f;
    private const float ChestHeight = 0.8f;
    private const float BasketFloor = 0.48f;

    /// <summary>A chest freezer, open at the top, with a wire basket on each side of a divider.</summary>
    public static ShelvingUnit Freezer =>
        field ??= new ShelvingUnit(
            StorageKind.Freezer,
            BuildFreezer(),
            ChestDepth / 2,
            [new(0, [Basket(0.325f), Basket(-0.325f)])],
            [new(Arrangement.Front2x2x3, LayerStep: 0.047f), new(Arrangement.Front4x2x1), new(Arrangement.Front3x2x1)],
            [
                // The chest under the baskets, and its four walls.
                new(new Vector3(-0.67f, 0.03f, -0.37f), new Vector3(0.67f, 0.43f, 0.37f)),
                new(new Vector3(-0.67f, 0.03f, 0.36f), new Vector3(0.67f, 0.77f, 0.37f)),
                new(new Vector3(-0.67f, 0.03f, -0.37f), new Vector3(0.67f, 0.77f, -0.36f)),
                new(new Vector3(0.66f, 0.03f, -0.37f), new Vector3(0.67f, 0.77f, 0.37f)),
                new(new Vector3(-0.67f, 0.03f, -0.37f), new Vector3(-0.66f, 0.77f, 0.37f)),
            ]
        );

    /// <summary>
    /// The price goes on the chest's front wall, not on the basket: the lip of 0.1 carries it from
    /// the basket's edge at 0.3 to the wall's face at 0.4, and 0.8 - 0.48 - 0.07 = 0.25 above the
    /// basket floor puts it at 0.73, under the rim.
    /// </summary>
    private static ShelfSpace Basket(float x) =>
        new(new Vector3(x, BasketFloor, 0), 0.6f, 0.6f, 0.3f, Lip: 0.1f, LipHeight: ChestHeight - BasketFloor - 0.07f);

    private static Prop BuildFreezer()
    {
        Model m = new("Freezer");
        (float half, float front) = (ChestWidth / 2, ChestDepth / 2);
        m.Box(ChestWidth, BasketFloor - 0.02, ChestDepth, Porcelain, round: 0.03).On(0, 0, 0);
        // Each wall is set in by half its thickness of 0.07, which keeps its outer face flush with
        // the chest and leaves an opening of 1.26 by 0.66 for two baskets 0.6 wide and the
        // divider.
        m.Box(ChestWidth, ChestHeight, 0.07, Porcelain, round: 0.03).On(0, 0, front - 0.035).MirrorZ();
        m.Box(0.07, ChestHeight, ChestDepth, Porcelain, round: 0.03).On(half - 0.035, 0, 0).MirrorX();
        m.Box(ChestWidth + 0.02, 0.035, 0.09, Navy, round: 0.015).On(0, ChestHeight - 0.02, front - 0.045).MirrorZ();
        m.Box(0.09, 0.035, ChestDepth + 0.02, Navy, round: 0.015).On(half - 0.045, ChestHeight - 0.02, 0).MirrorX();
        m.Box(ChestWidth - 0.2, 0.1, 0.004, Sky, round: 0.002).At(0, 0.12, front + 0.002);
        m.Quad(0.7, 0.16, Packaging.Print("Freezer front", 438, Porcelain, p =>
                {
                    p.Rect(0, 25, 438, 50, Sky, 25);
                    foreach (int i in Enumerable.Range(0, 5))
                    {
                        // The centres run from 60 to 380, so the row sits about the middle of the
                        // print, whose width of 438 comes from 0.7 / 0.16 * 100.
                        double x = 60 + i * 80;
                        p.Line(x - 16, 50, x + 16, 50, 5, Porcelain);
                        p.Line(x - 8, 36, x + 8, 64, 5, Porcelain);
                        p.Line(x - 8, 64, x + 8, 36, 5, Porcelain);
                    }
                }))
            .At(0, 0.5, front + 0.001);
        m.Box(ChestWidth - 0.14, 0.02, ChestDepth - 0.14, Sky.Shaded(0.9f), round: 0.004).On(0, BasketFloor - 0.04, 0);
        m.Box(0.025, 0.3, ChestDepth - 0.14, Navy.Shaded(1.3f), round: 0.008).On(0, BasketFloor - 0.02, 0);
        foreach (float x in (ReadOnlySpan<float>)[0.325f, -0.325f])
        {
            float y = BasketFloor - 0.005f;
            // The first point comes again at the end to close the ring.
            m.Tube(
                [
                    (x + 0.31, y, 0.31),
                    (x - 0.31, y, 0.31),
                    (x - 0.31, y, -0.31),
                    (x + 0.31, y, -0.31),
                    (x + 0.31, y, 0.31),
                ],
                0.006,
                Chrome
            );
            m.Tube(
                [
                    (x + 0.31, y + 0.28, 0.31),
                    (x - 0.31, y + 0.28, 0.31),
                    (x - 0.31, y + 0.28, -0.31),
                    (x + 0.31, y + 0.28, -0.31),
                    (x + 0.31, y + 0.28, 0.31),
                ],
                0.005,
                Chrome
            );
            // One corner post becomes two along x, and that pair becomes four along z; the step of
            // 0.62 matches the rings, which reach 0.31 either side of the basket's centre.
            m.Rod((x + 0.31, y, 0.31), (x + 0.31, y + 0.28, 0.31), 0.004, Chrome)
                .Repeat(2, x: -0.62)
                .Repeat(2, z: -0.62);
        }
        return m.ToProp();
    }
}
