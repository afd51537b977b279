using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A page of things to order in boxes, with the cart's footer.</summary>
internal sealed class ProductStoreView : StoreView
{
    internal required CartControll Cart;

    /// <summary>Raised when the cart shown has changed: a new, empty one as the catalogue opens, or boxes added.</summary>
    public Signal CartChanged { get; } = new();

    /// <summary>Back at the top, with a new, empty cart.</summary>
    public override void Refresh()
    {
        ResetView();
        ProductManager.Instance.InitCart();
        UpdateCartValue(ProductManager.Instance.GetStoreCart()!);
    }

    public void UpdateCartValue(StoreCart cart)
    {
        Cart.UpdateContent(cart.GetProductsCount(), cart.GetPrice());
        CartChanged.Raise();
    }
}
