namespace Glimmerhaven.Engine.Navigation;

/// <summary>A way to walk: straight lines from the start, the first corner, to the last.</summary>
/// <param name="IsComplete">Whether it ends at the point that was asked for, and not merely as near as can be.</param>
public sealed record NavigationPath(IReadOnlyList<Vector3> Corners, bool IsComplete)
{
    public Vector3 End => Corners[^1];
}
