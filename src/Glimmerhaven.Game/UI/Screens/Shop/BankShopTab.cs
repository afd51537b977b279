namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The bank's page: offers of dollars and stars for a video, which keep themselves up to date.</summary>
internal sealed class BankShopTab : Component, IShopTab
{
    public void Show() { }
}
