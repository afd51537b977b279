namespace Glimmerhaven.Engine.Navigation;

/// <summary>The running agents of a world and the surfaces that they walk on.</summary>
internal sealed class Crowd : PerWorld<Crowd>
{
    public List<NavigationSurface> Surfaces { get; } = [];

    public List<NavigationAgent> Agents { get; } = [];

    public NavigationGrid? GridAt(Vector3 point) =>
        Surfaces.Find(surface => surface.Area.Grown(1).Contains(point))?.Grid;
}
