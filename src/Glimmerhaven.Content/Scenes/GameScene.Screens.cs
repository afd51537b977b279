using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>In front of the HUD, since these screens take over from play while they are up.</summary>
    private const int ScreensSortOrder = 20;

    /// <summary>In front of the settings, whose title opens it.</summary>
    private const int DevMenuSortOrder = HudCanvas.SettingsSortOrder + 1;

    /// <summary>The typed screens, shown and hidden by their class through the controller on this canvas.</summary>
    private void AddScreens()
    {
        Element screens = root.Canvas("Screens", ScreensSortOrder);
        UIScreen[] plain =
        [
            ProgressBarScreen.Build(screens, [Hud.ActionsScreen]),
            PhotoModeScreen.Build(screens),
            SleepScreen.Build(screens),
            MessageBoxScreen.Build(screens),
            MissionMapScreen.Build(screens),
            DevMenuScreen.Build(root.Canvas("Developer menu", DevMenuSortOrder)),
        ];
        screens.Node.Add(
            new UIController
            {
                _screensArray =
                [
                    .. plain.Select(screen => new UIScreenReference { uiScreen = screen }),
                    .. MissionScreens.Build(screens, Home.Start),
                ],
            }
        );
    }
}
