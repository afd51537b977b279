namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>A page of the shop under one of its tabs. It is brought up to date every time it comes into view.</summary>
internal interface IShopTab
{
    /// <summary>The page's node, which is active only while its tab is chosen.</summary>
    Node Node { get; }

    void Show();
}
