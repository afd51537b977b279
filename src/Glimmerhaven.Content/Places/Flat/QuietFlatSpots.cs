namespace Glimmerhaven.Content.Places.Flat;

/// <summary>The empty nodes of the quiet flat that a mission's rules fill or attach to.</summary>
internal sealed record QuietFlatSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the front door and facing into the living room.</summary>
    public required Node Start { get; init; }

    /// <summary>On the front path, facing it; the client stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>The middle of the bay at the kerb, facing along the road.</summary>
    public required Node Car { get; init; }

    /// <summary>On the rim of the kitchen sink, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The floor's stain spots, each on open floor.</summary>
    public required Node Stains { get; init; }

    /// <summary>The spots where rubbish lies.</summary>
    public required Node Trash { get; init; }

    /// <summary>Holds the spot of the chair that lies knocked over.</summary>
    public required Node Overturned { get; init; }

    /// <summary>Where the knocked-over chair stands when it is righted, at the kitchen table.</summary>
    public required Node Upright { get; init; }
}
