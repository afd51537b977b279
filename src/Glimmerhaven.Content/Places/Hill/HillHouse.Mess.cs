using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places.Hill;

// The family came for the reading of the will, and it ended upstairs and down: the uncle lies by the drawing room's
// hearth, the aunt in the main bedroom, and the dinner before it is still on the table.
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
        (house => house.Bedroom, 1.2f, 2.6f),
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
        (house => house.Guest, 1.2f, 6.6f, Rubbish.CrispBag),
        (house => house.Kitchen, 10.9f, 8.5f, Rubbish.CoffeeCup),
    ];

    private sealed record Mess(Node Downstairs, Node Upstairs, Node Walls, Node Furniture, Node Trash, Node Bodies);

    private static Mess LeaveMess(Node root, Storeys house, Furnishings furnishings)
    {
        Node downstairs = root.Child(DownstairsStainsLayer);
        Node upstairs = root.Child(UpstairsStainsLayer);
        SpawnPoint[] floorPoints =
        [
            .. OnFloors(downstairs, "Ground floor stain", DownstairsSpots, house),
            .. OnFloors(upstairs, "Upper floor stain", UpstairsSpots, house),
        ];

        Node walls = root.Child(WallStainsLayer);
        SpawnPoint[] wallPoints =
        [
            .. WallSpots
                .Index()
                .Select(spot =>
                {
                    (Func<Storeys, Room> room, Side side, float at, float height) = spot.Item;
                    return StainSpots.OnWall(walls, $"Wall stain {spot.Index + 1}", room(house), side, at, height);
                }),
        ];

        Node furniture = root.Child(FurnitureStainsLayer);
        SpawnPoint[] furniturePoints =
        [
            StainSpots.OnTop(furniture, "Table stain", furnishings.DiningTable, new(0.15f, Tables.DiningHeight, -0.2f)),
            StainSpots.OnTop(furniture, "Bed stain", furnishings.Bed, new(-0.3f, 0.62f, 0.35f)),
        ];

        root.Child("Stain spawner")
            .Add(
                new NewBlotsSpawner
                {
                    spawnOnStart = true,
                    blotSpawnElements =
                    [
                        StainSpots.Blood(Stains.Floor, floorPoints),
                        StainSpots.Blood(Stains.Wall, wallPoints),
                        StainSpots.Blood(Stains.Furniture, furniturePoints),
                    ],
                }
            );

        Node trash = root.Child("Trash");
        foreach ((int index, (Func<Storeys, Room> room, float x, float z, Prop kind)) in RubbishSpots.Index())
        {
            Node spot = trash.Child($"Rubbish {index + 1}", room(house).FloorAt(x, z), Quaternion.Yaw(index * 61));
            RubbishTemplates.Drop(spot, kind);
        }

        Node bodies = root.Child("Bodies");
        BodyTemplates.Lay(bodies.Child("Uncle", house.Drawing.FloorAt(1.6f, 3.5f), Quaternion.Yaw(95)), look: 1);
        BodyTemplates.Lay(bodies.Child("Aunt", house.Bedroom.FloorAt(2.3f, 1.6f), Quaternion.Yaw(85)), look: 2);
        return new Mess(downstairs, upstairs, walls, furniture, trash, bodies);
    }

    private static IEnumerable<SpawnPoint> OnFloors(
        Node layer,
        string name,
        (Func<Storeys, Room> Room, float X, float Z)[] spots,
        Storeys house
    ) =>
        spots.Select(
            (spot, index) => StainSpots.OnFloor(layer, $"{name} {index + 1}", spot.Room(house), spot.X, spot.Z)
        );
}
