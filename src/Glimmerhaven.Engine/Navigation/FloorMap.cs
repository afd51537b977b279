namespace Glimmerhaven.Engine.Navigation;

/// <summary>The heights at which an agent can stand in each cell. One height in one cell is a spot, known by a number.</summary>
internal sealed class FloorMap
{
    public const int Levels = 3;
    public const int NoSpot = -1;

    /// <summary>How many cells from a wall or a drop a spot still counts as cramped.</summary>
    private const int ElbowRoom = 2;
    private const float CostOfMissingNeighbour = 0.6f;

    private readonly NavigationSettings _settings;
    private readonly float[] _heights;
    private readonly float[] _costs;

    public FloorMap(NavigationSettings settings)
    {
        _settings = settings;
        Width = (int)MathF.Ceiling(settings.Area.Size.X / CellSize);
        Depth = (int)MathF.Ceiling(settings.Area.Size.Z / CellSize);
        _heights = new float[Width * Depth * Levels];
        _costs = new float[_heights.Length];
        Array.Fill(_heights, float.NaN);
    }

    public int Width { get; }

    public int Depth { get; }

    public int SpotCount => _heights.Length;

    public float CellSize => _settings.CellSize;

    public float StepHeight => _settings.StepHeight;

    /// <summary>A cell's heights from the lowest up; those not in use are not numbers.</summary>
    public Span<float> HeightsIn(int x, int z) => _heights.AsSpan((z * Width + x) * Levels, Levels);

    public void ForgetCosts() => Array.Clear(_costs);

    public float HeightOf(int spot) => _heights[spot];

    public (int X, int Z) CellOf(int spot) => (spot / Levels % Width, spot / Levels / Width);

    public (int X, int Z) CellAt(Vector3 point)
    {
        Vector3 cells = (point - _settings.Area.Min) / CellSize;
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Z));
    }

    public Vector3 CenterOf(int x, int z, float height) =>
        (_settings.Area.Min + new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize) with
        {
            Y = height,
        };

    public Vector3 PositionOf(int spot)
    {
        (int x, int z) = CellOf(spot);
        return CenterOf(x, z, _heights[spot]);
    }

    public int SpotIn(int x, int z, float height, float tolerance)
    {
        if ((uint)x >= Width || (uint)z >= Depth)
            return NoSpot;
        int first = (z * Width + x) * Levels;
        for (int spot = first; spot < first + Levels; spot++)
        {
            if (MathF.Abs(_heights[spot] - height) <= tolerance)
                return spot;
        }
        return NoSpot;
    }

    /// <summary>The spot in a point's cell that is no more than a step above or below it.</summary>
    public int SpotAt(Vector3 point)
    {
        (int x, int z) = CellAt(point);
        return SpotIn(x, z, point.Y, StepHeight);
    }

    /// <summary>The spots on every level that are no farther than a distance from a point, seen from above.</summary>
    public IEnumerable<int> SpotsAround(Vector3 point, float reach)
    {
        (int firstX, int firstZ) = CellAt(point - new Vector3(reach));
        (int lastX, int lastZ) = CellAt(point + new Vector3(reach));
        for (int z = Math.Max(firstZ, 0); z <= Math.Min(lastZ, Depth - 1); z++)
        {
            int from = (z * Width + Math.Max(firstX, 0)) * Levels;
            int to = (z * Width + Math.Min(lastX + 1, Width)) * Levels;
            for (int spot = from; spot < to; spot++)
            {
                if (!float.IsNaN(_heights[spot]) && (PositionOf(spot) - point).Flat.Length() <= reach)
                    yield return spot;
            }
        }
    }

    public int NearestSpot(Vector3 point, float reach) =>
        SpotsAround(point, reach)
            .Where(spot => MathF.Abs(_heights[spot] - point.Y) <= 1.5f * StepHeight)
            .OrderBy(spot => Vector3.DistanceSquared(PositionOf(spot), point))
            .FirstOrDefault(NoSpot);

    /// <summary>What a metre's walk costs at a spot: 1 in the open, and more beside walls and drops.</summary>
    public float CostOf(int spot)
    {
        if (_costs[spot] > 0)
            return _costs[spot];
        (int x, int z) = CellOf(spot);
        int missing = 0;
        for (int away = 1; away <= ElbowRoom; away++)
        {
            missing += Missing(x - away, z) + Missing(x + away, z) + Missing(x, z - away) + Missing(x, z + away);
        }
        return _costs[spot] = 1 + missing * CostOfMissingNeighbour;

        int Missing(int atX, int atZ) => SpotIn(atX, atZ, _heights[spot], ElbowRoom * StepHeight) == NoSpot ? 1 : 0;
    }
}
