using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places.Hill;

// The family came for the reading of the will, and it ended upstairs and down: the uncle lies by the drawing room's
// hearth, the aunt in the main bedroom, a chair on each floor went over, and the dinner before it all is still on the
// table.
internal static partial class HillHouse
{
    /// <summary>The room of each floor stain spot by the house's record, and the spot in the plan.</summary>
    private static readonly (Func<Storeys, Room> Room, float X, float Z)[] DownstairsSpots =
    [
        (house => house.Hall, 5, 4.6f),
        (house => house.Hall, 5.3f, 8.7f),
        (house => house.Drawing, 2.9f, 3),
        (house => house.Drawing, 2.2f, 4.7f),
        (house => house.Dining, 3.3f, 6.3f),
        (house => house.Study, 9.4f, 2.1f),
        (house => house.Kitchen, 8.5f, 8.7f),
    ];

    private static readonly (Func<Storeys, Room> Room, float X, float Z)[] UpstairsSpots =
    [
        (house => house.Landing, 5, 8.7f),
        (house => house.Landing, 5.2f, 1.2f),
        (house => house.Bedroom, 0.9f, 2.2f),
        (house => house.Bedroom, 3.2f, 3.2f),
        (house => house.Guest, 2.5f, 8.4f),
        (house => house.Bathroom, 8.7f, 6.4f),
    ];

    /// <summary>The room and the wall, the place along it and the stain's height above the floor.</summary>
    private static readonly (Func<Storeys, Room> Room, Side Wall, float At, float Height)[] WallSpots =
    [
        (house => house.Hall, Side.West, 6.3f, 1.5f),
        (house => house.Bedroom, Side.East, 1, 1.6f),
        (house => house.Bathroom, Side.West, 6.2f, 1.5f),
    ];

    /// <summary>Bottles, papers and crumbs of the evening, on both floors: just what the starting collector holds.</summary>
    private static readonly (Func<Storeys, Room> Room, float X, float Z, Prop Kind)[] RubbishSpots =
    [
        (house => house.Drawing, 3.4f, 1.8f, Rubbish.Bottle),
        (house => house.Dining, 0.9f, 6.3f, Rubbish.Bottle),
        (house => house.Study, 8.3f, 3.9f, Rubbish.PaperBall),
        (house => house.Hall, 4.5f, 6.4f, Rubbish.CrushedCan),
        (house => house.Landing, 4.6f, 3.6f, Rubbish.Newspaper),
        (house => house.Guest, 3, 7.1f, Rubbish.CrispBag),
        (house => house.Kitchen, 10.9f, 8.5f, Rubbish.CoffeeCup),
    ];

    /// <summary>The dinner left on the dining table, on the plan: before the places either side and at its head.</summary>
    private static readonly (string Name, float X, float Z, bool IsCup)[] DishSpots =
    [
        ("Uncle's plate", Table.X - 0.3f, Table.Z + 0.38f, false),
        ("Aunt's plate", Table.X + 0.3f, Table.Z - 0.42f, false),
        ("Plate at the head", Table.X, Table.Z + 0.6f, false),
        ("Aunt's cup", Table.X + 0.3f, Table.Z + 0.3f, true),
    ];

    /// <summary>
    /// Each chair knocked over, where it lies and how, and where it stands again: the dining room's by its place at the
    /// table, the guest room's by the writing desk.
    /// </summary>
    private static readonly (
        string Name,
        Func<Storeys, Room> Room,
        Prop Look,
        (float X, float Z, float Yaw) Lying,
        Fallen Fallen,
        (float X, float Z, float Yaw) Upright
    )[] FallenChairs =
    [
        (
            "Dining chair",
            house => house.Dining,
            Chairs.Upholstered(Mahogany, Palette.Wine),
            (2.75f, 8.95f, 35),
            Fallen.OnItsBack,
            (Table.X + 0.72f, Table.Z + 0.4f, Side.West.Yaw)
        ),
        (
            "Guest room chair",
            house => house.Guest,
            Chairs.Kitchen(Palette.Oak),
            (1.9f, 9, -20),
            Fallen.OnItsSide,
            (1.05f, 9.1f, Side.West.Yaw)
        ),
    ];

    /// <summary>Each photograph the police asked for: the spot's name, "/" and the target's.</summary>
    public static string[] Photographs { get; } = ["Hearth spot/Uncle's glass", "Bedside spot/Aunt's letter"];

    private sealed record Mess(
        Node Downstairs,
        Node Upstairs,
        Node Walls,
        Node Furniture,
        Node Trash,
        Node Bodies,
        Node Dishes,
        Node Overturned,
        Node Evidence
    );

    private static Mess LeaveMess(Node root, Storeys house, Furnishings furnishings)
    {
        Node downstairs = root.Child(StainLayers.Downstairs);
        Node upstairs = root.Child(StainLayers.Upstairs);
        SpawnPoint[] floorPoints =
        [
            .. OnFloors(downstairs, "Ground floor stain", DownstairsSpots, house),
            .. OnFloors(upstairs, "Upper floor stain", UpstairsSpots, house),
        ];

        Node walls = root.Child(StainLayers.Walls);
        SpawnPoint[] wallPoints = StainSpots.Numbered("Wall stain", WallSpots, (name, spot) =>
            StainSpots.OnWall(walls, name, spot.Room(house), spot.Wall, spot.At, spot.Height)
        );

        Node furniture = root.Child(StainLayers.Furniture);
        SpawnPoint[] furniturePoints =
        [
            StainSpots.OnTop(furniture, "Table stain", furnishings.DiningTable, new(0.15f, Tables.DiningHeight, -0.2f)),
            StainSpots.OnTop(furniture, "Bed stain", furnishings.Bed, new(-0.3f, 0.57f, 0.35f)),
        ];

        StainSpots.SpawnBlood(root, floorPoints, wallPoints, furniturePoints);

        Node trash = root.Child(Game.Missions.Levels.Level.TrashLayer);
        foreach ((int index, (Func<Storeys, Room> room, float x, float z, Prop kind)) in RubbishSpots.Index())
        {
            Node spot = trash.Child($"Rubbish {index + 1}", room(house).FloorAt(x, z), Quaternion.Yaw(index * 61));
            RubbishTemplates.Drop(spot, kind);
        }

        Node bodies = root.Child(Game.Missions.Levels.Level.BodiesLayer);
        BodyTemplates.Lay(bodies.Child("Uncle", house.Drawing.FloorAt(1.6f, 3.5f), Quaternion.Yaw(95)), look: 1);
        BodyTemplates.Lay(bodies.Child("Aunt", house.Bedroom.FloorAt(2.3f, 1.6f), Quaternion.Yaw(85)), look: 2);

        Node dishes = root.Child(CleanableDish.DishesLayer);
        foreach ((string name, float x, float z, bool isCup) in DishSpots)
        {
            Vector3 top = house.Dining.FloorAt(x, z) + Vector3.Up * Tables.DiningHeight;
            DishTemplates.Put(dishes.Child(name, top), isCup ? DishTemplates.Cup : DishTemplates.Plate);
        }

        Node overturned = root.Child(Game.Missions.Levels.Level.OverturnedFurnitureLayer);
        foreach (
            (string name, Func<Storeys, Room> room, Prop look, var lying, Fallen fallen, var upright) in FallenChairs
        )
        {
            Node stands = root.Child(
                $"{name}, upright",
                room(house).FloorAt(upright.X, upright.Z),
                Quaternion.Yaw(upright.Yaw)
            );
            Node lies = overturned.Child(name, room(house).FloorAt(lying.X, lying.Z), Quaternion.Yaw(lying.Yaw));
            KnockedOver.Lay(lies, stands, look, fallen);
        }

        // The police marked a glass by the uncle and a letter by the aunt, to be photographed before anything is moved.
        Node evidence = root.Child("Evidence");
        Node glass = PhotoSpots.Evidence(
            evidence,
            "Uncle's glass",
            house.Drawing.FloorAt(2.15f, 3.95f),
            number: 1,
            yaw: 30
        );
        Node letter = PhotoSpots.Evidence(
            evidence,
            "Aunt's letter",
            house.Bedroom.FloorAt(1.5f, 0.85f),
            number: 2,
            yaw: -25
        );
        PhotoSpots.Spot(evidence.Child("Hearth spot", house.Drawing.FloorAt(2.9f, 2.1f)), glass);
        PhotoSpots.Spot(evidence.Child("Bedside spot", house.Bedroom.FloorAt(3.15f, 2.5f)), letter);
        return new Mess(downstairs, upstairs, walls, furniture, trash, bodies, dishes, overturned, evidence);
    }

    private static IEnumerable<SpawnPoint> OnFloors(
        Node layer,
        string name,
        (Func<Storeys, Room> Room, float X, float Z)[] spots,
        Storeys house
    ) =>
        StainSpots.Numbered(name, spots, (numbered, spot) =>
            StainSpots.OnFloor(layer, numbered, spot.Room(house), spot.X, spot.Z)
        );
}
