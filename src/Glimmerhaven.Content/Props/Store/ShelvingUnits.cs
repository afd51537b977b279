namespace Glimmerhaven.Content.Props.Store;

/// <summary>The five kinds of shop furniture, one for each storage kind, in the order the catalogue numbers them.</summary>
internal static partial class ShelvingUnits
{
    public static IReadOnlyList<ShelvingUnit> All =>
        LazyInitializer.EnsureInitialized(ref field, () => [Shelf, Fridge, Freezer, SunglassStand, WoodenBoxes]);

    /// <summary>The unit that stocks goods of a storage kind.</summary>
    public static ShelvingUnit For(StorageKind storage) => All.First(unit => unit.Storage == storage);
}
