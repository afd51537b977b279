/*
 * Makes three buckets as Tools, each from a solid body, a separate water piece and a point on its
 * handle. A bucket is built on first read and the same Tool is returned from then on. Each builder
 * calls Clean for a new water material, which shifts towards the dirty colour with the blood
 * amount defined by MopCleaner. The water's size and height are worked out from the tub's inner
 * wall, so a change to a tub's profile calls for a change to its water.
 */
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>The buckets that mops are rinsed in. Each one's water is a piece of its own, to be tinted as it dirties.</summary>
internal static class Buckets
{
    /// <summary>What the water turns to as the bucket fills with dirt.</summary>
    private static readonly Color DirtyWater = Color.Hex(0x5A1E1A);

    /// <summary>
    /// The first read builds all three buckets, since the list holds the same Tools as the
    /// properties below.
    /// </summary>
    public static IReadOnlyList<Tool> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [Pail, WringerBucket, JanitorBucket]);

    public static Tool Pail => LazyInitializer.EnsureInitialized(ref field, () => BuildPail());

    public static Tool WringerBucket => LazyInitializer.EnsureInitialized(ref field, () => BuildWringerBucket());

    public static Tool JanitorBucket => LazyInitializer.EnsureInitialized(ref field, () => BuildJanitorBucket());

    /// <summary>The water's tint lies in its material rather than in its corners, so that the rules can change it.</summary>
    private static Finish Clean() =>
        new(
            Color.White,
            new Material(ToolPiece.Water)
            {
                Color = Water,
                Shift = new(MopCleaner.BloodAmountId, MopCleaner.MaxBloodAmountValue, DirtyWater),
            }
        );

    private static Tool BuildPail()
    {
        Model m = new("Pail");
        // The profile climbs the outside, crosses the rim and comes down inside to a floor at
        // 0.012, which gives the wall its thickness.
        m.Lathe(Yellow, [(0, 0), (0.13, 0), (0.155, 0.3), (0.145, 0.3), (0.122, 0.012), (0, 0.012)]);
        m.Torus(0.151, 0.008, Mustard).At(0, 0.298, 0);
        m.Torus(0.136, 0.006, Mustard).At(0, 0.02, 0);
        m.Box(0.014, 0.04, 0.03, Mustard, 0.006).At(0.154, 0.27, 0).MirrorX();
        m.Tube([(0.158, 0.27, 0), (0.12, 0.42, 0), (-0.12, 0.42, 0), (-0.158, 0.27, 0)], 0.005, Steel, 0.1);
        m.Rod((-0.045, 0.425, 0), (0.045, 0.425, 0), 0.012, Blue);
        // At 0.24 the inner wall is about 0.140 from the middle, so a disc of 0.139 just fits. The
        // turn lays it flat, facing up.
        ToolPiece water = ToolPiece.Of(ToolPiece.Water, (0, 0.24, 0), w => w.Disc(0.139, Clean()).Turn(x: -90));
        return new Tool(m.ToBoxedProp(), [water], new Vector3(0, 0.425f, 0));
    }

    private static Tool BuildWringerBucket()
    {
        Model m = new("Wringer bucket");
        // The stretch of 1.35 along x makes the round tub oval; the rim and the water take the
        // same stretch and must keep to it.
        m.Lathe(Red, [(0, 0), (0.15, 0), (0.175, 0.32), (0.165, 0.32), (0.142, 0.012), (0, 0.012)]).Scale(1.35, 1, 1);
        m.Torus(0.171, 0.009, Wine).Scale(1.35, 1, 1).At(0, 0.318, 0);
        m.Extrude(Red, 0.06, [(0, 0), (0.07, 0.02), (0.07, 0.035), (0, 0.04)]).At(0.225, 0.29, 0);
        m.Group(g =>
            {
                g.Box(0.16, 0.15, 0.22, Slate, 0.02);
                g.Slab(0.012, 0.13, 0.2, Charcoal).Row(4, 0.035).At(0, -0.02, 0);
                g.Tube([(0.07, 0.07, -0.08), (0.1, 0.25, -0.08), (0.1, 0.36, -0.04)], 0.01, Steel, 0.05);
                g.Rod((0.1, 0.36, -0.06), (0.1, 0.36, 0.06), 0.016, Ink);
            })
            .At(-0.13, 0.36, 0);
        m.Tube([(0.2, 0.28, 0), (0.1, 0.46, 0), (-0.04, 0.46, 0), (-0.1, 0.43, 0)], 0.005, Steel, 0.1).NotSolid();
        m.Box(0.06, 0.025, 0.05, Wine, 0.01).On(0.15, 0, 0.12).Corners();
        // The disc of 0.162 ends within the wall, which runs from about 0.160 to 0.170 at this
        // height, so no gap shows round the water.
        ToolPiece water = ToolPiece.Of(ToolPiece.Water, (0, 0.25, 0), w =>
            w.Disc(0.162, Clean()).Turn(x: -90).Scale(1.35, 1, 1)
        );
        // The point is the middle of the handle's level stretch, halfway between x = 0.1 and
        // -0.04.
        return new Tool(m.ToBoxedProp(), [water], new Vector3(0.03f, 0.46f, 0));
    }

    private static Tool BuildJanitorBucket()
    {
        Model m = new("Janitor bucket");
        // Four sides make a square tub, turned by 45 to bring its sides in line with the axes
        // before it is stretched into an oblong. Half a side at the rim is 0.3 / √2, about 0.212,
        // which becomes 0.25 along x and 0.18 along z.
        m.Lathe(Yellow, [(0, 0), (0.27, 0), (0.3, 0.38), (0.285, 0.38), (0.258, 0.015), (0, 0.015)], sides: 4)
            .Turn(y: 45)
            .Scale(1.18, 1, 0.85)
            .At(0, 0.1, 0);
        m.Box(0.46, 0.03, 0.34, Mustard, 0.012).On(0, 0.08, 0);
        m.Slab(0.03, 0.04, 0.03, Steel).On(0.2, 0.05, 0.14).Corners();
        // The centre is as high as the wheel's radius, 0.035, so the wheels touch the floor.
        m.Puck(0.035, 0.03, Ink, 0.01).Turn(z: 90).At(0.2, 0.035, 0.14).Corners();
        m.Group(g =>
            {
                g.Box(0.26, 0.2, 0.2, Blue, 0.03);
                g.Slab(0.22, 0.012, 0.16, Navy).Repeat(3, y: -0.045).At(0, 0.1, 0);
                g.Tube([(0.1, 0.1, 0.08), (0.14, 0.35, 0.08), (0.14, 0.55, 0.02)], 0.012, Steel, 0.08);
                g.Rod((0.14, 0.55, -0.06), (0.14, 0.55, 0.08), 0.02, Red);
            })
            .At(0, 0.58, -0.05);
        m.Tube([(0.2, 0.3, -0.17), (0.2, 0.92, -0.22), (-0.2, 0.92, -0.22), (-0.2, 0.3, -0.17)], 0.014, Chrome, 0.08);
        m.Rod((-0.12, 0.922, -0.22), (0.12, 0.922, -0.22), 0.019, Navy);
        // The water is shifted forward by 0.04, so its front edge at z = 0.165 stops just short of
        // the inner wall at about 0.167.
        ToolPiece water = ToolPiece.Of(ToolPiece.Water, (0, 0.38, 0.04), w => w.Quad(0.44, 0.25, Clean()).Turn(x: -90));
        return new Tool(m.ToBoxedProp(), [water], new Vector3(0, 0.92f, -0.22f));
    }
}
