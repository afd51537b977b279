using Glimmerhaven.Engine.Physics.Spatial;

namespace Glimmerhaven.Engine.Navigation;

/// <summary>Where an agent of one size can walk in an area, on up to three storeys, as of the last rebuild.</summary>
public sealed class NavigationGrid
{
    private const int TileCells = 16;

    /// <summary>How far from walkable ground a path may start.</summary>
    private const float StartReach = 1;
    private const float NearbyReach = 2;

    /// <summary>How high above a floor a point still belongs to that storey.</summary>
    private const float StoreyHeight = 2.5f;
    private const float OtherStoreyPenalty = 20;

    private readonly World _world = World.Current;
    private readonly FloorMap _map;
    private readonly FloorSurvey _survey;
    private readonly PathSearch _search;
    private readonly Dictionary<(int X, int Z), HashSet<Solid>> _surveyed = [];
    private readonly List<ColliderEntry> _entries = [];
    private readonly List<(Solid Solid, Bounds Bounds)> _inArea = [];
    private readonly List<Solid> _inTile = [];

    /// <summary>Builds the grid from the colliders as they stand.</summary>
    public NavigationGrid(NavigationSettings settings)
        : this(settings, out IEnumerator<bool> survey)
    {
        using (survey)
            while (survey.MoveNext()) { }
    }

    /// <summary>Makes a grid with nothing surveyed yet, which is built as <paramref name="survey"/> is stepped through.</summary>
    internal NavigationGrid(NavigationSettings settings, out IEnumerator<bool> survey)
    {
        Settings = settings;
        _map = new FloorMap(settings);
        _survey = new FloorSurvey(settings, _map);
        _search = new PathSearch(_map);
        survey = CatchingUp();
    }

    public NavigationSettings Settings { get; }

    /// <summary>Goes up with every rebuild that found a change.</summary>
    public int Version { get; private set; }

    /// <summary>Catches up with the colliders, surveying only the tiles in which they have changed.</summary>
    public void Rebuild()
    {
        using IEnumerator<bool> tiles = CatchingUp();
        while (tiles.MoveNext()) { }
    }

    /// <summary>
    /// <see cref="Rebuild"/> a tile at a time: each step surveys one tile that has changed. Until the last step the grid
    /// is partly surveyed and keeps its version, so it is for nobody to walk in between.
    /// </summary>
    internal IEnumerator<bool> CatchingUp()
    {
        // One look at the whole area, and then one pass over what is in it for each tile, is the cheaper way round.
        _world.Physics.Index.Find(Settings.Area.Grown(Settings.AgentRadius), _entries);
        _inArea.Clear();
        foreach (ColliderEntry entry in _entries)
        {
            if (Counts(entry))
                _inArea.Add((entry.Solid, entry.Solid.Bounds));
        }

        bool hasChanged = false;
        for (int z = 0; z < _map.Depth; z += TileCells)
        {
            for (int x = 0; x < _map.Width; x += TileCells)
            {
                Bounds reach = new Bounds(
                    _map.CenterOf(x, z, Settings.Area.Min.Y),
                    _map.CenterOf(x + TileCells, z + TileCells, Settings.Area.Max.Y)
                ).Grown(Settings.AgentRadius);
                _inTile.Clear();
                foreach ((Solid solid, Bounds bounds) in _inArea)
                {
                    if (bounds.Intersects(reach))
                        _inTile.Add(solid);
                }
                if (_surveyed.GetValueOrDefault((x, z))?.SetEquals(_inTile) == true)
                    continue;
                _surveyed[(x, z)] = [.. _inTile];
                _survey.Survey(x, z, TileCells, _inTile);
                hasChanged = true;
                yield return true;
            }
        }
        if (!hasChanged)
            yield break;
        _map.ForgetCosts();
        Version++;
    }

    /// <summary>The complete path to a point on the ground, if there is one. The point may be right beside a wall.</summary>
    public NavigationPath? FindPath(Vector3 from, Vector3 to)
    {
        int start = _map.NearestSpot(from, StartReach);
        int goal = _map.NearestSpot(to, Settings.AgentRadius + Settings.CellSize);
        if (start == FloorMap.NoSpot || goal == FloorMap.NoSpot || _search.Between(start, goal) is not { } way)
            return null;

        List<Vector3> corners = CornersOf(way, from);
        if (corners.Count > 1 && IsBeside(to, goal))
            corners.RemoveAt(corners.Count - 1);
        corners.Add(to with { Y = _map.HeightOf(goal) });
        return new NavigationPath(corners, IsComplete: true);
    }

    /// <summary>
    /// The complete path if there is one, else a path to the nearest place on the point's storey that can be reached.
    /// The point may be on a wall or a table. Null only when the start is off the grid.
    /// </summary>
    public NavigationPath? FindPathTowards(Vector3 from, Vector3 to)
    {
        if (_map.SpotAt(to) != FloorMap.NoSpot && FindPath(from, to) is { } complete)
            return complete;
        int start = _map.NearestSpot(from, StartReach);
        if (start == FloorMap.NoSpot)
            return null;

        // Trying the spots round the point first nearly always saves searching the whole area.
        IEnumerable<int> nearby = _map.SpotsAround(to, NearbyReach).Where(spot => Remoteness(spot) <= NearbyReach);
        List<int> way = _search.ToFirstReachable(start, nearby.OrderBy(Remoteness))
            ?? _search.ToBest(start, Remoteness);
        return new NavigationPath(CornersOf(way, from), IsComplete: false);

        float Remoteness(int spot)
        {
            Vector3 ground = _map.PositionOf(spot);
            float above = to.Y - ground.Y;
            float offStorey = MathF.Abs(above - Math.Clamp(above, -Settings.StepHeight, StoreyHeight));
            return (to - ground).Flat.Length() + offStorey * OtherStoreyPenalty;
        }
    }

    /// <summary>The height of the ground within a step of a point, if an agent can stand there.</summary>
    public float? GroundAt(Vector3 point) =>
        _map.SpotAt(point) is var spot and not FloorMap.NoSpot ? _map.HeightOf(spot) : null;

    private List<Vector3> CornersOf(List<int> way, Vector3 from)
    {
        List<Vector3> corners = PathSmoothing.Corners(_map, way);
        if (corners.Count > 1 && IsBeside(from, way[0]))
            corners.RemoveAt(0);
        corners.Insert(0, from);
        return corners;
    }

    private bool IsBeside(Vector3 point, int spot) => (_map.PositionOf(spot) - point).Flat.Length() < _map.CellSize;

    private bool Counts(ColliderEntry entry) =>
        entry.IsFixed
        && Settings.Layers.Contains(entry.Layer)
        && entry.Collider.Node.GetInParents<NavigationAgent>() is null
        && Settings.Ignores?.Invoke(entry.Collider) != true;
}
