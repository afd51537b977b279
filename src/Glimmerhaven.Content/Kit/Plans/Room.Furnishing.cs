namespace Glimmerhaven.Content.Kit.Plans;

// What is placed here never moves. For a thing that will, take a spot and attach the prop to that.
internal sealed partial class Room
{
    /// <summary>Keeps furniture clear of the skirting and the rail.</summary>
    private const float Clearance = 0.03f;

    /// <summary>The point on the floor, or on the platform that covers it.</summary>
    public Vector3 FloorAt(float x, float z) =>
        new(
            x,
            _platforms
                .Where(platform => platform.Area.Contains(x, z))
                .Select(platform => platform.Height)
                .Append(Height.From)
                .Max(),
            z
        );

    /// <summary>An empty node on the floor.</summary>
    public Node Spot(string name, float x, float z, float yaw = 0) =>
        Node.Child(name, FloorAt(x, z), Quaternion.Yaw(yaw));

    /// <summary>An empty node on the floor that faces away from a wall, some way out from its face.</summary>
    public Node Spot(string name, Side side, float at, float distance = Clearance)
    {
        Vector3 point = Inner.Edge(side).Point(at, 0, distance);
        return Spot(name, point.X, point.Z, side.Opposite.Yaw);
    }

    public Node At(float x, float z, Prop prop, float yaw = 0) => prop.AttachTo(Spot(prop.Name, x, z, yaw));

    /// <summary>Stands a prop with its back to a wall.</summary>
    public Node Against(Side side, float at, Prop prop, float gap = Clearance) =>
        prop.AttachTo(Spot(prop.Name, side, at, gap - prop.Mesh.Bounds.Min.Z));

    /// <summary>Stands a prop with its back to the first wall and its flank to the second.</summary>
    public Node InCorner(Side back, Side flank, Prop prop, float gap = Clearance)
    {
        float reach = MathF.Max(prop.Mesh.Bounds.Max.X, -prop.Mesh.Bounds.Min.X) + gap;
        return Against(back, Inner.Edge(flank).Offset - reach * Vector3.Sum(flank.Direction), prop, gap);
    }

    /// <summary>Hangs a prop with its centre at a height above the floor.</summary>
    public Node OnWall(Side side, float at, Prop prop, float height = 1.7f) =>
        prop.Place(Node, Inner.Edge(side).Point(at, Height.From + height), side.Opposite.Yaw);

    /// <summary>Hangs a prop on the outer face of a wall.</summary>
    public Node OnOuterWall(Side side, float at, Prop prop, float height) =>
        prop.Place(_plan.Outside, Area.Edge(side).Reversed.Point(at, Height.From + height, WallLine.Face), side.Yaw);

    public Node OnCeiling(float x, float z, Prop prop, float yaw = 0) =>
        prop.Place(Node, new Vector3(x, Height.To, z), yaw);
}
