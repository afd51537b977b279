namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A cleaning-robot model: how hard it cleans and how fast it drives.</summary>
internal sealed class CleaningRobotToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Speed;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(SpeedLocalizationKey, Speed)}";

    // The robot takes these stats once it is built.
    public override void SetUpPrefab() { }
}
