namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>
/// The middle plane of a wall, seen from one side. A point on it is given by the plan's x or z along it, its height,
/// and its depth out from the plane towards the viewer.
/// </summary>
internal readonly record struct WallLine(Side Facing, float Offset)
{
    /// <summary>The depth of a wall's face.</summary>
    public const float Face = 0.1f;

    public Vector3 Normal => Facing.Direction;

    public Vector3 Along => Facing.RunsAlongX ? Vector3.Right : Vector3.Forward;

    public WallLine Reversed => this with { Facing = Facing.Opposite };

    public Vector3 Point(float along, float height, float depth = 0) =>
        Along * along + Vector3.Up * height + Vector3.Abs(Normal) * Offset + Normal * depth;

    public Bounds Box(Patch patch, Extent depth) =>
        Bounds
            .Empty.Including(Point(patch.U.From, patch.V.From, depth.From))
            .Including(Point(patch.U.To, patch.V.To, depth.To));

    public bool IsSameWall(WallLine other) => this == other || this == other.Reversed;
}
