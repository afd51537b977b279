using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Shelving;

/// <summary>A row of shelves in front of which a customer stands to choose.</summary>
internal sealed class ShelvesList : Component
{
    internal required Shelf[] Shelves;

    /// <summary>Where a customer stands, facing the shelves.</summary>
    internal required Node ClientPosition;

    public bool HasProducts() => Shelves.Any(shelf => shelf.HasProducts());

    public bool HasProductsToBuy() => Shelves.Any(shelf => shelf.HasProductsToBuy());

    /// <summary>Each product that customers would take from the row, once, in shelf order.</summary>
    public List<ProductData> GetAvailableProducts()
    {
        List<ProductData> products = [];
        foreach (Shelf shelf in Shelves)
        {
            if (shelf.HasProductsToBuy() && shelf.CurrentProductType is { } product && !products.Contains(product))
                products.Add(product);
        }
        return products;
    }

    public ProductData? GetFirstProductData() =>
        Shelves.FirstOrDefault(shelf => shelf.HasProducts())?.CurrentProductType;

    /// <summary>Takes the last unit from a shelf chosen at random among those with goods to buy.</summary>
    public ShopProduct? GetRandomProductToBuy()
    {
        Shelf[] stocked = [.. Shelves.Where(shelf => shelf.HasProductsToBuy())];
        return stocked.Length == 0 ? null : World.Random.Pick(stocked).RemoveLastProduct();
    }
}
