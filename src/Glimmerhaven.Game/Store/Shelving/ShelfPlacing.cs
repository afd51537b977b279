using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Shelving;

/// <summary>One way of arranging goods on a shelf: a spot for each unit, in the order they are filled.</summary>
internal sealed class ShelfPlacing : Component
{
    internal required ShelfPlacingType PlacingType;
    internal required List<Node> spots;
}
