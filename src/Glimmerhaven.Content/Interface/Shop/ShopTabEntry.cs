using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>One tab of the shop: its words and picture on the tab bar, and how its page is built.</summary>
/// <param name="Caption">The tab's words.</param>
/// <param name="Icon">The picture before them.</param>
/// <param name="Name">The tab's node, by which the scripted player finds it.</param>
/// <param name="Build">Builds the page under the element of the pages, filling it, and returns it.</param>
/// <param name="StandsLast">Drawn at the end of the tab bar, whatever its place among the toggles.</param>
internal sealed record ShopTabEntry(
    Caption Caption,
    Texture Icon,
    string Name,
    Func<Element, IShopTab> Build,
    bool StandsLast = false
);
