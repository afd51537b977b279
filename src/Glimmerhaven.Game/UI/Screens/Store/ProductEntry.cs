using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A card of goods or of a shelving unit to order by the box; a locked one names the licence it needs.</summary>
internal sealed class ProductEntry : BaseProductEntry
{
    public const string RequiredLicenseKey = "UI_REQUIRED_LICENSE";

    internal required Label ProductProducer;

    /// <summary>Where the goods are kept.</summary>
    internal required Label Display;
    internal required Label BoxAmount;
    internal required Node LockedView;
    internal required Label LockedInfo;

    /// <summary>The button that puts the boxes chosen into the cart.</summary>
    internal required Button AddButton;

    /// <summary>
    /// A unit has neither a brand nor a storage of its own: its name says what it holds, and those lines are hidden.
    /// </summary>
    public override void UpdateCurrentProductData()
    {
        base.UpdateCurrentProductData();
        if (currentProduct is not { } product)
            return;
        (ProductProducer.Text, Display.Text) = product is ProductData goods
            ? (goods.ProductProducerName, goods.StorageTypeName)
            : ("", "");
        ProductProducer.Node.SetActive(product is ProductData);
        Display.Node.SetActive(product is ProductData);
        BoxAmount.Text = product.AmountInBox.ToString(CultureInfo.InvariantCulture);
    }

    public override void ShowLocked(bool flag)
    {
        if (!flag)
            UpdateCurrentProductData();
        LockedView.SetActive(flag);
        if (flag && currentProduct is ProductData { ProductLicense: { } licence })
        {
            string text = LocalizationManager.GetLocalizedString(RequiredLicenseKey);
            string number = (licence.LicenseId + 1).ToString(CultureInfo.InvariantCulture);
            LockedInfo.Text = LocalizationManager.HasRTLEnabled() ? $"{number} {text}" : $"{text} {number}";
        }
    }

    /// <summary>Puts the boxes chosen into the order being put together; none chosen adds nothing.</summary>
    public override void AddToCart()
    {
        if (currentProduct is not { } product || !product.IsUnlocked() || currentAmount <= 0)
            return;
        if (ProductManager.InstanceIfAlive?.GetStoreCart() is not { } cart)
            return;
        cart.AddToCart(product, currentAmount);
        Node.GetInParents<ProductStoreView>()?.UpdateCartValue(cart);
    }
}
