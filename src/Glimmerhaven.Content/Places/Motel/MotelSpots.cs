namespace Glimmerhaven.Content.Places.Motel;

/// <summary>The nodes of the motel that a mission's rules fill or attach to.</summary>
internal sealed record MotelSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the door and facing into the room.</summary>
    public required Node Start { get; init; }

    /// <summary>Under the walkway beside the door, facing it; the client stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>The middle of the bay in front of the room, facing the road, so that the boot is towards the door.</summary>
    public required Node Car { get; init; }

    /// <summary>On the rim of the bathroom's basin, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The floor's stain spots, each on open floor.</summary>
    public required Node Stains { get; init; }

    /// <summary>The walls' stain spots, each on bare wallpaper or tiles and facing into its room.</summary>
    public required Node WallStains { get; init; }

    /// <summary>The stain spots on the bed and the dresser, each facing up off its top.</summary>
    public required Node FurnitureStains { get; init; }

    /// <summary>Holds the body, which lies between the bed and the television.</summary>
    public required Node Bodies { get; init; }
}
