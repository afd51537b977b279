using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The tools for sale that are not hidden, in the tool controller's order.</summary>
internal sealed class ToolsShopTab : ShopTab
{
    internal required ITemplate<ShopToolElement> _cardTemplate;

    protected override void SetUp()
    {
        if (ToolController.InstanceIfAlive is not { } tools)
            return;
        foreach (ToolDataSO tool in tools.GetTools().Where(tool => !tool.IsHidden))
            Add(_cardTemplate).SetUp(tool, UpdateElements, tools.IsToolOwned(tool), tools.IsToolEquipped(tool));
        Grow(_parent.Children.Count);
    }
}
