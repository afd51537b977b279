/*
 * Furnishes the ground floor room by room, and through Furnish the whole house. Build calls
 * Furnish with every room before plan.Build, then hands the returned table and bed to LeaveMess
 * for the furniture stains and passes the tap on to the mission. Positions are plan coordinates
 * and not offsets within a room: a place along a north or south wall is an x, and along an east or
 * west wall a z. The mess uses the same coordinates for its bodies, stains and rubbish, so moved
 * furniture must be checked against them.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Missions;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Hill;

// Downstairs the family's rooms keep to their walls and windows, so that the hall and the floors between the
// furniture are clear for the mop and for carrying a bag out to the drive.
internal static partial class HillHouse
{
    /// <summary>The middle of the dining table, whose long side runs along z.</summary>
    private static readonly Vector3 Table = new(1.45f, 0, 8);

    /// <summary>The pieces that the furniture stains lie on, and where the bucket is filled.</summary>
    private sealed record Furnishings(Node DiningTable, Node Bed, Node Tap);

    /// <summary>
    /// Only three pieces are handed on, because later steps place things by them; the other rooms
    /// are furnished for their effect on the house alone.
    /// </summary>
    private static Furnishings Furnish(Storeys house)
    {
        FurnishHall(house.Hall);
        FurnishDrawingRoom(house.Drawing);
        Node table = FurnishDiningRoom(house.Dining);
        FurnishStudy(house.Study);
        Node tap = FurnishKitchen(house.Kitchen);
        FurnishLanding(house.Landing);
        Node bed = FurnishBedroom(house.Bedroom);
        FurnishGuestRoom(house.Guest);
        FurnishBoxRoom(house.BoxRoom);
        FurnishBathroom(house.Bathroom);
        return new Furnishings(table, bed, tap);
    }

    /// <summary>
    /// The west wall has doors at z = 2.5 and 7.5 and a wall stain of the mess at 6.3, so its
    /// pieces stand at 1.3, 4.4, 5.2 and 9.2.
    /// </summary>
    private static void FurnishHall(Room room)
    {
        room.CeilingLamp = Lamps.Chandelier(Brass);
        // The well over the stairs leaves the front of the hall to its wall lamps.
        room.OnWall(Side.West, 1.3f, Lamps.Sconce(Brass), height: 1.85f);
        room.OnWall(Side.West, 4.4f, Lamps.Sconce(Brass), height: 1.85f);
        room.Against(Side.West, 5.2f, Heirlooms.LongcaseClock(Mahogany));
        room.Against(Side.West, 9.2f, Tables.Side(Mahogany)).Topped(Ornaments.Vase(Plum), height: Tables.SideHeight);
        room.OnWall(Side.West, 9.2f, Pictures.Mirror(Brass), height: 1.65f);
        room.At(4.5f, 0.55f, Ornaments.CoatStand(Mahogany, Forest));
        room.At(5.05f, 5.3f, Rugs.Striped(Wine, Brass, 0.9, 3.2), yaw: 90);
        // North of both the stairs, which end at z = 5.5, and the kitchen door at 7.5.
        room.OnWall(Side.East, 8.8f, Pictures.Hills(Brass), height: 1.7f);
        room.At(7, 9.35f, Plants.Fern(Terracotta));
    }

    /// <summary>
    /// The uncle's body, two stains, a bottle and a photograph's marker and viewpoint share this
    /// floor with the furniture, so check their points in the mess before moving a piece.
    /// </summary>
    private static void FurnishDrawingRoom(Room room)
    {
        room.CeilingLamp = Lamps.Chandelier(Brass);
        room.Against(Side.West, 2.8f, Fireplaces.Mantel(Cream));
        room.OnWall(Side.West, 2.8f, Pictures.Boat(Brass), height: 1.95f);
        room.Against(Side.South, 2, Sofas.Grand(Color.Hex(0x6E8F6A), Mustard));
        room.At(0.8f, 4.6f, Sofas.WingChair(Wine, Mahogany), yaw: -150);
        room.At(2, 2.6f, Rugs.Medallion(Wine, Cream, 1.7, 1.3));
        room.Against(Side.East, 4.5f, Heirlooms.Piano(Mahogany));
        room.At(3.6f, 0.45f, Lamps.Floor(Cream));
        // The doorway to the dining room is at x = 2 on this wall and 1.6 wide, so the picture
        // hangs to the east of it.
        room.OnWall(Side.North, 3.4f, Pictures.Shapes(Brass), height: 1.7f);
    }

    /// <summary>Returns the dining table.</summary>
    private static Node FurnishDiningRoom(Room room)
    {
        room.CeilingLamp = Lamps.Chandelier(Brass);
        Node table = room.At(Table.X, Table.Z, Tables.Dining(Mahogany, Cream), yaw: 90);
        // The chairs on the west side stand at x = 1.45 - 0.72 = 0.73, with z = 7.6 and 8.4, and
        // face east across the table. The dishes and the fallen chair's upright place are also
        // reckoned from Table.
        foreach (float z in (float[])[Table.Z - 0.4f, Table.Z + 0.4f])
            room.At(Table.X - 0.72f, z, Chairs.Upholstered(Mahogany, Wine), Side.East.Yaw);
        // The other on that side lies knocked over (the mess's).
        room.At(Table.X + 0.72f, Table.Z - 0.4f, Chairs.Upholstered(Mahogany, Wine), Side.West.Yaw);
        room.At(Table.X, Table.Z + 1.15f, Chairs.Upholstered(Mahogany, Wine), Side.South.Yaw);
        room.Against(Side.North, 3, Heirlooms.Sideboard(Mahogany));
        room.Against(Side.West, 9.2f, Cabinets.Display(Mahogany));
        room.OnWall(Side.East, 9.1f, Pictures.Fronds(Brass), height: 1.75f);
        room.OnWall(Side.South, 3.3f, Pictures.Clock(Brass), height: 2.1f);
        return table;
    }

    /// <summary>
    /// The door from the hall opens at z = 0.85 on the west wall and swings in against the front
    /// wall, so the bookcases start further north, at 2.6, and the corner by the door stays empty.
    /// </summary>
    private static void FurnishStudy(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Forest);
        room.Against(Side.North, 10.2f, Desks.Executive(Mahogany, Forest))
            .Topped(Lamps.Desk(Forest), 0.6f, -0.2f, height: Desks.Height);
        room.At(10.2f, 3.65f, Chairs.Office(Color.Hex(0x5A3A2A)), yaw: 180);
        room.Against(Side.West, 2.6f, Cabinets.Bookcase(Mahogany));
        room.Against(Side.West, 3.7f, Cabinets.Bookcase(Mahogany));
        room.At(11.35f, 4.25f, Heirlooms.Globe(Mahogany));
        room.At(11.1f, 0.8f, Sofas.WingChair(Forest, Mahogany), yaw: -45);
        room.At(9.9f, 2, Rugs.Round(Forest, Brass, radius: 0.9));
    }

    /// <summary>Returns the spot for the bucket's water.</summary>
    private static Node FurnishKitchen(Room room)
    {
        // An x along the north wall, shared by the units and the tap. The 9.3 of the fridge and of
        // the clock is a z on another wall and does not follow it.
        const float units = 9.3f;
        room.CeilingLamp = Lamps.Pendant(Mustard);
        room.Against(Side.East, 9.3f, Appliances.OldFridge(Cream));
        room.Against(Side.South, 10.8f, Cabinets.Display(Color.Hex(0x7E9A82)));
        room.At(9.5f, 6.9f, Tables.Trestle(Pine), yaw: 90);
        room.At(8.95f, 6.9f, Chairs.Stool(Pine));
        room.At(10.05f, 6.6f, Chairs.Stool(Pine));
        room.OnWall(Side.West, 9.3f, Pictures.Clock(Mustard), height: 2.05f);

        Node kitchen = room.Against(Side.North, units, Kitchens.Grand(Color.Hex(0x7E9A82), Oak));
        DishTemplates.WashingUp(kitchen.Child("Washing up", Vector3.Right * Kitchens.SinkX));
        // The units back on to the north wall and face south, so their own right points west on
        // the plan. The washing-up adds SinkX in the units' space, while the tap subtracts it in
        // the plan's, and both come to the same sink.
        Node tap = room.Spot("Tap", Side.North, units - Kitchens.SinkX, distance: 0.35f);
        // Spot is given no height, so the tap is lifted to the worktop here.
        tap.LocalPosition += Vector3.Up * KitchenUnits.WorktopHeight;
        return tap;
    }
}
