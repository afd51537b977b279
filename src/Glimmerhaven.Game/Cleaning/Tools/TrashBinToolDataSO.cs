/*
 * Describes a trash collector by its capacity, shown as a stat line and written into the template
 * that its instances are made from.
 */
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A trash-collector model: how much rubbish it holds.</summary>
internal sealed class TrashBinToolDataSO : ToolDataSO
{
    internal float Capacity;

    public override string GetDescription() => Line(CapacityLocalizationKey, Capacity);

    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            // A template of another type is left unchanged.
            if (tool is TrashCollector collector)
                collector._trashBaseCapacity = Capacity;
        });
}
