/*
 * Dresses the party house's six rooms, one method to a room, and fixes where its doors and tables
 * stand. Build makes the rooms first and builds the plan only after these methods have added
 * windows and furniture to them. Places are in the whole house's x and z, not measured from a
 * room's corner: along a north or south wall the number is an x, along an east or west wall a z.
 * Four of the methods hand back nodes for later steps: the tables, the sink and the tap.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Party;

// The party kept to the living and dining rooms, where the furniture was pushed back to the walls to dance; it spilled
// into the kitchen and the hall, and somebody slept it off in the bedroom.
internal static partial class PartyHouse
{
    /// <summary>
    /// The living, bedroom and kitchen doors are each a z on one of the hall's long walls, while
    /// DiningArch is an x on the wall at z = 5.5. KitchenDoor has to stay where hall and kitchen
    /// share a wall, between z = 4.5 and 6.5.
    /// </summary>
    private const float LivingDoor = 2.5f;
    private const float BedroomDoor = 2.2f;
    private const float KitchenDoor = 5.8f;
    private const float DiningArch = 1.7f;
    private const float DiningTable = 3.3f;
    private const float KitchenTable = 10;

    /// <summary>
    /// An x, unlike the bedroom's and the kitchen's, since this door is in the wall across the
    /// hall's far end at z = 6.5.
    /// </summary>
    private const float BathroomDoor = 6.1f;

    /// <summary>The name of the bedroom's door, and of its mission flag.</summary>
    public const string BedroomDoorName = "Bedroom door";

    /// <summary>The doors off the hall.</summary>
    internal sealed record Doors(Door Bedroom, Door Kitchen, Door Bathroom);

    /// <summary>The tables that the dishes were left on, and the sink they are washed at.</summary>
    internal sealed record Furniture(
        Node CoffeeTable,
        Node DiningTable,
        Node KitchenTable,
        CleanableDishCleanPoint Sink
    );

    private static Node FurnishLivingRoom(Room room)
    {
        // No single lamp here: the mirror ball and two pendants share the ceiling along x = 2.5.
        room.CeilingLamp = null;
        room.OnCeiling(2.5f, 2.7f, PartyDecor.MirrorBall);
        room.OnCeiling(2.5f, 1.2f, Lamps.Pendant(Lilac));
        room.OnCeiling(2.5f, 4.3f, Lamps.Pendant(Lilac));
        room.Window(Side.South, at: 2.5f, width: 1.8f, Plum);
        room.Window(Side.West, at: 1.6f, width: 1.2f, Plum);

        room.Against(Side.West, 3.6f, Sofas.Grand(Teal, Mustard));
        room.OnWall(Side.West, 3.6f, PartyDecor.Bunting(2.2), height: 2.45f);
        room.OnWall(Side.North, 0.55f, Pictures.Skyline(Ink), height: 1.7f);
        room.InCorner(Side.South, Side.West, PartyDecor.Speaker(Ink));
        room.InCorner(Side.South, Side.East, PartyDecor.Speaker(Ink));
        room.Against(Side.East, 4.5f, Cabinets.TvStand(Walnut, Lilac)).Topped(Ornaments.Television, height: 0.5f);
        room.OnWall(Side.East, 1, PartyDecor.Bunting(1.4), height: 2.45f);
        room.At(2.5f, 2.9f, Rugs.Round(Mustard, Plum, radius: 1.2));
        Node table = room.At(2.2f, 3.5f, Tables.Coffee(Walnut, withMug: false), yaw: 90);
        room.At(4.35f, 1.05f, PartyDecor.Balloons(Red, Yellow, Teal));
        room.At(0.45f, 5.05f, Plants.Fern(Terracotta));
        room.At(4.45f, 5.05f, Lamps.Floor(Rose));
        return table;
    }

    private static Node FurnishDiningRoom(Room room)
    {
        room.CeilingLamp = Lamps.Chandelier(Brass);
        room.Window(Side.West, at: 7.3f, width: 1.4f, Wine);
        room.Window(Side.North, at: 1.4f, width: 1.2f, Wine);

        Node table = room.At(DiningTable, 7.3f, Tables.Dining(Walnut, Mustard), yaw: 90);
        // Each chair stands 0.55 to one side of the table's middle and is turned to face it: at x
        // = 3.3 - 0.55 = 2.75 it looks east, at 3.85 west. The west side gets a chair at z = 6.7
        // alone, so its place at z = 7.95 stays empty here.
        room.At(DiningTable - 0.55f, 6.7f, Chairs.Upholstered(Walnut, Mustard), yaw: Side.East.Yaw);
        room.At(DiningTable + 0.55f, 6.7f, Chairs.Upholstered(Walnut, Mustard), yaw: Side.West.Yaw);
        room.At(DiningTable + 0.55f, 7.95f, Chairs.Upholstered(Walnut, Mustard), yaw: Side.West.Yaw);
        room.Against(Side.North, 3.7f, Cabinets.Display(Walnut)).Topped(Crockery.PlateStack(Wine), x: -0.3f);
        room.At(0.45f, 5.95f, PartyDecor.Balloons(Lilac, Orange, Lime));
        room.OnWall(Side.North, 3.7f, PartyDecor.Bunting(1.8), height: 2.35f);
        room.OnWall(Side.East, 7.4f, Pictures.Cat(Walnut), height: 1.65f);
        room.At(4.45f, 6.05f, Plants.Rubber(Wine));
        return table;
    }

    private static void FurnishBedroom(Room room)
    {
        const float bed = 2.4f;
        room.CeilingLamp = Lamps.Pendant(Sky);
        room.Window(Side.South, at: 9.4f, width: 1.4f, Denim);
        room.Window(Side.East, at: 3.4f, width: 1, Denim);
        room.Against(Side.East, bed, Bedrooms.Bed(Oak, Lilac));
        room.OnWall(Side.East, bed, Pictures.Boat(Oak), height: 1.75f);
        room.Against(Side.East, bed - 1.05f, Bedrooms.Nightstand(Oak))
            .Topped(Lamps.Table(Teal), height: Bedrooms.NightstandHeight);
        room.Against(Side.North, 8.2f, Bedrooms.Wardrobe(Oak));
        room.Against(Side.North, 9.9f, Bedrooms.Dresser(Oak, Sky)).Topped(Plants.Cactus, x: 0.3f);
        room.OnWall(Side.North, 9.9f, Pictures.Mirror(Brass), height: 1.6f);
        room.At(9.2f, 2.4f, Rugs.Striped(Lilac, Porcelain, 1.6, 1.1), yaw: 90);
    }

    /// <summary>Returns the kitchen's table and its sink, made ready for washing up.</summary>
    private static (Node Table, CleanableDishCleanPoint Sink) FurnishKitchen(Room room)
    {
        const float units = 9.25f;
        room.CeilingLamp = Lamps.Pendant(Teal);
        room.Window(Side.East, at: 6.6f, width: 1.2f, Mustard);
        // The units stand at the middle of the north wall, (7 + 11.5) / 2 = 9.25. Their colour
        // repeats the hex of the kitchen's wainscot tiles in Build, so change the two together to
        // keep them matched.
        Node kitchen = room.Against(Side.North, units, Kitchens.Fitted(Color.Hex(0x4FA7A4), Oak));
        room.InCorner(Side.South, Side.East, Appliances.Fridge(Mint));
        room.Against(Side.South, 10.1f, Appliances.Bin(Steel));
        room.OnWall(Side.West, 7.6f, Pictures.Clock(Red), height: 2);
        Node table = room.At(KitchenTable, 6.6f, Tables.Round(Porcelain, Oak))
            .Topped(Crockery.FruitBowl(Coral), x: 0.2f);
        room.At(KitchenTable, 6.6f - 0.62f, Chairs.Kitchen(Oak), Side.North.Yaw);
        room.At(KitchenTable + 0.62f, 6.6f, Chairs.Kitchen(Oak), Side.West.Yaw);
        // The sink is a child of the units and its offset is in their own space, so it follows
        // them if they are moved or turned.
        return (table, DishTemplates.WashingUp(kitchen.Child("Sink", Vector3.Right * Kitchens.SinkX)));
    }

    private static void FurnishHall(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Mint);
        room.At(5.35f, 0.45f, Ornaments.CoatStand(Oak, Coral));
        // z = 4 is midway between the bedroom's door at 2.2 and the kitchen's at 5.8, which keeps
        // the table away from both.
        room.Against(Side.East, 4, Tables.Side(Oak)).Topped(Lamps.Table(Coral));
        room.OnWall(Side.West, 4.5f, Pictures.Fronds(Oak), height: 1.7f);
        room.OnWall(Side.East, 1, Pictures.Mirror(Oak), height: 1.65f);
    }

    /// <summary>Returns the spot for the bucket's water.</summary>
    private static Node FurnishBathroom(Room room)
    {
        const float basin = 8.35f;
        room.CeilingLamp = Lamps.Dome;
        room.Window(Side.North, at: 6.1f, width: 0.7f, sill: 1.5f);
        room.Against(Side.North, 5.45f, Bathrooms.Toilet(Porcelain));
        room.Against(Side.East, basin, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.East, basin, Pictures.Mirror(Chrome), height: 1.75f);
        room.OnWall(Side.West, 7.6f, Bathrooms.TowelRail(Coral), height: 1.15f);
        // Spot puts the node 0.35 out from the east wall, level with the basin's middle, and the
        // next line lifts it 0.86 to the rim. That height is a plain number here, so a basin of
        // another height needs it changed too.
        Node tap = room.Spot("Tap", Side.East, basin, distance: 0.35f);
        tap.LocalPosition += Vector3.Up * 0.86f;
        return tap;
    }
}
