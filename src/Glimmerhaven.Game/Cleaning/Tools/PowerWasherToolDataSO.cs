using Glimmerhaven.Game.Cleaning.Tools.Washers;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A power-washer model: its power, its reach and its tank, or a tank that refills itself.</summary>
internal sealed class PowerWasherToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Capacity;
    internal bool Autofill;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n"
        + (Autofill ? Label(AutofillLocalizationKey) : Line(CapacityLocalizationKey, Capacity));

    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            if (tool is not PowerWasherLance lance)
                return;
            lance.BaseCleaningPower = Power / 10;
            lance.MaxInteractionDistance = Range;
            lance.MaxWaterLevel = Capacity;
            lance.Autofill = Autofill;
        });
}
