namespace Glimmerhaven.Content.Places.Party;

/// <summary>The nodes of the party house that a mission's rules fill or attach to.</summary>
internal sealed record PartyHouseSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, just inside the front door and facing up the hall.</summary>
    public required Node Start { get; init; }

    /// <summary>On the front lawn beside the path; the client stands on it, in the "NPCs" layer.</summary>
    public required Node Client { get; init; }

    /// <summary>The middle of the bay at the kerb, facing along the road.</summary>
    public required Node Car { get; init; }

    /// <summary>On the rim of the bathroom's basin, where the bucket is filled.</summary>
    public required Node Tap { get; init; }

    /// <summary>The doors off the hall; the bedroom's is locked until the host is talked to.</summary>
    public required PartyHouse.Doors Doors { get; init; }

    /// <summary>The floor's stain spots, each on open floor.</summary>
    public required Node Stains { get; init; }

    /// <summary>The spots where rubbish lies.</summary>
    public required Node Trash { get; init; }

    /// <summary>The dirty dishes left on the tables.</summary>
    public required Node Dishes { get; init; }

    /// <summary>The furniture that was knocked over, each piece to be carried back to where it stood.</summary>
    public required Node Overturned { get; init; }
}
