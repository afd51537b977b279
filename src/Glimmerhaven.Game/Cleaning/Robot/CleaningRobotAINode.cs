/*
 * Keeps what the planner has learned of the walls around one cell: four flags, open at first,
 * which ray hits close through SetConnection, the path search reads through IsOpen, and
 * ForgetWalls resets through OpenAll. A cell does not know its neighbours, so the planner must
 * close the facing side of the next cell itself.
 */
namespace Glimmerhaven.Game.Cleaning.Robot;

/// <summary>One cell of the robot's grid: on which of its four sides the robot may pass to the neighbour.</summary>
internal sealed class CleaningRobotAINode
{
    public bool Up { get; private set; } = true;

    public bool Down { get; private set; } = true;

    public bool Left { get; private set; } = true;

    public bool Right { get; private set; } = true;

    /// <summary>Opens or closes one side; tells whether that changed it.</summary>
    public bool SetConnection(CleaningRobotAINodeConnection connection, bool value)
    {
        bool before;
        switch (connection)
        {
            // The right side of the tuple is read before either assignment, so the old value
            // survives in before.
            case CleaningRobotAINodeConnection.Up:
                (before, Up) = (Up, value);
                break;
            case CleaningRobotAINodeConnection.Down:
                (before, Down) = (Down, value);
                break;
            case CleaningRobotAINodeConnection.Left:
                (before, Left) = (Left, value);
                break;
            case CleaningRobotAINodeConnection.Right:
                (before, Right) = (Right, value);
                break;
            default:
                return false;
        }
        // Closing an open side gives true, closing it again false, so a wall met twice is not
        // reported as a change.
        return before != value;
    }

    public void OpenAll() => (Up, Down, Left, Right) = (true, true, true, true);

    public bool IsOpen(CleaningRobotAINodeConnection connection) =>
        connection switch
        {
            CleaningRobotAINodeConnection.Up => Up,
            CleaningRobotAINodeConnection.Down => Down,
            CleaningRobotAINodeConnection.Left => Left,
            CleaningRobotAINodeConnection.Right => Right,
            _ => false,
        };
}
