/*
 * Describes the cars on sale, each made once by a shared helper and then gathered into one ordered
 * list. A car carries its shop details, the mission time it adds and two templates, one for the
 * car parked and one for it in the hideout.
 */
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Cars;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The cars of the shop, the one every player starts with first, each roomier and giving more time.</summary>
internal sealed class Garage : PerWorld<Garage>
{
    /// <summary>
    /// The three zeros are price, required level and extra seconds, so this car costs nothing and
    /// adds no time.
    /// </summary>
    public CarStoreElementSO RustyHatchback { get; } =
        Car(
            "RustyHatchback",
            "CAR_RUSTY_HATCHBACK",
            Cars.RustyHatchback,
            ParkedCars.RustyHatchback,
            GaragedCars.RustyHatchback,
            0,
            0,
            0
        );

    public CarStoreElementSO FamilyEstate { get; } =
        Car(
            "FamilyEstate",
            "CAR_FAMILY_ESTATE",
            Cars.FamilyEstate,
            ParkedCars.FamilyEstate,
            GaragedCars.FamilyEstate,
            800,
            3,
            60
        );

    public CarStoreElementSO Pickup { get; } =
        Car("Pickup", "CAR_PICKUP", Cars.Pickup, ParkedCars.Pickup, GaragedCars.Pickup, 1800, 5, 120);

    /// <summary>
    /// The dearest car: 3200 dollars at level 6, for 180 seconds, or three minutes, more per
    /// mission.
    /// </summary>
    public CarStoreElementSO Van { get; } =
        Car("Van", "CAR_VAN", Cars.Van, ParkedCars.Van, GaragedCars.Van, 3200, 6, 180);

    /// <summary>
    /// Built on the first read and kept, so later reads share one array and a change to it would
    /// reach them all.
    /// </summary>
    public CarStoreElementSO[] All => field ??= [RustyHatchback, FamilyEstate, Pickup, Van];

    private static CarStoreElementSO Car(
        string id,
        string nameKey,
        Prop body,
        ITemplate<SceneObject> parked,
        ITemplate<SceneObject> garaged,
        int price,
        int level,
        float extraSeconds
    ) =>
        new()
        {
            CarID = id,
            NameKey = nameKey,
            Icon = ShopPictures.Of(body.Mesh),
            PriceType = PriceType.Gold,
            Price = price,
            RequiredLevel = level,
            MissionExtraTimeSeconds = extraSeconds,
            CarPrefab = parked,
            InHideoutCarPrefab = garaged,
        };
}
