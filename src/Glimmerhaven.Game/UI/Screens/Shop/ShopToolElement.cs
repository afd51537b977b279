/*
 * Supplies the shared card code with one tool: SetUp stores it, the overrides read its details,
 * and ownership, purchase and equipping are passed on to ToolController.
 */
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>A tool model's card: bought, it is equipped in its slot at once.</summary>
internal sealed class ShopToolElement : ShopSelectableCard
{
    private ToolDataSO? _tool;

    public ToolDataSO Tool => _tool ?? throw new InvalidOperationException("The card has no tool yet.");

    protected override int? RequiredLevel => Tool.RequiredLevel;

    protected override Texture? ItemIcon => Tool.Icon;

    protected override string NameKey => Tool.NameKey;

    protected override PriceType PriceType => Tool.PriceType;

    protected override int Price => Tool.Price;

    public void SetUp(ToolDataSO tool, Action onRefresh, bool owned, bool selected)
    {
        (_tool, refresh) = (tool, onRefresh);
        UpdateVisuals(false);
        // The lock is worked out only now, after the tool is stored, because RequiredLevel throws
        // without one.
        UpdateStatus(owned, selected, IsLocked);
    }

    public override bool IsOwned() => ToolController.Instance.IsToolOwned(Tool);

    public override bool IsSelected() => ToolController.Instance.IsToolEquipped(Tool);

    protected override string Description() => Tool.GetDescription();

    protected override bool Unlock() => ToolController.Instance.UnlockTool(Tool);

    /// <summary>
    /// A false result skips the refresh after a click on the select button, but a purchase
    /// refreshes the tab either way.
    /// </summary>
    protected override bool Select() => ToolController.Instance.EquipTool(Tool);
}
