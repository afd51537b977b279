using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A sponge model: how hard it cleans, how far it reaches and how slowly it gets dirty.</summary>
internal sealed class SpongeToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Resistance;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n{Line(ResistanceLocalizationKey, Resistance)}\n";

    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            if (tool is not Sponge sponge)
                return;
            sponge.BaseCleaningPower = Power / 10;
            sponge.MaxInteractionDistance = Range;
            sponge.DirtyingResistance = Resistance / 3;
        });
}
