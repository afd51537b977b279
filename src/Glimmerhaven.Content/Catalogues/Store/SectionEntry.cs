namespace Glimmerhaven.Content.Catalogues.Store;

/// <summary>A stretch of floor by which the shop grows, bought in order.</summary>
/// <param name="Price">Dollars.</param>
internal sealed record SectionEntry(int Id, float Price, int RequiredLevel);
