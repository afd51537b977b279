/*
 * Adds the controller that holds the blood colours and the wipe texture, well before AddStore sets
 * up the floor's stain pool.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddStains() =>
        AddManager(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
}
