using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Hill;

internal static partial class HillHouse
{
    /// <summary>The layer of the ground floor's stains, which the robot finds on that floor.</summary>
    public const string DownstairsStainsLayer = "DownstairsBlood";

    /// <summary>The layer of the upper floor's stains, which the robot finds on that floor.</summary>
    public const string UpstairsStainsLayer = "UpstairsBlood";

    public const string WallStainsLayer = "WallBlood";

    public const string FurnitureStainsLayer = "FurnitureBlood";

    /// <summary>Hill House as a mission's level: its layers named, and its garden and both floors the playing area.</summary>
    public static Template<Level> Level { get; } = new("Hill house", root =>
        {
            HillHouseSpots spots = Build(root);
            return MissionLevels.Wire(
                root,
                Lot,
                2 * FloorPlan.StoreyHeight + 1,
                spots.Start,
                spots.Car,
                new(DownstairsStainsLayer, spots.DownstairsStains),
                new(UpstairsStainsLayer, spots.UpstairsStains),
                new(WallStainsLayer, spots.WallStains),
                new(FurnitureStainsLayer, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies),
                new(CleanableDish.DishesLayer, spots.Dishes),
                new(Game.Missions.Levels.Level.OverturnedFurnitureLayer, spots.Overturned)
            );
        });
}
