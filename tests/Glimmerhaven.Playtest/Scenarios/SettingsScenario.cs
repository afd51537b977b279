/*
 * Drives the settings screen as a player would, and checks each change both on the screen's
 * widgets and in the controllers, saver and stage behind them. Play only brings a new game to a
 * playable state; the public static ChangeEverySettingAndRestart does the rest and needs the game
 * playable, the settings closed and still at their defaults. Widgets are looked up anew at each
 * check, so the same helpers serve before and after the restart.
 */
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Opens the settings with Escape, changes every one of them with the mouse, confirms with Enter, and finds them all
/// as it left them after the game has been closed and started again.
/// </summary>
internal sealed class SettingsScenario() : Scenario("settings")
{
    /// <summary>
    /// Tied to ChosenSensitivity: a click at this share of the slider's width must give 1.9, so a
    /// change to the slider's range means changing both.
    /// </summary>
    private const float SensitivityShare = 0.6f;
    private const float ChosenSensitivity = 1.9f;
    private const int ChosenBlood = 2;

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        ChangeEverySettingAndRestart(game);
    }

    /// <summary>Changes every setting through the screen, restarts the game and finds them as they were left.</summary>
    public static void ChangeEverySettingAndRestart(Playthrough game)
    {
        string[] languages = [.. game.World.Strings.Locales.Select(locale => locale.Code)];
        string system = game.World.Strings.SelectedLocale.Code;
        // Wraps round at the end: with three languages and the last selected, (2 + 1) % 3 gives 0,
        // the first.
        string next = languages[(Array.IndexOf(languages, system) + 1) % languages.Length];

        Open(game);
        game.Shot("settings");
        game.Expect(IsOn(game, "SETTINGS_MUSIC") && IsOn(game, "SETTINGS_SOUND"));
        game.Expect(!IsOn(game, "SETTINGS_TWO_STICKS") && IsOn(game, "SETTINGS_STICK_DRAG"));
        game.Expect(!IsOn(game, "SETTINGS_LOWER_RESOLUTION") && Sensitivity(game).Value == 1);
        game.Expect(AudioController.Instance.MusicGlobalVolume == 1 && AudioController.Instance.SFXGlobalVolume == 1);
        game.Expect(PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled);

        game.Click("SETTINGS_MUSIC");
        game.Click("SETTINGS_SOUND");
        game.Click("SETTINGS_TWO_STICKS");
        game.Click("SETTINGS_LOWER_RESOLUTION");
        game.ClickAcross(Sensitivity(game), SensitivityShare);
        // The index is reached by counting clicks, so two clicks give 2 only when the blood
        // setting starts at 0.
        for (int i = 0; i < ChosenBlood; i++)
            game.Click("SETTINGS_BLOOD_CHANGE");
        game.Click("Next");
        game.Expect(game.World.Strings.SelectedLocale.Code == next);
        ExpectChanged(game);
        game.Shot("changed");

        game.Press(Key.Enter);
        game.Expect(!Screen(game).IsVisible() && game.World.Clock.Scale == 1);

        game.Restart();
        game.UntilPlayable();
        game.Wait(0.5f);
        Open(game);
        game.Expect(game.World.Strings.SelectedLocale.Code == next);
        game.Expect(!IsOn(game, "SETTINGS_MUSIC") && !IsOn(game, "SETTINGS_SOUND"));
        // Stick drag was never clicked: turning two sticks on is what turned it off, and both
        // states must outlast the restart.
        game.Expect(IsOn(game, "SETTINGS_TWO_STICKS") && !IsOn(game, "SETTINGS_STICK_DRAG"));
        ExpectChanged(game);
        game.Shot("after-restart");

        // Closes with Escape this time, where Enter closed it before; either way the clock must
        // run again.
        game.Press(Key.Escape);
        game.Expect(!Screen(game).IsVisible() && game.World.Clock.Scale == 1);
    }

    private static void Open(Playthrough game)
    {
        // The same key also closes the screen, so call this only while the settings are closed.
        game.Press(Key.Escape);
        game.Expect(Screen(game).IsVisible());
        game.Expect(game.World.Clock.Scale == 0);
    }

    /// <summary>What the changes do to the game, as well as what the screen shows of them.</summary>
    private static void ExpectChanged(Playthrough game)
    {
        // Needs the settings open, since part of what follows is read from the screen's widgets.
        game.Expect(AudioController.Instance.MusicGlobalVolume == 0 && AudioController.Instance.SFXGlobalVolume == 0);
        game.Expect(!PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled);
        game.Expect(IsOn(game, "SETTINGS_LOWER_RESOLUTION") && game.World.Stage.QualityLevel == 0);
        // The value comes from a click's position, hence the tolerance: 1.895 passes, 1.88 does
        // not.
        game.Expect(MathF.Abs(Sensitivity(game).Value - ChosenSensitivity) < 0.01f);
        game.Expect(MathF.Abs(PlayerInputSystem.Instance.InnerRotationFactor - ChosenSensitivity) < 0.01f);
        game.Expect(DataSaver.Instance.GetBloodSetting() == ChosenBlood);
        game.Expect(Screen(game).BloodColor.Color == BlotGlobalController.Instance.GetBloodColor(ChosenBlood));
        game.Expect(BlotGlobalController.Instance.CurrentBloodIndex == ChosenBlood);
    }

    /// <summary>
    /// Single throws unless exactly one settings screen is in the scenes, shown or hidden.
    /// </summary>
    private static SettingsScreen Screen(Playthrough game) =>
        game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<SettingsScreen>())
            .OfType<SettingsScreen>()
            .Single();

    private static bool IsOn(Playthrough game, string toggle) => ((Toggle)game.Widget(toggle)).IsOn;

    private static Slider Sensitivity(Playthrough game) => (Slider)game.Widget("Sensitivity");
}
