/*
 * Builds the diner under the given root, then hands the nodes that come back to the level wiring,
 * each paired with its layer's name.
 */
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Diner;

internal static partial class HighwayDiner
{
    /// <summary>The diner as a mission's level: its layers named, its car park and its rooms the playing area.</summary>
    public static Template<Level> Level { get; } = new("Diner", root =>
        {
            // Build has already dropped the rubbish and laid the bodies, so no separate filling
            // step follows.
            DinerSpots spots = Build(root);
            // Level's constants need their namespace here, since the bare name means this
            // property.
            return MissionLevels.Wire(
                root,
                Lot,
                spots.Start,
                spots.Car,
                new(StainLayers.Downstairs, spots.Stains),
                new(StainLayers.Walls, spots.WallStains),
                new(StainLayers.Furniture, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                new(CleanableDish.DishesLayer, spots.Dishes),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies)
            );
        });
}
