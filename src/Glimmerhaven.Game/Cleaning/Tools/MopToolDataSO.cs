/*
 * Writes this model's reach, dirt resistance and cleaning power into its prefab's tool, and
 * changes nothing when there is no prefab or the tool is not a MopNew.
 */
using Glimmerhaven.Game.Cleaning.Tools.Mop;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A mop model.</summary>
internal sealed class MopToolDataSO : WipingToolDataSO
{
    public override void SetUpPrefab()
    {
        ToolPrefab?.Adjust(tool =>
        {
            if (tool is not MopNew mop)
                return;
            mop._maxInteractionDistance = Range;
            mop._dirtyingResistance = DirtResistance(Resistance);
            mop._baseCleaningPower = CleaningPower(Power);
        });
    }
}
