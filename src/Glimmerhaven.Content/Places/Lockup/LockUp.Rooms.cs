/*
 * Furnishes the lock-up's three rooms, which LockUp.Build has already laid out and passes in
 * before it calls plan.Build. Positions are in the plan's coordinates, not measured from a room's
 * corner: along an east or west wall the number is z, along a north or south wall x. The office's
 * west window at 8 thus falls inside that room's z span of 6.5 to 9.5. The workshop's method also
 * returns a node, which Build hands on as the mission's Tap.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Lockup;

// The benches and racks keep to the walls, for the workshop's floor is where the cars stood; now it is where the oil
// and the blood are.
internal static partial class LockUp
{
    /// <summary>Returns the spot for the bucket's water, on the sink by the bench.</summary>
    private static Node FurnishWorkshop(Room room)
    {
        // Shared by the window, the sink unit and the tap's spot, so that moving it keeps the
        // three in line; it must stay within the workshop's z span of 0 to 6.5.
        const float sink = 4.7f;
        room.CeilingLamp = Lamps.Strip;
        room.Window(Side.East, at: sink, width: 1.2f, sill: 1.45f, top: 2.45f);
        room.Window(Side.West, at: 3.4f, width: 1.4f, sill: 1.55f, top: 2.45f);

        room.Against(Side.East, 2.4f, Workshop.Workbench(Oak, Color.Hex(0x6E8B7A)));
        room.OnWall(Side.East, 2.4f, Workshop.ToolWall, height: 1.5f);
        room.Against(Side.East, sink, KitchenUnits.Sink(Steel, Stone));
        room.OnWall(Side.East, 5.9f, Pictures.Clock(Ink), height: 2.35f);
        room.InCorner(Side.North, Side.East, Workshop.Drum(Blue));

        room.Against(Side.West, 1.5f, Workshop.Rack(Slate));
        room.At(0.5f, 3.4f, Workshop.Tyres);
        room.Against(Side.West, 4.9f, Workshop.Ladder(Orange), gap: 0.1f);
        room.At(2.9f, 6.05f, Workshop.JerryCan(Red), yaw: 10);
        room.At(6.5f, 0.8f, Machinery.EngineStand(Color.Hex(0x4A6E8A)), yaw: -25);
        room.At(0.55f, 0.55f, Machinery.Compressor(Red), yaw: 45);

        Node tap = room.Spot("Tap", Side.East, sink, distance: 0.35f);
        // Lifts the spot to the worktop and leaves its place along the wall alone.
        tap.LocalPosition += Vector3.Up * KitchenUnits.WorktopHeight;
        return tap;
    }

    private static void FurnishOffice(Room room)
    {
        room.CeilingLamp = Lamps.Bulb;
        room.Window(Side.North, at: 2, width: 1, Olive);
        room.Window(Side.West, at: 8, width: 0.9f, Olive);
        room.Against(Side.North, 1.1f, Desks.Makeshift(Oak))
            .Topped(Lamps.Desk(Mustard), x: 0.4f)
            .Topped(Appliances.Kettle(Steel), x: -0.45f);
        room.At(1.1f, 8.6f, Chairs.Office(Charcoal), Side.North.Yaw);
        room.InCorner(Side.South, Side.West, Desks.FilingCabinet(Olive));
        room.OnWall(Side.East, 8, Pictures.Hills(Walnut), height: 1.65f);
        room.OnWall(Side.West, 7.2f, Pictures.Clock(Olive), height: 2);
        room.At(2.55f, 9.0f, Plants.Rubber(Terracotta));
    }

    private static void FurnishStoreRoom(Room room)
    {
        room.CeilingLamp = Lamps.Bulb;
        // The doorway from the workshop spans x 4.95 to 6.05 in the south wall, so the loose
        // pieces below keep to either side of it.
        room.Against(Side.North, 4.2f, Workshop.Rack(Steel));
        room.Against(Side.North, 6.8f, Workshop.Rack(Slate));
        room.Against(Side.East, 7.7f, Cabinets.Crates(Pine));
        room.At(3.55f, 7.1f, Ornaments.CardboardBox, yaw: 12);
        room.At(7.45f, 6.95f, Workshop.Tyre);
        room.At(3.5f, 8.9f, Workshop.PaintCan(Teal));
    }
}
