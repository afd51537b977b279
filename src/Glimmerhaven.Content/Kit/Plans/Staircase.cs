/*
 * Builds a flight of 16 equal steps through a well shared by two rooms, with banisters beside it
 * and round the hole above. Build does this in one call: one shell gathers what hangs on the lower
 * room's node, another what hangs on the upper's, and Banister adds to the one it is given.
 * Distances along the flight are depths from Foot, from 0 to Run in the climbing direction. Build
 * also adds holes and colliders to the rooms and an Opening that links their volumes.
 */
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A straight flight with its well and banisters. It is left at the top end and entered at the bottom.</summary>
internal sealed class Staircase(Room lower, Room upper, Patch area, Side climbing)
{
    private const int Steps = 16;
    private const float RailHeight = 0.95f;
    private const float RailInset = 0.05f;
    private const float BalusterSpacing = 0.2f;

    private static readonly Color Handrail = Color.Hex(0x6B4429);

    /// <summary>
    /// Clipping to both rooms makes an edge that reaches a wall equal to that room's own edge,
    /// which Build compares to leave out banisters there.
    /// </summary>
    private readonly Patch _well = area.Overlap(lower.Inner).Overlap(upper.Inner);

    private Color Paint => lower.Style.Trim;

    private WallLine Foot => _well.Edge(climbing.Opposite);

    private float Run => (climbing.RunsAlongX ? _well.V : _well.U).Length;

    public void Build(Material treads)
    {
        Shell flight = new();
        Shell landing = new();
        Extent width = _well.Along(climbing);
        (float bottom, float top) = (lower.Height.From, upper.Height.From);
        for (int step = 0; step < Steps; step++)
        {
            // Counting from step + 1 puts the last tread level with the upper floor: climbing 3.2
            // m, the treads lie at 0.2, 0.4 and so on to 3.2.
            float height = float.Lerp(bottom, top, (step + 1f) / Steps);
            Extent going = (Run * step / Steps, Run * (step + 1) / Steps);
            Bounds block = Foot.Box(new Patch(width, (bottom, height - 0.04f)), going);
            // The next block hides this one's far side. The last has none behind it, and the zero
            // vector matches no direction, so that side is kept.
            flight.Box(Paint, block, Vector3.Up, Vector3.Down, step < Steps - 1 ? Foot.Normal : default);
            flight.Box(treads, Foot.Box(new Patch(width, (height - 0.04f, height)), (going.From - 0.025f, going.To)));
            flight.Solid(block.Grown(-0.02f));
            lower.Colliders.Floor(Foot.Box(new Patch(width, (bottom, height)), going));
        }

        foreach (Side side in Sides.All.Where(side => side != climbing))
        {
            WallLine rim = _well.Edge(side);
            flight.Upright(Paint, rim, new Patch(_well.Along(side), (lower.Height.To, top)));
            Extent along = _well.Along(side);
            // The negative depth sets this banister 5 cm outside the well, on the upper floor.
            if (rim != upper.Inner.Edge(side))
                Banister(landing, upper, rim.Point(along.From, top, -RailInset), rim.Point(along.To, top, -RailInset));
            if (side == climbing.Opposite || rim == lower.Inner.Edge(side))
                continue;
            // The normal's components sum to 1 or -1, which shifts the banister into the well from
            // either side: a rim at x = 4 that faces west gives 3.95.
            float edge = rim.Offset + RailInset * Vector3.Sum(rim.Normal);
            float rise = (top - bottom) / Steps;
            Banister(flight, lower, Foot.Point(edge, bottom + rise / 2, 0.06f), Foot.Point(edge, top, Run - 0.06f));
        }

        lower.CeilingHoles.Add(_well);
        upper.FloorHoles.Add(_well);
        flight.AddTo(lower.Node, "Stairs");
        landing.AddTo(upper.Node, "Banisters");
        Vector3 middle = new(_well.U.Middle, (lower.Height.To + top) / 2, _well.V.Middle);
        lower
            .Node.Child("Stairwell", middle, Quaternion.Euler(90, 0, 0))
            .Add(
                new Opening
                {
                    Size = new Vector2(_well.U.Length, _well.V.Length),
                    Inside = lower.Volume,
                    Beyond = upper.Volume,
                }
            );
    }

    /// <summary>
    /// Both points lie at the foot of the banister, and the first must not be the higher, as each
    /// collider takes its top from the far end of its bay.
    /// </summary>
    private void Banister(Shell shell, Room room, Vector3 from, Vector3 to)
    {
        Vector3 rail = Vector3.Up * RailHeight;
        Vector3 sunk = Vector3.Down * 0.1f;
        shell.Beam(Handrail, from + rail, to + rail, 0.07f, 0.06f);
        foreach (Vector3 post in (Vector3[])[from, to])
            shell.Beam(Handrail, post + sunk, post + rail * 1.14f, 0.094f, 0.094f);
        float length = (to - from).Length();
        foreach (Extent bay in new Extent(0, length).Split(BalusterSpacing))
        {
            Vector3 At(float distance) => Vector3.Lerp(from, to, distance / length);

            shell.Beam(Paint, At(bay.Middle) + sunk, At(bay.Middle) + rail, 0.03f, 0.03f);
            // A box per bay lets upright boxes follow the slope, where a single one would fill the
            // flight's whole height.
            room.Colliders.Wall(Bounds.Empty.Including(At(bay.From)).Including(At(bay.To) + rail).Grown(0.03f));
        }
    }
}
