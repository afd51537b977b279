using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Content.Places.Party;

// Red wine and punch went over on the floors, and the garden's mud came in on the guests' shoes. The stains spawn
// themselves on their spots; the mission's rules put rubbish on theirs.
internal static partial class PartyHouse
{
    /// <summary>Each stain's spot, and whether it is mud rather than a drink.</summary>
    private static readonly (float X, float Z, bool IsMud)[] SpillSpots =
    [
        (3.6f, 1.9f, false),
        (2.3f, 1.9f, false),
        (6, 3.6f, true),
        (0.9f, 6.2f, false),
        (8.4f, 7.4f, false),
        (8.4f, 1.2f, true),
    ];

    private static readonly Gradient[] DrinkColors =
    [
        new(Color.Hex(0x6E1630), Color.Hex(0x8E2343)),
        new(Color.Hex(0xC2402E), Color.Hex(0xD9623A)),
    ];

    private static readonly Gradient[] MudColors = [new(Color.Hex(0x3F2C1C), Color.Hex(0x5E4429))];

    /// <summary>Each piece of rubbish by its spot; together two of the starting collector's bags.</summary>
    private static readonly (float X, float Z, Prop Kind)[] RubbishSpots =
    [
        (3.1f, 1.2f, Rubbish.PartyCup),
        (1.5f, 2.4f, Rubbish.Can),
        (3.6f, 3.4f, Rubbish.PizzaBox),
        (4.4f, 2.4f, Rubbish.Bottle),
        (1.3f, 4.95f, Rubbish.CrispBag),
        (2.2f, 6.1f, Rubbish.PartyCup),
        (2, 8.5f, Rubbish.Can),
        (6.5f, 1.8f, Rubbish.CrushedCan),
        (5.5f, 5.8f, Rubbish.PartyCup),
        (8.9f, 7.9f, Rubbish.Bottle),
        (9.8f, 5.1f, Rubbish.TakeawayCarton),
        (9, 3.6f, Rubbish.CrispBag),
        (10.2f, 0.6f, Rubbish.PartyCup),
        (1.5f, -2, Rubbish.Bottle),
    ];

    /// <summary>Each dish, on which table and where on its top, in the table's own frame.</summary>
    private static readonly (string Name, int Table, Vector3 At, bool IsCup)[] DishSpots =
    [
        ("Cup 1", 0, new(0.25f, Tables.CoffeeHeight, -0.1f), true),
        ("Plate 1", 1, new(0.1f, Tables.DiningHeight, 0.45f), false),
        ("Plate 2", 1, new(-0.1f, Tables.DiningHeight, -0.4f), false),
        ("Cup 2", 2, new(-0.2f, Tables.DiningHeight, 0.05f), true),
    ];

    /// <summary>Where each knocked-over piece lies, how it fell, and where and facing which way it stood.</summary>
    private static readonly (
        string Name,
        Prop Look,
        Vector3 Lying,
        float LyingYaw,
        Fallen Fallen,
        Vector3 Upright,
        float Yaw
    )[] FallenSpots =
    [
        (
            "Armchair",
            Sofas.Armchair(Palette.Mustard),
            new(2.7f, 0, 0.95f),
            20,
            Fallen.OnItsBack,
            new(0.95f, 0, 1.25f),
            45
        ),
        (
            "Dining chair",
            Chairs.Upholstered(Palette.Walnut, Palette.Mustard),
            new(1, 0, 8.15f),
            -60,
            Fallen.OnItsSide,
            new(DiningTable - 0.55f, 0, 7.95f),
            Side.East.Yaw
        ),
    ];

    private sealed record Mess(Node Stains, Node Trash, Node Dishes, Node Overturned);

    /// <summary>
    /// Puts a piece of rubbish on each spot of the house's "Trash" layer, in the spot's place and by its name, so that
    /// the layer holds only rubbish and is empty once the last piece is in a bag. The same on every run.
    /// </summary>
    public static IReadOnlyList<Trash> DropRubbish(PartyHouseSpots spots) =>
        [
            .. spots
                .Trash.Children.ToArray()
                .Select((spot, index) => RubbishTemplates.Drop(spot, RubbishSpots[index].Kind)),
        ];

    private static Mess LeaveMess(Node root, Furniture furniture)
    {
        Node stains = root.Child(StainLayers.Downstairs);
        SpawnPoint[] points = StainSpots.Numbered("Spill", SpillSpots, (name, spot) =>
            StainSpots.OnFloor(stains, name, spot.X, spot.Z)
        );
        SpawnPoint[] Where(bool isMud) => [.. points.Where((_, index) => SpillSpots[index].IsMud == isMud)];
        StainSpots.Spawn(
            root,
            StainSpots.Painted(Stains.Floor, StainPictures.Spills, DrinkColors, Where(isMud: false)),
            StainSpots.Painted(Stains.Floor, StainPictures.Dirt, MudColors, Where(isMud: true))
        );

        Node trash = root.Child(Game.Missions.Levels.Level.TrashLayer);
        foreach ((int index, (float x, float z, _)) in RubbishSpots.Index())
            trash.Child($"Rubbish {index + 1}", new Vector3(x, 0, z));

        Node dishes = root.Child(CleanableDish.DishesLayer);
        Node[] tables = [furniture.CoffeeTable, furniture.DiningTable, furniture.KitchenTable];
        foreach ((string name, int table, Vector3 at, bool isCup) in DishSpots)
        {
            Node under = tables[table];
            Vector3 top = under.LocalPosition + under.LocalRotation * at;
            DishTemplates.Put(dishes.Child(name, top), isCup ? DishTemplates.Cup : DishTemplates.Plate);
        }

        Node overturned = root.Child(Game.Missions.Levels.Level.OverturnedFurnitureLayer);
        foreach (
            (
                string name,
                Prop look,
                Vector3 lying,
                float lyingYaw,
                Fallen fallen,
                Vector3 upright,
                float yaw
            ) in FallenSpots
        )
        {
            Node stands = root.Child($"{name}, upright", upright, Quaternion.Yaw(yaw));
            KnockedOver.Lay(overturned.Child(name, lying, Quaternion.Yaw(lyingYaw)), stands, look, fallen);
        }
        return new Mess(stains, trash, dishes, overturned);
    }
}
