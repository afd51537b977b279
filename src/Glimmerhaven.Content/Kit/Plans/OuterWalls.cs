/*
 * Finds, for each side of each room, the stretches with no neighbour behind them, then covers,
 * fills and frames those from outside. It reads the plan's finished lists of rooms and gaps, so it
 * has to run after the last opening is cut.
 */
namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>Clads every part of the rooms' walls that has no room behind it.</summary>
internal static class OuterWalls
{
    public static void Build(FloorPlan plan)
    {
        Shell shell = new();
        Colliders colliders = new(plan.Outside);
        foreach (Room room in plan.Rooms)
        foreach (Side side in Sides.All)
        {
            // An edge looks into its room; reversed, it faces outdoors.
            WallFace face = new(room.Area.Edge(side).Reversed, plan.Gaps);
            foreach (Patch area in Exposed(plan, room, side))
            {
                face.Cover(shell, plan.Cladding.Surface, area);
                face.Fill(shell, colliders, area);
                // Only walls that start at ground level get a plinth.
                if (area.V.From == 0)
                    face.Mould(shell, plan.Cladding.Plinth, area.U, 0, WallFace.Plinth);
                foreach (Gap gap in face.GapsIn(area))
                    face.Frame(shell, plan.Cladding.Trim, gap);
            }
        }
        shell.AddTo(plan.Outside, "Cladding");
    }

    private static List<Patch> Exposed(FloorPlan plan, Room room, Side side)
    {
        float offset = room.Area.Edge(side).Offset;
        // A side's direction has one part that isn't zero, so the sum is its sign along that axis.
        float outwards = WallLine.Face * Vector3.Sum(side.Direction);
        List<Patch> hidden = [];
        foreach (Room other in plan.Rooms.Where(other => other != room))
        {
            Extent across = side.RunsAlongX ? other.Area.V : other.Area.U;
            // A room just beyond the wall hides its own length plus the wall's half thickness at
            // both ends.
            if (across.Contains(offset + outwards))
                hidden.Add(new Patch(other.Area.Along(side).Grown(WallLine.Face), other.Storey));
            else if (across.Contains(offset - outwards))
                hidden.Add(new Patch(other.Area.Along(side), other.Storey));
        }
        return new Patch(room.Area.Along(side).Grown(WallLine.Face), room.Storey).Without(hidden);
    }
}
