/*
 * Lays the quiet flat's lawn, cobbled path, flower bed, fence and planting, and hangs a canopy and
 * a lantern outside the living room's south wall. The ground's pieces go into the Roadside's
 * Outdoors first, its Build comes after them, and the car's spot is named and returned last.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.QuietFlat;

internal static partial class QuietFlat
{
    /// <summary>Returns the car's spot, in the bay at the end of the front path.</summary>
    private static Node LayYard(FloorPlan flat, Room living)
    {
        Roadside roadside = new(flat.Root, Lot, parkAt: FrontDoor + 1, seed: 3);
        Surroundings yard = roadside.Outdoors;
        Extent path = Extent.Around(FrontDoor, 1.4f);
        Extent front = (Lot.V.From, 0);
        yard.Lay(Terrain.Lawn, Lot.U, Lot.V);
        yard.Lay(Terrain.Cobbles(Color.Hex(0xD9B49A)), path, front);
        // The bed ends 0.3 short of the path, so it follows when FrontDoor moves; the flowers
        // planted in it are at fixed x values and do not.
        yard.Lay(Terrain.Soil, (0.3f, path.From - 0.3f), (-1, 0));

        float kerbside = Lot.V.From + 0.15f;
        // Split at the path, so that the way to the door stays open.
        yard.Fence((Lot.U.From + 0.5f, path.From), kerbside, Palette.Porcelain);
        yard.Fence((path.To, Lot.U.To - 0.5f), kerbside, Palette.Porcelain);
        // The cast gives the bare list a type, which foreach needs.
        foreach (float x in (float[])[0.9f, 2.3f])
            yard.At(x, -0.55f, Greenery.Flowers);
        yard.At(8.6f, -0.7f, Greenery.RoseBush);
        yard.At(11.5f, -2.6f, Greenery.CherryTree);
        yard.At(-2.6f, 4, Greenery.Bush);
        yard.Tree(12.5f, 9.5f);
        yard.Tree(-2.5f, 10.5f);
        yard.At(path.To + 0.4f, kerbside + 0.35f, StreetFurniture.Mailbox, Side.South.Yaw);
        yard.At(10.5f, -1.2f, StreetFurniture.Bench, Side.South.Yaw);

        living.OnOuterWall(Side.South, FrontDoor, StreetFurniture.Canopy(Palette.Teal, WallStyle.Ivory), height: 2.4f);
        living.OnOuterWall(Side.South, FrontDoor + 1.05f, StreetFurniture.Lantern, height: 1.9f);
        roadside.Build(flat);

        roadside.CarSpot.Name = "Car spot";
        return roadside.CarSpot;
    }
}
