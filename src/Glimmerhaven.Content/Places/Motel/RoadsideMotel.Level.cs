using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Motel;

internal static partial class RoadsideMotel
{
    /// <summary>The layer of the floor's stains.</summary>
    public const string StainsLayer = "DownstairsBlood";

    public const string WallStainsLayer = "WallBlood";

    public const string FurnitureStainsLayer = "FurnitureBlood";

    /// <summary>Room 12 as a mission's level: its layers named, its forecourt and room the playing area.</summary>
    public static Template<Level> Level { get; } = new("Roadside motel", root =>
        {
            MotelSpots spots = Build(root);
            return MissionLevels.Wire(
                root,
                Lot,
                spots.Start,
                spots.Car,
                new(StainsLayer, spots.Stains),
                new(WallStainsLayer, spots.WallStains),
                new(FurnitureStainsLayer, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies)
            );
        });
}
