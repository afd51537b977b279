namespace Glimmerhaven.Game.Store.Products;

/// <summary>What a delivered box holds. Saves store the number.</summary>
internal enum ProductType
{
    StoreProduct = 0,
    Furniture = 1,
}
