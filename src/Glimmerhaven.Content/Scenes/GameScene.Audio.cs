/*
 * Adds a newly made audio controller to the scene's managers.
 */
using Glimmerhaven.Content.Sounds;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddAudio() => AddManager(GameAudio.NewController());
}
