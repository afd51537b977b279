using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places.Lockup;

// Years of oil on the workshop's floor, and one night's blood across it: from the pool by the shutter into the office
// and the store room, with a hand's smear on a wall of each.
internal static partial class LockUp
{
    private static readonly (float X, float Z)[] OilSpots =
    [
        (2.3f, 2.2f),
        (4.7f, 1.6f),
        (5.4f, 4.7f),
        (2, 4.7f),
        (6.5f, 3.4f),
    ];

    private static readonly (float X, float Z)[] BloodSpots = [(3.6f, 3.4f), (1.6f, 7.7f), (5.3f, 8.1f)];

    /// <summary>The room (0 the workshop, 1 the office, 2 the store room), the wall and the place along it, and the height.</summary>
    private static readonly (int Room, Side Wall, float At, float Height)[] WallSpots =
    [
        (0, Side.North, 3.4f, 1.45f),
        (1, Side.East, 7.1f, 1.3f),
        (2, Side.North, 5.5f, 1.4f),
    ];

    private static readonly Gradient[] OilColors = [new(Color.Hex(0x1E1A16), Color.Hex(0x3B3127))];

    private sealed record Mess(Node Floor, Node Walls);

    private static Mess LeaveMess(Node root, params Room[] rooms)
    {
        Node floor = root.Child(StainLayers.Downstairs);
        SpawnPoint[] oil = StainSpots.Numbered("Oil", OilSpots, (name, spot) =>
            StainSpots.OnFloor(floor, name, spot.X, spot.Z)
        );
        SpawnPoint[] blood = StainSpots.Numbered("Blood", BloodSpots, (name, spot) =>
            StainSpots.OnFloor(floor, name, spot.X, spot.Z)
        );
        Node walls = root.Child(StainLayers.Walls);
        SpawnPoint[] smears = StainSpots.Numbered("Smear", WallSpots, (name, spot) =>
            StainSpots.OnWall(walls, name, rooms[spot.Room], spot.Wall, spot.At, spot.Height)
        );
        StainSpots.Spawn(
            root,
            StainSpots.Painted(Stains.Floor, StainPictures.Oil, OilColors, oil),
            StainSpots.Blood(Stains.Floor, blood),
            StainSpots.Blood(Stains.Wall, smears)
        );
        return new Mess(floor, walls);
    }
}
