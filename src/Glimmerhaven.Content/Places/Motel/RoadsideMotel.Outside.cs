/*
 * Lays the motel's forecourt: ground, parking bays, a neighbour's car, the wings either side and
 * the planting. RoadsideMotel.Build calls it after plan.Build and parks the player's car on the
 * node it returns. That node is one of the bays made here, not the roadside's own CarSpot.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Motel;

internal static partial class RoadsideMotel
{
    /// <summary>Where the forecourt gives way to the paving under the walkway.</summary>
    private const float Walkway = -2;

    /// <summary>The middle of each room's bay, room 12's among them, in a row along the forecourt.</summary>
    private static readonly float[] Bays = [-7.55f, -2.55f, 2.5f, 7.55f, 12.55f];

    /// <summary>Returns the car's spot, in the bay in front of room 12.</summary>
    private static Node LayForecourt(FloorPlan motel)
    {
        Roadside roadside = new(motel.Root, Lot, parkAt: 15, seed: 7);
        Surroundings yard = roadside.Outdoors;
        yard.Lay(Terrain.Lawn, Lot.U, Lot.V);
        // Asphalt and paving share the Walkway edge at v -2, so moving that constant shifts both
        // without a gap or an overlap.
        yard.Lay(Terrain.Asphalt(Color.Hex(0x5F6068)), (Lot.U.From + 2, Lot.U.To - 2), (Lot.V.From, Walkway));
        yard.Lay(Terrain.Pavement, (Lot.U.From + 2, Lot.U.To - 2), (Walkway, 0));

        // Bays[2] is 2.5, the middle of room 12's x span of 0 to 5.
        Node car = yard.ParkingSpot(Bays[2], -5, Side.South);
        car.Name = "Car spot";
        // Indexing comes before the filter, so the names keep each bay's place in the row: Bay 1,
        // 2, 4 and 5. The exact float comparison holds because both sides come from the same
        // array.
        foreach ((int index, float x) in Bays.Index().Where(bay => bay.Item != Bays[2]))
            yard.ParkingSpot(x, -5, Side.South).Name = $"Bay {index + 1}";
        Node neighbour = yard.At(Bays[1], -5.2f, Cars.FamilyEstate, Side.North.Yaw);
        neighbour.Name = "Neighbour's car";
        Cars.FamilyEstateTailgate.Place(neighbour, Cars.EstateHinge);

        // The wings' positions mirror each other about half a unit's width, each set 0.05 further
        // out.
        yard.At(-Motels.UnitWidth - 0.05f, -0.09f, Motels.Wing(Palette.Teal, Palette.Orange), Side.South.Yaw);
        yard.At(2 * Motels.UnitWidth + 0.05f, -0.09f, Motels.Wing(Palette.Teal, Palette.Mustard), Side.South.Yaw);
        yard.At(2.5f, -WallLine.Face, Motels.Walkway(Palette.Teal, Palette.Cream), Side.South.Yaw);
        yard.At(16.2f, -8.6f, Motels.NeonSign, Side.South.Yaw);

        yard.At(-11.8f, -3, Greenery.Bush);
        yard.At(16.8f, -3.4f, Greenery.RoseBush);
        yard.At(-12, -8.8f, Greenery.Flowers);
        yard.Tree(-11.5f, 8.5f);
        yard.Tree(16.5f, 9);
        yard.Tree(8, 10.5f);
        yard.At(-10.8f, -1, StreetFurniture.LitterBin);
        yard.At(15.8f, -1.2f, Appliances.IceMachine, Side.West.Yaw);
        roadside.Build(motel);
        return car;
    }
}
