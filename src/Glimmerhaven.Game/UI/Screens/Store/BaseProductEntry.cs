using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// A card of the catalogue: a product's name, picture and prices, and how many boxes of it to order. A locked card
/// keeps what it showed before. It follows the language while it is on.
/// </summary>
internal class BaseProductEntry : Component
{
    internal required Label ProductName;
    internal required Label UnitPrice;
    internal Label? CurrentAmount;
    internal Label? TotalPrice;
    internal Image? ProductImage;

    protected int currentAmount;
    protected GeneralProduct? currentProduct;

    public GeneralProduct? CurrentProduct => currentProduct;

    /// <summary>The boxes to order.</summary>
    public int Amount => currentAmount;

    public virtual void Init(GeneralProduct product)
    {
        currentProduct = product;
        UpdateData();
    }

    public void UpdateData()
    {
        if (currentProduct is not null)
            ShowLocked(!currentProduct.IsUnlocked());
    }

    public virtual void ShowLocked(bool flag)
    {
        if (!flag)
            UpdateCurrentProductData();
    }

    /// <summary>Shows the product afresh, with one box to order.</summary>
    public virtual void UpdateCurrentProductData()
    {
        if (currentProduct is not { } product)
            return;
        UnitPrice.Text = Dollars(product.GetPrice());
        ProductName.Text = LocalizationManager.GetLocalizedString(product.GetName());
        currentAmount = 1;
        if (product.ProductSprite is { } sprite)
            ProductImage?.Texture = sprite;
        UpdatePrice();
        UpdateAmount();
    }

    public virtual void LocaleChanged() => UpdateData();

    public virtual void UpdatePrice()
    {
        if (currentProduct is not null)
            TotalPrice?.Text = Dollars(currentProduct.GetBoxPrice() * currentAmount);
    }

    public virtual void UpdateAmount() => CurrentAmount?.Text = currentAmount.ToString(CultureInfo.InvariantCulture);

    public void OnPlus()
    {
        currentAmount++;
        UpdatePrice();
        UpdateAmount();
    }

    /// <summary>Not below none.</summary>
    public void OnMinus()
    {
        if (currentAmount > 0)
            currentAmount--;
        UpdatePrice();
        UpdateAmount();
    }

    public virtual void AddToCart() { }

    public virtual void Reset() { }

    /// <summary>Dollars and any cents, as every language writes them here, such as $16.8.</summary>
    protected static string Dollars(float amount) => "$" + amount.ToString("0.##", CultureInfo.InvariantCulture);

    protected override void OnEnable() => LocalizationManager.LanguageDidChanged.Add(LocaleChanged);

    protected override void OnDisable() => LocalizationManager.LanguageDidChanged.Remove(LocaleChanged);
}
