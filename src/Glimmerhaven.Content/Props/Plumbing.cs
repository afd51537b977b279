/*
 * Adds a tub and a tap to a model, each as one group, so that a caller can place or turn the
 * returned part as a whole. Basin skins its surfaces over a stack of rounded outlines from Rim,
 * running up the outside, over the edge and down the inside to a floor at a fifth of the height.
 */
namespace Glimmerhaven.Content.Props;

/// <summary>Pieces that sinks and baths have in common.</summary>
internal static class Plumbing
{
    extension(Model m)
    {
        /// <summary>A hollow tub with rounded corners that stands on the origin. A taper below 1 narrows its foot.</summary>
        public Part Basin(
            double width,
            double height,
            double depth,
            Color outside,
            double taper = 1,
            double round = 0.05,
            Color? inside = null
        ) =>
            m.Group(g =>
            {
                // The wall is 8% of the depth, but no thicker than 0.06, a limit reached at a
                // depth of 0.75.
                double wall = Math.Min(0.06, depth * 0.08);
                double foot = (1 - taper) * depth / 2;
                Color lining = inside ?? outside;

                Point[] At(double inset, double y) => Rim(width, depth, round, inset, y);

                // An inset of half the depth shrinks the first outline to a line along x, or to a
                // point when the tub is square, which closes the underside. This needs a width no
                // smaller than the depth, or the outline would cross itself.
                g.Loft(
                    outside,
                    [At(depth / 2, 0), At(foot, 0), At(foot * 0.25, height * 0.35), At(0, height - wall / 3)]
                );
                g.Loft(lining, [At(0, height - wall / 3), At(wall / 3, height), At(wall, height)]).NotSolid();
                g.Loft(
                        lining.Shaded(0.92f),
                        [At(wall, height), At(wall * 1.6 + foot * 0.6, height * 0.25), At(depth / 2, height * 0.2)]
                    )
                    .NotSolid();
                g.Disc(0.025, Palette.Slate).Turn(x: -90).At(0, height * 0.2 + 0.006, 0);
            });

        /// <summary>A swan-necked tap between two handles, which stands on the origin and pours towards +z.</summary>
        public Part Tap(double height, Color metal) =>
            m.Group(g =>
            {
                g.Tube(
                    [(0, 0, 0), (0, height, 0), (0, height, height * 0.7), (0, height * 0.7, height * 0.7)],
                    0.012,
                    metal,
                    0.059
                );
                g.Cylinder(0.02, 0.05, metal, 0.015).On(0.08, 0, 0).MirrorX();
                // The caps are placed one by one because their colours differ, so they can't be
                // mirrored as the handles are.
                g.Cylinder(0.023, 0.014, Palette.Red).On(0.08, 0.05, 0);
                g.Cylinder(0.023, 0.014, Palette.Blue).On(-0.08, 0.05, 0);
            });
    }

    private static Point[] Rim(double width, double depth, double round, double inset, double y)
    {
        // Corners tighten as the outline moves in, but keep a radius of 0.02 while there is room:
        // a round of 0.05 inset by 0.04 gives 0.02, not 0.01. At half the depth the radius reaches
        // 0.
        double radius = Math.Max(round - inset, Math.Min(0.02, depth / 2 - inset));
        (double x, double z) = (width / 2 - inset - radius, depth / 2 - inset - radius);
        // The step count depends on the round and not on the inset, so all outlines of one tub
        // have equally many points for Loft to join.
        int steps = round < 0.1 ? 2 : 4;
        (double X, double Y)[] outline =
        [
            .. Model.Arc(x, z, radius, 0, 90, steps),
            .. Model.Arc(-x, z, radius, 90, 180, steps),
            .. Model.Arc(-x, -z, radius, 180, 270, steps),
            .. Model.Arc(x, -z, radius, 270, 360, steps),
        ];
        return Array.ConvertAll(outline, point => new Point(point.X, y, point.Y));
    }
}
