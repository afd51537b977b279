/*
 * Supplies the shop card with one car's data, and leaves owning, selecting and unlocking to the
 * car controller. SetUp has to run before anything else is read, since the other members go
 * through Car, which throws until then.
 */
using Glimmerhaven.Game.Missions.Cars;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>A car's card: bought, it is the one driven at once, in the garage and at a mission.</summary>
internal sealed class ShopCarElement : ShopSelectableCard
{
    private CarStoreElementSO? _car;

    public CarStoreElementSO Car => _car ?? throw new InvalidOperationException("The card has no car yet.");

    protected override int? RequiredLevel => Car.RequiredLevel;

    protected override Texture? ItemIcon => Car.Icon;

    protected override string NameKey => Car.NameKey;

    protected override PriceType PriceType => Car.PriceType;

    protected override int Price => Car.Price;

    public void SetUp(CarStoreElementSO car, Action onRefresh, bool owned, bool selected)
    {
        (_car, refresh) = (car, onRefresh);
        // Has to come before the status, as it works out IsLocked from the player's level. It is
        // told to skip the status because the caller has already looked up owned and selected.
        UpdateVisuals(false);
        UpdateStatus(owned, selected, IsLocked);
    }

    public override bool IsOwned() => CarController.Instance.IsCarOwned(Car);

    public override bool IsSelected() => CarController.Instance.IsCarSelected(Car);

    protected override string Description() => Car.GetDescription();

    protected override bool Unlock() => CarController.Instance.UnlockCar(Car);

    protected override bool Select() => CarController.Instance.SelectCar(Car);
}
