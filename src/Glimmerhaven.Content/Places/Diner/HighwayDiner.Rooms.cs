using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Missions;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Diner;

// The booths keep to the front windows and the counter to the back, so that the middle of the dining room is one
// wide floor: for the mop, and for a robot that feels its way from wall to wall.
internal static partial class HighwayDiner
{
    /// <summary>The middle of the counter along the dining room, and how far it runs.</summary>
    private const float CounterX = 4.65f;

    private const float CounterLength = 6.7f;

    /// <summary>The line of the counter's middle, and of the stools before it.</summary>
    private const float CounterZ = 5.85f;

    private const float StoolsZ = 5.05f;

    /// <summary>The middles of the booths along the front windows, two either side of the door.</summary>
    private static readonly float[] Booths = [1.15f, 3.3f, 9.7f, 11.85f];

    private static readonly Color Formica = Color.Hex(0xF4EFE2);

    /// <summary>The pieces that the furniture stains lie on.</summary>
    private sealed record Furnishings(Node Counter, Node[] Booths);

    private static Furnishings FurnishDiningRoom(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Cherry);
        Node[] booths = [.. Booths.Select(x => room.Against(Side.South, x, Diners.Booth(Cherry, Formica)))];
        room.At(5.2f, 0.45f, Plants.Rubber(Cherry));
        room.At(7.8f, 0.45f, Ornaments.CoatStand(Chrome, Denim));

        Node counter = room.At(CounterX, CounterZ, Diners.Counter(CounterLength, Cherry, Formica), yaw: 180);
        counter.Topped(Diners.Condiments, 1.9f, -0.15f).Topped(Diners.Condiments, -0.6f, -0.15f);
        counter.Topped(Diners.CakeStand, -2.4f, -0.05f);
        for (float x = CounterX - CounterLength / 2 + 0.45f; x < CounterX + CounterLength / 2 - 0.2f; x += 0.75f)
            room.At(x, StoolsZ, Chairs.BarStool(Cherry));

        // The back bar: units along the wall behind the counter either side of the kitchen's doorway.
        foreach (float x in (float[])[0.8f, 1.4f, 2, 2.6f, 3.2f, 5.9f, 6.5f, 7.1f, 7.7f])
            room.Against(Side.North, x, KitchenUnits.Cupboard(Cherry, Palette.Steel));
        StandOnBackBar(room, 1.4f, Appliances.CoffeeMachine(Chrome));
        StandOnBackBar(room, 2.2f, Crockery.Glassware);
        StandOnBackBar(room, 2.9f, Diners.CakeStand);
        StandOnBackBar(room, 5.9f, Diners.ShakeMixer);
        StandOnBackBar(room, 6.3f, Diners.ShakeMixer);
        StandOnBackBar(room, 7.1f, Crockery.PlateStack(Cherry));
        StandOnBackBar(room, 7.7f, Crockery.Mug(Mint));
        room.OnWall(Side.North, 2, Diners.MenuBoard(Walnut), height: 1.95f);
        room.OnWall(Side.North, 6.8f, Pictures.Clock(Cherry), height: 2.15f);

        room.Against(Side.West, 3, Diners.Jukebox(Orange));
        room.OnWall(Side.West, 5.4f, Pictures.Skyline(Chrome), height: 1.75f);
        room.OnWall(Side.West, 1.2f, Pictures.Cat(Cherry), height: 1.75f);
        room.OnWall(Side.East, 6.4f, Pictures.Shapes(Chrome), height: 1.75f);
        room.At(12.45f, 5.4f, Plants.Tree(Cherry));
        return new Furnishings(counter, booths);
    }

    private static void StandOnBackBar(Room room, float x, Prop prop) =>
        prop.Place(room.Node, new Vector3(x, KitchenUnits.WorktopHeight, room.Inner.V.To - 0.33f), Side.South.Yaw);

    /// <summary>Returns the spot for the bucket's water.</summary>
    private static Node FurnishKitchen(Room room)
    {
        const float sink = 9.35f;
        room.CeilingLamp = Lamps.Strip;
        room.InCorner(Side.North, Side.West, Appliances.GrandFridge(Chrome));
        room.Against(Side.North, 2, Catering.Griddle(1.5));
        room.Against(Side.North, 3.2f, Catering.Fryer);
        room.Against(Side.North, 4.3f, KitchenUnits.Cooker(Chrome))
            .Topped(Crockery.Pot(Palette.Steel), -0.14f, 0.13f, height: KitchenUnits.WorktopHeight);
        room.OnWall(Side.North, 2.7f, Catering.Canopy(2.4), height: 2.05f);
        Node sinkUnit = room.Against(Side.West, sink, Catering.Sink());
        // The washing-up goes where a sink unit's would, with the drainer on the sink's own drainboard.
        Vector3 bowl = new(Catering.SinkBowl.X, 0, Catering.SinkBowl.Z - Dishes.BowlZ);
        Vector3 drainer = Catering.SinkDrainer with { Y = Catering.WorktopHeight };
        DishTemplates.WashingUp(sinkUnit.Child("Washing up", bowl), drainer - bowl);
        room.Against(Side.East, 11.5f, Catering.Shelves(Cherry));
        room.Against(Side.East, 9.4f, Appliances.Bin(Palette.Steel));
        room.At(3.3f, 10.1f, Catering.PrepTable(1.6), yaw: 90);
        room.OnWall(Side.East, 10.4f, Pictures.Clock(Chrome), height: 2.1f);

        Node tap = room.Spot("Tap", Side.West, sink + Catering.SinkBowl.X, distance: 0.35f);
        tap.LocalPosition += Vector3.Up * Catering.WorktopHeight;
        return tap;
    }

    private static void FurnishBackRoom(Room room)
    {
        room.CeilingLamp = Lamps.Bulb;
        room.InCorner(Side.North, Side.West, Desks.Safe(Color.Hex(0x6F8A6A)));
        room.Against(Side.North, 8.7f, Desks.Writing(Walnut, Mustard))
            .Topped(Lamps.Desk(Forest), 0.45f, -0.1f, height: Desks.Height)
            .Topped(Crockery.Mug(Cherry), -0.2f, 0.1f, height: Desks.Height);
        room.At(8.75f, 11.5f, Chairs.Office(Charcoal), yaw: -160);
        room.Against(Side.East, 10.6f, Desks.FilingCabinet(Olive));
        room.Against(Side.West, 9.8f, Catering.Shelves(Mustard));
        room.At(7.05f, 8.55f, Ornaments.CardboardBox, yaw: 8).Topped(Ornaments.CardboardBox, yaw: -12);
        room.OnWall(Side.East, 9.2f, Pictures.Clock(Olive), height: 2.1f);
    }

    private static void FurnishRestroom(Room room)
    {
        room.Against(Side.North, 12.2f, Bathrooms.Toilet(Porcelain));
        room.OnWall(Side.East, 11.7f, Bathrooms.ToiletRoll(Chrome), height: 0.75f);
        room.Against(Side.West, 9.4f, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.West, 9.4f, Pictures.Mirror(Chrome), height: 1.75f);
        room.OnWall(Side.West, 10.5f, Bathrooms.TowelRail(Mint), height: 1.15f);
        room.At(11.2f, 9.6f, Rugs.Round(Mint, Porcelain, radius: 0.4));
    }
}
