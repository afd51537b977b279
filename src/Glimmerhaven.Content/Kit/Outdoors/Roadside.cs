using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Kit.Outdoors;

/// <summary>
/// All that a building away from home needs round it: a hedged lot, a closed stretch of road along its south side with
/// a bay for the car, neighbours and a backdrop. Lay paths and add props through <see cref="Outdoors"/>, then build.
/// </summary>
internal sealed class Roadside
{
    private const float Pavement = 2.5f;
    private const float RoadWidth = 7.5f;
    private const float RoadRunsOn = 16;

    /// <param name="root">The root of the building's floor plan.</param>
    /// <param name="lot">The building's land.</param>
    /// <param name="parkAt">The x of the car, which stands at the lot's kerb and faces west.</param>
    /// <param name="seed">Chooses the neighbours.</param>
    public Roadside(Node root, Patch lot, float parkAt, int seed)
    {
        Extent road = RoadBefore(lot);
        Extent street = road.Grown(Pavement);
        Extent length = lot.U.Grown(RoadRunsOn);
        Outdoors = new Surroundings(root);
        Outdoors.Countryside(new Patch(length.Grown(10), (street.From - 12, lot.V.To)));
        Outdoors.Road(length, road, Pavement);
        Outdoors.Enclose(lot with { V = (street.From, lot.V.To) });
        CarSpot = Outdoors.ParkingSpot(parkAt, road.To - 1.6f, Side.West);

        Outdoors.Hedge(lot.U, lot.V.To, height: 1.9f);
        Outdoors.Hedge(length, street.From - 0.4f);
        foreach (Extent plot in length.Split(13))
        {
            Outdoors.At(plot.Middle, street.From - 4, Houses.Any(seed++));
            Outdoors.Tree(plot.To, street.From - 2.5f);
        }
        foreach (Side end in (Side[])[Side.East, Side.West])
        {
            (float edge, float outwards) = (lot.Edge(end).Offset, end.Direction.X);
            Outdoors.Hedge(edge, lot.V, height: 1.9f);
            Outdoors.CloseRoad(edge, street);
            Outdoors.At(edge - outwards * 2, road.To + 0.5f, StreetFurniture.Lamp, Side.South.Yaw);
            Outdoors.At(edge + outwards * 8, lot.V.From + 3, Houses.Any(seed++), Side.South.Yaw);
            Outdoors.At(edge + outwards * (RoadRunsOn + 2), road.Middle, Houses.Any(seed++), end.Opposite.Yaw);
        }
    }

    public Surroundings Outdoors { get; }

    /// <summary>
    /// A mission's playing area: the lot and the near half of the road before it, so that going round the parked car
    /// to its boot is not leaving the job, while crossing the road is.
    /// </summary>
    public static Patch PlayingArea(Patch lot) => lot with { V = (RoadBefore(lot).Middle, lot.V.To) };

    private static Extent RoadBefore(Patch lot) => (lot.V.From - Pavement - RoadWidth, lot.V.From - Pavement);

    public Node CarSpot { get; }

    /// <summary>Makes room in the ground for the building, and builds the rest.</summary>
    public void Build(FloorPlan building)
    {
        Outdoors.LeaveOut(building);
        Outdoors.Build();
    }
}
