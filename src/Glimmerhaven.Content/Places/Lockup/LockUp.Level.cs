using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Lockup;

internal static partial class LockUp
{
    /// <summary>The layer of the floor's stains, oil and blood alike.</summary>
    public const string StainsLayer = "DownstairsBlood";

    public const string WallStainsLayer = "WallBlood";

    /// <summary>The lock-up as a mission's level: its layers named, its yard and the road before it the playing area.</summary>
    public static Template<Level> Level { get; } = new("Lock-up", root =>
        {
            LockUpSpots spots = Build(root);
            Level level = MissionLevels.Wire(
                root,
                Roadside.PlayingArea(Lot),
                spots.Start,
                spots.Car,
                new(StainsLayer, spots.Stains),
                new(WallStainsLayer, spots.WallStains)
            );
            level.InteractablesLayer = spots.Interactables;
            return level;
        });
}
