using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// The office computer's catalogue, a full-screen mode: pages of goods and of shelving units that fill one cart, of
/// licences and of sections. Its cards are made the first time it opens and brought up to date at every opening and
/// after every purchase.
/// </summary>
internal sealed class CatalogueScreen : BaseUIScreen
{
    internal required ProductStoreView Goods;
    internal required ProductStoreView Shelving;
    internal required LicenceStoreView Licences;
    internal required BuyableListView Sections;
    internal required StoreLevelView Level;

    /// <summary>The player's dollars, which the catalogue covers on the HUD.</summary>
    internal required Label Dollars;

    private bool populated;

    public override void Show()
    {
        base.Show();
        if (!populated)
            Populate();
        // The cards stand in their places before the pages start afresh, for whatever looks at them as a cart begins.
        RefreshStates();
        Goods.Refresh();
        Shelving.Refresh();
        Licences.Refresh();
        Sections.ContentCotainer.Position = 0;
    }

    /// <summary>Back to the game, with the cart as it was left: nothing in it is bought.</summary>
    public void Close() => GameManager.Instance.ShowInGame();

    /// <summary>What can be bought, what is owned and what the player has, as they stand now.</summary>
    public void RefreshStates()
    {
        if (!populated)
            return;
        Goods.RefreshProductStates(ProductManager.Instance.GetAllProducts());
        Shelving.RefreshProductStates(Furniture);
        Licences.RefreshProductStates(ProductManager.Instance.LicensedProducts);
        Sections.UpdateState();
        if (PlayerStatsController.InstanceIfAlive is { } player)
            Level.UpdateValue(player.Level, player.XPNormalised);
        Dollars.Text = ((long)MathF.Truncate(DataSaver.Instance.GetDollars())).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        ProductManager.InstanceIfAlive?.OnNewLicenseBought.Remove(OnLicenseBought);
        Environment.InstanceIfAlive?.Supermarket?.OnNewSectionBought.Remove(RefreshStates);
    }

    private static IReadOnlyList<GeneralProduct> Furniture => FurnitureManager.InstanceIfAlive?.AllFurnitureData ?? [];

    private static IReadOnlyList<SectionData> SectionsForSale =>
        Environment.InstanceIfAlive?.Supermarket?.Sections ?? [];

    private void Populate()
    {
        populated = true;
        ProductManager products = ProductManager.Instance;
        Goods.PopulateWithProducts(products.GetAllProducts());
        Shelving.PopulateWithProducts(Furniture);
        Licences.PopulateWithProducts(products.LicensedProducts);
        Sections.Init(SectionsForSale);
        products.OnNewLicenseBought.Add(OnLicenseBought);
        Environment.InstanceIfAlive?.Supermarket?.OnNewSectionBought.Add(RefreshStates);
    }

    private void OnLicenseBought(ProductLicenseData licence) => RefreshStates();
}
