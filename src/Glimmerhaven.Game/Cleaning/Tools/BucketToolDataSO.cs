namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A wash-bucket model: how slowly its water gets dirty.</summary>
internal sealed class BucketToolDataSO : ToolDataSO
{
    internal float Resistance;

    public override string GetDescription() => Line(ResistanceLocalizationKey, Resistance);

    // The bucket's rinsing takes this stat once it is built.
    public override void SetUpPrefab() { }
}
