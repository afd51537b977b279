/*
 * Makes floor materials by passing a painter to Dyed or Printed, which gets a swatch to draw on.
 * Painters given to Dyed use just shadows and near-white tones, and leave the colour itself to
 * Dyed. Painters given to Printed also draw in their own colours. Order matters throughout, since
 * later marks lie over earlier ones.
 */
using static Glimmerhaven.Content.Kit.Surfaces.Swatch;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>What rooms are floored with.</summary>
internal static class Floors
{
    public static Material Oak => Planks(Color.Hex(0xDDA468));

    public static Material Walnut => Planks(Color.Hex(0x9C6844));

    public static Material Planks(Color wood) => Dyed(wood, swatch =>
        {
            const float width = Size / 12;
            foreach ((_, float y) in Cells(1, 12))
            {
                (float start, float length) = (swatch.Random.Between(0, Size), swatch.Random.Between(0.8f, 1.2f));
                // Boards draw from the same swatch.Random as this loop, so one more draw anywhere
                // shifts the values of all later boards.
                Board(swatch, start, y, length, width);
                // The second board ends where the first begins, so the two fill exactly one Size.
                // With start 0.5 and length 1, they run from 1.5 - Size to 0.5 and from 0.5 to
                // 1.5.
                Board(swatch, start + length - Size, y, Size - length, width);
            }
        });

    public static Material Parquet(Color wood) => Dyed(wood, swatch =>
        {
            const float block = Size / 4;
            // A cell is two blocks wide, one with its four boards lying across and one with them
            // upright, so the stagger of half a cell equals one block.
            foreach ((float x, float y) in Cells(2, 4, stagger: 0.5f))
            {
                for (float step = 0; step < block; step += block / 4)
                {
                    Board(swatch, x, y + step, block, block / 4);
                    Board(swatch, x + block + step, y, block / 4, block);
                }
            }
        });

    public static Material Tiles(Color tile, Color grout) =>
        Printed(grout, tile, swatch => swatch.Slabs(6, 6, 0, 0.012f, tile, 0.07f));

    public static Material Mosaic(Color tile, Color accent) => Printed(tile, accent, swatch =>
        {
            // Darkens the ground before the slabs cover most of it, so that the joints stand out
            // although slabs and ground share a colour.
            swatch.Fill(Shadow(0.2f));
            swatch.Slabs(8, 8, 0, 0.008f, tile, 0.04f);
            // The same 8 by 8 grid as the slabs, so the dots sit at the corners of the tiles and
            // must come after them.
            foreach ((float x, float y) in Cells(8, 8))
                swatch.Dot(x, y, 0.045f, accent);
        });

    public static Material Checker(Color light, Color dark) => Printed(light, dark, swatch =>
        {
            // A cell is two squares wide and just its first half is painted dark. The other half
            // stays the light ground.
            foreach ((float x, float y) in Cells(3, 6, stagger: 0.5f))
                swatch.Box(x, y, Size / 6, Size / 6, swatch.Varied(dark, 0.06f));
            swatch.Speckle(500, 0.012f, Shadow(0.03f));
        });

    public static Material Carpet(Color pile) => Dyed(pile, swatch =>
        {
            foreach ((float x, float y) in Cells(8, 16, stagger: 0.5f))
                swatch.Dot(x, y, 0.03f, Shadow(0.06f));
            swatch.Speckle(3000, 0.009f, Shadow(0.06f));
        });

    /// <summary>A thick pile printed with rings and a four-pointed star between each four.</summary>
    public static Material PatternedCarpet(Color pile, Color motif) => Printed(pile, motif, swatch =>
        {
            const float cell = Size / 8;
            foreach ((float x, float y) in Cells(8, 8))
            {
                (float cx, float cy) = (x + cell / 2, y + cell / 2);
                swatch.Dot(cx, cy, 0.085f, motif);
                // Covers the middle of the larger motif dot, which leaves a ring between 0.06 and
                // 0.085.
                swatch.Dot(cx, cy, 0.06f, pile);
                swatch.Dot(cx, cy, 0.03f, motif);
                // Drawn at the cell's corner, not its centre, so the two crossed petals make a
                // star between four rings.
                swatch.Petal(x, y, 0.05f, 0.016f, 0, motif with { A = 0.7f });
                swatch.Petal(x, y, 0.05f, 0.016f, 90, motif with { A = 0.7f });
            }
            swatch.Speckle(3000, 0.009f, Shadow(0.07f));
        });

    public static Material Lino(Color ground, Color fleck) => Printed(ground, fleck, swatch =>
        {
            swatch.Fill(Shadow(0.1f));
            swatch.Slabs(2, 2, 0, 0.008f, ground, 0.04f);
            swatch.Speckle(700, 0.012f, fleck with { A = 0.45f });
            swatch.Speckle(500, 0.01f, Sheen(0.4f));
        });

    public static Material Concrete(Color cement) => Dyed(cement, swatch =>
        {
            swatch.Speckle(60, 0.3f, Shadow(0.012f));
            swatch.Speckle(900, 0.007f, Shadow(0.08f));
            // Lines along just two edges, so that copies laid side by side have a single joint
            // between them, not a double one.
            swatch.Box(0, 0, Size, 0.012f, Shadow(0.2f));
            swatch.Box(0, 0, 0.012f, Size, Shadow(0.2f));
        });

    private static void Board(Swatch swatch, float x, float y, float width, float height)
    {
        const float gap = 0.005f;
        const float grain = 0.004f;
        Random random = swatch.Random;
        float tone = random.Between(0, 1);
        // Blue falls fastest, so darker boards are also warmer: a tone of 1 gives (0.89, 0.85,
        // 0.79).
        swatch.Box(x, y, width, height, new Color(1 - tone * 0.11f, 1 - tone * 0.15f, 1 - tone * 0.21f));
        for (int i = 0; i < 9; i++)
        {
            (float across, float from) = (random.Between(0.05f, 0.95f), random.Between(0, 0.5f));
            // A streak starts at most halfway along and is at most half as long as the board, so
            // it cannot run past the end.
            float length = random.Between(0.25f, 0.5f);
            if (width > height)
                swatch.Box(x + from * width, y + across * height, length * width, grain, Shadow(0.05f));
            else
                swatch.Box(x + across * width, y + from * height, grain, length * height, Shadow(0.05f));
        }
        // Gaps are drawn last, over the grain, and on two sides only, as the neighbouring boards
        // bring the others.
        swatch.Box(x, y, width, gap, Shadow(0.3f));
        swatch.Box(x, y, gap, height, Shadow(0.3f));
    }
}
