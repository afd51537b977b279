using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Content.Places.Flat;

// The stains spawn themselves on their spots; the mission's rules put rubbish and the fallen chair on theirs.
internal static partial class QuietFlat
{
    private const float TableX = 8.1f;
    private const float TableZ = 2.3f;

    private static readonly (float X, float Z)[] FloorSpots =
    [
        (3.3f, 1.9f),
        (5, 3.3f),
        (1.8f, 2.2f),
        (6.6f, 2.6f),
        (4.4f, 2.4f),
        (3.3f, 6.2f),
    ];

    /// <summary>The last of the stain spots are muddy footprints' worth of dirt rather than blood.</summary>
    private const int DirtSpots = 2;

    private static readonly Gradient[] DirtColors = [new(Color.Hex(0x3F2C1C), Color.Hex(0x5E4429))];

    private static readonly (float X, float Z)[] RubbishSpots =
    [
        (1.3f, 3.7f),
        (5.3f, 1.7f),
        (7.5f, 0.55f),
        (1.1f, 8.5f),
        (2.6f, -2.3f),
    ];

    /// <summary>What lies on each rubbish spot, in turn: together just enough to fill the starting collector's bag.</summary>
    private static readonly Prop[] RubbishKinds =
    [
        Rubbish.PizzaBox,
        Rubbish.Bottle,
        Rubbish.TakeawayCarton,
        Rubbish.Newspaper,
        Rubbish.Can,
    ];

    /// <summary>
    /// Puts a piece of rubbish on each spot of the flat's "Trash" layer, in the spot's place and by its name, so that
    /// the layer holds only rubbish and is empty once the last piece is in a bag. The same on every run.
    /// </summary>
    public static IReadOnlyList<Trash> DropRubbish(QuietFlatSpots spots) =>
        [
            .. spots
                .Trash.Children.ToArray()
                .Select((spot, index) => RubbishTemplates.Drop(spot, RubbishKinds[index % RubbishKinds.Length])),
        ];

    private static (Node Stains, Node Trash, Node Overturned, Node Upright) LeaveMess(Node root)
    {
        Node stains = root.Child(StainLayers.Downstairs);
        SpawnPoint[] points = StainSpots.Numbered("Floor stain", FloorSpots, (name, spot) =>
            StainSpots.OnFloor(stains, name, spot.X, spot.Z)
        );
        StainSpots.Spawn(
            root,
            StainSpots.Blood(Stains.Floor, points[..^DirtSpots]),
            StainSpots.Painted(Stains.Floor, StainPictures.Dirt, DirtColors, points[^DirtSpots..])
        );

        Node trash = root.Child(Game.Missions.Levels.Level.TrashLayer);
        foreach ((int index, (float x, float z)) in RubbishSpots.Index())
            trash.Child($"Rubbish {index + 1}", new Vector3(x, 0, z));

        Node overturned = root.Child(Game.Missions.Levels.Level.OverturnedFurnitureLayer);
        overturned.Child("Kitchen chair", new Vector3(7.3f, 0, 3.5f), Quaternion.Yaw(-70));
        Node upright = root.Child(
            "Kitchen chair, upright",
            new Vector3(TableX - 0.62f, 0, TableZ),
            Quaternion.Yaw(Side.East.Yaw)
        );
        return (stains, trash, overturned, upright);
    }
}
