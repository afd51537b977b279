/*
 * Furnishes the quiet flat's rooms, one method to a room. Numbers are in the plan's x and z, not
 * measured from a room's corner: on a north or south wall the single number is an x, on an east or
 * west wall a z. Pieces that belong together share a constant, so the bed, its picture and its
 * nightstands move as one. Only the kitchen hands something back, the tap where the bucket is
 * filled.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.QuietFlat;

// The furniture keeps to the walls, which leaves the middle of each room to the mop and to the spots for the mess.
internal static partial class QuietFlat
{
    /// <summary>
    /// An x along the living room's north wall; the picture, rug, coffee table and floor lamp are
    /// set from it as well.
    /// </summary>
    private const float Sofa = 2.5f;

    private static void FurnishLivingRoom(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Cream);
        room.Window(Side.West, at: 2.4f, width: 1.6f, Orange);
        room.Window(Side.South, at: 1.9f, width: 1.6f, Orange);
        // At x = 1.9 like the south window, so it stands beneath it; move the two together.
        room.Against(Side.South, 1.9f, Fireplaces.Radiator(Porcelain));

        room.Against(Side.North, Sofa, Sofas.Classic(Denim, Mustard));
        room.OnWall(Side.North, Sofa, Pictures.Shapes(Ink), height: 1.85f);
        room.At(Sofa, 3, Rugs.Diamonds(Coral, Cream, 2.6, 1.8));
        room.At(Sofa, 3.05f, Tables.Coffee(Walnut)).Topped(Plants.Succulent, -0.3f, height: Tables.CoffeeHeight);
        room.At(Sofa + 1.5f, 4.55f, Lamps.Floor(Cream));
        room.At(0.5f, 4.5f, Plants.Spiky(Terracotta));
        room.At(0.85f, 1, Sofas.Armchair(Mustard), yaw: 60);

        room.Against(Side.East, 3.9f, Cabinets.Bookcase(Teak));
        room.OnWall(Side.South, 3.2f, Pictures.Fronds(Oak), height: 1.7f);
        room.OnWall(Side.East, 2.7f, Pictures.Clock(Teak), height: 2.05f);
    }

    /// <summary>Returns the spot for the bucket's water.</summary>
    private static Node FurnishKitchen(Room room)
    {
        const float units = 7.75f;
        room.CeilingLamp = Lamps.Pendant(Teal);
        room.Window(Side.South, at: 7.75f, width: 1.4f, Mustard);
        room.Against(Side.North, units, Kitchens.Fitted(Sage, Oak));
        room.InCorner(Side.South, Side.East, Appliances.Fridge(Cream));
        room.Against(Side.South, 6.55f, Appliances.Bin(Steel));
        room.OnWall(Side.East, 1.6f, Pictures.Clock(Red), height: 2.05f);

        room.At(TableX, TableZ, Tables.Round(Cream, Oak))
            .Topped(Crockery.FruitBowl(Coral), height: Tables.DiningHeight);
        // The chairs stand south and east of the table, 0.62 from its middle, each facing it. The
        // west side is left free, since LeaveMess marks it as the fallen chair's upright place.
        room.At(TableX, TableZ - 0.62f, Chairs.Kitchen(Oak), Side.North.Yaw);
        room.At(TableX + 0.62f, TableZ, Chairs.Kitchen(Oak), Side.West.Yaw);
        room.At(units, 3.85f, Rugs.Striped(Teal, Cream, 1.8, 0.7));

        // The units have their back to the north wall, so their own right points towards smaller
        // x, and SinkX is subtracted. The next line lifts the spot to the worktop.
        Node tap = room.Spot("Tap", Side.North, units - Kitchens.SinkX, distance: 0.35f);
        tap.LocalPosition += Vector3.Up * KitchenUnits.WorktopHeight;
        return tap;
    }

    private static void FurnishBedroom(Room room)
    {
        const float bed = 7;
        room.Window(Side.North, at: 2.6f, width: 1.4f, Rose);
        room.Against(Side.West, bed, Bedrooms.Bed(Oak, Coral));
        room.OnWall(Side.West, bed, Pictures.Boat(Porcelain), height: 1.75f);
        room.Against(Side.West, bed - 1.05f, Bedrooms.Nightstand(Oak))
            .Topped(Lamps.Table(Teal), height: Bedrooms.NightstandHeight);
        room.Against(Side.West, bed + 1.05f, Bedrooms.Nightstand(Oak))
            .Topped(Plants.Flowers(Yellow), height: Bedrooms.NightstandHeight);
        room.At(3.1f, bed, Rugs.Round(Sage, Cream, radius: 0.9));
        room.Against(Side.North, 4.55f, Bedrooms.Wardrobe(Oak));
        // Topped hands back the dresser, which lets the calls chain: the vase goes 0.35 to one
        // side of the middle and the cactus as far to the other.
        room.Against(Side.South, 2.2f, Bedrooms.Dresser(Oak, Cream))
            .Topped(Ornaments.Vase(Teal), 0.35f)
            .Topped(Plants.Cactus, -0.35f);
        room.OnWall(Side.South, 2.2f, Pictures.Mirror(Brass), height: 1.6f);
    }

    private static void FurnishBathroom(Room room)
    {
        room.Window(Side.North, at: 6.5f, width: 0.9f, sill: 1.5f);
        room.Against(Side.North, 8.5f, Bathrooms.Bath(Porcelain, Teal));
        room.Against(Side.East, 6.1f, Bathrooms.Toilet(Porcelain));
        // z = 6.65 falls between the toilet at 6.1 and the washing machine at 7.3.
        room.OnWall(Side.East, 6.65f, Bathrooms.ToiletRoll(Chrome), height: 0.75f);
        room.Against(Side.East, 7.3f, Appliances.WashingMachine(Porcelain));
        room.Against(Side.South, 7.2f, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.South, 7.2f, Pictures.Mirror(Chrome), height: 1.8f);
        room.OnWall(Side.West, 6, Bathrooms.TowelRail(Coral), height: 1.15f);
        room.At(7.4f, 6.9f, Rugs.Round(Coral, Cream, radius: 0.45));
    }
}
