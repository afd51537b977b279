namespace Glimmerhaven.Game.Cleaning.Robot;

/// <summary>A side of a cell of the robot's grid: up is towards +z, right towards +x.</summary>
internal enum CleaningRobotAINodeConnection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
