using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Pieces that much furniture has in common.</summary>
internal static class Joinery
{
    private static readonly Color[] BookColors = [Wine, Denim, Forest, Mustard, Paper, Coral, Navy, Teal, Linen];

    extension(Model m)
    {
        /// <summary>Four tapering legs whose tops stand at (±x, height, ±z).</summary>
        public Part Legs(double x, double z, double height, Color color, double radius = 0.025, double splay = 0.03) =>
            m.Rod((x + splay, 0, z + splay), (x, height, z), radius * 0.6, color, radius).On(0, 0, 0).Corners();

        /// <summary>One lathe-turned leg that stands on the origin.</summary>
        public Part TurnedLeg(double height, double radius, Color color) =>
            m.Lathe(
                color,
                [
                    (radius * 0.5, 0),
                    (radius * 0.75, height * 0.12),
                    (radius * 0.5, height * 0.18),
                    (radius * 1.1, height * 0.62),
                    (radius * 0.55, height * 0.74),
                    (radius, height * 0.8),
                    (radius, height),
                ],
                sides: 8
            );

        /// <summary>A door or drawer front with a raised frame. Its back lies at z = 0.</summary>
        public Part PanelFront(double width, double height, Color color, Finish? panel = null) =>
            m.Group(g =>
            {
                double rail = Math.Min(0.06, height / 5);
                g.Quad(width - rail, height - rail, panel ?? color.Shaded(0.9f)).At(0, 0, 0.008);
                g.Slab(rail, height, 0.02, color).At((width - rail) / 2, 0, 0.01).MirrorX();
                g.Slab(width - 2 * rail, rail, 0.02, color).At(0, (height - rail) / 2, 0.01).MirrorY();
            });

        /// <summary>A round knob that sticks out of the plane z = 0.</summary>
        public Part Knob(Color color, double radius = 0.018) =>
            m.Lathe(color, [(radius * 0.4, 0), (radius, radius * 1.2), (radius * 0.7, radius * 1.8), (0, radius * 1.9)])
                .Turn(x: 90);

        /// <summary>A level bar handle that sticks out of the plane z = 0.</summary>
        public Part Handle(double length, Color color, double radius = 0.007) =>
            m.Tube(
                [
                    (-length / 2, 0, 0),
                    (radius * 2 - length / 2, 0, radius * 4),
                    (length / 2 - radius * 2, 0, radius * 4),
                    (length / 2, 0, 0),
                ],
                radius,
                color
            );

        /// <summary>An open-fronted case that stands on the origin, with evenly spaced boards from bottom to top.</summary>
        public Part Shelving(double width, double height, double depth, int bays, Color wood) =>
            m.Group(g =>
            {
                const double Board = 0.03;
                g.Box(Board, height, depth, wood, 0.006).On((width - Board) / 2, 0, 0).MirrorX();
                g.Slab(width - 2 * Board, Board, depth - 0.02, wood)
                    .On(0, 0, 0)
                    .Repeat(bays + 1, y: (height - Board) / bays);
                g.Slab(width - Board, height - 0.01, 0.012, wood.Shaded(0.75f)).On(0, 0, 0.008 - depth / 2);
            });

        /// <summary>A row of books of all sizes that stands on the origin with its spines to the front.</summary>
        public Part Books(double width, int seed) =>
            m.Group(g =>
            {
                Random random = new(seed);
                for (double x = -width / 2; x < width / 2 - 0.04; )
                {
                    (double thickness, double height, double depth) = (
                        random.Between(0.035f, 0.06f),
                        random.Between(0.18f, 0.27f),
                        random.Between(0.15f, 0.19f)
                    );
                    g.Slab(thickness - 0.003, height, depth, random.Pick(BookColors))
                        .On(x + thickness / 2, 0, 0)
                        .NotSolid();
                    g.Quad(thickness - 0.008, 0.014, random.Pick([Brass, Paper]))
                        .At(x + thickness / 2, height * 0.78, depth / 2 + 0.002);
                    x += thickness;
                }
            });

        /// <summary>A closed book that lies on the origin.</summary>
        public Part Book(Color cover) =>
            m.Group(g =>
            {
                g.Slab(0.17, 0.005, 0.24, cover).On(0, 0, 0).Repeat(2, y: 0.03).NotSolid();
                g.Slab(0.16, 0.025, 0.228, Paper).On(0, 0.005, 0).NotSolid();
                g.Slab(0.006, 0.035, 0.24, cover).On(0.088, 0, 0);
            });
    }
}
