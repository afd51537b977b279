using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>
/// The shop's cards, one layout for all: the item's picture over its name and description, and along the bottom its
/// price and whichever of buy, use, in use or the level it needs applies.
/// </summary>
internal static class ShopCards
{
    public const string BuyButton = "BuyButton";
    public const string SelectButton = "SelectButton";

    /// <summary>A row of three of them, with the gap under it, is 370 high.</summary>
    public const float CardHeight = 358;

    private const float PictureHeight = 150;
    private const float DrawnSize = 88;

    public static ShopCardLook Look =>
        field ??= new ShopCardLook
        {
            OwnedBackground = Theme.Good.Shaded(0.28f),
            PurchasableBackground = Theme.Card,
            LockedBackground = Theme.Well,
            DefaultText = Theme.Ink,
            PurchasableText = Theme.Good,
            Dollars = Icons.Dollar,
            Stars = Icons.Star,
        };

    public static Template<ShopToolElement> Tool { get; } =
        new("Tool card", node => Selectable(node, parts => new ShopToolElement
            {
                _face = parts.Face,
                _inUseMarker = parts.Marker,
                _selectButton = parts.Select!.Node,
            }));

    public static Template<ShopCarElement> Car { get; } =
        new("Car card", node => Selectable(node, parts => new ShopCarElement
            {
                _face = parts.Face,
                _inUseMarker = parts.Marker,
                _selectButton = parts.Select!.Node,
            }));

    public static Template<ShopSafehouseElement> Furnishing { get; } =
        new("Furnishing card", node => Selectable(node, parts => new ShopSafehouseElement
            {
                _face = parts.Face,
                _inUseMarker = parts.Marker,
                _selectButton = parts.Select!.Node,
            }));

    public static Template<ShopSkillElement> Skill { get; } = new("Skill card", node =>
        {
            Parts parts = Build(node, "UI_OWNED", withSelect: false, drawn: true);
            ShopSkillElement card = node.Add(
                new ShopSkillElement { _face = parts.Face, _unlockedMarker = parts.Marker }
            );
            parts.Buy.Clicked.Add(card.OnUnlockClicked);
            return card;
        });

    // The three cards of things to choose differ only in their type: the compiler wants each one's required fields
    // set where it is made, so each names its own.
    private static T Selectable<T>(Node node, Func<Parts, T> make)
        where T : ShopSelectableCard
    {
        Parts parts = Build(node, "UI_IN_USE", withSelect: true);
        T card = node.Add(make(parts));
        parts.Buy.Clicked.Add(card.OnBuyButtonClicked);
        parts.Select!.Clicked.Add(card.OnSelectButtonClicked);
        return card;
    }

    /// <param name="drawn">Whether the picture is a drawn icon, smaller and in the accent, and not a model's.</param>
    private static Parts Build(Node node, string markerKey, bool withSelect, bool drawn = false)
    {
        Image card = node.AsElement().Card("Card").Filling();
        Image picture = card.Panel("Picture", Theme.Well with { A = 0.55f }, Theme.ControlRadius).Tall(PictureHeight);
        Image icon = picture
            .Icon(null, drawn ? DrawnSize : PictureHeight - 8, drawn ? Theme.Accent : null)
            .At(Anchor.Center);
        Image marker = picture.Pill("Marker", Theme.Good).Tall(34).At(Anchor.TopRight, 8, 8);
        marker.Icon(Icons.Check, 20, Theme.DarkInk);
        marker.Text(markerKey, Theme.Small with { Size = 16 }, Theme.DarkInk);

        // Words that the rules put together run right to left wherever their letters do.
        Label name = card.Label("Name", Theme.Heading with { Size = 21, MinSize = 14, IsRightToLeft = true });
        Label description = card.Label(
            "Description",
            Theme.Small with
            {
                Size = 15,
                IsRightToLeft = true,
            },
            Theme.MutedInk
        );
        card.Spacer();

        Element bottom = card.Row("Bottom", spacing: 10, align: Anchor.Center).Tall(Theme.ControlHeight);
        Image tag = bottom.Pill("Price", Theme.Well).Tall(40);
        Image costIcon = tag.Icon(Icons.Dollar, 22);
        Label cost = tag.Label("Cost", Theme.Heading with { Size = 20 }, Theme.Gold);
        bottom.Spacer();
        Label level = bottom.Label("Level", Theme.Small, Theme.Bad);
        Button buy = bottom.Button("UI_BUY", color: Theme.Accent).Named(BuyButton);
        Button? select = withSelect ? bottom.Button("UI_USE", color: Theme.Control).Named(SelectButton) : null;
        ShopCardFace face = new(Look, icon, card, name, description, cost, costIcon, level, buy.Node, tag.Node);
        return new Parts(face, buy, select, marker.Node);
    }

    private sealed record Parts(ShopCardFace Face, Button Buy, Button? Select, Node Marker);
}
