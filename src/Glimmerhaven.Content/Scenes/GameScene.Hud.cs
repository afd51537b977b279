using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private MainUIManager Hud
    {
        get => field ?? throw new InvalidOperationException("The HUD's stage has not run yet.");
        set;
    }

    private void AddHud()
    {
        Element hud = root.Canvas("HUD", sortOrder: 10);

        // The sticks lie behind everything else, whose buttons must take the taps first.
        TouchControlSet touch = TouchControls.AddTo(hud.Node);
        Player.EnabledChanged.Add(touch.Layouts.OnPlayerObjectStateChanged);

        ActionsScreen actions = HudScreens.Actions(hud);
        CurrencyCounters counters = HudScreens.Counters(hud);
        BaseUIScreen welcome = HudScreens.Welcome(hud, () => GameManager.Instance.ConfirmWelcomeMessage());
        Hud = hud.Node.Add(
            new MainUIManager
            {
                ActionsScreen = actions,
                CurrencyCounters = counters,
                WelcomeScreen = welcome,
                ControlsView = touch.Screen,
                _movementContols = touch.WalkingSticks,
            }
        );
    }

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
