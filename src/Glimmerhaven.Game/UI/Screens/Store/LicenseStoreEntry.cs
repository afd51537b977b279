using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A licence's card: its number, the level it needs, the goods it lists, and its price until it is owned.</summary>
internal sealed class LicenseStoreEntry : BaseProductEntry
{
    public const string RequiredStoreLevelKey = "UI_REQUIRED_STORE_LEVEL";

    internal required Node ProductsParent;
    internal required ITemplate<LicenseRowProduct> RowPrefab;
    internal required Label RequiredLevel;
    internal required Node BuyButton;

    /// <summary>Shown in place of the buy button once the licence is the player's.</summary>
    internal required Node OwnedObject;

    private readonly List<LicenseRowProduct> productsRows = [];
    private ProductLicenseData? licenseData;

    public IReadOnlyList<LicenseRowProduct> Rows => productsRows;

    public override void Init(GeneralProduct product)
    {
        licenseData = (ProductLicenseData)product;
        base.Init(product);
    }

    public override void UpdateCurrentProductData()
    {
        base.UpdateCurrentProductData();
        if (licenseData is not { } licence)
            return;
        ProductName.Text = NumberAfter(
            LocalizationManager.GetLocalizedString(ProductLicenseData.NameKey),
            (licence.LicenseId + 1).ToString(CultureInfo.InvariantCulture)
        );
        RequiredLevel.Text = NumberAfter(
            LocalizationManager.GetLocalizedString(RequiredStoreLevelKey),
            licence.RequiredStoreLevel.ToString(CultureInfo.InvariantCulture)
        );
        ProductData[] products = licence.LicensedProducts;
        for (int i = 0; i < products.Length; i++)
        {
            if (i == productsRows.Count)
            {
                LicenseRowProduct row = RowPrefab.Instantiate();
                row.Node.SetParent(ProductsParent, keepWorldPose: false);
                productsRows.Add(row);
            }
            productsRows[i]
                .SetProduct(
                    products[i].ProductProducerName,
                    LocalizationManager.GetLocalizedString(products[i].ProductClassName)
                );
        }
    }

    public override void ShowLocked(bool flag)
    {
        UpdateCurrentProductData();
        UpdateUnlocked(!flag);
    }

    public void UpdateUnlocked(bool flag)
    {
        BuyButton.SetActive(!flag);
        OwnedObject.SetActive(flag);
        if (BuyButton.Get<Button>() is { } buy && currentProduct is ProductLicenseData licence)
            buy.IsInteractable = licence.HasEnoughLevel();
    }

    /// <summary>Buys the licence at its price, if the player has the level and the money.</summary>
    public override void AddToCart()
    {
        if (licenseData is not { } licence)
            return;
        Log.Info($"Purchasing license: {licence.LicenseId}");
        Sfx.Play(SoundNames.UIClick, ChannelNames.UI);
        ProductManager.Instance.BuyLicense(licence);
    }

    public override void UpdatePrice() { }

    public override void UpdateAmount() { }

    /// <summary>The number goes on the side where an Arabic reader ends, since the label is set as it is seen.</summary>
    private static string NumberAfter(string text, string number) =>
        LocalizationManager.HasRTLEnabled() ? $"{number} {text}" : $"{text} {number}";
}
