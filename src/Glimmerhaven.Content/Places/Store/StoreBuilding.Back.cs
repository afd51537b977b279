using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Store;

internal static partial class StoreBuilding
{
    /// <summary>How far over the yard's ground the middle of the boxes' drop lies, and how far round it they appear.</summary>
    private const float DropHeight = 3.5f;
    private const float DropRadius = 0.9f;

    /// <summary>The middle of the yard's delivery bay, straight out from the back door.</summary>
    private static Vector3 Bay => new(BackDoor, 0, -37.5f);

    /// <summary>A desk under the window with the computer that orders stock, and what else an office keeps.</summary>
    private static Node FurnishOffice(Room office)
    {
        office.CeilingLamp = Lamps.Dome;
        const float deskX = -1;
        office.Against(Side.South, deskX, Desks.Writing(Oak, Cream));
        Vector3 desk = office.Inner.Edge(Side.South).Point(deskX, 0, 0.37f);
        Node computer = Desks.Computer.Place(
            office.Node,
            desk + Vector3.Up * Desks.Height,
            Side.North.Yaw,
            isStatic: false
        );
        computer.Layer = Layers.Aimable;
        office.At(deskX + 0.15f, desk.Z + 0.75f, Chairs.Office(Teal), yaw: 190);
        office.InCorner(Side.South, Side.West, Desks.FilingCabinet(Sage)).Topped(Plants.Fern(Cream));
        office.InCorner(Side.North, Side.West, Cabinets.Bookcase(Oak));
        office.InCorner(Side.South, Side.East, Plants.Rubber(Terracotta));
        office.OnWall(Side.West, -35.3f, Pictures.Skyline(Ink), height: 1.6f);
        office.OnWall(Side.North, 1.2f, Pictures.Hills(Walnut), height: 1.6f);
        return computer;
    }

    /// <summary>
    /// The ground of the plot: a forecourt to the street, a paved yard behind with the delivery bay under the drop, and
    /// fences that close the side ways off from the street.
    /// </summary>
    private static SphereCollider LayYard(FloorPlan plan, Room hall)
    {
        Patch plot = Street.StorePlot;
        Surroundings ground = new(plan.Root);
        ground.Lay(Terrain.Pavement, plot.U, plot.V);
        ground.Lay(Terrain.Paving(Color.Hex(0xB8B2A8)), plot.U, (plot.V.From, Hall.V.From));
        ground.Lay(Terrain.Gravel(Color.Hex(0xA39C90)), (plot.U.From, Hall.U.From), (Hall.V.From, Hall.V.To));
        ground.Lay(Terrain.Gravel(Color.Hex(0xA39C90)), (WholeHall.U.To, plot.U.To), (Hall.V.From, Hall.V.To));
        ground.LeaveOut(plan);

        Patch bay = new(Extent.Around(Bay.X, 5), Extent.Around(Bay.Z, 4.6f));
        foreach (Patch line in bay.Without([bay.Grown(-0.12f)]))
            ground.Mark(Yellow, line.U, line.V);
        foreach (Extent stripe in bay.U.Grown(-0.6f).Split(0.8f))
            ground.Mark(Yellow, Extent.Around(stripe.Middle, 0.1f), (bay.V.To - 0.7f, bay.V.To - 0.2f));

        float front = Hall.V.To - WallLine.Face;
        ground.Fence((plot.U.From, Hall.U.From - WallLine.Face), front, Porcelain);
        ground.Fence((WholeHall.U.To + WallLine.Face, plot.U.To), front, Porcelain);
        float forecourt = Hall.V.To + 0.55f;
        foreach (float x in (float[])[Hall.U.To + 1.5f, WholeHall.U.To - 1.5f])
            ground.At(x, forecourt, Plants.Spiky(Terracotta));
        ground.At((Hall.U.To + WholeHall.U.To) / 2, forecourt, StreetFurniture.Bench);
        ground.At(plot.U.To - 1.4f, -41.6f, Cabinets.Crates(Pine), yaw: 12);
        ground.At(plot.U.To - 0.9f, -39.8f, Ornaments.CardboardBox, yaw: -20);
        ground.At(14, plot.V.From + 0.5f, StreetFurniture.Bench);
        ground.Tree(20.5f, -38);
        ground.Tree(-4.8f, -41.5f);
        ground.Build();
        hall.OnOuterWall(Side.South, BackDoor + 1.1f, StreetFurniture.Lantern, height: 2.1f);
        hall.OnOuterWall(Side.South, BackDoor, StreetFurniture.Canopy(Teal, WallStyle.Ivory), height: 2.4f);

        Node drop = plan.Root.Child("Box drop", Bay + Vector3.Up * DropHeight);
        drop.Layer = Layers.Zones;
        return drop.Add(new SphereCollider { Radius = DropRadius, IsTrigger = true });
    }
}
