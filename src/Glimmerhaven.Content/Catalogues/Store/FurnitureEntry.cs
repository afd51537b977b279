using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Content.Catalogues.Store;

/// <summary>A shelving unit on sale, delivered flat in a box of one.</summary>
/// <param name="Name">The text key of the unit's name.</param>
/// <param name="JumpHeight">Metres that goods rise as they hop onto its shelves.</param>
/// <param name="UnitPrice">Dollars for one unit.</param>
internal sealed record FurnitureEntry(
    int Id,
    string Name,
    StorageKind Storage,
    float JumpHeight,
    float UnitPrice,
    ShelvingUnit Unit
)
{
    public const int BoxSize = 1;

    /// <summary>A picture of the unit, for the catalogue.</summary>
    public Texture Icon => field ??= Portrait.Of(Unit.Body.Mesh);
}
