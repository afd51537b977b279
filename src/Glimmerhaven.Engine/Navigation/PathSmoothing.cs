namespace Glimmerhaven.Engine.Navigation;

/// <summary>Replaces runs of cells by straight lines wherever those cost no more, and so pass no nearer to corners.</summary>
internal static class PathSmoothing
{
    private const float SamplesPerCell = 2;

    public static List<Vector3> Corners(FloorMap map, List<int> way)
    {
        List<int> turns = [.. way.Where((_, i) => i == 0 || i == way.Count - 1 || IsTurn(map, way, i))];

        // The second pass drops the corners that the first kept only because it could not see past them.
        return [.. Straighten(map, Straighten(map, turns)).Select(map.PositionOf)];
    }

    private static bool IsTurn(FloorMap map, List<int> way, int i)
    {
        Vector3 bend = map.PositionOf(way[i - 1]) + map.PositionOf(way[i + 1]) - 2 * map.PositionOf(way[i]);
        return bend.Flat.Length() > map.CellSize / 2;
    }

    private static List<int> Straighten(FloorMap map, List<int> turns)
    {
        List<int> kept = [turns[0]];
        float costSoFar = 0;
        for (int i = 1; i < turns.Count; i++)
        {
            float leg = LineCost(map, turns[i - 1], turns[i]);
            float direct = LineCost(map, kept[^1], turns[i]);
            if (kept[^1] == turns[i - 1] || (float.IsFinite(direct) && direct <= costSoFar + leg + map.CellSize / 4))
                costSoFar = direct;
            else
            {
                kept.Add(turns[i - 1]);
                costSoFar = leg;
            }
        }
        if (turns.Count > 1)
            kept.Add(turns[^1]);
        return kept;
    }

    /// <summary>The cost of walking straight from spot to spot; infinite where that cannot be done.</summary>
    private static float LineCost(FloorMap map, int from, int to)
    {
        (Vector3 start, Vector3 end) = (map.PositionOf(from), map.PositionOf(to));
        float length = (end - start).Flat.Length();
        int samples = Math.Max(1, (int)MathF.Ceiling(length / map.CellSize * SamplesPerCell));
        int spot = from;
        float cost = 0;
        for (int i = 1; i <= samples; i++)
        {
            spot = map.SpotAt(Vector3.Lerp(start, end, (float)i / samples) with { Y = map.HeightOf(spot) });
            if (spot == FloorMap.NoSpot)
                return float.PositiveInfinity;
            cost += map.CostOf(spot);
        }
        return spot == to ? cost * length / samples : float.PositiveInfinity;
    }
}
