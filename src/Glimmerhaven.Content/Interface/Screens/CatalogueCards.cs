/*
 * Holds the templates from which the catalogue's pages make their entries. A card's delegate lays
 * out the widgets on the node it is given, adds an entry component that holds the labels and nodes
 * to be filled or switched, then binds the buttons to that component's methods and returns it. No
 * product's own texts are set here, so names, prices and amounts are left to the entry.
 * CatalogueWindow hands the three public templates to its pages, and the licence card hands its
 * entry a further template for the rows of its goods.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The catalogue's cards: goods and units with their picture, prices and the boxes to order; licences with the goods
/// they list; and the rows of the sections. The buttons that a lesson points at are named for it.
/// </summary>
internal static class CatalogueCards
{
    /// <summary>
    /// These are node names, given to the buttons below through Named. Whatever looks a button up
    /// by name should use the constants, so that a rename reaches both sides.
    /// </summary>
    public const string AddToCartButton = "AddToCartButton";
    public const string BuyLicenseButton = "BuyLicenseButton";
    public const string BuySectionButton = "BuySectionButton";

    /// <summary>A row of three of them, with the gap under it, is 370 high.</summary>
    public const float CardHeight = 358;

    /// <summary>
    /// The side of the square behind the picture. The icon in it is 12 smaller, 112 - 12 = 100,
    /// which leaves a rim of 6 on each side.
    /// </summary>
    private const float PictureSize = 112;
    private const float StepperSize = 40;

    /// <summary>
    /// A copy of the heading's style, made at each read. The goods, licence and section templates
    /// all use it for their names, so a change here reaches the three alike.
    /// </summary>
    private static TextStyle Name => Theme.Heading with { Size = 22, MinSize = 14 };

    /// <summary>
    /// One line of a licence card: a tick and the name of one of the goods. The licence's entry
    /// receives this template as RowPrefab.
    /// </summary>
    private static Template<LicenseRowProduct> LicencedGoods { get; } = new("Goods", node =>
        {
            Element row = node.AsElement().AsRow(8);
            row.Icon(Icons.Check, 16, Theme.MutedInk);
            Label name = row.Label("Name", Theme.Body with { Size = 18 });
            return node.Add(new LicenseRowProduct { ProductName = name });
        });

    /// <summary>
    /// Typed by the base entry and not by ProductEntry, so that it fits the same kind of
    /// ProductEntryPrefab as the licence card does.
    /// </summary>
    public static Template<BaseProductEntry> Product { get; } = new("Goods card", node =>
        {
            Image card = node.AsElement().Card("Card").Filling();
            Element top = card.Row("Top", spacing: 14);
            Image picture = top.Panel("Picture", Theme.Well, Theme.ControlRadius).Sized(PictureSize, PictureSize);
            // Starts without a texture; the entry holds the image as ProductImage, to be given the
            // picture of its product.
            Image icon = picture.Icon(null, PictureSize - 12).At(Anchor.Center);
            Element facts = top.Column("Facts", spacing: 4).Growing();
            Label name = facts.Label("Name", Name);
            Label producer = facts.Label("Producer", Theme.Small, Theme.Accent);
            Label display = facts.Label("Storage", Theme.Small, Theme.MutedInk);
            Element box = facts.Row("Box", spacing: 6);
            box.Icon(Icons.Parcel, 18, Theme.MutedInk);
            // The figure is a label of its own beside the fixed words, so the entry writes only
            // the number.
            Label perBox = box.Label("Per box", Theme.Small, Theme.MutedInk);
            box.Text("UI_PER_BOX", Theme.Small, Theme.MutedInk);

            Element unit = card.Row("Unit price", spacing: 8);
            unit.Text("UI_UNIT_PRICE", Theme.Small, Theme.MutedInk);
            Label unitPrice = unit.Label("Price", Theme.Body);

            Element stepper = card.Row("Boxes", spacing: 14, align: Anchor.Center);
            Button minus = stepper.IconButton(Icons.Minus, size: StepperSize).Named("MinusButton");
            Label amount = stepper.Label("Amount", Theme.Centered with { Size = 24 }).Wide(56);
            Button plus = stepper.IconButton(Icons.Plus, size: StepperSize).Named("PlusButton");
            stepper.Spacer();
            Label total = stepper.Label("Total", Theme.Heading, Theme.Gold);

            // Takes up the height that is left, which keeps the cart button at the foot of the
            // card.
            card.Spacer();
            Button add = card.Button("UI_ADD_TO_CART", color: Theme.Accent, icon: Icons.Cart).Named(AddToCartButton);

            // Made last and filling the card, so it lies over the picture, the stepper and the
            // cart button, which show only faintly through an alpha of 0.92. It is not hidden
            // here: the entry gets it as LockedView, and its state is the entry's to set.
            Image locked = card.Panel("Locked", Theme.Well with { A = 0.92f }, Theme.ControlRadius)
                .AsColumn(10, 20, Anchor.Center)
                .Filling()
                .Blocking();
            locked.Icon(Icons.Lock, 48, Theme.MutedInk);
            Label lockedInfo = locked.Label("Licence", Theme.Centered, Theme.MutedInk);

            ProductEntry entry = node.Add(
                new ProductEntry
                {
                    ProductName = name,
                    UnitPrice = unitPrice,
                    CurrentAmount = amount,
                    TotalPrice = total,
                    ProductImage = icon,
                    ProductProducer = producer,
                    Display = display,
                    BoxAmount = perBox,
                    LockedView = locked.Node,
                    LockedInfo = lockedInfo,
                    AddButton = add,
                }
            );
            // The buttons are bound only now, because the entry they call had to exist first, and
            // the entry in turn needed the labels made above.
            minus.Clicked.Add(entry.OnMinus);
            plus.Clicked.Add(entry.OnPlus);
            add.Clicked.Add(entry.AddToCart);
            return entry;
        });

    public static Template<BaseProductEntry> Licence { get; } = new("Licence card", node =>
        {
            Image card = node.AsElement().Card("Card").Filling();
            Element top = card.Row("Top", spacing: 12, align: Anchor.Center);
            top.Icon(Icons.Licence, 34, Theme.Accent);
            Label name = top.Label("Name", Name);
            top.Spacer();
            Label price = top.Label("Price", Theme.Heading, Theme.Gold);
            Label level = card.Label("Level", Theme.Small, Theme.MutedInk);
            card.Divider();
            // Empty when built. The entry gets this column as ProductsParent, the place for the
            // rows made from RowPrefab.
            Element goods = card.Column("Goods", spacing: 6);

            card.Spacer();
            Button buy = card.Button("UI_BUY_LICENSE", color: Theme.Accent, icon: Icons.Dollar).Named(BuyLicenseButton);
            // The pill and the buy button stand for opposite states of the licence. Neither is
            // hidden here, so the entry, which holds both nodes, has to choose between them.
            Image owned = card.Pill("Owned", Theme.Good.Shaded(0.45f));
            owned.Icon(Icons.Check, 22, Theme.Good);
            owned.Text("UI_OWNED", Theme.Body, Theme.Good);

            LicenseStoreEntry entry = node.Add(
                new LicenseStoreEntry
                {
                    ProductName = name,
                    UnitPrice = price,
                    ProductsParent = goods.Node,
                    RowPrefab = LicencedGoods,
                    RequiredLevel = level,
                    BuyButton = buy.Node,
                    OwnedObject = owned.Node,
                }
            );
            // The handler has the same name as the goods card's, but this entry is given no amount
            // and no total, and the catalogue hides the cart bar on the licences tab.
            buy.Clicked.Add(entry.AddToCart);
            return entry;
        });

    /// <summary>
    /// Typed as a plain Component, unlike the two cards, since it goes to a BuyableListView and not
    /// to a store view of products.
    /// </summary>
    public static Template<Component> Section { get; } = new("Section row", node =>
        {
            Image row = node.AsElement()
                .Painted(Theme.Card, Theme.ControlRadius)
                .Tall(84)
                .AsRow(16, new Padding(18, 0));
            row.Icon(Icons.Store, 36, Theme.Accent);
            Element facts = row.Column("Facts", spacing: 4).Growing();
            Label name = facts.Label("Name", Name);
            Element needs = facts.Row("Needs", spacing: 18);
            Label level = needs.Label("Level", Theme.Small);
            Label section = needs.Label("Section", Theme.Small);

            // Price and button share one element, so that a single node, given to the entry as
            // notOwned, switches both. The owned pill is its sibling and not its child, or it
            // would vanish along with them.
            Element forSale = row.Row("For sale", spacing: 16, align: Anchor.Center);
            Label price = forSale.Label("Price", Theme.Heading, Theme.Gold);
            Button buy = forSale.Button("UI_BUY_SECTION", color: Theme.Accent).Named(BuySectionButton);
            Image owned = row.Pill("Owned", Theme.Good.Shaded(0.45f));
            owned.Icon(Icons.Check, 22, Theme.Good);
            owned.Text("UI_OWNED", Theme.Body, Theme.Good);

            // The entry takes both colours along with the labels, because this layout does not
            // know what the player owns.
            SectionBuyEntry entry = node.Add(
                new SectionBuyEntry
                {
                    SectionName = name,
                    RequiredLevel = level,
                    RequiredSection = section,
                    Price = price,
                    owned = owned.Node,
                    notOwned = forSale.Node,
                    BuyButton = buy,
                    ownedColor = Theme.Good,
                    notOwnedColor = Theme.Bad,
                }
            );
            buy.Clicked.Add(entry.BuySection);
            return entry;
        });
}
