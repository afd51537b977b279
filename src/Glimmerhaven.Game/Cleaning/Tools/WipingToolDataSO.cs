namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>
/// A model of a tool that wipes stains by hand, a mop or a sponge: how hard it cleans, how far it reaches and how slowly
/// it gets dirty.
/// </summary>
internal abstract class WipingToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Resistance;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n{Line(ResistanceLocalizationKey, Resistance)}\n";
}
