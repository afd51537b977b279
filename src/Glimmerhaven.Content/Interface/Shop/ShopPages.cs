/*
 * Builds pages for the shop's tabs: each public method adds one page under the element it is given
 * and returns the component that runs it. ShopWindow keeps these methods in its table of tabs and
 * calls them in that order, so they must fit Func<Element, IShopTab>. The card pages go through
 * Grid, which makes the list and passes it to a lambda that sets the tab's fields; the bank lays
 * out its own column instead.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>The pages of the shop's own tabs: grids of cards, and the bank.</summary>
internal static class ShopPages
{
    public static IShopTab Tools(Element pages) => Grid(pages, "Tools", (list, content) => new ToolsShopTab
            {
                _contentCotainer = list,
                _parent = content,
                _cardTemplate = ShopCards.Tool,
            });

    public static IShopTab Skills(Element pages) => SkillsOf(pages, "Skills", SkillsManager.SkillSupercategory.Skill);

    public static IShopTab Fame(Element pages) => SkillsOf(pages, "Fame", SkillsManager.SkillSupercategory.Fame);

    public static IShopTab Cars(Element pages) => Grid(pages, "Cars", (list, content) => new CarsShopTab
            {
                _contentCotainer = list,
                _parent = content,
                _cardTemplate = ShopCards.Car,
            });

    public static IShopTab Furnishing(Element pages) =>
        Grid(pages, "Furnishing", (list, content) => new SafehouseShopTab
            {
                _contentCotainer = list,
                _parent = content,
                _cardTemplate = ShopCards.Furnishing,
            });

    public static IShopTab Bank(Element pages)
    {
        Element page = pages.Box("Bank").Filling().AsColumn(24, 24, Anchor.Top);
        page.Icon(Icons.Bank, 72, Theme.Accent);
        page.Text("UI_BANK_TEXT", Theme.Message, Theme.MutedInk);
        BankOffers.Build(page);
        return page.Node.Add(new BankShopTab());
    }

    /// <summary>
    /// Skills and fame share the tab type and the card, so the category alone tells the two pages
    /// apart.
    /// </summary>
    private static IShopTab SkillsOf(Element pages, string name, SkillsManager.SkillSupercategory category) =>
        Grid(pages, name, (list, content) => new SkillsShopTab
            {
                _contentCotainer = list,
                _parent = content,
                _cardTemplate = ShopCards.Skill,
                _category = category,
            });

    /// <summary>A page of cards, three to a row.</summary>
    private static T Grid<T>(Element pages, string name, Func<ScrollView, Node, T> make)
        where T : Component
    {
        // The lambda needs the finished list and its content node, so the grid comes first. The
        // tab's fields are set before Add attaches it, and it sits on the list's own node, not on
        // the content.
        ScrollView list = pages.ScrollGrid(name, 3, ShopCards.CardHeight).Filling();
        return list.Node.Add(make(list, list.Content.Node));
    }
}
