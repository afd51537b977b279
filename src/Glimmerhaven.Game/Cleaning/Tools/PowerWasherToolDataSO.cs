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

    // The washer's station takes these stats once it is built.
    public override void SetUpPrefab() { }
}
