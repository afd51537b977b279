/*
 * Lays the ground, markings and clutter around the lock-up and yields the spot where LockUp.Build
 * then parks the car. Build calls it after plan.Build, and the Roadside made here both supplies
 * the surroundings to fill and is itself built last.
 */
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Lockup;

internal static partial class LockUp
{
    /// <summary>Returns the car's spot, at the kerb before the shutter.</summary>
    private static Node LayYard(FloorPlan lockUp)
    {
        Roadside roadside = new(lockUp.Root, Lot, parkAt: Shutter + 1, seed: 19);
        Surroundings yard = roadside.Outdoors;
        yard.Lay(Terrain.Lawn, Lot.U, Lot.V);
        // Covers u -3 to 11 and v -7 to 0, which leaves a metre of lawn at either side and stops
        // at the front wall.
        yard.Lay(Terrain.Asphalt(Color.Hex(0x6A6B70)), (Lot.U.From + 1, Lot.U.To - 1), (Lot.V.From, 0));
        // The two lines are centred on u 1.6 and 5.4, 1.9 either side of the shutter's middle.
        yard.Mark(Palette.Yellow, Extent.Around(Shutter - 1.9f, 0.12f), (-5, -0.3f));
        yard.Mark(Palette.Yellow, Extent.Around(Shutter + 1.9f, 0.12f), (-5, -0.3f));

        yard.At(9.3f, -1.2f, Workshop.Drum(Palette.Blue));
        yard.At(10, -1.5f, Workshop.Drum(Palette.Rust), yaw: 30);
        yard.At(9.7f, -2.6f, Workshop.Tyres);
        yard.At(-1.8f, -1, Workshop.Tyre);
        yard.At(-2.6f, -1.6f, StreetFurniture.Cone);
        yard.At(-2.9f, -2.4f, StreetFurniture.Cone);
        yard.At(10.8f, 3, Greenery.Bush);
        yard.At(-2.8f, 6, Greenery.Bush);
        yard.Tree(-2.6f, 10.6f);
        yard.Tree(10.6f, 10.4f);
        roadside.Build(lockUp);

        roadside.CarSpot.Name = "Car spot";
        return roadside.CarSpot;
    }
}
