using Glimmerhaven.Game.Cleaning.Props;

namespace Glimmerhaven.Content.Places.Diner;

/// <summary>The nodes of the diner that a mission's rules fill or attach to.</summary>
internal sealed record DinerSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the front door and facing the counter.</summary>
    public required Node Start { get; init; }

    /// <summary>Outside the front door, facing it; the owner stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>The middle of the bay nearest the door, facing the road, so that the boot is towards the door.</summary>
    public required Node Car { get; init; }

    /// <summary>Over the kitchen's sink, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The back room's door, locked as the mission starts.</summary>
    public required Door BackRoomDoor { get; init; }

    /// <summary>The last customers' plates and cups, on the booths' tables and the counter.</summary>
    public required Node Dishes { get; init; }

    /// <summary>The floor's stain spots, on the open floor of every room.</summary>
    public required Node Stains { get; init; }

    /// <summary>The walls' stain spots, each on bare wall and facing into its room.</summary>
    public required Node WallStains { get; init; }

    /// <summary>The stain spots on the counter and a booth's table, each facing up off its top.</summary>
    public required Node FurnitureStains { get; init; }

    /// <summary>The spots where rubbish lies.</summary>
    public required Node Trash { get; init; }

    /// <summary>Holds the bodies: one before the counter, one by the open safe in the back room.</summary>
    public required Node Bodies { get; init; }
}
