using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools.Washers;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>
/// A power-washer model: its station, its lance, the lance's power and reach, and its tank, or a tank that refills
/// itself.
/// </summary>
internal sealed class PowerWasherToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Capacity;
    internal bool Autofill;
    internal required ITemplate<GrabbedObject> _lancePrefab;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n"
        + (Autofill ? Label(AutofillLocalizationKey) : Line(CapacityLocalizationKey, Capacity));

    /// <summary>Every station made from now on hands over this model's lance, with its stats.</summary>
    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            if (tool is PowerWasherStation station)
                SetUp(station);
        });

    /// <summary>Gives a station this model's lance and writes the stats into it.</summary>
    public void SetUp(PowerWasherStation station)
    {
        station.SetLance(_lancePrefab);
        station.BaseCleaningPower = CleaningPower(Power);
        station.MaxInteractionDistance = Range;
        station.Capacity = Capacity;
        station.Autofill = Autofill;
    }
}
