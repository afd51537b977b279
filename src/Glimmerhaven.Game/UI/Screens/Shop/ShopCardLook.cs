namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The colours and currency pictures that every shop card shares, chosen by the designers.</summary>
internal sealed record ShopCardLook
{
    public required Color OwnedBackground { get; init; }
    public required Color PurchasableBackground { get; init; }
    public required Color LockedBackground { get; init; }

    /// <summary>The words of an item that is owned, or out of reach.</summary>
    public required Color DefaultText { get; init; }

    /// <summary>The words of an item that the player may buy now.</summary>
    public required Color PurchasableText { get; init; }

    public required Texture Dollars { get; init; }
    public required Texture Stars { get; init; }
}
