using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Diner;

internal static partial class HighwayDiner
{
    /// <summary>The layer of the floor's stains, the robot's among them.</summary>
    public const string StainsLayer = "DownstairsBlood";

    public const string WallStainsLayer = "WallBlood";

    /// <summary>The layer of the stains on the counter and the tables.</summary>
    public const string CounterStainsLayer = "FurnitureBlood";

    /// <summary>The diner as a mission's level: its layers named, its car park and its rooms the playing area.</summary>
    public static Template<Level> Level { get; } = new("Diner", root =>
        {
            DinerSpots spots = Build(root);
            return MissionLevels.Wire(
                root,
                Lot,
                spots.Start,
                spots.Car,
                new(StainsLayer, spots.Stains),
                new(WallStainsLayer, spots.WallStains),
                new(CounterStainsLayer, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                new(CleanableDish.DishesLayer, spots.Dishes),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies)
            );
        });
}
