/*
 * Makes roof materials in the same way as the floors, with tiles or slates laid over a darker
 * ground that shows between them.
 */
using static Glimmerhaven.Content.Kit.Surfaces.Swatch;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>What roofs are covered with.</summary>
internal static class Roofing
{
    public static Material Pantiles(Color clay) => Dyed(clay, swatch =>
        {
            swatch.Fill(Shadow(0.4f));
            foreach ((float x, float y) in Cells(7, 6, stagger: 0.5f))
            {
                Color tile = swatch.Varied(Color.White, 0.16f);
                swatch.Box(x, y, 0.272f, 0.315f, tile, rounding: 0.09f);
                // Squares off the upper corners, leaving just the lower ones round. It needs the
                // same varied colour, or a seam would show.
                swatch.Box(x, y, 0.272f, 0.15f, tile);
                swatch.Box(x, y, 0.272f, 0.06f, Shadow(0.14f));
            }
        });

    public static Material Slates(Color slate) =>
        Printed(slate.Shaded(0.65f), slate, swatch => swatch.Slabs(6, 8, 0.5f, 0.018f, slate, 0.18f));
}
