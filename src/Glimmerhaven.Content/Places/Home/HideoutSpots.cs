namespace Glimmerhaven.Content.Places.Home;

/// <summary>The nodes and renderers of the hideout that rules are attached to.</summary>
internal sealed record HideoutSpots
{
    public required Node Root { get; init; }

    /// <summary>Where the player's feet start, facing into the living room.</summary>
    public required Node Start { get; init; }

    /// <summary>Where the lawyer stands for the first talk, in the living room and facing the front door.</summary>
    public required Node Lawyer { get; init; }

    /// <summary>The computer itself, which stays when its desk is exchanged.</summary>
    public required Node Computer { get; init; }

    /// <summary>
    /// The middle of the garage floor, far enough back to leave a way from the kitchen to the far wall, facing the
    /// street. The car in the garage is its only child.
    /// </summary>
    public required Node Car { get; init; }

    /// <summary>An empty node on the rim of the kitchen sink, which every kitchen has in the same place.</summary>
    public required Node Sink { get; init; }

    /// <summary>An empty node on the floor under the middle of whichever bed is chosen.</summary>
    public required Node Bed { get; init; }

    /// <summary>Material 0 is the wallpaper and 1 the wainscot.</summary>
    public required MeshRenderer LivingRoomWalls { get; init; }

    public required MeshRenderer LivingRoomFloor { get; init; }

    /// <summary>One for each category of furniture.</summary>
    public required IReadOnlyList<FurnishingSlot> Slots { get; init; }
}
