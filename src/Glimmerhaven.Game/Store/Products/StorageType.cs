namespace Glimmerhaven.Game.Store.Products;

/// <summary>Where goods are stocked, and what a shelving unit holds. Designers' data stores the number.</summary>
internal enum StorageType
{
    Shelf = 0,
    Fridge = 1,
    Freezer = 2,
    None = 3,
    SunglassStand = 4,
    WoodenBox = 5,
}
