/*
 * Adds the borders of a place and the scenery beyond them. The public overloads turn a stretch and
 * a number into a WallLine, so that each kind of border is built by one private method whichever
 * way it runs. Fences and walls are drawn into the shared shell, which Build adds to the node, so
 * lay them before it; hedges, copses and hills are placed as props under the node. Fences, hedges
 * and walls each get one obstacle for their whole length.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Kit.Outdoors;

// A border runs along x at a z, or along z at an x: give one of the two as a stretch and the other as a number.
internal sealed partial class Surroundings
{
    /// <summary>
    /// How far the meadow reaches beyond the patch on each side. The hills are set 60 to 70 out,
    /// which keeps their middles on it.
    /// </summary>
    private const float Horizon = 75;

    public void Fence(Extent x, float z, Color paint) => Fence(new WallLine(Side.North, z), x, paint);

    public void Hedge(Extent x, float z, float height = 1.3f) => Hedge(new WallLine(Side.North, z), x, height);

    public void Hedge(float x, Extent z, float height = 1.3f) => Hedge(new WallLine(Side.East, x), z, height);

    public void Wall(Extent x, float z, Material surface, float height = 2) =>
        Wall(new WallLine(Side.North, z), x, surface, height);

    public void Wall(float x, Extent z, Material surface, float height = 2) =>
        Wall(new WallLine(Side.East, x), z, surface, height);

    /// <summary>Roadworks right across a road and its pavements.</summary>
    public void CloseRoad(float x, Extent z)
    {
        // At takes its height from the ground already laid, so lay the road first or the barriers
        // and cones will miss its lowered level.
        foreach (Extent bay in z.Split(2.2f))
            At(x, bay.Middle, StreetFurniture.Barrier, yaw: 90);
        // The offset is added along the road and across it, which staggers the two rows. With z
        // from 0 to 10 the cones stand at 2.8 and 5.3 on one side, 4.2 and 6.7 on the other.
        foreach (float aside in (float[])[-0.7f, 0.7f])
        foreach (float share in (float[])[0.35f, 0.6f])
            At(x + aside, z.At(share) + aside, StreetFurniture.Cone);
    }

    /// <summary>Meadow out to a ring of woods and hills, all round a patch. Call it before anything else is laid.</summary>
    public void Countryside(Patch around)
    {
        Patch meadow = around.Grown(Horizon);
        Lay(Terrain.Lawn, meadow.U, meadow.V);
        foreach (Side side in Sides.All)
        {
            // Reversed to face away from the patch, so that Scatter's distances count outwards.
            WallLine edge = around.Edge(side).Reversed;
            foreach (Extent stretch in around.Along(side).Grown(10).Split(9))
                Scatter(edge, stretch, (8, 16), Greenery.Copse);
            // Split along the meadow's side, not the patch's, so that the hills close the ring at
            // the corners too.
            foreach (Extent stretch in meadow.Along(side).Split(45))
                Scatter(edge, stretch, (Horizon - 15, Horizon - 5), Greenery.Hill);
        }
    }

    private void Scatter(WallLine edge, Extent along, Extent distance, Prop prop)
    {
        // Seeded by place, so a stretch looks the same each time it is built. The draws are taken
        // in order, distance, turn, then scale: one added before them changes all that follow.
        Random random = RandomAt(along.Middle, edge.Offset);
        Node node = prop.Place(
            Node,
            edge.Point(along.Middle, 0, distance.At(random.NextSingle())),
            random.Between(0, 360)
        );
        node.LocalScale = new Vector3(random.Between(1, 1.3f), random.Between(0.75f, 1.35f), random.Between(1, 1.3f));
    }

    private void Fence(WallLine line, Extent along, Color paint)
    {
        const float height = 1;
        foreach (Extent bay in along.Split(0.2f))
        {
            // Takes 0.04 off each end: a bay of 0.2 gives a picket 0.12 wide and gaps of 0.08.
            Extent picket = bay.Grown(-0.04f);
            // A picket is two flat faces, one 0.02 out on each side of the line, so it shows from
            // both.
            foreach (WallLine face in (WallLine[])[line, line.Reversed])
            {
                Vector3 At(float u, float y) => face.Point(u, y, 0.02f);
                _shell.Face(
                    paint,
                    face.Normal,
                    At(picket.From, 0),
                    At(picket.To, 0),
                    At(picket.To, height - 0.08f),
                    At(picket.Middle, height),
                    At(picket.From, height - 0.08f)
                );
            }
        }
        foreach (float rail in (float[])[0.28f, 0.72f])
            _shell.Beam(paint.Shaded(0.92f), line.Point(along.From, rail), line.Point(along.To, rail), 0.03f, 0.07f);
        // Each bay gives only the post at its start, so the far end is appended to close the
        // fence.
        foreach (float end in along.Split(2.5f).Select(bay => bay.From).Append(along.To))
            _shell.Beam(paint, line.Point(end, 0), line.Point(end, height + 0.1f), 0.11f, 0.11f);
        _colliders.Obstacle(line.Box(new Patch(along, (0, height)), (-0.06f, 0.06f)));
    }

    private void Hedge(WallLine line, Extent along, float height)
    {
        foreach (Extent bay in along.Split(Greenery.HedgeLength))
        {
            Node node = Greenery.Hedge.Place(Node, line.Point(bay.Middle, 0), line.Facing.Yaw);
            // Stretches each plant to fill its bay exactly, and scales its own height to the one
            // asked for.
            node.LocalScale = new Vector3(bay.Length / Greenery.HedgeLength, height / Greenery.Hedge.Top, 1);
        }
        _colliders.Obstacle(line.Box(new Patch(along, (0, height)), (-0.45f, 0.45f)));
    }

    private void Wall(WallLine line, Extent along, Material surface, float height)
    {
        Bounds box = line.Box(new Patch(along, (0, height)), (-0.14f, 0.14f));
        // Leaves out the top, which the stone coping covers, and the underside, which stands on
        // the ground.
        _shell.Box(surface, box, Vector3.Up, Vector3.Down);
        _shell.Box(Palette.Stone, Patch.Under(box).Grown(0.04f).Between(height, height + 0.08f));
        _shell.Solid(box.Grown(-0.02f));
        _colliders.Obstacle(box);
    }
}
