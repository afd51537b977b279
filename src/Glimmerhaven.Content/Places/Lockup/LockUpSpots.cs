using Glimmerhaven.Game.Cleaning.Props;

namespace Glimmerhaven.Content.Places.Lockup;

/// <summary>The nodes of the lock-up that a mission's rules fill or attach to.</summary>
internal sealed record LockUpSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the shutter and facing into the workshop.</summary>
    public required Node Start { get; init; }

    /// <summary>In the yard beside the shutter; the client stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>The middle of the bay at the kerb, facing along the road.</summary>
    public required Node Car { get; init; }

    /// <summary>On the rim of the workshop's sink, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The crates that block the store room's doorway until they are shoved aside.</summary>
    public required ObjectAutoMover Blocker { get; init; }

    /// <summary>Holds the blocker, for the cleaner sense to find.</summary>
    public required Node Interactables { get; init; }

    /// <summary>The floor's stain spots, oil and blood, each on open floor.</summary>
    public required Node Stains { get; init; }

    /// <summary>The walls' stain spots, each on bare block and facing into its room.</summary>
    public required Node WallStains { get; init; }
}
