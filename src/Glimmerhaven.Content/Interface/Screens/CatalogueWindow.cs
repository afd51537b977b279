/*
 * Builds the catalogue from the top down, header, tabs, pages and cart bar, and then ties the
 * parts together in a CatalogueScreen on the view's node. One CartControll is shared by the goods
 * and shelving pages, and its bar is shown with those two alone. The four pages fill the same box,
 * so only one may be active at a time: Tab gives each toggle a handler that activates its own
 * page, deactivates the others and sets the cart bar. The cards and rows come from the templates
 * in CatalogueCards.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Hud.Displays;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The office computer's catalogue over the whole screen: the player's level and money at the top, tabs for goods,
/// shelving units, licences and sections, and under the first two the cart, which both fill.
/// </summary>
internal static class CatalogueWindow
{
    public const string BuyCartButton = "BuyCartButton";
    public const string CloseButton = "CloseCatalogueButton";

    private const float LevelWidth = 150;

    public static CatalogueScreen Build(Element hud)
    {
        (View view, Image window, Element header) = hud.WideModal("Catalogue", Icons.Store, "UI_CATALOGUE");
        StoreLevelView level = LevelBadge(header);
        Image money = header.Pill("Money", Theme.Card);
        money.Icon(Icons.Dollar, 26);
        Label dollars = money.Label("Dollars", Theme.Heading);
        Button close = header.IconButton(Icons.Close, size: 44).Named(CloseButton).WithKey(Key.Escape);

        ToggleGroup tabs = window.Tabs();
        // Growing gives the pages the height that the other rows leave. The cart bar is added
        // after this box and therefore stands below it.
        Element pages = window.Box("Pages").Growing();
        Image cart = window.Panel("Cart", Theme.Card, Theme.ControlRadius).Tall(64).AsRow(14, new Padding(18, 0));
        // The cart is made before the pages, because both product pages must be given it. Its
        // button comes back through the out parameter and is bound at the end.
        CartControll cartControl = Cart(cart, out Button buy);

        ProductStoreView goods = ProductPage(pages, "Goods", cartControl);
        ProductStoreView shelving = ProductPage(pages, "Shelving", cartControl);
        LicenceStoreView licences = Page<LicenceStoreView>(pages, "Licences", (list, content) => new LicenceStoreView
            {
                ContentCotainer = list,
                ProductParent = content,
                ProductEntryPrefab = CatalogueCards.Licence,
            });
        BuyableListView sections = SectionsPage(pages);

        // Each tab gets the whole list, since it has to hide the pages that are not its own. A new
        // page must be added here as well as given a tab, or it would stay visible among the
        // others.
        Node[] all = [goods.Node, shelving.Node, licences.Node, sections.Node];
        Tab(tabs, "UI_TAB_GOODS", Icons.Parcel, "GoodsTab", goods.Node, all, (cart.Node, true));
        Tab(tabs, "UI_TAB_SHELVING", Icons.Store, "ShelvingTab", shelving.Node, all, (cart.Node, true));
        Tab(tabs, "UI_TAB_LICENCES", Icons.Licence, "LicencesTab", licences.Node, all, (cart.Node, false));
        Tab(tabs, "UI_TAB_SECTIONS", Icons.House, "SectionsTab", sections.Node, all, (cart.Node, false));
        // Leaves the goods page active and the cart bar showing, the same state that the goods tab
        // sets, without relying on a tab to report a change at the start.
        foreach (Node page in all.Skip(1))
            page.SetActive(false);

        // Made after the pages, the level and the money, which it takes as finished parts, and
        // before the close button is bound, which calls it.
        CatalogueScreen screen = view.Node.Add(
            new CatalogueScreen
            {
                Goods = goods,
                Shelving = shelving,
                Licences = licences,
                Sections = sections,
                Level = level,
                Dollars = dollars,
            }
        );
        close.Clicked.Add(screen.Close);
        buy.Clicked.Add(cartControl.Buy);
        return screen;
    }

    /// <summary>
    /// The progress bar sits on the fill's own node and the level view on the badge's; the view is
    /// handed the bar and the label, so it needs to look nothing up.
    /// </summary>
    private static StoreLevelView LevelBadge(Element header)
    {
        Image badge = header.Pill("Level", Theme.Card);
        badge.Icon(Icons.LevelBadge, 30);
        Element column = badge.Column("Progress", spacing: 5).Wide(LevelWidth);
        Label label = column.Label("Level", Theme.Small);
        Image fill = column.Bar("Level bar", height: 7);
        return badge.Node.Add(
            new StoreLevelView { label = label, progress = fill.Node.Add(new ProgressBar { ImageFill = fill }) }
        );
    }

    /// <summary>
    /// Puts the cart's component on the bar's own node. It is given the two labels that change, the
    /// number of boxes and the total; the words around them are fixed texts.
    /// </summary>
    private static CartControll Cart(Image cart, out Button buy)
    {
        cart.Icon(Icons.Cart, 30, Theme.Accent);
        cart.Text("UI_CART", Theme.Heading);
        Image boxes = cart.Pill("Boxes", Theme.Well);
        boxes.Icon(Icons.Parcel, 22, Theme.MutedInk);
        Label amount = boxes.Label("Amount", Theme.Body);
        boxes.Text("UI_BOXES", Theme.Body, Theme.MutedInk);
        cart.Spacer();
        cart.Text("UI_TOTAL", Theme.Body, Theme.MutedInk);
        Label price = cart.Label("Total", Theme.Heading, Theme.Gold);
        buy = cart.Button("UI_ORDER", color: Theme.Accent, icon: Icons.Truck).Named(BuyCartButton).WithKey(Key.Enter);
        return cart.Node.Add(new CartControll { Amount = amount, Price = price });
    }

    /// <summary>
    /// Goods and shelving differ here only in the name of the node. Which products a page lists is
    /// not decided here: the screen receives the two views apart, as Goods and Shelving.
    /// </summary>
    private static ProductStoreView ProductPage(Element pages, string name, CartControll cart) =>
        Page<ProductStoreView>(pages, name, (list, content) => new ProductStoreView
            {
                ContentCotainer = list,
                ProductParent = content,
                ProductEntryPrefab = CatalogueCards.Product,
                Cart = cart,
            });

    /// <summary>A page of cards, three to a row.</summary>
    private static T Page<T>(Element pages, string name, Func<ScrollView, Node, T> make)
        where T : Component
    {
        // The grid has to exist before make is called, because the component takes both the scroll
        // view and its content node. The component goes on the list's own node, so switching that
        // node off hides the whole page.
        ScrollView list = pages.ScrollGrid(name, 3, CatalogueCards.CardHeight).Filling();
        return list.Node.Add(make(list, list.Content.Node));
    }

    /// <summary>
    /// A list of rows, so it does not go through Page, which lays out three columns. Its component
    /// is on the list's node too, which Build relies on when it switches pages by their nodes.
    /// </summary>
    private static BuyableListView SectionsPage(Element pages)
    {
        ScrollView list = pages.ScrollList("Sections", spacing: 10).Filling();
        return list.Node.Add(
            new BuyableListView
            {
                ProductParent = list.Content.Node,
                ProductEntryPrefab = CatalogueCards.Section,
                ContentCotainer = list,
            }
        );
    }

    /// <summary>A tab that shows its page alone, with the cart under it or without.</summary>
    private static void Tab(
        ToggleGroup tabs,
        Caption caption,
        Texture icon,
        string name,
        Node page,
        Node[] all,
        (Node Node, bool IsShown) cart
    )
    {
        Toggle tab = tabs.Tab(caption, icon).Named(name);
        tab.Changed.Add(isOn =>
        {
            // A tab that goes off does nothing. The one that comes on sets every page itself, so
            // the result does not depend on which of the two is told first.
            if (!isOn)
                return;
            // For the licences tab this turns goods, shelving and sections off and licences on,
            // and the cart bar is then hidden.
            foreach (Node other in all)
                other.SetActive(other == page);
            cart.Node.SetActive(cart.IsShown);
        });
    }
}
