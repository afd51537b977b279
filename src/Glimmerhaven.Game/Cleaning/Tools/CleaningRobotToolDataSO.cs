using Glimmerhaven.Game.Cleaning.Robot;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A cleaning-robot model: how hard it cleans and how fast it drives.</summary>
internal sealed class CleaningRobotToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Speed;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(SpeedLocalizationKey, Speed)}";

    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            if (tool is not CleaningRobot robot)
                return;
            robot._power = Power;
            robot._speed = Speed;
        });
}
