using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>
/// The hideout computer's shop over the whole screen, on a canvas in front of every other screen, since the bank
/// opens over any of them: the player's money at the top, the tab bar, and the page of the chosen tab.
/// </summary>
internal static class ShopWindow
{
    public const string CloseButton = "CloseShopButton";

    /// <summary>In front of the HUD and the mission's screens.</summary>
    public const int SortOrder = 30;

    /// <summary>
    /// The tabs in the order of their toggles. The computer opens the first and a payment that finds too little money
    /// the bank, which must stay third (<see cref="ShopScreen.BankTabIndex"/>). A new tab goes at the end.
    /// </summary>
    public static IReadOnlyList<ShopTabEntry> Tabs { get; } =
    [
        new("UI_TAB_TOOLS", Icons.Mop, "ToolsTab", ShopPages.Tools),
        new("UI_TAB_SKILLS", Icons.Bolt, "SkillsTab", ShopPages.Skills),
        new("UI_TAB_BANK", Icons.Bank, "BankTab", ShopPages.Bank, StandsLast: true),
        new("UI_TAB_FAME", Icons.Star, "FameTab", ShopPages.Fame),
        new("UI_TAB_CARS", Icons.Car, "CarsTab", ShopPages.Cars),
        new("UI_TAB_FURNISHING", Icons.Sofa, "FurnishingTab", ShopPages.Furnishing),
        new("UI_TAB_SERVICES", Icons.Sparkle, "ServicesTab", ServicesPage.Build),
    ];

    public static ShopScreen Build(Node parent, out CurrencyCounters counters)
    {
        Element canvas = parent.Canvas("Shop", SortOrder);
        (View view, Image window, Element header) = canvas.WideModal("Shop", Icons.House, "UI_SHOP");
        counters = Money(header);
        Button close = header.IconButton(Icons.Close, size: 44).Named(CloseButton).WithKey(Key.Escape);

        ToggleGroup tabs = window.Tabs();
        Element pages = window.Box("Pages").Growing();
        List<IShopTab> built = [];
        List<Node> last = [];
        foreach (ShopTabEntry entry in Tabs)
        {
            Toggle tab = tabs.Tab(entry.Caption, entry.Icon).Named(entry.Name);
            built.Add(entry.Build(pages));
            if (entry.StandsLast)
                last.Add(tab.Node);
        }
        foreach (Node tab in last)
            tab.SiblingIndex = tabs.Node.Children.Count - 1;

        ShopScreen screen = view.Node.Add(
            new ShopScreen
            {
                togs = tabs,
                _tabs = [.. built],
                ContentToScaleOnIpad = window.Element,
                StoreServicesView = built.OfType<StoreServicesView>().FirstOrDefault(),
            }
        );
        close.Clicked.Add(screen.Close);
        return screen;
    }

    private static CurrencyCounters Money(Element header)
    {
        Image pill = header.Pill("Money", Theme.Card);
        pill.Icon(Icons.Dollar, 26);
        Label dollars = pill.Label("Dollars", Theme.Heading, text: "0");
        pill.Box("Gap").Wide(10);
        pill.Icon(Icons.Star, 26);
        Label stars = pill.Label("Stars", Theme.Heading, text: "0");
        return pill.Node.Add(new CurrencyCounters { Dollars = dollars, PremiumCurrency = stars });
    }
}
