/*
 * Builds the HUD for the player and, as the load's last stage, adds the quality, player and game
 * managers. AddHud needs Player and fills Hud, which the interaction, screens, tutorial and
 * startup stages then read.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Interface.Settings;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>
    /// Throws until AddHud has run, so a stage placed too early stops the load with a message
    /// instead of passing a null on.
    /// </summary>
    private MainUIManager Hud
    {
        get => field ?? throw new InvalidOperationException("The HUD's stage has not run yet.");
        set;
    }

    private void AddHud() => Hud = HudCanvas.Build(root, Player);

    private void AddStartup()
    {
        AddManager(new QualityManager());
        AddManager(new PlayerManager { _playerObject = Player });
        AddManager(
            new GameManager
            {
                _gameData = WorkingDay.Hours,
                mainUIManager = Hud,
                _cashGainedModifier = Modifiers.Current.CashGained,
                _starsGainedModifier = Modifiers.Current.StarsGained,
            }
        );
    }
}
