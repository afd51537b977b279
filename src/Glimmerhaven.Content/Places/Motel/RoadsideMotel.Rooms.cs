/*
 * Furnishes room 12 and its bathroom, and hands back the nodes that later steps need.
 * RoadsideMotel.Build calls both methods before plan.Build, then passes the Furnishings to
 * LeaveMess, which sets stains on the bed and dresser in each piece's own space, and gives the
 * tap's spot to the mission. Coordinates are the plan's, so the bathroom's numbers along its west
 * wall run from z 5.5 to 8.5.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Motel;

// The bed and the television face each other across the room, which leaves the floor between them to the body and
// the mop.
internal static partial class RoadsideMotel
{
    /// <summary>
    /// The z of the bed's middle, and also of the television, the clock and the picture; the
    /// nightstands follow at 1.3 either side, at 4.0 and 1.4.
    /// </summary>
    private const float Bed = 2.7f;

    private static readonly Color Bedspread = Color.Hex(0xC9652F);

    /// <summary>The pieces that the furniture stains lie on.</summary>
    private sealed record Furnishings(Node Bed, Node Dresser);

    private static Furnishings FurnishRoom(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Orange);
        room.Window(Side.South, at: 3.4f, width: 1.6f, Orange);
        room.Against(Side.South, 3.4f, Appliances.AirConditioner(Cream));
        room.At(4.3f, 0.7f, Sofas.Armchair(Olive), yaw: -145);

        // Kept for the furniture stains, whose spots are offsets from this node, so they follow
        // the bed if it moves.
        Node bed = room.Against(Side.East, Bed, Bedrooms.Bed(Walnut, Bedspread));
        room.OnWall(Side.East, Bed, Pictures.Hills(Walnut), height: 1.75f);
        room.Against(Side.East, Bed + 1.3f, Bedrooms.Nightstand(Walnut))
            .Topped(Lamps.Table(Mustard), height: Bedrooms.NightstandHeight);
        room.Against(Side.East, Bed - 1.3f, Bedrooms.Nightstand(Walnut))
            .Topped(Crockery.Glassware, height: Bedrooms.NightstandHeight);

        room.Against(Side.West, Bed, Cabinets.TvStand(Walnut, Mustard))
            .Topped(Ornaments.OldTelevision(Teak), height: 0.5f);
        room.OnWall(Side.West, Bed, Pictures.Clock(Orange), height: 1.95f);
        room.At(0.45f, 4.1f, Plants.Rubber(Terracotta));

        room.InCorner(Side.North, Side.West, Bedrooms.Wardrobe(Walnut));
        // The bathroom doorway takes x 2.5 to 3.5 of this same wall, so the dresser and wardrobe
        // stand to its west.
        Node dresser = room.Against(Side.North, 1.85f, Bedrooms.Dresser(Walnut, Mustard));
        room.OnWall(Side.North, 1.85f, Pictures.Mirror(Brass), height: 1.65f);
        room.At(4.3f, 4.9f, Ornaments.CoatStand(Walnut, Denim));
        room.At(2.6f, 0.75f, Rugs.Striped(Mustard, Teak, 1.1, 0.6));
        return new Furnishings(bed, dresser);
    }

    /// <summary>Returns the spot for the bucket's water.</summary>
    private static Node FurnishBathroom(Room room)
    {
        const float basin = 6.3f;
        room.Window(Side.North, at: 3.9f, width: 0.8f, sill: 1.6f);
        room.InCorner(Side.North, Side.East, Bathrooms.Bath(Porcelain, Color.Hex(0x9DAF5C)));
        room.Against(Side.West, 7.75f, Bathrooms.Toilet(Porcelain));
        room.OnWall(Side.West, 7.2f, Bathrooms.ToiletRoll(Chrome), height: 0.75f);
        room.Against(Side.West, basin, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.West, basin, Pictures.Mirror(Chrome), height: 1.8f);
        room.OnWall(Side.East, 6.2f, Bathrooms.TowelRail(Orange), height: 1.15f);
        room.At(3.6f, 7, Rugs.Round(Orange, Cream, radius: 0.42));

        Node tap = room.Spot("Tap", Side.West, basin, distance: 0.35f);
        // This height is a plain number, not tied to the Basin prop, so a basin of another height
        // needs it changed too.
        tap.LocalPosition += Vector3.Up * 0.86f;
        return tap;
    }
}
