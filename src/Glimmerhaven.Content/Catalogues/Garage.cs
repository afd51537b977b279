using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Game.Missions.Cars;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The cars of the shop, the one every player starts with first.</summary>
internal sealed class Garage : PerWorld<Garage>
{
    public CarStoreElementSO RustyHatchback { get; } =
        new()
        {
            CarID = "RustyHatchback",
            NameKey = "CAR_RUSTY_HATCHBACK",
            CarPrefab = ParkedCars.RustyHatchback,
            InHideoutCarPrefab = GaragedCars.RustyHatchback,
        };

    public CarStoreElementSO[] All => [RustyHatchback];
}
