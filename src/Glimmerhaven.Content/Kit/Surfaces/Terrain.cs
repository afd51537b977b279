/*
 * Builds the outdoor ground materials: the properties pass a fixed colour to the pattern methods,
 * which hand a painter to Dyed or Printed. Swatch caches textures by the calling method's name and
 * colours, so a Dyed painter runs once for all dyes and must not draw with its colour parameter.
 * Two Dyed patterns of the same name, here or in Walls, would share one picture.
 */
using static Glimmerhaven.Content.Kit.Surfaces.Swatch;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>What the ground is covered with outdoors.</summary>
internal static class Terrain
{
    public static Material Lawn => Grass(Color.Hex(0x86BD5B));

    public static Material Road => Asphalt(Color.Hex(0x686C76));

    public static Material Pavement => Paving(Color.Hex(0xD6CFC2));

    public static Material Soil => Gravel(Color.Hex(0x7A573C));

    public static Material Grass(Color green) => Dyed(green, swatch =>
        {
            // The white ground has to be dulled first, or the blades drawn in Sheen would not show
            // on it.
            swatch.Fill(Shadow(0.06f));
            Random random = swatch.Random;
            for (int i = 0; i < 1800; i++)
            {
                Color blade = i % 2 == 0 ? Sheen(0.8f) : Shadow(0.08f);
                (float x, float y) = (random.Between(0, Size), random.Between(0, Size));
                swatch.Petal(x, y, 0.04f, 0.008f, random.Between(0, 180), blade);
            }
        });

    public static Material Asphalt(Color tar) => Dyed(tar, swatch =>
        {
            swatch.Fill(Shadow(0.1f));
            swatch.Speckle(1300, 0.009f, Sheen(0.7f));
            swatch.Speckle(1300, 0.011f, Shadow(0.09f));
        });

    public static Material Paving(Color stone) => Dyed(stone, swatch =>
        {
            swatch.Fill(Shadow(0.24f));
            swatch.Slabs(3, 4, 0.5f, 0.016f, Color.White, 0.09f);
            swatch.Speckle(700, 0.007f, Shadow(0.05f));
        });

    /// <summary>
    /// The ground is what shows between the slabs, so it takes the darker shade.
    /// </summary>
    public static Material Cobbles(Color stone) =>
        Printed(stone.Shaded(0.68f), stone, swatch => swatch.Slabs(7, 12, 0.5f, 0.022f, stone, 0.17f));

    public static Material Gravel(Color stone) => Dyed(stone, swatch =>
        {
            swatch.Fill(Shadow(0.14f));
            swatch.Speckle(1100, 0.022f, Shadow(0.12f));
            swatch.Speckle(1100, 0.018f, Sheen(0.7f));
        });
}
