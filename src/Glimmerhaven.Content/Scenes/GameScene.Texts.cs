/*
 * Starts the string table before the other stages run, then adds the LocalizationManager.
 */
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddTexts()
    {
        World.Current.Strings.Start(GameTexts.Table);
        AddManager(new LocalizationManager());
    }
}
