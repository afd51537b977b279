using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Town;

/// <summary>The one street, which runs along x with the hideout to the north and the supermarket to the south.</summary>
internal static class Street
{
    private const float Crossing = 7;

    /// <summary>How far beyond the bounds, and how far up and down, the world is watched.</summary>
    private const float BeyondReach = 30;

    /// <summary>As far as the player can walk along it.</summary>
    public static Extent Length { get; } = (-17, 36);

    public static Extent NorthPavement { get; } = (-9, -6);

    public static Extent SouthPavement { get; } = (-19, -16);

    /// <summary>The supermarket's land, which the street leaves out, level with the pavement and walled on its other three sides.</summary>
    public static Patch StorePlot { get; } = new((-6, 24), (-43, -19));

    /// <summary>The land within the town's bounds, which keep the player in.</summary>
    public static Patch Town => new(Length, (StorePlot.V.From, Hideout.Plot.V.To));

    /// <summary>
    /// Boxes all round the town's bounds and under its ground, where nobody gets by walking. Whoever is found there
    /// has slipped out of the world and is to be put back.
    /// </summary>
    public static IEnumerable<Bounds> Beyond
    {
        get
        {
            Patch bounds = Town.Grown(1);
            foreach (Patch side in bounds.Grown(BeyondReach).Without([bounds]))
                yield return side.Between(-BeyondReach, BeyondReach);
            yield return bounds.Between(-BeyondReach, -2);
        }
    }

    private static Extent Road => (SouthPavement.To, NorthPavement.From);

    private static Extent Width => (SouthPavement.From, NorthPavement.To);

    public static void Build(Node root)
    {
        Patch town = Town;
        Surroundings street = new(root);
        street.Countryside(town with { U = Length.Grown(22) });
        street.Road(Length.Grown(14), Road, NorthPavement.Length, Crossing);
        street.LeaveOut(StorePlot);
        street.LeaveOut(Hideout.Plot);
        street.Enclose(town);
        street.CloseRoad(Length.From, Width);
        street.CloseRoad(Length.To, Width);
        WallStorePlot(street);
        AddNeighbours(street);
        FurnishPavements(street);
        street.Build();
    }

    private static void WallStorePlot(Surroundings street)
    {
        Material brick = Walls.Brick(Color.Hex(0xC06A50), Palette.Linen);
        Patch walls = StorePlot.Grown(0.15f);
        street.Wall(walls.U.From, StorePlot.V, brick);
        street.Wall(walls.U.To, StorePlot.V, brick);
        street.Wall(walls.U.Grown(0.14f), walls.V.From, brick);
    }

    private static void AddNeighbours(Surroundings street)
    {
        Extent whole = Length.Grown(14);
        (float north, float south) = (NorthPavement.To + 0.15f, SouthPavement.From - 0.45f);
        street.Fence((whole.From, Hideout.Plot.U.From), north, Palette.Pine);
        street.Fence((Hideout.Plot.U.To, whole.To), north, Palette.Sage);
        street.Hedge((whole.From, StorePlot.U.From - 0.4f), south);
        street.Hedge((StorePlot.U.To + 0.4f, whole.To), south);

        int house = 0;
        foreach (float x in (float[])[-25, -12, 30.5f, 43])
        {
            street.At(x, north + 4.5f, Houses.Any(house++), Side.South.Yaw);
            street.Lay(Terrain.Pavement, Extent.Around(x, 1.4f), (NorthPavement.To, north + 4.5f));
            street.At(x - 3, north + 3.6f, Greenery.Bush);
            street.At(x + 3, north + 3.6f, Greenery.RoseBush);
            street.At(x, south - 4, Houses.Any(house + 1));
        }
        foreach (float z in (float[])[Road.Middle - 5.5f, Road.Middle + 5.5f])
        {
            street.At(whole.From - 3, z, Houses.Any(house++), Side.East.Yaw);
            street.At(whole.To + 3, z, Houses.Any(house++), Side.West.Yaw);
        }
        foreach (float x in (float[])[-18.5f, 37])
        {
            street.Tree(x, north + 2.2f);
            street.Tree(x, south - 2.2f);
        }
        street.Tree(whole.From - 1, Road.Middle);
        street.Tree(whole.To + 1, Road.Middle);
    }

    // Everything keeps to the edges, which leaves the middle of each pavement to the passers-by.
    private static void FurnishPavements(Surroundings street)
    {
        (float northKerb, float southKerb) = (NorthPavement.From + 0.5f, SouthPavement.To - 0.5f);
        foreach (float x in (float[])[-12, 3.8f, 22])
            street.At(x, northKerb, StreetFurniture.Lamp, Side.South.Yaw);
        foreach (float x in (float[])[-5, 12, 30])
            street.At(x, southKerb, StreetFurniture.Lamp);
        street.At(11.5f, northKerb, StreetFurniture.Hydrant, Side.South.Yaw);
        street.At(-7, NorthPavement.To - 0.4f, StreetFurniture.Bench, Side.South.Yaw);
        street.At(-5.4f, NorthPavement.To - 0.35f, StreetFurniture.LitterBin);
        street.At(27, SouthPavement.From + 0.5f, StreetFurniture.Bench);
        street.At(3.8f, southKerb, StreetFurniture.LitterBin);
        foreach (
            (float x, float z) in ((float, float)[])
                [(-3, northKerb + 0.2f), (29, northKerb + 0.2f), (-11, southKerb - 0.2f), (22, southKerb - 0.2f)]
        )
        {
            street.Lay(Terrain.Soil, Extent.Around(x, 1), Extent.Around(z, 1));
            street.Tree(x, z);
        }
    }
}
