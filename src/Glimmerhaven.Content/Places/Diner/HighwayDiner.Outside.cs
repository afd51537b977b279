using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Diner;

internal static partial class HighwayDiner
{
    /// <summary>Where the car park gives way to the paving along the front windows.</summary>
    private const float Frontage = -1.5f;

    /// <summary>The line of the bays' middles, across the car park from the door.</summary>
    private const float BaysZ = -5.5f;

    /// <summary>The middles of the bays in a row along the front; the player's car takes the one by the door.</summary>
    private static readonly float[] Bays = [0.6f, 3.6f, 9.4f, 12.4f, 15.4f];

    private const int CarBay = 2;

    /// <summary>Returns the car's spot, in the bay nearest the door.</summary>
    private static Node LayCarPark(FloorPlan diner, Room dining)
    {
        Roadside roadside = new(diner.Root, Lot, parkAt: 17, seed: 11);
        Surroundings yard = roadside.Outdoors;
        yard.Lay(Terrain.Lawn, Lot.U, Lot.V);
        yard.Lay(Terrain.Asphalt(Color.Hex(0x55565E)), (Lot.U.From + 1.5f, Lot.U.To - 1.5f), (Lot.V.From, Frontage));
        yard.Lay(Terrain.Pavement, (-1.5f, 14.5f), (Frontage, 0));

        Node car = yard.ParkingSpot(Bays[CarBay], BaysZ, Side.South);
        car.Name = "Car spot";
        foreach ((int index, float x) in Bays.Index().Where(bay => bay.Index != CarBay))
            yard.ParkingSpot(x, BaysZ, Side.South).Name = $"Bay {index + 1}";
        Node pickup = yard.At(Bays[4], BaysZ - 0.2f, Cars.Pickup, Side.North.Yaw);
        pickup.Name = "Cook's pickup";

        yard.At(16.5f, -9.5f, Eateries.Sign, Side.South.Yaw);
        yard.At(-2.6f, -0.8f, StreetFurniture.LitterBin);
        yard.At(14, -0.9f, StreetFurniture.Bench, Side.South.Yaw);
        yard.At(-4, -6, Greenery.Bush);
        yard.At(18.5f, -3, Greenery.RoseBush);
        yard.At(-4.5f, 3, Greenery.Flowers);
        yard.At(16, 4, Appliances.Bin(Palette.Steel), Side.West.Yaw);
        yard.Tree(-3.5f, 13.5f);
        yard.Tree(17.5f, 12);
        yard.Tree(8, 15);

        dining.OnOuterWall(Side.South, FrontDoor, Eateries.Awning(2.4), height: 2.45f);
        dining.OnOuterWall(Side.South, FrontDoor - 1.2f, StreetFurniture.Lantern, height: 1.95f);
        dining.OnOuterWall(Side.South, FrontDoor + 1.2f, StreetFurniture.Lantern, height: 1.95f);
        roadside.Build(diner);
        return car;
    }
}
