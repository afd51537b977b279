/*
 * Lays out the ground and planting around the finished house, inside Plot. The path and the drive
 * are derived from the two door constants, and the fence, the soil bed and the mailbox are then
 * placed from their edges, so moving a door moves these too. Build calls this after the floor plan
 * is built, and garden.Build() comes last, once everything has been added.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Home;

internal static partial class Hideout
{
    private static void LayGarden(FloorPlan house, Room living, Room garage)
    {
        Extent front = (Plot.V.From, 0);
        Extent path = Extent.Around(FrontDoor, 1.6f);
        Extent drive = Extent.Around(GarageDoor, 4.6f);
        Surroundings garden = new(house.Root);
        garden.Lay(Terrain.Lawn, Plot.U, Plot.V);
        // The bed lies along the front wall and crosses the path, whose cobbles are therefore laid
        // after it.
        garden.Lay(Terrain.Soil, (0, drive.From), (-1.1f, 0));
        garden.Lay(Terrain.Cobbles(Color.Hex(0xD8A888)), path, front);
        garden.Lay(Terrain.Cobbles(Palette.Stone), drive, front);
        garden.LeaveOut(house);

        float kerbside = Plot.V.From + 0.15f;
        // Three runs of fence leave gaps exactly as wide as the path and the drive.
        garden.Fence((Plot.U.From + 0.5f, path.From), kerbside, Palette.Porcelain);
        garden.Fence((path.To, drive.From), kerbside, Palette.Porcelain);
        garden.Fence((drive.To, Plot.U.To - 0.5f), kerbside, Palette.Porcelain);
        garden.Hedge(Plot.U.From + 0.3f, (Plot.V.From + 0.2f, Plot.V.To));
        garden.Hedge(Plot.U.To - 0.3f, (Plot.V.From + 0.2f, Plot.V.To));
        garden.Hedge(Plot.U, Plot.V.To - 0.3f, height: 1.8f);

        foreach (float x in (float[])[2.9f, 4.9f, 9.5f, 11.5f])
            garden.At(x, -0.65f, Greenery.Flowers);
        garden.At(0.9f, -0.7f, Greenery.RoseBush);
        garden.At(13.3f, -0.7f, Greenery.Bush);
        garden.At(20.6f, -1, Greenery.RoseBush, yaw: 40);
        garden.At(-1.2f, -3.2f, Greenery.CherryTree);
        // This tree fills the corner behind the living room and west of the bedroom, where the
        // house has no room.
        garden.Tree(0.5f, 9.5f);
        garden.At(11, -2.4f, StreetFurniture.Bench, Side.South.Yaw);
        garden.At(path.To + 0.4f, kerbside + 0.35f, StreetFurniture.Mailbox, Side.South.Yaw);

        living.OnOuterWall(
            Side.South,
            FrontDoor,
            StreetFurniture.Canopy(Palette.Terracotta, WallStyle.Ivory),
            height: 2.4f
        );
        // At x 8.25 this is just past the living room's end at 8, but the kitchen's front wall
        // continues the same line.
        living.OnOuterWall(Side.South, FrontDoor + 1.25f, StreetFurniture.Lantern, height: 1.9f);
        garage.OnOuterWall(Side.South, GarageDoor, StreetFurniture.Lantern, height: 3.1f);
        garden.Build();
    }
}
