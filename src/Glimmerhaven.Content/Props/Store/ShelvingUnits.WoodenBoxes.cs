/*
 * Builds the wooden crate stand in two matching halves, the model that is seen and the spaces that
 * goods are laid out in. The tiers, the tilt and the inside width and depth feed both Crates and
 * BuildWoodenBoxes, so a change to them moves crate and goods together. The sideways place of a
 * crate, 0.29, is written out in both halves and has to be changed in both.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

internal static partial class ShelvingUnits
{
    private const float CrateTilt = 12;
    private const float CrateInsideWidth = 0.5f;
    private const float CrateInsideDepth = 0.36f;
    /// <summary>
    /// Each point is the middle of a crate's floor, on its upper face. The lower front tier comes
    /// first, and this order also numbers the shelves within a group.
    /// </summary>
    private static readonly (float Y, float Z)[] CrateTiers = [(0.42f, 0.2f), (0.72f, -0.2f)];

    /// <summary>Where a crate's price hangs from: the top of its front wall, clear of the stand's rail below.</summary>
    public const float CrateTagHeight = 0.125f;

    /// <summary>A wooden stand with two tiers of fruit crates, two crates to a tier, and a chalk board.</summary>
    public static ShelvingUnit WoodenBoxes =>
        field ??= new ShelvingUnit(
            StorageKind.WoodenBox,
            BuildWoodenBoxes(),
            0.45f,
            [Crates(0.29f), Crates(-0.29f)],
            [new(Arrangement.Default), new(Arrangement.Front3x2x1)],
            // The chalk board; the rest is an open frame.
            [new(new Vector3(-0.54f, 0.93f, -0.405f), new Vector3(0.54f, 1.17f, -0.395f))]
        );

    private static ShelfGroup Crates(float x) =>
        new(
            x,
            [
                .. CrateTiers.Select(tier => new ShelfSpace(
                    new Vector3(x, tier.Y, tier.Z),
                    CrateInsideWidth,
                    CrateInsideDepth,
                    0.16f,
                    CrateTilt,
                    Lip: 0.022f,
                    LipHeight: CrateTagHeight
                )),
            ]
        );

    private static Prop BuildWoodenBoxes()
    {
        Model m = new("Wooden boxes");
        Color frame = Teak;
        // The posts rise from 0.44 in front through 0.74 to 1.2 at the back, so each pair is
        // mirrored across X only.
        m.Box(0.05, 0.44, 0.05, frame, round: 0.01).On(0.575, 0, 0.4).MirrorX();
        m.Box(0.05, 1.2, 0.05, frame, round: 0.01).On(0.575, 0, -0.4).MirrorX();
        m.Box(0.05, 0.74, 0.05, frame, round: 0.01).On(0.575, 0, 0).MirrorX();
        m.Box(1.2, 0.05, 0.05, frame, round: 0.01).At(0, 0.34, 0.4);
        m.Box(1.2, 0.05, 0.05, frame, round: 0.01).At(0, 0.64, 0);
        m.Box(1.2, 0.05, 0.05, frame, round: 0.01).At(0, 0.1, 0.4).Repeat(2, z: -0.8);
        m.Box(0.05, 0.05, 0.85, frame, round: 0.01).At(0.575, 0.1, 0).MirrorX();
        m.Box(1.1, 0.26, 0.03, Charcoal, round: 0.01).On(0, 0.92, -0.4);
        // Set at -0.384, just before the board's front face at -0.4 + 0.015 = -0.385, so that the
        // two do not share a plane.
        m.Quad(1.02, 0.2, Packaging.Print("Chalk board", 510, Charcoal, p =>
                {
                    p.Rect(4, 4, 502, 92, Charcoal.Shaded(1.15f), 8);
                    foreach (int i in Enumerable.Range(0, 5))
                    {
                        p.Circle(60 + i * 98, 52, 22, (i % 2 == 0 ? Red : Lime) with { A = 0.85f });
                        p.Line(60 + i * 98, 30, 66 + i * 98, 20, 4, Cream);
                    }
                }))
            .At(0, 1.05, -0.384);
        foreach ((float y, float z) in CrateTiers)
        {
            // Modelled level with its floor's upper face at zero, then tipped and moved to the
            // tier. The tilt lowers the front edge by 0.2 × sin 12°, about 0.04, which brings the
            // lower crate's underside to about 0.363, on the rail whose top is 0.365.
            m.Group(crate =>
                {
                    crate
                        .Slab(CrateInsideWidth + 0.04, 0.015, CrateInsideDepth + 0.04, Pine.Shaded(0.85f))
                        .At(0, -0.0075, 0);
                    // Two planks to a wall, centred at 0.03 and 0.105, leave a gap of 0.02 and end
                    // at 0.1325, just above the price tag's height.
                    crate
                        .Box(CrateInsideWidth + 0.04, 0.055, 0.018, Pine, round: 0.004)
                        .At(0, 0.03, CrateInsideDepth / 2 + 0.011)
                        .Repeat(2, y: 0.075)
                        .MirrorZ();
                    crate
                        .Box(0.018, 0.055, CrateInsideDepth + 0.04, Pine, round: 0.004)
                        .At(CrateInsideWidth / 2 + 0.011, 0.03, 0)
                        .Repeat(2, y: 0.075)
                        .MirrorX();
                })
                .Turn(x: CrateTilt)
                .At(0.29, y, z)
                .MirrorX();
        }
        return m.ToProp();
    }
}
