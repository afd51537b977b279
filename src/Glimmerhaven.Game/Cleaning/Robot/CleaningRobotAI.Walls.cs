namespace Glimmerhaven.Game.Cleaning.Robot;

// Learning the walls: a ray that meets something closes the boundary between the two cells it lies between.
internal sealed partial class CleaningRobotAI
{
    /// <summary>
    /// Opens every cell on all four sides again and drops the plan, for the place may have changed since the walls were
    /// learned: a door that was shut then may stand open now.
    /// </summary>
    public void ForgetWalls()
    {
        foreach (CleaningRobotAINode node in _levelMap)
            node.OpenAll();
        _path.Clear();
    }

    /// <summary>
    /// Learns a wall from where a ray along the grid's x or z axis met something; tells whether the boundary closed
    /// touches a cell of the remaining plan. A ray along neither axis teaches nothing.
    /// </summary>
    public bool UpdateNodeOnRayHit(Vector3 hitPosition, Vector3 direction)
    {
        float hx = 2 * (hitPosition.X - _originOffset.X);
        float hz = 2 * (hitPosition.Z - _originOffset.Y);
        if (Log.IsVerbose)
            Log.Verbose($"New hit offset offset position is {new Vector2(hx, hz)} in direction {direction}");
        if (Width == 0 || Depth == 0)
            return false;
        if (MathF.Abs(direction.X) > 0.5f)
            return CloseAcross(hx, hz, Width, Depth, CleaningRobotAINodeConnection.Right, alongX: true);
        if (MathF.Abs(direction.Z) > 0.5f)
            return CloseAcross(hz, hx, Depth, Width, CleaningRobotAINodeConnection.Up, alongX: false);
        Log.Error($"Something went wrong. Ray direction {direction} was not orthogonal");
        return false;
    }

    /// <summary>
    /// Closes a side of a cell and the facing side of its neighbour. Tells whether either changed and the plan still
    /// to go passes through one of the two cells. Nothing beyond the grid's edge is touched.
    /// </summary>
    public bool SetConnectionFalse(GridCell nodeCoords, CleaningRobotAINodeConnection connection)
    {
        if (!IsInside(nodeCoords))
            return false;
        (GridCell neighbour, CleaningRobotAINodeConnection facing) = connection switch
        {
            CleaningRobotAINodeConnection.Up => (
                nodeCoords with
                {
                    Y = nodeCoords.Y + 1,
                },
                CleaningRobotAINodeConnection.Down
            ),
            CleaningRobotAINodeConnection.Down => (
                nodeCoords with
                {
                    Y = nodeCoords.Y - 1,
                },
                CleaningRobotAINodeConnection.Up
            ),
            CleaningRobotAINodeConnection.Left => (
                nodeCoords with
                {
                    X = nodeCoords.X - 1,
                },
                CleaningRobotAINodeConnection.Right
            ),
            _ => (nodeCoords with { X = nodeCoords.X + 1 }, CleaningRobotAINodeConnection.Left),
        };
        bool changed = GetNode(nodeCoords).SetConnection(connection, false);
        if (IsInside(neighbour))
            changed |= GetNode(neighbour).SetConnection(facing, false);
        return changed && (_path.Contains(nodeCoords) || _path.Contains(neighbour));
    }

    /// <summary>
    /// The wall across the axis of the ray: between the two columns (or rows) on either side of the hit, in the hit's
    /// row (or column). A hit on a cell's centre line, or beyond the grid's sides, closes what it can there.
    /// </summary>
    private bool CloseAcross(
        float across,
        float along,
        int acrossCount,
        int alongCount,
        CleaningRobotAINodeConnection forward,
        bool alongX
    )
    {
        CleaningRobotAINodeConnection backward =
            forward == CleaningRobotAINodeConnection.Right
                ? CleaningRobotAINodeConnection.Left
                : CleaningRobotAINodeConnection.Down;
        int line = Clamp(Nearest(along), alongCount);
        int first = Clamp((int)MathF.Floor(across), acrossCount);
        int second = Clamp((int)MathF.Ceiling(across), acrossCount);
        GridCell Cell(int at) => alongX ? new GridCell(at, line) : new GridCell(line, at);
        string side = alongX ? "left-right" : "up-down";

        if (first != second)
        {
            bool touched = SetConnectionFalse(Cell(first), forward);
            if (Log.IsVerbose)
            {
                (string ahead, string behind) = alongX ? ("right", "left") : ("up", "down");
                Log.Verbose(Describe(Cell(first), ahead, GetNode(Cell(first)).IsOpen(forward)));
                Log.Verbose(Describe(Cell(second), behind, GetNode(Cell(second)).IsOpen(backward)));
            }
            return touched;
        }

        if (Log.IsVerbose)
            Log.Verbose(alongX ? $"Detected x1=x2 = {first}" : $"Detected y1=y2 = {first}");
        if (first == acrossCount - 1)
        {
            GetNode(Cell(first)).SetConnection(forward, false);
            return false;
        }
        if (first == 0)
        {
            GetNode(Cell(first)).SetConnection(backward, false);
            return false;
        }
        bool result = SetConnectionFalse(Cell(first), forward);
        if (!result)
            result = SetConnectionFalse(Cell(first), backward);
        if (Log.IsVerbose)
            Log.Verbose($"Setting {Cell(first).X}x{Cell(first).Y} as impassable in {side} direction");
        return result;
    }

    private static string Describe(GridCell cell, string side, bool open) => $"{cell.X}x{cell.Y} {side} = {open}";
}
