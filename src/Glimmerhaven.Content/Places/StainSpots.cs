using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Places;

/// <summary>The spots that a place's stains spawn on, each in its layer and by its own name, and what spawns there.</summary>
internal static class StainSpots
{
    /// <summary>A spot that spawns one stain in its place, under its parent and by its name, and then goes.</summary>
    public static SpawnPoint Point(Node spot, bool isRandomlyTurned = true) =>
        spot.Add(new FixedSpawnPoint { destroyAfterSpawn = true, allowRandomRotation = isRandomlyTurned });

    /// <summary>A spot for each of these, named with its number from one.</summary>
    public static SpawnPoint[] Numbered<T>(string name, IEnumerable<T> spots, Func<string, T, SpawnPoint> spot) =>
        [.. spots.Select((item, index) => spot($"{name} {index + 1}", item))];

    /// <summary>A spot on the ground floor of the place's own plan, at its x and z.</summary>
    public static SpawnPoint OnFloor(Node layer, string name, float x, float z) =>
        Point(layer.Child(name, new Vector3(x, 0, z)));

    /// <summary>A spot on the floor of a storey, at a plan's x and z.</summary>
    public static SpawnPoint OnFloor(Node layer, string name, Room room, float x, float z) =>
        Point(layer.Child(name, room.FloorAt(x, z)));

    /// <summary>A spot on the face of a room's wall, at a place along it and a height over the floor, facing in.</summary>
    public static SpawnPoint OnWall(Node layer, string name, Room room, Side side, float at, float height)
    {
        Vector3 face = room.Inner.Edge(side).Point(at, room.Height.From + height, 0.005f);
        // A wall stain's up points out of the wall, into the room.
        Quaternion rotation = Quaternion.Euler(90, side.Opposite.Yaw, 0);
        return Point(layer.Child(name, face, rotation), isRandomlyTurned: false);
    }

    /// <summary>A spot on top of a placed piece, at a point in the piece's own space.</summary>
    public static SpawnPoint OnTop(Node layer, string name, Node piece, Vector3 at) =>
        Point(layer.Child(name, piece.LocalPosition + piece.LocalRotation * at));

    /// <summary>The place's stain spawner, which spawns every kind of its stains on their spots as the place starts.</summary>
    public static void Spawn(Node root, params NewBlotsSpawner.BlotElement[] kinds) =>
        root.Child("Stain spawner").Add(new NewBlotsSpawner { spawnOnStart = true, blotSpawnElements = kinds });

    /// <summary>Blood on the floor, the walls and the furniture, each on its spots.</summary>
    public static void SpawnBlood(Node root, SpawnPoint[] floor, SpawnPoint[] walls, SpawnPoint[] furniture) =>
        Spawn(root, Blood(Stains.Floor, floor), Blood(Stains.Wall, walls), Blood(Stains.Furniture, furniture));

    /// <summary>Stains of one kind on these spots, in pictures and colours of their own.</summary>
    public static NewBlotsSpawner.BlotElement Painted(
        Template<Blot> stain,
        Texture[] pictures,
        Gradient[] colors,
        SpawnPoint[] points
    ) =>
        new()
        {
            Blot = stain,
            OverwriteTextures = pictures,
            OverwriteColors = colors,
            SpawnPoints = points,
        };

    /// <summary>Blood of one kind on these spots, in the player's colour.</summary>
    public static NewBlotsSpawner.BlotElement Blood(Template<Blot> stain, SpawnPoint[] points) =>
        new()
        {
            Blot = stain,
            OverwriteTextures = StainPictures.Blood,
            SpawnPoints = points,
            IsBlood = true,
        };
}
