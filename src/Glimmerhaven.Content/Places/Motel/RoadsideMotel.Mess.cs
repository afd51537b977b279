using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places.Motel;

// Whatever happened here happened between the bed and the television, and was then carried into the bathroom.
internal static partial class RoadsideMotel
{
    private static readonly (float X, float Z)[] FloorSpots =
    [
        (1.35f, 3.9f),
        (2.45f, 4.45f),
        (3, 5.05f),
        (2.3f, 0.95f),
        (1.15f, 1.35f),
        (3.5f, 6.75f),
    ];

    /// <summary>The room, the wall and the place along it, and the stain's height above the floor.</summary>
    private static readonly (bool IsBathroom, Side Wall, float At, float Height)[] WallSpots =
    [
        (false, Side.West, 4.2f, 1.7f),
        (false, Side.East, 0.8f, 1.65f),
        (true, Side.South, 4.2f, 1.85f),
    ];

    /// <summary>On the top of the bed or the dresser, in that piece's own space.</summary>
    private static readonly (bool IsBed, Vector3 At)[] FurnitureSpots =
    [
        (true, new(0.3f, 0.58f, 0.15f)),
        (true, new(-0.35f, 0.58f, 0.6f)),
        (false, new(0, 0.87f, 0.06f)),
    ];

    private sealed record Mess(Node Floor, Node Walls, Node Furniture, Node Bodies);

    private static Mess LeaveMess(Node root, Room room, Room bathroom, Furnishings furnishings)
    {
        Node floor = root.Child(StainLayers.Downstairs);
        SpawnPoint[] floorPoints = StainSpots.Numbered("Floor stain", FloorSpots, (name, spot) =>
            StainSpots.OnFloor(floor, name, room, spot.X, spot.Z)
        );
        Node walls = root.Child(StainLayers.Walls);
        SpawnPoint[] wallPoints = StainSpots.Numbered("Wall stain", WallSpots, (name, spot) =>
            StainSpots.OnWall(walls, name, spot.IsBathroom ? bathroom : room, spot.Wall, spot.At, spot.Height)
        );
        Node furniture = root.Child(StainLayers.Furniture);
        SpawnPoint[] furniturePoints = StainSpots.Numbered("Furniture stain", FurnitureSpots, (name, spot) =>
            StainSpots.OnTop(furniture, name, spot.IsBed ? furnishings.Bed : furnishings.Dresser, spot.At)
        );
        StainSpots.SpawnBlood(root, floorPoints, wallPoints, furniturePoints);

        Node bodies = root.Child(Game.Missions.Levels.Level.BodiesLayer);
        BodyTemplates.Lay(bodies.Child("Guest", new Vector3(1.25f, 0, 2.5f), Quaternion.Yaw(4)), look: 1);
        return new Mess(floor, walls, furniture, bodies);
    }
}
