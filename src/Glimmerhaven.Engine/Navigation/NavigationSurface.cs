namespace Glimmerhaven.Engine.Navigation;

/// <summary>
/// Offers a grid to the agents that stand in its area, which is given in the world's space. Its first build is spread
/// over the frames after it is asked for, a few tiles a frame, so that a large area costs no long frame; whoever needs
/// the grid before then has it finished at once.
/// </summary>
public sealed class NavigationSurface(NavigationSettings settings) : Component
{
    /// <summary>A few milliseconds of surveying a frame where the tiles are busy.</summary>
    private const int TilesPerFrame = 3;

    private NavigationGrid? _grid;
    private IEnumerator<bool>? _firstBuild;

    /// <summary>Built on first use, if no rebuild came before; always caught up with the last rebuild.</summary>
    public NavigationGrid Grid
    {
        get
        {
            FinishFirstBuild();
            return _grid ??= new NavigationGrid(settings);
        }
    }

    /// <summary>Whether the first build is still under way, frame by frame.</summary>
    internal bool IsBuilding => _firstBuild is not null;

    internal Bounds Area => settings.Area;

    public void Rebuild()
    {
        if (_grid is null)
            _grid = new NavigationGrid(settings, out _firstBuild);
        else
            Grid.Rebuild();
    }

    protected override void OnEnable() => Crowd.Current.Surfaces.Add(this);

    protected override void OnDisable() => Crowd.Current.Surfaces.Remove(this);

    protected override void OnFrame()
    {
        for (int tile = 0; tile < TilesPerFrame && _firstBuild is not null; tile++)
        {
            if (!_firstBuild.MoveNext())
                EndFirstBuild();
        }
    }

    protected override void OnDestroy() => EndFirstBuild();

    private void FinishFirstBuild()
    {
        while (_firstBuild?.MoveNext() == true) { }
        EndFirstBuild();
    }

    private void EndFirstBuild()
    {
        _firstBuild?.Dispose();
        _firstBuild = null;
    }
}
