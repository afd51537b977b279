/*
 * Furnishes the five upper rooms; Furnish calls these methods after the ground floor's.
 * Coordinates are the same plan's as downstairs, since each Room already knows its storey, so a
 * piece at a given x and z stands over that point below. Only the bedroom returns a node, the bed
 * that one of the furniture stains lies on.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Hill;

// Upstairs: the bedrooms over the family's rooms, the box room over the study and the bathroom over the kitchen, on
// the same walls as below, off a landing that the stairs come up through.
internal static partial class HillHouse
{
    /// <summary>
    /// The stairs' well is open from x = 6 to 7.5 and z = 1.5 to 5.5, so nothing is stood there.
    /// The chest keeps between the west doors at z = 2.5 and 7.5.
    /// </summary>
    private static void FurnishLanding(Room room)
    {
        room.CeilingLamp = Lamps.Dome;
        room.Against(Side.West, 5, Heirlooms.Chest(Mahogany));
        room.OnWall(Side.West, 5, Pictures.Skyline(Brass), height: 1.7f);
        room.OnWall(Side.East, 9, Pictures.Cat(Brass), height: 1.7f);
        room.At(4.5f, 9.45f, Plants.Rubber(Terracotta));
        room.At(5.05f, 7.6f, Rugs.Striped(Wine, Brass, 0.9, 2.6), yaw: 90);
    }

    /// <summary>Returns the four-poster.</summary>
    private static Node FurnishBedroom(Room room)
    {
        // The bed's x along the north wall. The nightstands follow it at 2 - 1.35 = 0.65 and 2 +
        // 1.35 = 3.35, and so does the chest at its foot. The bed's stain is placed relative to
        // the returned node, so it moves along too, but at a fixed height of 0.57 that suits this
        // bed.
        const float bed = 2;
        room.CeilingLamp = Lamps.Chandelier(Brass);
        Node fourPoster = room.Against(Side.North, bed, Bedrooms.FourPoster(Mahogany, Plum));
        room.Against(Side.North, bed - 1.35f, Bedrooms.Nightstand(Mahogany))
            .Topped(Lamps.Table(Plum), height: Bedrooms.NightstandHeight);
        room.Against(Side.North, bed + 1.35f, Bedrooms.Nightstand(Mahogany))
            .Topped(Crockery.Glassware, height: Bedrooms.NightstandHeight);
        room.Against(Side.West, 1.05f, Bedrooms.Wardrobe(Mahogany));
        room.Against(Side.East, 4.45f, Bedrooms.Dresser(Mahogany, Cream))
            .Topped(Ornaments.Vase(Lilac), 0.3f)
            .Topped(Ornaments.Candlestick, -0.3f);
        room.OnWall(Side.East, 4.45f, Pictures.Mirror(Brass), height: 1.65f);
        room.At(bed, 2.75f, Heirlooms.Chest(Mahogany), yaw: 180);
        room.At(2.9f, 0.9f, Rugs.Round(Plum, Cream, radius: 0.6));
        return fourPoster;
    }

    /// <summary>
    /// The desk gets no chair here: the mess lays it on the floor and keeps its upright place at x
    /// = 1.05, z = 9.1, so moving the desk means moving that place.
    /// </summary>
    private static void FurnishGuestRoom(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Sage);
        room.Against(Side.South, 1.6f, Bedrooms.Bed(Oak, Sage));
        room.Against(Side.South, 3.3f, Bedrooms.Nightstand(Oak))
            .Topped(Lamps.Table(Sage), height: Bedrooms.NightstandHeight);
        room.Against(Side.North, 3.3f, Bedrooms.Wardrobe(Oak));
        room.Against(Side.West, 9.25f, Desks.Writing(Oak, Sage));
        room.OnWall(Side.South, 1.6f, Pictures.Fronds(Oak), height: 1.75f);
    }

    /// <summary>
    /// No stain, rubbish or body of the mess lies in this room, so its clutter need only keep clear
    /// of the door at z = 0.85 on the west wall.
    /// </summary>
    private static void FurnishBoxRoom(Room room)
    {
        room.CeilingLamp = Lamps.Bulb;
        room.Against(Side.North, 10.9f, Workshop.Rack(Slate));
        room.Against(Side.East, 1.2f, Bedrooms.Cot(Linen));
        room.InCorner(Side.North, Side.West, Ornaments.CardboardBox).Topped(Ornaments.CardboardBox, yaw: 12);
        room.At(8.4f, 3.4f, Ornaments.CardboardBox, yaw: -20);
        room.At(9.3f, 4.35f, Heirlooms.Chest(Teak), yaw: 180);
        room.At(11.4f, 3.4f, Lamps.Tripod(Cream, Teak));
        room.At(9.6f, 1.4f, Rugs.Striped(Coral, Sage, 1.4, 0.9), yaw: 20);
        room.At(10.3f, 2.9f, Sofas.Armchair(Linen), yaw: 200);
        room.At(8.1f, 2.1f, Chairs.Kitchen(Teak), yaw: 70);
        room.OnWall(Side.East, 3.6f, Pictures.Boat(Teak), height: 1.5f);
    }

    /// <summary>
    /// The one room that is given no CeilingLamp, so it keeps whatever a Room starts with.
    /// </summary>
    private static void FurnishBathroom(Room room)
    {
        room.Against(Side.North, 10.4f, Bathrooms.ClawfootBath(Navy, Brass));
        room.Against(Side.East, 9.3f, Bathrooms.Toilet(Porcelain));
        room.OnWall(Side.East, 8.75f, Bathrooms.ToiletRoll(Brass), height: 0.75f);
        room.Against(Side.South, 10.6f, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.South, 10.6f, Pictures.Mirror(Brass), height: 1.75f);
        // North of the door at z = 7.5; the mess puts a wall stain on this wall at 6.2.
        room.OnWall(Side.West, 9.3f, Bathrooms.TowelRail(Navy), height: 1.15f);
        room.At(9.4f, 7, Rugs.Round(Navy, Porcelain, radius: 0.5));
    }
}
