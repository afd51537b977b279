using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The cart's footer: the boxes in it and what they come to, and the button that orders them.</summary>
internal sealed class CartControll : Component
{
    internal required Label Amount;
    internal required Label Price;

    public void UpdateContent(int amount, float price)
    {
        Price.Text = "$" + price.ToString("0.00", CultureInfo.InvariantCulture);
        Amount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Orders the cart and returns to the game, if the player has the money; an empty cart is an order too.</summary>
    public void Buy()
    {
        ProductManager products = ProductManager.Instance;
        if (!products.CanBuyCurrentCart())
            return;
        products.BuyCurrentCart();
        GameManager.Instance.ShowInGame();
    }
}
