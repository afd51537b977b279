/*
 * Writes this model's cleaning power, reach and dirt resistance into its prefab's tool, and
 * changes nothing when there is no prefab or the tool is not a Sponge.
 */
using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A sponge model.</summary>
internal sealed class SpongeToolDataSO : WipingToolDataSO
{
    public override void SetUpPrefab() =>
        _toolPrefab?.Adjust(tool =>
        {
            if (tool is not Sponge sponge)
                return;
            sponge.BaseCleaningPower = CleaningPower(Power);
            sponge.MaxInteractionDistance = Range;
            sponge.DirtyingResistance = DirtResistance(Resistance);
        });
}
