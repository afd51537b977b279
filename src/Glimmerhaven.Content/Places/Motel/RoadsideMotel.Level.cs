/*
 * Turns the built motel into a playable level by handing its spots to MissionLevels.Wire.
 */
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Motel;

internal static partial class RoadsideMotel
{
    /// <summary>Room 12 as a mission's level: its layers named, its forecourt and room the playing area.</summary>
    public static Template<Level> Level { get; } = new("Roadside motel", root =>
        {
            MotelSpots spots = Build(root);
            // Without a height this takes the one-storey 4, so the trigger box is 33 by 4 by 24:
            // the lot's 31 by 22 with a metre added on each side.
            return MissionLevels.Wire(
                root,
                Lot,
                spots.Start,
                spots.Car,
                new(StainLayers.Downstairs, spots.Stains),
                new(StainLayers.Walls, spots.WallStains),
                new(StainLayers.Furniture, spots.FurnitureStains),
                new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies)
            );
        });
}
