/*
 * Lays the party house's lawn, path, beds, fence and planting, and hangs what belongs on the
 * outside of its front wall. The ground's pieces go through one Roadside, which is built once they
 * are in. Build calls this after the plan is built, and parks the car on the spot it returns.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Party;

internal static partial class PartyHouse
{
    /// <summary>Returns the car's spot, in the bay at the end of the front path.</summary>
    private static Node LayYard(FloorPlan house, Room hall)
    {
        Roadside roadside = new(house.Root, Lot, parkAt: FrontDoor + 1.5f, seed: 11);
        Surroundings yard = roadside.Outdoors;
        Extent path = Extent.Around(FrontDoor, 1.4f);
        yard.Lay(Terrain.Lawn, Lot.U, Lot.V);
        yard.Lay(Terrain.Paving(Color.Hex(0xCFC6B8)), path, (Lot.V.From, 0));
        yard.Lay(Terrain.Soil, (0.3f, 4.2f), (-1, 0));
        yard.Lay(Terrain.Soil, (7.8f, 11.2f), (-1, 0));

        float kerbside = Lot.V.From + 0.15f;
        // The two runs stop at the path's edges, which leaves the way in open; kerbside is -6 +
        // 0.15 = -5.85.
        yard.Fence((Lot.U.From + 0.5f, path.From), kerbside, Palette.Porcelain);
        yard.Fence((path.To, Lot.U.To - 0.5f), kerbside, Palette.Porcelain);
        foreach (float x in (float[])[1, 2.6f, 8.6f, 10.2f])
            yard.At(x, -0.55f, Greenery.Flowers);
        yard.At(13.5f, -3, Greenery.CherryTree);
        yard.At(-2.4f, 3.5f, Greenery.RoseBush);
        yard.At(13.6f, 5, Greenery.Bush);
        yard.Tree(-2.5f, 10.5f);
        yard.Tree(14, 10.5f);
        yard.At(path.To + 0.4f, kerbside + 0.35f, StreetFurniture.Mailbox, Side.South.Yaw);
        yard.At(2.6f, -3.2f, PartyDecor.Balloons(Palette.Coral, Palette.Sky, Palette.Yellow));
        yard.At(10.4f, -2.8f, Chairs.Folding(Palette.Teal), yaw: 200);

        hall.OnOuterWall(Side.South, FrontDoor, StreetFurniture.Canopy(Palette.Red, Palette.Porcelain), height: 2.4f);
        hall.OnOuterWall(Side.South, FrontDoor - 0.9f, StreetFurniture.Lantern, height: 1.9f);
        // At x = 7.9 this hangs past the hall's end at x = 7, on the bedroom's front, which lies
        // on the same line, z = 0.
        hall.OnOuterWall(Side.South, FrontDoor + 1.9f, PartyDecor.Bunting(1.6), height: 2.55f);
        roadside.Build(house);

        roadside.CarSpot.Name = "Car spot";
        return roadside.CarSpot;
    }
}
