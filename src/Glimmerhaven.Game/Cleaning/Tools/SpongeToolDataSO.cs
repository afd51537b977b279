namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A sponge model: how hard it cleans, how far it reaches and how slowly it gets dirty.</summary>
internal sealed class SpongeToolDataSO : ToolDataSO
{
    internal float Power;
    internal float Range;
    internal float Resistance;

    public override string GetDescription() =>
        $"{Line(PowerLocalizationKey, Power)}\n{Line(RangeLocalizationKey, Range)}\n{Line(ResistanceLocalizationKey, Resistance)}\n";

    // The sponge's cleaning takes these stats once it is built.
    public override void SetUpPrefab() { }
}
