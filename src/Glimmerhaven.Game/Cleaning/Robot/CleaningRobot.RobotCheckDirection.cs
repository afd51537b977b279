namespace Glimmerhaven.Game.Cleaning.Robot;

internal sealed partial class CleaningRobot
{
    /// <summary>A way that the robot feels for walls, from its own heading.</summary>
    public enum RobotCheckDirection
    {
        Front = 0,
        Left = 1,
        Right = 2,
    }
}
