using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Tutorial;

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
        PlayerControllersUI touch = TouchControls.AddTo(hud.Node);
        touch.Node.Add(new View { StartsShown = true });
        BaseUIScreen controls = touch.Node.Add(new BaseUIScreen());

        ActionsScreen actions = HudScreens.Actions(hud);
        CurrencyCounters counters = HudScreens.Counters(hud);
        HudDisplays.Level(hud);
        HudDisplays.Calendar(hud);
        HoldControl hold = HudDisplays.Hold(hud);
        ControlsTutorialScreen tutorial = ControlsTutorial.Screen(hud);
        BaseUIScreen welcome = HudScreens.Welcome(hud, () => GameManager.Instance.ConfirmWelcomeMessage());
        Hud = hud.Node.Add(
            new MainUIManager
            {
                ActionsScreen = actions,
                CurrencyCounters = counters,
                WelcomeScreen = welcome,
                ControlsView = controls,
                _movementContols = touch.Node,
                ControlsTutorialScreen = tutorial,
                HoldControl = hold,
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
