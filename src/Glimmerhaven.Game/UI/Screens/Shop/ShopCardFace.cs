using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// What every shop card shows, whatever it sells: the item's picture, name, description, price and the level it
/// needs, on a background in the card's look.
/// </summary>
/// <param name="BuyElements">The buy button, shown while the item may be bought.</param>
/// <param name="PriceTag">The price, shown until the item is owned.</param>
internal sealed record ShopCardFace(
    ShopCardLook Look,
    Image Icon,
    Image Background,
    Label Name,
    Label Description,
    Label Cost,
    Image CostIcon,
    Label RequiredLevel,
    Node BuyElements,
    Node PriceTag
);
