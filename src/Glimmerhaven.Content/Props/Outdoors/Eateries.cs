namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>What tells the road that a building is a diner: its tall sign and the striped awning over its door.</summary>
internal static class Eateries
{
    private static readonly Color Board = Color.Hex(0xB8283A);
    private static readonly Color Neon = Color.Hex(0x8FFFE0);
    private static readonly Color Warm = Color.Hex(0xFFC65C);

    /// <summary>A sign on one tall pole, its neon letters and steaming cup lit on the side that faces +z.</summary>
    public static Prop Sign => LazyInitializer.EnsureInitialized(ref field, () => BuildSign());

    /// <summary>An awning of red and white stripes, whose back hangs on the wall at the origin and which reaches +z.</summary>
    public static Prop Awning(double width)
    {
        Model m = new("Awning");
        int stripes = Math.Max(2, (int)Math.Round(width / 0.3));
        double stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Color cloth = i % 2 == 0 ? Board : Palette.Porcelain;
            double x = -width / 2 + (i + 0.5) * stripe;
            m.Slab(stripe, 0.012, 0.95, cloth).Turn(x: -24).At(x, 0.19, 0.44).NotSolid();
            m.Slab(stripe, 0.22, 0.012, cloth).At(x, -0.08, 0.87).NotSolid();
        }
        m.Rod((-width / 2, 0.02, 0.87), (width / 2, 0.02, 0.87), 0.014, Palette.Chrome).NotSolid();
        m.Rod((width / 2, 0.4, 0.02), (width / 2, 0.02, 0.87), 0.012, Palette.Chrome).MirrorX().NotSolid();
        return m.ToDecor();
    }

    private static Prop BuildSign()
    {
        Model m = new("Diner sign");
        m.Lathe(Palette.Charcoal, [(0.2, 0), (0.2, 0.25), (0.11, 0.35), (0.09, 5.6), (0, 5.6)], sides: 12);
        m.Box(3.1, 1.15, 0.3, Board, 0.16).At(0, 4.9, 0);
        m.Box(3.26, 0.12, 0.34, Palette.Porcelain, 0.06).At(0, 5.52, 0);
        m.Box(3.26, 0.12, 0.34, Palette.Porcelain, 0.06).At(0, 4.28, 0);
        m.Box(1.5, 0.8, 0.24, Palette.Porcelain, 0.12).At(0, 3.62, 0);

        // The letters, each a bent tube of light in a box of 0.44 by 0.68, written from +x, which is left from the front.
        (double X, double Y)[][] word =
        [
            [(0, 0), (0, 1), (0.5, 1), (0.85, 0.82), (1, 0.5), (0.85, 0.18), (0.5, 0), (0, 0)],
            [(0.5, 0), (0.5, 1)],
            [(0, 0), (0, 1), (1, 0), (1, 1)],
            [(1, 1), (0, 1), (0, 0), (1, 0)],
            [(0, 0.5), (0.8, 0.5)],
            [(0, 0), (0, 1), (0.7, 1), (0.97, 0.86), (0.97, 0.64), (0.7, 0.5), (0, 0.5)],
            [(0.45, 0.5), (1, 0)],
        ];
        int[] letterOf = [0, 1, 2, 3, 3, 4, 4];
        foreach ((int stroke, (double X, double Y)[] path) in word.Index())
        {
            double left = -1.28 + letterOf[stroke] * 0.56;
            Point[] placed = Array.ConvertAll(path, p => new Point(-left - p.X * 0.44, 4.56 + p.Y * 0.68, 0.17));
            m.Tube(placed, 0.024, Finish.Glow(Neon), bend: 0.05);
        }

        // A cup on its saucer, with steam rising, on the board below.
        m.Tube(
            [(-0.3, 3.75, 0.13), (-0.26, 3.45, 0.13), (0.14, 3.45, 0.13), (0.18, 3.75, 0.13), (-0.3, 3.75, 0.13)],
            0.02,
            Finish.Glow(Warm),
            bend: 0.03
        );
        m.Tube(
            [(0.18, 3.7, 0.13), (0.32, 3.66, 0.13), (0.3, 3.54, 0.13), (0.16, 3.52, 0.13)],
            0.018,
            Finish.Glow(Warm),
            0.05
        );
        m.Tube([(-0.45, 3.38, 0.13), (0.35, 3.38, 0.13)], 0.02, Finish.Glow(Warm));
        foreach (double x in (double[])[-0.16, 0.02])
            m.Tube(
                [(x, 3.82, 0.13), (x + 0.05, 3.88, 0.13), (x - 0.02, 3.95, 0.13), (x + 0.04, 4.0, 0.13)],
                0.014,
                Finish.Glow(Palette.Porcelain),
                0.04
            );
        return m.ToProp(0.45, 5.6, 0.45) with
        {
            Lamp = new PropLamp(new Vector3(0, 4.2f, 1.6f), Intensity: 0.8f, Range: 9) { Color = Color.Hex(0xBFFFEF) },
        };
    }
}
