using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>Neighbours' houses, which have no inside. The origin lies in the middle of the front wall.</summary>
internal static class Houses
{
    private const float Depth = 8;

    private static readonly Color Pane = Color.Hex(0x86AECB);

    private static IReadOnlyList<Prop> All =>
        field ??= [
            Make(
                9,
                2,
                Walls.Brick(Color.Hex(0xC06A50), Palette.Linen),
                Roofing.Slates(Palette.Slate),
                Palette.Forest,
                Side.East
            ),
            Make(
                9,
                1,
                Walls.Siding(Color.Hex(0xF4D58A)),
                Roofing.Pantiles(Palette.Terracotta),
                Palette.Denim,
                Side.North
            ),
            Make(8, 2, Walls.Plaster(Color.Hex(0xF0BDB0)), Roofing.Pantiles(Palette.Brick), Palette.Teal, Side.North),
            Make(10, 1, Walls.Siding(Color.Hex(0xA9CBE2)), Roofing.Slates(Palette.Slate), Palette.Red, Side.East),
            Make(9, 2, Walls.Siding(Palette.Cream), Roofing.Pantiles(Palette.Teak), Palette.Wine, Side.East),
        ];

    /// <summary>A house of at most ten metres by eight. Numbers that follow each other give different ones.</summary>
    public static Prop Any(int number) => All[number % All.Count];

    private static Prop Make(float width, int storeys, Material surface, Material roof, Color accent, Side gable)
    {
        Patch area = new(Extent.Around(0, width), (-Depth, 0));
        float eaves = storeys * FloorPlan.StoreyHeight;
        Bounds body = area.Between(0, eaves);
        Shell shell = new();
        shell.Box(surface, body, Vector3.Up, Vector3.Down);
        shell.Box(Palette.Concrete, area.Grown(0.03f).Between(0, 0.35f), Vector3.Down);
        shell.Solid(body.Grown(-0.03f));
        Roofs.Pitched(shell, area.Grown(-WallLine.Face), eaves, gable, 32, roof, surface);
        Roofs.Chimney(shell, new Vector3(width * 0.25f, eaves, -Depth * 0.6f), 3.3f);

        foreach (Side side in Sides.All)
        {
            WallLine wall = area.Edge(side).Reversed;
            foreach (Extent bay in area.Along(side).Split(side == Side.North ? width / 3 : Depth / 2))
            {
                for (float floor = 0; floor < eaves; floor += FloorPlan.StoreyHeight)
                {
                    if (side != Side.North || floor > 0 || !bay.Contains(0))
                        Window(
                            shell,
                            wall,
                            new Patch(Extent.Around(bay.Middle, 1.2f), (floor + 1, floor + 2.3f)),
                            accent
                        );
                }
            }
        }

        Model m = new("House");
        m.Add(shell.ToMesh("House"));
        m.Slab(1.3, 2.35, 0.08, WallStyle.Ivory).On(0, 0, 0.02).NotSolid();
        m.Add(Fittings.DoorLeaf(1.05, 2.05, accent, isGlazed: true, hand: 1)).At(-0.525, 0.15, 0.06).NotSolid();
        m.Slab(1.8, 0.15, 0.8, Palette.Stone).On(0, 0, 0.4).NotSolid();
        m.Add(StreetFurniture.Canopy(accent, WallStyle.Ivory)).At(0, 2.4, 0);
        return new Prop(m.ToMesh(), [body]);
    }

    private static void Window(Shell shell, WallLine wall, Patch window, Color shutters)
    {
        shell.Box(WallStyle.Ivory, wall.Box(window.Grown(0.08f), (0, 0.05f)), -wall.Normal);
        shell.Box(
            WallStyle.Ivory,
            wall.Box(new Patch(window.U.Grown(0.15f), (window.V.From - 0.14f, window.V.From - 0.07f)), (0, 0.13f)),
            -wall.Normal
        );
        foreach (Extent across in window.U.Split(0.6f))
        foreach (Extent up in window.V.Split(0.65f))
            shell.Upright(
                Pane.Shaded(up.From > window.V.From ? 1.1f : 0.9f),
                wall,
                new Patch(across, up).Grown(-0.025f),
                0.07f
            );
        foreach (float middle in (float[])[window.U.From - 0.29f, window.U.To + 0.29f])
            shell.Box(shutters, wall.Box(window with { U = Extent.Around(middle, 0.38f) }, (0, 0.04f)), -wall.Normal);
    }
}
