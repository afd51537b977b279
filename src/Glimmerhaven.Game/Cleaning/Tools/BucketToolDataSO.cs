/*
 * Shows a bucket model's resistance in its description and, through SetUpPrefab, writes it,
 * converted by DirtResistance, into the tool prefab.
 */
using Glimmerhaven.Game.Cleaning.Tools.Mop;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A wash-bucket model: how slowly its water gets dirty.</summary>
internal sealed class BucketToolDataSO : ToolDataSO
{
    internal float Resistance;

    public override string GetDescription() => Line(ResistanceLocalizationKey, Resistance);

    public override void SetUpPrefab() =>
        ToolPrefab?.Adjust(tool =>
        {
            // A prefab holding any other tool passes through unchanged.
            if (tool is MopCleaner bucket)
                bucket._dirtyingResistance = DirtResistance(Resistance);
        });
}
