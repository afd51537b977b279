using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>What makes a row of rooms by a road a motel: its sign, its covered walkway and the rooms that are let.</summary>
internal static class Motels
{
    /// <summary>The width of one room along the row.</summary>
    public const float UnitWidth = 5;

    private static readonly Color Neon = Color.Hex(0xFF5C8A);
    private static readonly Color Board = Color.Hex(0x24595A);

    /// <summary>The painted blockwork of the row's walls.</summary>
    public static Material Render => Walls.Blocks(Color.Hex(0xF1D8B4));

    /// <summary>A tall sign on two posts, its neon letters and arrow lit on the side that faces +z.</summary>
    public static Prop NeonSign => LazyInitializer.EnsureInitialized(ref field, () => BuildSign());

    /// <summary>
    /// Two rooms that have no inside, side by side. The origin lies in the middle of their front wall. They stand a
    /// little lower than a storey of a floor plan, so that their roof's coping does not fight with a neighbour's.
    /// </summary>
    public static Prop Wing(Color door, Color curtains) => BuildWing(2, 5.5f, door, curtains);

    /// <summary>
    /// A flat roof on posts that runs along the front of the row: its back lies on the wall at the origin, where the
    /// prop hangs, and it reaches out along +z.
    /// </summary>
    public static Prop Walkway(Color roof, Color posts) => BuildWalkway(25.4, 1.9, roof, posts);

    private static Prop BuildSign()
    {
        Model m = new("Motel sign");
        // Posts and the board, which is framed and rounded like the motel's trim.
        m.Lathe(Palette.Charcoal, [(0.14, 0), (0.14, 0.2), (0.08, 0.3), (0.07, 5.2), (0, 5.2)], sides: 10)
            .At(1.05, 0, 0)
            .MirrorX();
        m.Box(2.9, 1.35, 0.26, Board, 0.12).At(0, 4.35, 0);
        m.Box(3.04, 0.1, 0.3, Palette.Cream, 0.05).At(0, 5.06, 0);
        m.Box(3.04, 0.1, 0.3, Palette.Cream, 0.05).At(0, 3.64, 0);
        m.Box(1.8, 0.42, 0.2, Palette.Cream, 0.1).At(0, 3.22, 0);
        m.Slab(1.62, 0.3, 0.01, Board.Shaded(1.2f)).At(0, 3.22, 0.101);

        // The letters, each a bent tube of light in a box of 0.42 by 0.62, written from +x, which is left from the front.
        (double X, double Y)[][] word =
        [
            [(0, 0), (0, 1), (0.5, 0.45), (1, 1), (1, 0)],
            [(0.5, 0), (0, 0.25), (0, 0.75), (0.5, 1), (1, 0.75), (1, 0.25), (0.5, 0), (0.3, 0.06)],
            [(0.5, 0), (0.5, 1)],
            [(0, 1), (1, 1)],
            [(1, 1), (0, 1), (0, 0), (1, 0)],
            [(0, 0.5), (0.8, 0.5)],
            [(0, 1), (0, 0), (0.95, 0)],
        ];
        int[] letterOf = [0, 1, 2, 2, 3, 3, 4];
        foreach ((int stroke, (double X, double Y)[] path) in word.Index())
        {
            double left = -1.25 + letterOf[stroke] * 0.52;
            Point[] placed = Array.ConvertAll(path, p => new Point(-left - p.X * 0.42, 4.04 + p.Y * 0.62, 0.15));
            m.Tube(placed, 0.022, Finish.Glow(Neon), bend: 0.04);
        }
        // An arrow that points down to the rooms, and a star on its tail.
        m.Tube([(-0.7, 3.22, 0.12), (0.6, 3.22, 0.12)], 0.02, Finish.Glow(Palette.Yellow));
        m.Tube([(0.45, 3.34, 0.12), (0.65, 3.22, 0.12), (0.45, 3.1, 0.12)], 0.02, Finish.Glow(Palette.Yellow));
        m.Extrude(Finish.Glow(Palette.Yellow), 0.02, Star(0.11, 0.05)).At(-0.85, 3.22, 0.11);
        return m.ToProp(2.4, 5.2, 0.3) with
        {
            Lamp = new PropLamp(new Vector3(0, 3.8f, 1.4f), Intensity: 0.7f, Range: 8) { Color = Color.Hex(0xFF9DB8) },
        };
    }

    private static (double X, double Y)[] Star(double outer, double inner) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    double radius = i % 2 == 0 ? outer : inner;
                    (double sin, double cos) = double.SinCosPi(i / 5.0);
                    return (radius * sin, radius * cos);
                }),
        ];

    private static Prop BuildWing(int units, float depth, Color door, Color curtains)
    {
        float width = units * UnitWidth;
        Material render = Render;
        Cladding cladding = new(render) { Trim = Palette.Teal };
        Patch area = new(Extent.Around(0, width), (-depth, 0));
        float eaves = FloorPlan.StoreyHeight - 0.03f;
        Shell shell = new();
        shell.Box(render, area.Between(0, eaves), Vector3.Up, Vector3.Down);
        shell.Box(Palette.Concrete, area.Grown(0.03f).Between(0, 0.3f), Vector3.Down);
        shell.Solid(area.Between(0, eaves).Grown(-0.03f));
        Roofs.Flat(shell, area, eaves, cladding);

        Model m = new("Motel rooms");
        m.Add(shell.ToMesh("Motel rooms"));
        for (int unit = 0; unit < units; unit++)
        {
            double middle = (unit + 0.5 - units / 2.0) * UnitWidth;
            m.Slab(1.2, 2.25, 0.06, WallStyle.Ivory).On(middle + 1.2, 0, 0.02).NotSolid();
            m.Add(Fittings.DoorLeaf(1.0, 2.1, door, isGlazed: false, hand: 1)).At(middle + 0.7, 0.05, 0.06).NotSolid();
            m.Box(0.16, 0.1, 0.015, Palette.Brass, 0.01).At(middle + 1.2, 1.72, 0.11);
            m.Slab(1.7, 1.3, 0.06, WallStyle.Ivory).On(middle - 1, 0.95, 0.02);
            m.Slab(1.56, 1.16, 0.01, Palette.Glass.Shaded(0.7f)).On(middle - 1, 1.02, 0.05);
            foreach (double half in (double[])[-0.38, 0.38])
                m.Cloth(0.8, 1.1, curtains, pleats: 5, depth: 0.05).At(middle - 1 + half, 2.12, 0.07);
            m.Add(Appliances.AirConditioner(Palette.Cream)).At(middle - 1, 0.42, 0.02);
        }
        return new Prop(m.ToMesh(), [area.Between(0, eaves)]);
    }

    private static Prop BuildWalkway(double length, double reach, Color roof, Color posts)
    {
        Model m = new("Walkway");
        m.Box(length, 0.16, reach + 0.1, roof, 0.04).At(0, 2.62, reach / 2);
        m.Box(length + 0.04, 0.1, 0.08, Palette.Cream, 0.03).At(0, 2.56, reach + 0.05);
        int count = (int)(length / 3.2) + 1;
        m.Rod((0, 0, reach - 0.12), (0, 2.55, reach - 0.12), 0.05, posts).Row(count, (length - 0.6) / (count - 1));
        m.Slab(0.2, 0.06, 0.2, posts).On(0, 0, reach - 0.12).Row(count, (length - 0.6) / (count - 1));
        return m.ToProp();
    }
}
