namespace Glimmerhaven.Content.Props.Store;

/// <summary>A row of shelves, one above another or side by side, before which a shopper stands at <paramref name="X"/>.</summary>
internal sealed record ShelfGroup(float X, IReadOnlyList<ShelfSpace> Shelves);
