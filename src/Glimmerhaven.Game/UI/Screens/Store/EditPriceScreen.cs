using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// Sets the store's price of one kind of goods with a slider, up to one and a half times the market price. Prices a
/// little above the market cost stars, but a price already paid for stays free.
/// </summary>
internal sealed class EditPriceScreen : BaseUIScreen
{
    public const string MarketPriceKey = "UI_MARKET_PRICE";
    public const float minValue = 0.01f;
    private const float ErrorSeconds = 5;
    private const string NotEnoughStarsKey = "UI_PRICE_NOT_ENOUGH_STARS";

    internal required Label Price;

    /// <summary>The wholesale price of one unit.</summary>
    internal required Label Cost;
    internal required Label MarketPrice;
    internal required Label Profit;
    internal required Label ProductName;
    internal required Label PremiumPrice;
    internal required Image ProductImage;
    internal required Slider Slider;

    private ProductData? editedProduct;

    /// <summary>Pulses the market price while the screen is up, to draw the eye to what customers compare with.</summary>
    private ScaledObject? scaled;
    private float maxValue = 7;
    private float referencePriceFactor;
    private int premiumValue;

    public ProductData? EditedProduct => editedProduct;

    /// <summary>The stars that confirming the chosen price costs.</summary>
    public int PremiumValue => premiumValue;

    public void Init(ProductData pd)
    {
        editedProduct = pd;
        ProductName.Text = LocalizationManager.GetLocalizedString(pd.ProductClassName);
        Cost.Text = "$" + pd.GetPrice().ToString(CultureInfo.InvariantCulture);
        string market = LocalizationManager.GetLocalizedString(MarketPriceKey).ToUpperInvariant();
        string price = pd.MarketPrice.ToString(CultureInfo.InvariantCulture);
        MarketPrice.Text = LocalizationManager.HasRTLEnabled() ? $" ${price} {market}" : $"{market} ${price}";
        scaled = MarketPrice.Node.Get<ScaledObject>();
        scaled?.SetScaling(true);
        if (pd.ProductSprite is { } sprite)
            ProductImage.Texture = sprite;

        maxValue = pd.MaxPriceFactor * pd.MarketPrice;
        referencePriceFactor = pd.PremiumPriceFactor;
        if (pd.MyStorePrice > pd.PremiumPriceFactor * pd.MarketPrice)
            referencePriceFactor = pd.MyStorePrice / pd.MarketPrice;
        UpdateSlider(pd.MyStorePrice);
        UpdatePrice();
        UpdateProfit();
    }

    public void UpdateSlider(float val)
    {
        Slider.SetRange(minValue, maxValue);
        Slider.SetQuietly(val);
    }

    public void ValueChangeCheck()
    {
        UpdatePrice();
        UpdateProfit();
    }

    /// <summary>One star for going over the free limit, and one more for every further half dollar.</summary>
    public void UpdatePrice()
    {
        float value = Slider.Value;
        Price.Text = "$" + value.ToString("0.00", CultureInfo.InvariantCulture);
        float market = editedProduct?.MarketPrice ?? 0;
        premiumValue =
            market <= 0 || value / market <= referencePriceFactor
                ? 0
                : (int)((value - referencePriceFactor * market) * 2) + 1;
        PremiumPrice.Text = "<sprite index=1> " + premiumValue.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateProfit()
    {
        float profit = Slider.Value - (editedProduct?.GetPrice() ?? 0);
        Profit.Text = "$" + profit.ToString("0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>The price as shown, which is the slider's to the cent.</summary>
    public float GetInputPrice() => float.Parse(Price.Text.TrimStart('$'), CultureInfo.InvariantCulture);

    /// <summary>Stores the price and returns to the game, once any stars it costs are paid.</summary>
    public void ConfirmPrice()
    {
        if (editedProduct is not { } product)
            return;
        GameManager game = GameManager.Instance;
        if (premiumValue > 0 && !game.HasEnoughPremium(premiumValue))
        {
            game.ShowErrorMessage(LocalizationManager.GetLocalizedString(NotEnoughStarsKey), false, ErrorSeconds);
            return;
        }
        scaled?.SetScaling(false);

        // The stars and the price they bought reach the file together.
        using (DataSaver.Instance.AsOneSave())
        {
            if (premiumValue > 0)
                game.DecreasePremium(premiumValue);
            product.MyStorePrice = GetInputPrice();
        }
        Environment.InstanceIfAlive?.UpdatePrices(product, product.MyStorePrice);
        game.ShowInGame();
    }

    /// <summary>Closed without a price chosen, the market price stops pulsing all the same.</summary>
    public override void Hide()
    {
        scaled?.SetScaling(false);
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Slider.Changed.Add(_ => ValueChangeCheck());
    }
}
