namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A trash-collector model: how much rubbish it holds.</summary>
internal sealed class TrashBinToolDataSO : ToolDataSO
{
    internal float Capacity;

    public override string GetDescription() => Line(CapacityLocalizationKey, Capacity);

    // The collector takes this stat once its bagging is built.
    public override void SetUpPrefab() { }
}
