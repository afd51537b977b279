using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Store.Products;

/// <summary>The right to sell a group of goods, bought once from the catalogue.</summary>
internal sealed class ProductLicenseData : GeneralProduct
{
    public const string NameKey = "UI_LICENSE";

    internal int requiredStoreLevel = 2;

    /// <summary>In the order that the catalogue shows them.</summary>
    internal required ProductData[] licensedProducts;

    public int LicenseId => productId;

    public int RequiredStoreLevel => requiredStoreLevel;

    public ProductData[] LicensedProducts => licensedProducts;

    public override string GetName() => NameKey;

    public override bool IsUnlocked() => DataSaver.Instance.IsLicenseUnlocked(productId);

    /// <summary>Records the licence as owned and writes the save.</summary>
    public void SetUnlocked() => DataSaver.Instance.SetLicenseUnlocked(productId);

    public bool HasEnoughLevel() => PlayerStatsController.Instance.Level >= requiredStoreLevel;
}
