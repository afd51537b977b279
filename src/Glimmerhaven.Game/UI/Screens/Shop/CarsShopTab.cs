/*
 * Adds one card for each car after passing their number to Grow, and gives each its owned and
 * selected state and UpdateElements as its refresh; without a car controller it adds none.
 */
using Glimmerhaven.Game.Missions.Cars;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The cars, in the car controller's order.</summary>
internal sealed class CarsShopTab : ShopTab
{
    internal required ITemplate<ShopCarElement> _cardTemplate;

    protected override void SetUp()
    {
        if (CarController.InstanceIfAlive is not { } cars)
            return;
        Grow(cars.GetCars().Length);
        foreach (CarStoreElementSO car in cars.GetCars())
            Add(_cardTemplate).SetUp(car, UpdateElements, cars.IsCarOwned(car), cars.IsCarSelected(car));
    }
}
