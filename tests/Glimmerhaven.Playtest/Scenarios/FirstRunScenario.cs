using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Tutorial;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// A new player's first start: the loading screen, the consent screen, the controls tutorial with the mouse and the
/// keys, every setting, and a second start that remembers all of it and asks nothing again.
/// </summary>
internal sealed class FirstRunScenario() : Scenario("first-run")
{
    public override void Play(Playthrough game)
    {
        game.Wait(0.6f);
        game.Shot("loading");
        game.UntilPlayable();
        game.Shot("consent");
        game.AgreeToEverything();
        game.ClosesTheWelcome = false;
        LearnTheControls(game);
        ChooseTheBloodColour(game);

        MainUIManager hud = GameManager.Instance.MainUIManager;
        game.Expect(hud.CurrentScreen == hud.ActionsScreen);
        game.Expect(hud.CurrencyCounters.Dollars.Text == "50");
        game.Expect(DataSaver.Instance.GetGameRuns() == 1);
        game.Shot("in-the-game");

        SettingsScenario.ChangeEverySettingAndRestart(game);
        game.Expect(!game.IsWithinReach("Accept") && !Tutorial.IsVisible());
        game.Expect(DataSaver.Instance.GetGameRuns() == 2);
        game.Shot("second-start");

        // The privacy line of the settings asks again, and the new answers start nothing a second time.
        int starts = Starts(game);
        game.Press(Key.Escape);
        game.Click("SETTINGS_PRIVACY_MANAGE");
        game.Shot("privacy");
        game.Click("Analytics");
        game.Press(Key.Enter);
        game.Expect(!GDPRMain.IsAnalyticsConsent() && GDPRMain.IsAdvertisementConsent());
        game.Press(Key.Enter);
        game.Expect(!game.World.Canvas.NeedsPointer && game.World.Clock.Scale == 1);
        game.Expect(Starts(game) == starts);
    }

    private static int Starts(Playthrough game) =>
        game.Log.Lines.Count(line => line.Message.StartsWith("GDPR DONE!", StringComparison.Ordinal));

    /// <summary>The welcome comes once, after the controls; a click on a swatch gives blood its colour and closes it.</summary>
    private static void ChooseTheBloodColour(Playthrough game)
    {
        MainUIManager hud = GameManager.Instance.MainUIManager;
        game.Until(hud.WelcomeScreen.IsVisible, 2, "the welcome");
        game.Wait(0.4f);
        game.Shot("welcome");
        SelectColorElement[] swatches = [.. hud.WelcomeScreen.Node.GetAllInChildren<SelectColorElement>()];
        game.Expect(swatches.Length == BlotGlobalController.Instance.GetBloodColors().Length);
        game.Click(swatches[0].Node.Require<Button>());
        game.Expect(!hud.WelcomeScreen.IsVisible() && DataSaver.Instance.GetBloodSetting() == 0);
        game.ClosesTheWelcome = true;
    }

    private static ControlsTutorialScreen Tutorial => GameManager.Instance.MainUIManager.ControlsTutorialScreen;

    private static void LearnTheControls(Playthrough game)
    {
        game.Until(() => Tutorial.IsVisible() && Tutorial.DragScreen.IsActive, 2, "the look step");
        game.Shot("learn-to-look");
        game.Turn(right: 120);
        game.Until(() => Tutorial.State == ControlsTutorialState.MOVE, 2, "the walk step");
        game.Shot("learn-to-walk");
        game.Hold(Key.W, 0.6f);
        game.Until(() => !Tutorial.IsVisible(), 3, "the tutorial to end");
    }
}
