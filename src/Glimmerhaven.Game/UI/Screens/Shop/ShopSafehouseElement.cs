/*
 * Supplies the shared card code with one furnishing element: SetUp stores it, the overrides read
 * its details, and ownership, purchase and selection are passed on to HideoutManager.
 */
using Glimmerhaven.Game.Missions.Hideout;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>A piece of furnishing's card, never locked: bought, it goes into the hideout at once.</summary>
internal sealed class ShopSafehouseElement : ShopSelectableCard
{
    private HideoutElementSO? _element;

    public HideoutElementSO Element => _element ?? throw new InvalidOperationException("The card has no element yet.");

    protected override int? RequiredLevel => null;

    protected override Texture? ItemIcon => Element.Icon;

    protected override string NameKey => Element.NameKey;

    protected override PriceType PriceType => Element.PriceType;

    protected override int Price => Element.Price;

    /// <summary>
    /// Call this before anything that reads Element, which throws until the field is set. The
    /// element is stored first because drawing the card reads it.
    /// </summary>
    public void SetUp(HideoutElementSO element, Action onRefresh, bool owned, bool selected)
    {
        (_element, refresh) = (element, onRefresh);
        UpdateVisuals(false);
        // The last argument is the lock: with no required level, it is false whatever level the
        // player has.
        UpdateStatus(owned, selected, false);
    }

    public override bool IsOwned() => HideoutManager.Instance.IsElementOwned(Element);

    public override bool IsSelected() => HideoutManager.Instance.IsElementSelected(Element);

    protected override string Description() => Element.GetDescription();

    protected override bool Unlock() => HideoutManager.Instance.UnlockElement(Element);

    protected override bool Select() => HideoutManager.Instance.SelectElement(Element);
}
