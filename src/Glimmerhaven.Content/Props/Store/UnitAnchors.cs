namespace Glimmerhaven.Content.Props.Store;

/// <summary>The named nodes of one built shelving unit, for the rules' components to go on.</summary>
/// <param name="Groups">In the unit's order, which with the shelves' order numbers the shelves.</param>
internal sealed record UnitAnchors(Node Unit, IReadOnlyList<GroupAnchors> Groups)
{
    /// <summary>Every shelf of every group, in the order in which the unit counts them.</summary>
    public IEnumerable<ShelfAnchors> Shelves => Groups.SelectMany(group => group.Shelves);
}

/// <summary>
/// A group's node and the point where a shopper stands before it, on the floor and facing the unit along its forward.
/// </summary>
internal sealed record GroupAnchors(Node Group, Node ClientPosition, IReadOnlyList<ShelfAnchors> Shelves);

/// <summary>
/// A shelf's node, on its standing surface; where its price label goes, on its front edge, reading towards the
/// shopper with no turn of its own; its spot sets, the first being the one to fall back on; and its free space.
/// </summary>
internal sealed record ShelfAnchors(Node Shelf, Node PricePosition, IReadOnlyList<SpotSet> SpotSets, ShelfSpace Space);

/// <summary>The spots of one arrangement on one shelf, in filling order.</summary>
internal sealed record SpotSet(Arrangement Arrangement, Node Placing, IReadOnlyList<Node> Spots);
