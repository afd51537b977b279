/*
 * Builds wall materials by handing small painters to Swatch, which draws one two-metre repeat and
 * wraps what crosses an edge. Dyed patterns are painted in white and shadow and take their colour
 * from the material, so one texture serves all dyes; Printed ones have both colours painted in and
 * get a texture for each pair. Within a painter later strokes cover earlier ones, so the order of
 * calls shapes the result.
 */
using static Glimmerhaven.Content.Kit.Surfaces.Swatch;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>What walls are covered with, inside and out.</summary>
internal static class Walls
{
    public static Material Plaster(Color paint) => Dyed(paint, swatch =>
        {
            swatch.Speckle(50, 0.25f, Shadow(0.006f));
            swatch.Speckle(700, 0.008f, Shadow(0.025f));
        });

    public static Material Stripes(Color ground, Color stripe) => Printed(ground, stripe, swatch =>
        {
            // Cells are 0.25 m wide. The thin line runs from 0.169 to 0.181, which leaves 0.069 m
            // to the broad stripe on either side.
            foreach ((float x, _) in Cells(8, 1))
            {
                swatch.Box(x, 0, 0.1f, Size, stripe);
                swatch.Box(x + 0.169f, 0, 0.012f, Size, stripe);
            }
        });

    public static Material Dots(Color ground, Color dot) => Printed(ground, dot, swatch =>
        {
            // With a stagger of 0.5, odd rows shift by half a cell, so the number of rows must be
            // even for the last row to meet the first across the seam.
            foreach ((float x, float y) in Cells(10, 16, stagger: 0.5f))
                swatch.Dot(x, y, 0.018f, dot);
        });

    public static Material Sprigs(Color ground, Color leaf) => Printed(ground, leaf, swatch =>
        {
            foreach ((float x, float y) in Cells(6, 8, stagger: 0.5f))
            {
                swatch.Box(x - 0.003f, y - 0.06f, 0.006f, 0.15f, leaf);
                swatch.Petal(x, y - 0.075f, 0.028f, 0.012f, 90, leaf);
                // Two pairs of leaves, one above the other; the opposite turns set their inner
                // ends low against the stem and their tips rising outwards.
                foreach (float drop in (float[])[-0.025f, 0.025f])
                {
                    swatch.Petal(x - 0.028f, y + drop, 0.03f, 0.012f, 40, leaf);
                    swatch.Petal(x + 0.028f, y + drop, 0.03f, 0.012f, -40, leaf);
                }
            }
        });

    public static Material Flowers(Color ground, Color petal) => Printed(ground, petal, swatch =>
        {
            foreach ((float x, float y) in Cells(6, 8, stagger: 0.5f))
            {
                // Each oval passes through the centre, so the four at 0, 45, 90 and 135 degrees
                // give eight petals; 180 would repeat the first.
                for (int degrees = 0; degrees < 180; degrees += 45)
                    swatch.Petal(x, y, 0.06f, 0.014f, degrees, petal);
                swatch.Dot(x, y, 0.015f, ground);
                // Half a column on, midway between two flowers of the row.
                swatch.Dot(x + Size / 12, y, 0.01f, petal);
            }
        });

    public static Material Trellis(Color ground, Color line) => Printed(ground, line, swatch =>
        {
            foreach ((float x, float y) in Cells(8, 8))
            {
                // Each stroke reaches 0.16 m along a diagonal whose half is about 0.177, so the
                // tapered tips of neighbouring crosses stop some 0.035 m apart.
                swatch.Petal(x, y, 0.16f, 0.008f, 45, line);
                swatch.Petal(x, y, 0.16f, 0.008f, -45, line);
            }
        });

    /// <summary>Big rings in staggered rows, each round a smaller one.</summary>
    public static Material Orbs(Color ground, Color ring) => Printed(ground, ring, swatch =>
        {
            foreach ((float x, float y) in Cells(5, 6, stagger: 0.5f))
            {
                (float cx, float cy) = (x + Size / 10, y + Size / 12);
                // Discs from large to small, each covering the middle of the one before: ring
                // colour to 0.15 and ground to 0.115 leave a band 0.035 m wide.
                swatch.Dot(cx, cy, 0.15f, ring);
                swatch.Dot(cx, cy, 0.115f, ground);
                swatch.Dot(cx, cy, 0.075f, ring with { A = 0.55f });
                swatch.Dot(cx, cy, 0.035f, ground);
            }
        });

    /// <summary>Raised panels a metre high, for a wainscot.</summary>
    public static Material Panels(Color paint) => Dyed(paint, swatch =>
        {
            foreach ((float x, float y) in Cells(4, 2))
            {
                // Each box leaves a sliver of the shadow under it. The first pair shares its right
                // and bottom edges, so shadow shows 0.01 m at the left and 0.015 m at the top,
                // like a sunken frame; the second pair shows it at the right and bottom, so the
                // field inside looks raised.
                swatch.Box(x + 0.06f, y + 0.14f, 0.38f, 0.64f, Shadow(0.2f));
                swatch.Box(x + 0.07f, y + 0.155f, 0.37f, 0.625f, Color.White.Shaded(0.93f));
                swatch.Box(x + 0.105f, y + 0.19f, 0.3f, 0.56f, Shadow(0.08f));
                swatch.Box(x + 0.1f, y + 0.185f, 0.295f, 0.552f, Color.White);
            }
        });

    /// <summary>Upright tongued boards.</summary>
    public static Material Boards(Color paint) => Dyed(paint, swatch =>
        {
            foreach ((float x, _) in Cells(16, 1))
            {
                swatch.Box(x, 0, Size / 16, Size, swatch.Varied(Color.White, 0.04f));
                swatch.Box(x, 0, 0.009f, Size, Shadow(0.18f));
            }
        });

    /// <summary>Upright planks of varnished wood with their grain, grooved where they meet.</summary>
    public static Material Panelling(Color wood) => Dyed(wood, swatch =>
        {
            const float plank = Size / 10;
            foreach ((float x, _) in Cells(10, 1))
            {
                swatch.Box(x, 0, plank, Size, swatch.Varied(Color.White, 0.14f));
                for (int i = 0; i < 7; i++)
                {
                    // Grain keeps 0.02 m from the plank's left edge, exactly the width that the
                    // groove and its highlight take up below. A line that runs past the bottom
                    // comes back in at the top.
                    float across = x + swatch.Random.Between(0.02f, plank - 0.02f);
                    float length = swatch.Random.Between(0.3f, 0.9f);
                    swatch.Box(across, swatch.Random.Between(0, Size), 0.004f, length, Shadow(0.08f));
                }
                swatch.Box(x, 0, 0.014f, Size, Shadow(0.38f));
                swatch.Box(x + 0.014f, 0, 0.006f, Size, Sheen(0.12f));
            }
        });

    public static Material GlazedTiles(Color glaze, Color grout) =>
        Printed(grout, glaze, swatch => swatch.Slabs(8, 16, 0.5f, 0.008f, glaze, 0.06f));

    public static Material SquareTiles(Color glaze, Color grout) =>
        Printed(grout, glaze, swatch => swatch.Slabs(10, 10, 0, 0.008f, glaze, 0.07f));

    public static Material Brick(Color brick, Color mortar) =>
        Printed(mortar, brick, swatch => swatch.Slabs(7, 20, 0.5f, 0.014f, brick, 0.17f));

    public static Material Blocks(Color paint) => Dyed(paint, swatch =>
        {
            swatch.Fill(Shadow(0.16f));
            swatch.Slabs(4, 8, 0.5f, 0.014f, Color.White, 0.06f);
            swatch.Speckle(800, 0.007f, Shadow(0.05f));
        });

    /// <summary>Lapped weatherboards.</summary>
    public static Material Siding(Color paint) => Dyed(paint, swatch =>
        {
            // Both shadows start at the board's top edge and overlap, so the upper 0.018 m is
            // darkened by about a quarter (1 - 0.94 * 0.8) and the rest, down to 0.05 m, by 6%, as
            // if the board above cast it.
            foreach ((_, float y) in Cells(1, 10))
            {
                swatch.Box(0, y, Size, Size / 10, swatch.Varied(Color.White, 0.04f));
                swatch.Box(0, y, Size, 0.05f, Shadow(0.06f));
                swatch.Box(0, y, Size, 0.018f, Shadow(0.2f));
            }
        });
}
