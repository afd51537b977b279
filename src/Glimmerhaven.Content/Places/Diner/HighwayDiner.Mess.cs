using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places.Diner;

// Closing time went wrong at the till and ended at the safe: the cook lies before the counter and the manager by the
// open safe, and the last customers' plates are still on the tables.
internal static partial class HighwayDiner
{
    /// <summary>The floor's stain spots, across the dining room, by the kitchen's doorway and in the back room.</summary>
    private static readonly (float X, float Z)[] FloorSpots =
    [
        (2.2f, 2.6f),
        (3.9f, 3.4f),
        (5.7f, 2.3f),
        (7.3f, 3.8f),
        (8.9f, 2.6f),
        (10.5f, 3.6f),
        (11.8f, 2.2f),
        (5.2f, 9.4f),
        (9.2f, 9.1f),
        (7.5f, 10.9f),
    ];

    /// <summary>The room, the wall and the place along it, and the stain's height above the floor.</summary>
    private static readonly (bool IsBackRoom, Side Wall, float At, float Height)[] WallSpots =
    [
        (false, Side.West, 4.4f, 1.5f),
        (true, Side.North, 7.65f, 1.45f),
    ];

    /// <summary>On the counter's top, or on the table of the booth of that number, in that piece's own space.</summary>
    private static readonly (int Booth, Vector3 At)[] FurnitureSpots =
    [
        (-1, new(1.2f, Diners.CounterHeight, 0.12f)),
        (-1, new(-1.4f, Diners.CounterHeight, 0.08f)),
        (1, new(0.05f, Diners.TableHeight, 0.22f)),
    ];

    /// <summary>
    /// The last customers' plates and cups, on the table of the booth of that number or on the counter's customers' side,
    /// in that piece's own space.
    /// </summary>
    private static readonly (string Name, int Booth, Vector3 At, bool IsCup)[] DishSpots =
    [
        ("Plate by the jukebox", 0, new(0.17f, Diners.TableHeight, 0.1f), false),
        ("Cup by the jukebox", 0, new(-0.2f, Diners.TableHeight, -0.22f), true),
        ("Plate by the tree", 3, new(-0.17f, Diners.TableHeight, 0.15f), false),
        ("Counter cup", -1, new(0.5f, Diners.CounterHeight, 0.2f), true),
        ("Counter plate", -1, new(-1.95f, Diners.CounterHeight, 0.18f), false),
    ];

    /// <summary>Paper, cups and the night's papers, together just what the starting collector's bag holds.</summary>
    private static readonly (float X, float Z, Prop Kind)[] RubbishSpots =
    [
        (1.6f, 1.9f, Rubbish.PaperBall),
        (4.6f, 1.7f, Rubbish.CoffeeCup),
        (8.1f, 4.3f, Rubbish.Newspaper),
        (10.9f, 1.8f, Rubbish.CrushedCan),
        (12.2f, 4.1f, Rubbish.TakeawayCarton),
        (6.4f, 4.5f, Rubbish.PaperBall),
        (1.7f, 8.7f, Rubbish.CoffeeCup),
        (9.6f, 1.9f, Rubbish.CrispBag),
    ];

    private sealed record Mess(Node Floor, Node Walls, Node Furniture, Node Trash, Node Dishes, Node Bodies);

    private static Mess LeaveMess(Node root, Room dining, Room backRoom, Furnishings furnishings)
    {
        Node floor = root.Child(StainLayers.Downstairs);
        SpawnPoint[] floorPoints = StainSpots.Numbered("Floor stain", FloorSpots, (name, spot) =>
            StainSpots.OnFloor(floor, name, dining, spot.X, spot.Z)
        );
        Node walls = root.Child(StainLayers.Walls);
        SpawnPoint[] wallPoints = StainSpots.Numbered("Wall stain", WallSpots, (name, spot) =>
            StainSpots.OnWall(walls, name, spot.IsBackRoom ? backRoom : dining, spot.Wall, spot.At, spot.Height)
        );
        Node furniture = root.Child(StainLayers.Furniture);
        SpawnPoint[] furniturePoints = StainSpots.Numbered("Counter stain", FurnitureSpots, (name, spot) =>
            StainSpots.OnTop(
                furniture,
                name,
                spot.Booth < 0 ? furnishings.Counter : furnishings.Booths[spot.Booth],
                spot.At
            )
        );
        StainSpots.SpawnBlood(root, floorPoints, wallPoints, furniturePoints);

        Node trash = root.Child(Game.Missions.Levels.Level.TrashLayer);
        foreach ((int index, (float x, float z, Prop kind)) in RubbishSpots.Index())
        {
            Node spot = trash.Child($"Rubbish {index + 1}", new Vector3(x, 0, z), Quaternion.Yaw(index * 47));
            RubbishTemplates.Drop(spot, kind);
        }

        Node dishes = root.Child(CleanableDish.DishesLayer);
        foreach ((string name, int booth, Vector3 at, bool isCup) in DishSpots)
        {
            Node under = booth < 0 ? furnishings.Counter : furnishings.Booths[booth];
            Vector3 top = under.LocalPosition + under.LocalRotation * at;
            DishTemplates.Put(dishes.Child(name, top), isCup ? DishTemplates.Cup : DishTemplates.Plate);
        }

        Node bodies = root.Child(Game.Missions.Levels.Level.BodiesLayer);
        BodyTemplates.Lay(bodies.Child("Cook", new Vector3(3, 0, 4.45f), Quaternion.Yaw(82)), look: 2);
        BodyTemplates.Lay(bodies.Child("Manager", new Vector3(8.3f, 0, 10.1f), Quaternion.Yaw(205)), look: 0);
        return new Mess(floor, walls, furniture, trash, dishes, bodies);
    }
}
