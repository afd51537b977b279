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
        Node floor = root.Child("DownstairsBlood");
        SpawnPoint[] oil = [.. OilSpots.Index().Select(spot => FloorPoint(floor, $"Oil {spot.Index + 1}", spot.Item))];
        SpawnPoint[] blood =
        [
            .. BloodSpots.Index().Select(spot => FloorPoint(floor, $"Blood {spot.Index + 1}", spot.Item)),
        ];

        Node walls = root.Child("WallBlood");
        SpawnPoint[] smears =
        [
            .. WallSpots
                .Index()
                .Select(spot =>
                {
                    (int room, Side side, float at, float height) = spot.Item;
                    Vector3 face = rooms[room].Inner.Edge(side).Point(at, height, 0.005f);
                    // A wall stain's up points out of the wall, into the room.
                    Quaternion rotation = Quaternion.Euler(90, side.Opposite.Yaw, 0);
                    return walls
                        .Child($"Smear {spot.Index + 1}", face, rotation)
                        .Add(new FixedSpawnPoint { destroyAfterSpawn = true });
                }),
        ];

        root.Child("Stain spawner")
            .Add(
                new NewBlotsSpawner
                {
                    spawnOnStart = true,
                    blotSpawnElements =
                    [
                        new()
                        {
                            Blot = Stains.Floor,
                            OverwriteTextures = StainPictures.Oil,
                            OverwriteColors = OilColors,
                            SpawnPoints = oil,
                        },
                        new()
                        {
                            Blot = Stains.Floor,
                            OverwriteTextures = StainPictures.Blood,
                            SpawnPoints = blood,
                            IsBlood = true,
                        },
                        new()
                        {
                            Blot = Stains.Wall,
                            OverwriteTextures = StainPictures.Blood,
                            SpawnPoints = smears,
                            IsBlood = true,
                        },
                    ],
                }
            );
        return new Mess(floor, walls);
    }

    private static SpawnPoint FloorPoint(Node layer, string name, (float X, float Z) spot) =>
        layer
            .Child(name, new Vector3(spot.X, 0, spot.Z))
            .Add(new FixedSpawnPoint { destroyAfterSpawn = true, allowRandomRotation = true });
}
