namespace Glimmerhaven.Engine.Navigation;

/// <summary>Offers a grid to the agents that stand in its area, which is given in the world's space.</summary>
public sealed class NavigationSurface(NavigationSettings settings) : Component
{
    private NavigationGrid? _grid;

    /// <summary>Built on first use, if no rebuild came before.</summary>
    public NavigationGrid Grid => _grid ??= new NavigationGrid(settings);

    internal Bounds Area => settings.Area;

    public void Rebuild()
    {
        _grid?.Rebuild();
        _grid ??= new NavigationGrid(settings);
    }

    protected override void OnEnable() => Crowd.Current.Surfaces.Add(this);

    protected override void OnDisable() => Crowd.Current.Surfaces.Remove(this);
}
