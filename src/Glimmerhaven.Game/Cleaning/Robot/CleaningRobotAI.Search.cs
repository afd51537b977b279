namespace Glimmerhaven.Game.Cleaning.Robot;

// The search: best first over the cells, with a squared distance as the estimate.
internal sealed partial class CleaningRobotAI
{
    private const int Unreached = int.MaxValue;

    /// <summary>
    /// Plans anew from the cell of one point to the cell of another. With no way there, or either cell off the grid,
    /// the plan is left empty; from a cell to itself it is empty too, for there is nowhere to go.
    /// </summary>
    public void RecalculatePath(Vector3 originRaw, Vector3 targetRaw)
    {
        _path.Clear();
        GridCell origin = LevelToMapPosition(originRaw);
        GridCell target = LevelToMapPosition(targetRaw);
        if (Log.IsVerbose)
            Log.Verbose(
                $"Trying to plot from {originRaw} converted to {origin} towards {targetRaw} converted to {target}"
            );
        if (origin == target)
            return;
        if (!IsInside(origin) || !IsInside(target))
        {
            Log.Error("NO PATH TO DIRT FOUND");
            return;
        }

        // The search's tables are the planner's own, filled anew for each plan, so that planning makes no garbage.
        List<GridCell> open = _open;
        open.Clear();
        open.Add(origin);
        GridCell[,] cameFrom = _cameFrom;
        Array.Clear(cameFrom);
        int[,] costs = GetInitialArray(_costs);
        if (Log.IsVerbose)
            Log.Verbose($"The grid is {Width} by {Depth}. The origin is at grid coordinates {origin.X} by {origin.Y}");
        costs[origin.X, origin.Y] = 0;
        int[,] estimates = GetInitialArray(_estimates);
        estimates[origin.X, origin.Y] = DistanceFunc(origin, target);

        while (open.Count > 0)
        {
            GridCell current = GetCurrentNode(open, estimates);
            if (Log.IsVerbose)
                Log.Verbose($"Current node =  {current}");
            if (current == target)
            {
                CreatePath(cameFrom, current, origin);
                return;
            }
            open.Remove(current);
            if (current.X > 0)
                RunNode(current, current with { X = current.X - 1 }, target, costs, estimates, cameFrom, open);
            if (current.X < Width - 1)
                RunNode(current, current with { X = current.X + 1 }, target, costs, estimates, cameFrom, open);
            if (current.Y > 0)
                RunNode(current, current with { Y = current.Y - 1 }, target, costs, estimates, cameFrom, open);
            if (current.Y < Depth - 1)
                RunNode(current, current with { Y = current.Y + 1 }, target, costs, estimates, cameFrom, open);
        }
        Log.Error("NO PATH TO DIRT FOUND");
    }

    /// <summary>The estimate between two cells, in which a step along y weighs twice a step along x.</summary>
    public static int DistanceFunc(GridCell from, GridCell to)
    {
        int x = from.X - to.X;
        int y = from.Y - to.Y;
        return x * x + 2 * y * y;
    }

    /// <summary>The open cell with the lowest estimate; of equals, the one opened first.</summary>
    public static GridCell GetCurrentNode(List<GridCell> open, int[,] estimates)
    {
        GridCell best = open[0];
        foreach (GridCell cell in open)
        {
            if (estimates[cell.X, cell.Y] < estimates[best.X, best.Y])
                best = cell;
        }
        return best;
    }

    /// <summary>Reaches a neighbour from a cell, if that is cheaper than any way found to it so far.</summary>
    public void RunNode(
        GridCell from,
        GridCell node,
        GridCell target,
        int[,] costs,
        int[,] estimates,
        GridCell[,] cameFrom,
        List<GridCell> open
    )
    {
        int cost = GetPredictedCost(from, node, costs[from.X, from.Y]);
        if (Log.IsVerbose)
            Log.Verbose(
                $"Distance from {from} to {node} predicted as {cost} vs current cost = {costs[node.X, node.Y]}"
            );
        if (cost >= costs[node.X, node.Y])
            return;
        cameFrom[node.X, node.Y] = from;
        costs[node.X, node.Y] = cost;
        estimates[node.X, node.Y] = DistanceFunc(node, target) + cost;
        if (!open.Contains(node))
            open.Add(node);
    }

    /// <summary>
    /// The cost of a way through <paramref name="from"/> to its neighbour: one more step, or never where the side
    /// of <paramref name="from"/> that faces the neighbour is closed.
    /// </summary>
    public int GetPredictedCost(GridCell from, GridCell to, int cost)
    {
        CleaningRobotAINodeConnection? side = (to.X - from.X, to.Y - from.Y) switch
        {
            (-1, 0) => CleaningRobotAINodeConnection.Left,
            (1, 0) => CleaningRobotAINodeConnection.Right,
            (0, -1) => CleaningRobotAINodeConnection.Down,
            (0, 1) => CleaningRobotAINodeConnection.Up,
            _ => null,
        };
        if (side is not { } open)
        {
            Log.Error($"Something went wrong with predicted cost {from} -> {to} cost from origin = {cost}");
            return Unreached;
        }
        return GetNode(from).IsOpen(open) ? cost + 1 : Unreached;
    }

    /// <summary>Fills the plan from the target back to the step after the origin, which ends on top.</summary>
    public void CreatePath(GridCell[,] cameFrom, GridCell current, GridCell origin)
    {
        while (current != origin)
        {
            _path.Push(current);
            current = cameFrom[current.X, current.Y];
        }
    }

    /// <summary>Sets a value for every cell, each as yet unreached.</summary>
    public int[,] GetInitialArray(int[,] values)
    {
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Depth; y++)
                values[x, y] = Unreached;
        }
        return values;
    }
}
