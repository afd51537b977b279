/*
 * Lays out the land around Hill House and the road before it. Build calls LayGarden once
 * plan.Build has run, and parks a car on the spot it returns. Ground, fences and plants go on the
 * roadside's Surroundings, the canopy and lantern on the hall's outer wall, and roadside.Build
 * comes after them all.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Hill;

internal static partial class HillHouse
{
    /// <summary>The gravel drive runs in from the road along the east of the front garden.</summary>
    private static readonly Extent Drive = (7, 10.5f);

    /// <summary>Returns the car's spot, on the drive beside the front path.</summary>
    private static Node LayGarden(FloorPlan house, Room hall)
    {
        Roadside roadside = new(house.Root, Lot, parkAt: 14, seed: 21);
        Surroundings garden = roadside.Outdoors;
        Extent path = Extent.Around(FrontDoor, 1.3f);
        Extent front = (Lot.V.From, 0);
        garden.Lay(Terrain.Lawn, Lot.U, Lot.V);
        garden.Lay(Terrain.Gravel(Color.Hex(0xC8B99C)), Drive, front);
        garden.Lay(Terrain.Cobbles(Color.Hex(0xB9A48C)), path, (-3, 0));
        // The front path stops at z = -3, short of the road, so this strip joins it to the drive
        // at x = 7.
        garden.Lay(Terrain.Cobbles(Color.Hex(0xB9A48C)), (path.From, Drive.From), (-3, -1.7f));
        garden.Lay(Terrain.Soil, (0.3f, path.From - 0.3f), (-1.2f, 0));
        garden.Lay(Terrain.Soil, (Drive.To + 0.5f, 11.7f), (-1.2f, 0));

        float kerbside = Lot.V.From + 0.15f;
        // With the next fence this runs from x = -5.5 to 7 and from 10.5 to 17.5, leaving the
        // drive's width open to the road.
        garden.Fence((Lot.U.From + 0.5f, Drive.From), kerbside, Palette.Porcelain);
        garden.Fence((Drive.To, Lot.U.To - 0.5f), kerbside, Palette.Porcelain);
        foreach (float x in (float[])[0.9f, 2.2f, 3.4f])
            garden.At(x, -0.6f, Greenery.RoseBush);
        garden.At(11.2f, -0.6f, Greenery.Flowers);
        garden.At(-2.5f, -4.5f, Greenery.CherryTree);
        garden.At(14.5f, -5, Greenery.Bush);
        garden.At(-3, 4, Greenery.Bush);
        garden.Tree(-3, 12.5f);
        garden.Tree(15, 13);
        garden.Tree(6, 14.5f);
        garden.At(Drive.To + 0.6f, kerbside + 0.35f, StreetFurniture.Mailbox, Side.South.Yaw);
        garden.At(2.4f, -5.6f, StreetFurniture.Bench, Side.South.Yaw);

        hall.OnOuterWall(Side.South, FrontDoor, StreetFurniture.Canopy(Palette.Forest, Cream), height: 2.4f);
        hall.OnOuterWall(Side.South, FrontDoor + 0.95f, StreetFurniture.Lantern, height: 1.9f);
        roadside.Build(house);

        // On the gravel at x = 8.75, the middle of 7 to 10.5, facing the road.
        return garden.Spot("Car spot", Drive.Middle, -4.4f, Side.South.Yaw);
    }
}
