namespace Glimmerhaven.Game.Cleaning.Robot;

/// <summary>A cell of the robot's grid: x counts cells along the world's x axis, y along its z axis.</summary>
internal readonly record struct GridCell(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
