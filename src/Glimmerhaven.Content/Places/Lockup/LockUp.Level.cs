using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Lockup;

internal static partial class LockUp
{
    /// <summary>The lock-up as a mission's level: its layers named, its yard and the road before it the playing area.</summary>
    public static Template<Level> Level { get; } = new("Lock-up", root =>
        {
            LockUpSpots spots = Build(root);
            Level level = MissionLevels.Wire(
                root,
                Roadside.PlayingArea(Lot),
                spots.Start,
                spots.Car,
                new(StainLayers.Downstairs, spots.Stains),
                new(StainLayers.Walls, spots.WallStains)
            );
            level.InteractablesLayer = spots.Interactables;
            return level;
        });
}
