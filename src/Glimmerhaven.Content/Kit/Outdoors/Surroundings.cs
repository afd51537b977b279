using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Content.Kit.Outdoors;

/// <summary>
/// The outdoors of a place: ground, roads, fences, greenery and neighbours, in the same metres as its floor plan.
/// What is laid later covers what was laid earlier, and nothing shows until <see cref="Build"/> is called.
/// </summary>
internal sealed partial class Surroundings
{
    public const float RoadLevel = -0.1f;

    private const float KerbWidth = 0.2f;
    private const float BoundsHeight = 8;

    private readonly Ground _ground = new();
    private readonly Shell _shell = new();
    private readonly Colliders _colliders;

    /// <param name="root">Becomes a scenery, unless it already lies in one.</param>
    public Surroundings(Node root)
    {
        if (root.GetInParents<Scenery>() is null)
            root.Add(new Scenery());
        Node = root.Child("Surroundings");
        _colliders = new Colliders(Node);
    }

    public Node Node { get; }

    public void Lay(Material surface, Extent x, Extent z) => _ground.Lay(new Patch(x, z), surface);

    /// <summary>Leaves a hole in the ground for another scenery to fill.</summary>
    public void LeaveOut(Patch area) => _ground.Lay(area, surface: null);

    /// <summary>Leaves a hole in the ground under each room. Call it after the last patch is laid.</summary>
    public void LeaveOut(FloorPlan building)
    {
        foreach (Room room in building.Rooms.Where(room => room.Height.From == 0))
            LeaveOut(room.Area);
    }

    /// <summary>A road along x, with kerbs, a pavement on each side and a broken line that stops for a crossing.</summary>
    public void Road(Extent x, Extent z, float pavementWidth = 3, float? crossingAt = null)
    {
        Lay(Terrain.Pavement, x, z.Grown(pavementWidth));
        _ground.Lay(new Patch(x, z), Terrain.Road, RoadLevel);
        foreach (Patch kerb in new Patch(x, z).Grown(KerbWidth).Without([new Patch(x, z)]))
            _shell.Box(Palette.Stone, kerb.Grown(0.005f).Between(RoadLevel, 0.015f), Vector3.Down);

        Extent crossing = crossingAt is { } middle ? Extent.Around(middle, 3.5f) : default;
        foreach (Extent dash in x.Split(4).Where(dash => dash.Overlap(crossing).IsEmpty))
            Mark(Palette.Cream, dash.Grown(-1), Extent.Around(z.Middle, 0.14f));
        foreach (Extent stripe in z.Split(1).Where(_ => !crossing.IsEmpty))
            Mark(Palette.Porcelain, crossing, stripe.Grown(-0.24f));
    }

    /// <summary>Paints a mark on ground that is already laid.</summary>
    public void Mark(Color paint, Extent x, Extent z) =>
        _shell.Level(paint, new Patch(x, z), _ground.HeightAt(x.Middle, z.Middle) + 0.012f, Vector3.Up);

    /// <summary>Paints a bay for a car that faces one side, and returns the spot in its middle.</summary>
    public Node ParkingSpot(float x, float z, Side facing)
    {
        (float width, float depth) = facing.RunsAlongX ? (2.8f, 5.8f) : (5.8f, 2.8f);
        Patch bay = new(Extent.Around(x, width), Extent.Around(z, depth));
        foreach (Patch line in bay.Without([bay.Grown(-0.1f)]))
            Mark(Palette.Porcelain, line.U, line.V);
        return Spot("Parking spot", x, z, facing.Yaw);
    }

    /// <summary>An empty node on ground that is already laid.</summary>
    public Node Spot(string name, float x, float z, float yaw = 0) =>
        Node.Child(name, new Vector3(x, _ground.HeightAt(x, z), z), Quaternion.Yaw(yaw));

    public Node At(float x, float z, Prop prop, float yaw = 0) => prop.AttachTo(Spot(prop.Name, x, z, yaw));

    /// <summary>One of the trees, chosen, turned and sized by where it stands.</summary>
    public void Tree(float x, float z)
    {
        Random random = RandomAt(x, z);
        At(x, z, random.Pick(Greenery.Trees), random.Between(0, 360)).LocalScale = new Vector3(
            random.Between(0.9f, 1.2f)
        );
    }

    /// <summary>Unseen walls round a patch. Put something that the player can see in front of each.</summary>
    public void Enclose(Patch area)
    {
        foreach (Patch wall in area.Grown(1).Without([area]))
            _colliders.Obstacle(wall.Between(-1, BoundsHeight));
    }

    public void Build()
    {
        _ground.Build(_shell, _colliders);
        _shell.AddTo(Node, "Ground");
    }

    private static Random RandomAt(float x, float z) => new((int)(x * 7919 + z * 104729));
}
