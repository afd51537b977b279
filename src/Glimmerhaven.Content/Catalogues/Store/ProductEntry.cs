using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Content.Catalogues.Store;

/// <summary>Goods on sale: what they are called, where they stand, what they cost and what a box of them holds.</summary>
/// <param name="Kind">The text key of what the goods are, which serves as their name.</param>
/// <param name="Brand">Shown as it stands, in every language.</param>
/// <param name="UnitPrice">Dollars the store pays for one unit.</param>
/// <param name="MarketPrice">Dollars that shoppers expect to pay for one unit.</param>
/// <param name="Licence">The identifier of the licence that lists the goods.</param>
internal sealed record ProductEntry(
    int Id,
    string Kind,
    string Brand,
    StorageKind Storage,
    Arrangement Arrangement,
    float UnitPrice,
    float MarketPrice,
    int UnitsPerBox,
    int Licence,
    Prop Model
)
{
    /// <summary>A picture of the model, for the catalogue.</summary>
    public Texture Icon => field ??= Portrait.Of(Model.Mesh);
}
