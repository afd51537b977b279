using Glimmerhaven.Game.Cleaning.Props;

namespace Glimmerhaven.Content.Places.Hill;

/// <summary>The nodes of Hill House that a mission's rules fill or attach to.</summary>
internal sealed record HillHouseSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the front door and facing up the hall.</summary>
    public required Node Start { get; init; }

    /// <summary>On the front path, facing it; the housekeeper stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>On the drive before the house, facing the road, so that the boot is towards the door.</summary>
    public required Node Car { get; init; }

    /// <summary>Over the kitchen's sink, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The ground floor's stain spots, on open floor.</summary>
    public required Node DownstairsStains { get; init; }

    /// <summary>The upper floor's stain spots, on open floor.</summary>
    public required Node UpstairsStains { get; init; }

    /// <summary>The walls' stain spots, on both floors, each on bare wall and facing into its room.</summary>
    public required Node WallStains { get; init; }

    /// <summary>The stain spots on the dining table and the four-poster, each facing up off its top.</summary>
    public required Node FurnitureStains { get; init; }

    /// <summary>The spots where rubbish lies, on both floors.</summary>
    public required Node Trash { get; init; }

    /// <summary>Holds the bodies: one by the drawing room's hearth, one in the main bedroom upstairs.</summary>
    public required Node Bodies { get; init; }

    /// <summary>The dinner's plates and cup, left on the dining table.</summary>
    public required Node Dishes { get; init; }

    /// <summary>The chairs knocked over, one in the dining room and one in the guest room upstairs.</summary>
    public required Node Overturned { get; init; }

    /// <summary>The police's marks by each body, and the spots to photograph them from.</summary>
    public required Node Evidence { get; init; }

    /// <summary>The study's door, locked until the housekeeper hands over its key.</summary>
    public required Door StudyDoor { get; init; }
}
