namespace Glimmerhaven.Content.Props.Store;

/// <summary>Where goods are stocked and what a shelving unit holds, numbered as the rules number them.</summary>
internal enum StorageKind
{
    Shelf = 0,
    Fridge = 1,
    Freezer = 2,
    SunglassStand = 4,
    WoodenBox = 5,
}
