using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>
/// The services tab: a card for each paid service, laid out as the shop's other cards are, with a line under the
/// description for the level it needs or, while it runs, the time it has left, and along the bottom the price and the
/// button to buy it or why it cannot be bought now.
/// </summary>
internal static class ServicesPage
{
    public const string BuyButton = "BuyServiceButton";

    private const float PictureHeight = 120;

    /// <summary>A service says what it does in a sentence, which wraps rather than shrinks.</summary>
    private static TextStyle Description =>
        LazyInitializer.EnsureInitialized(ref field, () => Theme.Paragraph with { Size = 16, IsRightToLeft = true });

    /// <summary>The page under the shop's pages, whose cards follow the shop's view as it shows and hides.</summary>
    public static IShopTab Build(Element pages)
    {
        View shop = pages.Node.GetInParents<View>()
            ?? throw new InvalidOperationException("The services page is not in the shop.");
        ScrollView list = pages.ScrollGrid("Services", 3, ShopCards.CardHeight).Filling();
        return list.Node.Add(
            new StoreServicesView
            {
                _content = list.Content.Node,
                _cardTemplate = Card,
                _uiContainer = shop,
            }
        );
    }

    public static Template<StoreServiceView> Card { get; } = new("Service card", node =>
        {
            Image card = node.AsElement().Card("Card").Filling();
            Image well = card.Panel("Picture", Theme.Well with { A = 0.55f }, Theme.ControlRadius).Tall(PictureHeight);
            Image picture = well.Icon(null, PictureHeight - 8).At(Anchor.Center);

            Label name = card.Label("Name", Theme.Heading with { Size = 21, MinSize = 14, IsRightToLeft = true });
            Label description = card.Label("Description", Description, Theme.MutedInk);
            card.Spacer();
            Label level = card.Label("Level", Theme.Small);
            Label status = card.Label("Time left", Theme.Small, Theme.Accent);

            Element bottom = card.Row("Bottom", spacing: 10, align: Anchor.Center).Tall(Theme.ControlHeight);
            Image tag = bottom.Pill("Price", Theme.Well).Tall(40);
            Image costIcon = tag.Icon(Icons.Dollar, 22);
            Label cost = tag.Label("Cost", Theme.Heading with { Size = 20 }, Theme.Gold);
            bottom.Spacer();
            Label reason = bottom.Label("Reason", Theme.Small with { Size = 15, Align = TextAlign.Right });
            Button buy = bottom.Button("UI_BUY", color: Theme.Accent).Named(BuyButton);

            StoreServiceView view = node.Add(
                new StoreServiceView
                {
                    _look = ShopCards.Look,
                    _background = card,
                    _picture = picture,
                    _nameText = name,
                    _descriptionText = description,
                    _requiredLevelText = level,
                    _serviceStatusText = status,
                    _priceText = cost,
                    _priceIcon = costIcon,
                    _invalidDescriptionText = reason,
                    _useButton = buy.Node,
                    _requiredLevelTextColorAvailable = Theme.MutedInk,
                    _requiredLevelTextColorBlocked = Theme.Bad,
                }
            );
            buy.Clicked.Add(view.Buy);
            return view;
        });
}
