using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Game.Cleaning.Robot;

/// <summary>
/// The cleaning robot's map and planner: a grid of half-metre cells laid over a level's playing area, every cell open
/// on all four sides until the robot's rays find a wall between two of them, and a best-first search over it whose
/// steps are handed out one cell centre at a time. One is made for each placed level, and the newest serves the robot.
/// </summary>
/// <remarks>
/// What a level needs for its robot: an unrotated, unscaled root whose trigger box is the playing area, with the box's
/// lower corner on the half-metre grid of the floor plan, so that every wall runs along a boundary between two cells
/// and is thinner than half a cell; and its floor stains in the layers <see cref="CleaningRobot.DownstairsLayer"/> and
/// <see cref="CleaningRobot.UpstairsLayer"/>.
/// </remarks>
internal sealed partial class CleaningRobotAI
{
    public const float CellSize = 0.5f;

    private static readonly WorldLocal<CleaningRobotAI?> Newest = new(() => null);

    private CleaningRobotAINode[,] _levelMap = new CleaningRobotAINode[0, 0];
    private Vector2 _originOffset;
    private GridCell _lastPosition;
    private readonly Stack<GridCell> _path = new();
    private readonly List<GridCell> _open = [];
    private GridCell[,] _cameFrom = new GridCell[0, 0];
    private int[,] _costs = new int[0, 0];
    private int[,] _estimates = new int[0, 0];

    /// <summary>Lays the grid over the level's playing area and becomes the planner that the robot uses.</summary>
    public CleaningRobotAI(Level level)
    {
        BuildEmptyNodeMap(level);
        Newest.Value = this;
    }

    /// <summary>The planner of the level placed last.</summary>
    public static CleaningRobotAI? CurrentLevelInstance => Newest.Value;

    /// <summary>The number of cells along the world's x axis.</summary>
    public int Width => _levelMap.GetLength(0);

    /// <summary>The number of cells along the world's z axis.</summary>
    public int Depth => _levelMap.GetLength(1);

    /// <summary>The steps still to take, the next first.</summary>
    public IReadOnlyCollection<GridCell> RemainingPath => _path;

    public CleaningRobotAINode GetNode(GridCell cell) => _levelMap[cell.X, cell.Y];

    public bool IsInside(GridCell cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Depth;

    /// <summary>The cell that a point of the world lies in; the height does not matter, and the grid does not bound it.</summary>
    public GridCell LevelToMapPosition(Vector3 position) =>
        new(Nearest(2 * (position.X - _originOffset.X)), Nearest(2 * (position.Z - _originOffset.Y)));

    /// <summary>The centre of a cell, at height 0.</summary>
    public Vector3 MapToWorldPosition(GridCell cell) =>
        new(_originOffset.X + CellSize * cell.X, 0, _originOffset.Y + CellSize * cell.Y);

    public bool IsSameNodes(Vector3 p1, Vector3 p2) => LevelToMapPosition(p1) == LevelToMapPosition(p2);

    /// <summary>Whether the point lies in another cell than at the last asking; remembers the cell.</summary>
    public bool IsOnNewNode(Vector3 position)
    {
        GridCell cell = LevelToMapPosition(position);
        if (cell == _lastPosition)
            return false;
        _lastPosition = cell;
        if (Log.IsVerbose)
            Log.Verbose($"<color=green>Robot now on node {cell} </color>");
        return true;
    }

    /// <summary>Takes the next step of the plan: the centre of its cell, at height 0, or none once the plan is used up.</summary>
    public Vector3? GetNextMove() => _path.TryPop(out GridCell next) ? MapToWorldPosition(next) : null;

    public static int Clamp(int value, int length) => Math.Clamp(value, 0, Math.Max(length - 1, 0));

    /// <summary>The nearest whole number, a half going to the even one.</summary>
    private static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private void BuildEmptyNodeMap(Level level)
    {
        (Vector2 corner, Vector2 size) = level.GetLevelPlayingArea();
        Vector3 position = level.Node.Position;
        _originOffset = new Vector2(corner.X + size.X / 2 + position.X, corner.Y + size.Y / 2 + position.Z);
        int width = (int)MathF.Ceiling(2 * size.X);
        int depth = (int)MathF.Ceiling(2 * size.Y);
        _levelMap = new CleaningRobotAINode[width, depth];
        _cameFrom = new GridCell[width, depth];
        _costs = new int[width, depth];
        _estimates = new int[width, depth];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < depth; y++)
                _levelMap[x, y] = new CleaningRobotAINode();
        }
    }
}
