/*
 * Builds the real message box, shows it through a UIController and follows it from its translated
 * text to its closing. The language is changed while the box is open, so the label has to update
 * without being shown again. The Enter key then stands for the OK button.
 */
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Messages;

namespace Glimmerhaven.Tests.Game.Screens;

public sealed class UIMessageDisplayScreenTests : CanvasTest
{
    [Fact]
    public void The_message_follows_the_language_and_ok_runs_the_callers_action_before_the_box_goes()
    {
        World.Strings.Start(GameTexts.Table);
        UIMessageDisplayScreen screen = MessageBoxScreen.Build(Root);
        Spawn(new UIController { _screensArray = [new UIScreenReference { uiScreen = screen }] });
        RunFrames();
        View view = screen.Node.Require<View>();
        // Stays null until the caller's action runs, so the later check fails both if the action
        // never ran and if the box had already gone.
        bool? wasOnShow = null;

        UIController.Instance.ShowUIScreen(
            typeof(UIMessageDisplayScreen),
            hidePrevious: true,
            new UIMessageScreenParameter("UI_SLEEP_TITLE", () => wasOnShow = view.IsVisible),
            registerInHistory: true
        );
        Settle();
        Label message = screen._message.Node.Require<Label>();
        Assert.Equal("Sleep", message.Text);
        World.Strings.Select(new Locale("es"));
        Assert.Equal("Dormir", message.Text);

        Press(Key.Enter);
        Assert.True(wasOnShow);
        Assert.False(view.IsVisible);
    }
}
