using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Content.Places.Store;

/// <summary>
/// The nodes of the supermarket that its rules hang on. Every node is an empty one unless it says otherwise; positions
/// are in the root's space, whose y is the floor of the hall and the level of the pavement.
/// </summary>
internal sealed record StoreLayout
{
    public required Node Root { get; init; }

    /// <summary>At the root's origin; the shelving units that the save brings are put under it.</summary>
    public required Node CupboardsParent { get; init; }

    /// <summary>At the root's origin; the till is its only child.</summary>
    public required Node CheckoutsParent { get; init; }

    public required TillLayout Till { get; init; }

    /// <summary>The partition that closes the hall off, standing at <see cref="BaseWallPos"/> with its face to the hall.</summary>
    public required Node MovableWall { get; init; }

    public required Node BaseWallPos { get; init; }

    /// <summary>Where the wall stands once one section is bought; each further one moves it as far again.</summary>
    public required Node NextMovePos { get; init; }

    public const int Sections = 3;

    /// <summary>
    /// The sign by the door, on the layer that the aim finds, with a box round its board and plate. It carries the board and the
    /// two plates.
    /// </summary>
    public required Node Sign { get; init; }

    /// <summary>Shown while the shop is open. Its node is the pivot, in the middle of the plate.</summary>
    public required Node OpenPlate { get; init; }

    public required Node ClosedPlate { get; init; }

    /// <summary>
    /// The two wings of the front door. Each node lies on the wing's hinge with its wing reaching along its -x to the
    /// middle of the doorway (so the west one faces into the hall when shut, the east one out), swings about its y axis,
    /// and has a trigger box round the doorway on the zones' layer; the glass and its collider are its child.
    /// </summary>
    public required IReadOnlyList<Node> DoorWings { get; init; }

    /// <summary>The bin by the till, with its collider; the <see cref="TrashPoint"/> is over its mouth.</summary>
    public required Node Bin { get; init; }

    public required Node TrashPoint { get; init; }

    /// <summary>The office computer, on the layer that the aim finds, with a collider round it.</summary>
    public required Node Computer { get; init; }

    /// <summary>A trigger sphere a few metres over the delivery yard, on the zones' layer, in which boxes appear.</summary>
    public required SphereCollider BoxSpawnSphere { get; init; }

    /// <summary>Two opposite corners of the yard's ground where a box may be put back.</summary>
    public required Node SafeAreaLeft { get; init; }

    public required Node SafeAreaRight { get; init; }

    /// <summary>On the hall's floor, clear of the till and the queue.</summary>
    public required IReadOnlyList<Node> DirtSpawnPoints { get; init; }

    public required IReadOnlyList<Node> TrashSpawnPoints { get; init; }

    /// <summary>Two places on the pavement outside the door, facing the shop, where customers appear and leave.</summary>
    public required IReadOnlyList<Node> CustomerSpawnPoints { get; init; }

    /// <summary>The ends of the passers-by's walk along the shop's side of the street: the start first.</summary>
    public required IReadOnlyList<Node> PasserbyWalk { get; init; }

    /// <summary>What customers walk on: the hall with all its sections, the doorway and the pavement in front.</summary>
    public required Bounds NavigationArea { get; init; }

    /// <summary>A trigger box that fills the hall, on the zones' layer, so that the player's walking in can be heard.</summary>
    public required Node Inside { get; init; }
}
