using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Flat;

internal static partial class QuietFlat
{
    /// <summary>The flat as a mission's level: its rubbish dropped, its layers named, its lot and the road before it the playing area.</summary>
    public static Template<Level> Level { get; } = new("Quiet flat", root =>
        {
            QuietFlatSpots spots = Build(root);
            DropRubbish(spots);
            return MissionLevels.Wire(
                root,
                Roadside.PlayingArea(Lot),
                spots.Start,
                spots.Car,
                new(StainLayers.Downstairs, spots.Stains),
                new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                new(Game.Missions.Levels.Level.OverturnedFurnitureLayer, spots.Overturned)
            );
        });
}
