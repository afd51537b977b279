using Glimmerhaven.Game.Cleaning.Tools.Mop;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A mop model: how hard it cleans, how far it reaches and how slowly it gets dirty.</summary>
internal sealed class MopToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Resistance;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n{Line(ResistanceLocalizationKey, Resistance)}\n";

    public override void SetUpPrefab()
    {
        ToolPrefab?.Adjust(tool =>
        {
            if (tool is not MopNew mop)
                return;
            mop._maxInteractionDistance = Range;
            mop._dirtyingResistance = Resistance / 3;
            mop._baseCleaningPower = Power / 10;
        });
    }
}
