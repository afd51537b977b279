/*
 * Adds one card for each hideout element after passing their number to Grow, and gives each its
 * owned and selected state and UpdateElements as its refresh; without a hideout manager it adds
 * none.
 */
using Glimmerhaven.Game.Missions.Hideout;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The hideout's furnishing, in the hideout manager's order.</summary>
internal sealed class SafehouseShopTab : ShopTab
{
    internal required ITemplate<ShopSafehouseElement> _cardTemplate;

    protected override void SetUp()
    {
        if (HideoutManager.InstanceIfAlive is not { } hideout)
            return;
        Grow(hideout.GetElements().Length);
        foreach (HideoutElementSO element in hideout.GetElements())
        {
            Add(_cardTemplate)
                .SetUp(element, UpdateElements, hideout.IsElementOwned(element), hideout.IsElementSelected(element));
        }
    }
}
