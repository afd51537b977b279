namespace Glimmerhaven.Content.Places.Home;

/// <summary>The nodes and renderers of the hideout that rules are attached to.</summary>
internal sealed record HideoutSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, facing into the living room.</summary>
    public required Node Start { get; init; }

    public required Node Lawyer { get; init; }

    /// <summary>The middle of the garage floor, facing the street.</summary>
    public required Node Car { get; init; }

    public required IReadOnlyList<MeshRenderer> Wallpaper { get; init; }

    public required MeshRenderer LivingRoomFloor { get; init; }
}
