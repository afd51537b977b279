namespace Glimmerhaven.Content.Catalogues.Store;

/// <summary>A licence to sell a group of goods, bought in the catalogue once the player has the level.</summary>
/// <param name="UnitPrice">Dollars, paid once.</param>
internal sealed record LicenceEntry(int Id, int RequiredLevel, float UnitPrice);
