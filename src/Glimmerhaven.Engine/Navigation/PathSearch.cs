namespace Glimmerhaven.Engine.Navigation;

/// <summary>A* over the spots of a floor map.</summary>
internal sealed class PathSearch(FloorMap map)
{
    // Overrating the way ahead a little spares most of the search, and smoothing takes out the detours that it causes.
    private const float Haste = 1.2f;
    private const float Diagonal = 1.4142135f;

    private readonly Visit[] _visits = new Visit[map.SpotCount];
    private readonly PriorityQueue<int, float> _open = new();
    private int _search;

    /// <summary>Finds the spots from one to another, both included.</summary>
    public List<int>? Between(int start, int goal)
    {
        // Searching backwards gives up soonest in the usual failure, a goal that is walled in.
        Vector3 target = map.PositionOf(start);
        Begin(goal);
        while (TakeNext(target) is { } spot)
        {
            if (spot == start)
                return WayBackFrom(start);
        }
        return null;
    }

    public List<int>? ToFirstReachable(int start, IEnumerable<int> goals)
    {
        // Whatever a failed search has seen is cut off from the start as well.
        int earlierSearches = _search;
        foreach (int goal in goals)
        {
            if (_visits[goal].Search <= earlierSearches && Between(start, goal) is { } way)
                return way;
        }
        return null;
    }

    /// <summary>Finds the way to the reachable spot that scores lowest.</summary>
    public List<int> ToBest(int start, Func<int, float> score)
    {
        (int Spot, float Score) best = (start, float.MaxValue);
        Begin(start);
        while (TakeNext(target: null) is { } spot)
        {
            if (score(spot) is var value && value < best.Score)
                best = (spot, value);
        }
        List<int> way = WayBackFrom(best.Spot);
        way.Reverse();
        return way;
    }

    private void Begin(int spot)
    {
        _search++;
        _open.Clear();
        _visits[spot] = new Visit(_search, FloorMap.NoSpot, Cost: 0);
        _open.Enqueue(spot, 0);
    }

    private int? TakeNext(Vector3? target)
    {
        while (_open.TryDequeue(out int spot, out _))
        {
            if (_visits[spot].IsClosed)
                continue;
            _visits[spot].IsClosed = true;
            OpenNeighbours(spot, target);
            return spot;
        }
        return null;
    }

    private void OpenNeighbours(int spot, Vector3? target)
    {
        (int x, int z) = map.CellOf(spot);
        float height = map.HeightOf(spot);
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int next = Step(dx, dz);
                if (next == FloorMap.NoSpot || (_visits[next].Search == _search && _visits[next].IsClosed))
                    continue;
                bool isDiagonal = dx != 0 && dz != 0;
                if (isDiagonal && (Step(dx, 0) == FloorMap.NoSpot || Step(0, dz) == FloorMap.NoSpot))
                    continue;

                float cost = _visits[spot].Cost + map.CostOf(next) * map.CellSize * (isDiagonal ? Diagonal : 1);
                if (_visits[next].Search == _search && _visits[next].Cost <= cost)
                    continue;
                _visits[next] = new Visit(_search, spot, cost);
                float ahead = target is { } point ? Vector3.Distance(map.CenterOf(x + dx, z + dz, height), point) : 0;
                _open.Enqueue(next, cost + Haste * ahead);
            }
        }

        int Step(int dx, int dz) => map.SpotIn(x + dx, z + dz, height, map.StepHeight);
    }

    private List<int> WayBackFrom(int spot)
    {
        List<int> way = [];
        for (; spot != FloorMap.NoSpot; spot = _visits[spot].From)
            way.Add(spot);
        return way;
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
