/*
 * Adds the CleanerSenseController to the managers, with the highlight from SenseHighlights as its
 * effect prefab.
 */
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddSense() => AddManager(new CleanerSenseController { _effectPrefab = SenseHighlights.Highlight });
}
