using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Store.Products;

/// <summary>Goods for the shelves: what they are, where they are stocked, how they stand and what they are worth.</summary>
internal sealed class ProductData : GeneralProduct
{
    /// <summary>The text keys of the storage types' names, by number.</summary>
    public static readonly string[] storageTypeNames =
    [
        "FURNITURE_SHELF",
        "FURNITURE_FRIDGE",
        "FURNITURE_FREEZER",
        "FURNITURE_CHECKOUT",
        "FURNITURE_SUNGLASS_STAND",
        "FURNITURE_WOODEN_BOXES",
    ];

    /// <summary>The highest price the player may set, as a multiple of the market price.</summary>
    public const float maxPriceFactor = 1.5f;

    /// <summary>Customers buy only below this multiple of the market price.</summary>
    public const float affordableFactor = 2;

    private const float NoPriceWeight = 0.01f;

    internal required ProductClassData productClass;
    internal required ProductProducerData productProducer;
    internal ShelfPlacingType shelfPlacingType;

    /// <summary>The price customers compare with, in dollars.</summary>
    internal float marketPrice = 2.99f;
    internal StorageType storageType;

    /// <summary>Unused: goods jump onto shelves as high as the unit says.</summary>
    internal float jumpHeight = 0.1f;

    /// <summary>Prices up to this multiple of the market price are free to set; higher ones cost stars.</summary>
    internal float premiumPriceFactor = 1.01f;

    private ProductLicenseData? productLicense;

    public string ProductClassName => productClass.ProductClassName;

    public string ProductProducerName => productProducer.ProductProducerName;

    public StorageType StorageType => storageType;

    public float MarketPrice => marketPrice;

    public ShelfPlacingType ShelfPlacingType => shelfPlacingType;

    public float PremiumPriceFactor => premiumPriceFactor;

    public float MaxPriceFactor => maxPriceFactor;

    /// <summary>The licence that lists the goods, linked when the catalogue is built.</summary>
    public ProductLicenseData? ProductLicense
    {
        get => productLicense;
        set => productLicense = value;
    }

    /// <summary>The player's price, or the wholesale one while none is set. Setting it writes the save.</summary>
    public float MyStorePrice
    {
        get => DataSaver.Instance.GetProductPrice(productId) is var price and not 0 ? price : unitPrice;
        set => DataSaver.Instance.SetProductPrice(productId, value);
    }

    /// <summary>The name of the storage the goods need, in the player's language.</summary>
    public string StorageTypeName => LocalizationManager.GetLocalizedString(storageTypeNames[(int)storageType]);

    public override string GetName() => ProductClassName;

    public override bool IsUnlocked() => ProductLicense?.IsUnlocked() ?? true;

    /// <summary>Whether customers still take the goods at the player's price.</summary>
    public bool HasAvailablePrice() => MyStorePrice < affordableFactor * marketPrice;

    public float GetProductBuyWeight() => marketPrice / (MyStorePrice is var price and > 0 ? price : NoPriceWeight);

    /// <summary>The hint that says where the goods go, in the player's language; none for goods of no storage.</summary>
    public string GetDestinationLabel() =>
        storageType switch
        {
            StorageType.Shelf => LocalizationManager.GetLocalizedString("HINT_PLACE_ON_THE_SHELF"),
            StorageType.Fridge => LocalizationManager.GetLocalizedString("HINT_PLACE_IN_THE_FRIDGE"),
            StorageType.Freezer => LocalizationManager.GetLocalizedString("HINT_PLACE_IN_THE_FREEZER"),
            StorageType.SunglassStand => LocalizationManager.GetLocalizedString("HINT_PLACE_ON_THE_STAND"),
            StorageType.WoodenBox => LocalizationManager.GetLocalizedString("HINT_PLACE_IN_THE_WOODEN_BOX"),
            _ => "",
        };
}
