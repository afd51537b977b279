using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Content.Places.Party;

// Red wine and punch went over on the floors, and the garden's mud came in on the guests' shoes. The stains spawn
// themselves on their spots; the mission's rules put rubbish on theirs.
internal static partial class PartyHouse
{
    /// <summary>Each stain's spot, and whether it is mud rather than a drink.</summary>
    private static readonly (float X, float Z, bool IsMud)[] StainSpots =
    [
        (3.6f, 1.9f, false),
        (1.4f, 1.4f, false),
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
        (1.2f, 8.5f, Rubbish.Can),
        (6.5f, 1.8f, Rubbish.CrushedCan),
        (5.5f, 5.8f, Rubbish.PartyCup),
        (7.6f, 7.6f, Rubbish.Bottle),
        (9.8f, 5.1f, Rubbish.TakeawayCarton),
        (8.2f, 3.4f, Rubbish.CrispBag),
        (10.2f, 0.6f, Rubbish.PartyCup),
        (1.5f, -2, Rubbish.Bottle),
    ];

    private sealed record Mess(Node Stains, Node Trash);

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

    private static Mess LeaveMess(Node root)
    {
        Node stains = root.Child("DownstairsBlood");
        (SpawnPoint Point, bool IsMud)[] points =
        [
            .. StainSpots
                .Index()
                .Select(spot =>
                    (
                        stains
                            .Child($"Spill {spot.Index + 1}", new Vector3(spot.Item.X, 0, spot.Item.Z))
                            .Add(new FixedSpawnPoint { destroyAfterSpawn = true, allowRandomRotation = true })
                            as SpawnPoint,
                        spot.Item.IsMud
                    )
                ),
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
                            OverwriteTextures = StainPictures.Spills,
                            OverwriteColors = DrinkColors,
                            SpawnPoints = [.. points.Where(point => !point.IsMud).Select(point => point.Point)],
                        },
                        new()
                        {
                            Blot = Stains.Floor,
                            OverwriteTextures = StainPictures.Dirt,
                            OverwriteColors = MudColors,
                            SpawnPoints = [.. points.Where(point => point.IsMud).Select(point => point.Point)],
                        },
                    ],
                }
            );

        Node trash = root.Child("Trash");
        foreach ((int index, (float x, float z, _)) in RubbishSpots.Index())
            trash.Child($"Rubbish {index + 1}", new Vector3(x, 0, z));
        return new Mess(stains, trash);
    }
}
