/*
 * Wraps the house as a level template: its function builds the house under the given root, then
 * has MissionLevels.Wire join the start, the car and the mess layers to the mission.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Hill;

internal static partial class HillHouse
{
    /// <summary>Hill House as a mission's level: its layers named, and its garden and both floors the playing area.</summary>
    public static Template<Level> Level { get; } = new("Hill house", root =>
        {
            HillHouseSpots spots = Build(root);
            // LeaveMess creates each layer node under the same name that is paired with it here,
            // so keep the two alike. Level.TrashLayer and its like are written in full because
            // plain Level means this property inside the class.
            return MissionLevels.Wire(
                root,
                Lot,
                2 * FloorPlan.StoreyHeight + 1,
                spots.Start,
                spots.Car,
                new(StainLayers.Downstairs, spots.DownstairsStains),
                new(StainLayers.Upstairs, spots.UpstairsStains),
                new(StainLayers.Walls, spots.WallStains),
                new(StainLayers.Furniture, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies),
                new(CleanableDish.DishesLayer, spots.Dishes),
                new(Game.Missions.Levels.Level.OverturnedFurnitureLayer, spots.Overturned)
            );
        });
}
