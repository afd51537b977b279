using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Orders;

/// <summary>What the player has put in the catalogue's cart: a line per product.</summary>
internal sealed class StoreCart
{
    private readonly List<CartEntry> entries = [];

    public IReadOnlyList<CartEntry> Entries => entries;

    public void AddToCart(GeneralProduct pr, int amount)
    {
        if (FindEntry(pr) is { } entry)
            entry.Increase(amount);
        else
            entries.Add(new CartEntry(pr, amount));
    }

    public CartEntry? FindEntry(GeneralProduct pr) => entries.Find(entry => entry.Product == pr);

    /// <summary>In dollars.</summary>
    public float GetPrice() => entries.Sum(entry => entry.GetPrice());

    /// <summary>In boxes.</summary>
    public int GetProductsCount() => entries.Sum(entry => entry.Amount);

    /// <summary>Turns the lines into orders and empties the cart. An empty cart still counts as an order placed.</summary>
    public void ConfirmNewOrders()
    {
        OrdersManager.Instance.AddOrders([.. entries]);
        entries.Clear();
        DataSaver.Instance.IncreaseOrders(1);
    }
}
