/*
 * Checks that the settings screen applies saved values to sound, input, picture quality and blood
 * colour, and that changes survive a restart. StartGame brings the game up from the save and,
 * through AddManagers, makes new controllers and a new screen. The static shortcuts and the Screen
 * property look up the current ones at each use, so the same expressions work before and after a
 * restart. One test looks at the clock instead, which the open screen holds at 0.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Settings;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Tests.Game.Settings;

public sealed class SettingsScreenTests : SaveTest
{
    /// <summary>
    /// Replaced at each StartGame, so a screen kept in a local variable would belong to the world
    /// before the restart.
    /// </summary>
    private SettingsScreen? _screen;

    public SettingsScreenTests() => StartGame();

    private SettingsScreen Screen => _screen!;

    private static AudioController Audio => AudioController.Instance;

    private static PlayerInputSystem Input => PlayerInputSystem.Instance;

    private static BlotGlobalController Blood => BlotGlobalController.Instance;

    [Fact]
    public void Every_setting_is_applied_from_the_save_and_after_a_restart_as_it_was_left()
    {
        Assert.Equal((1f, 1f), (Audio.MusicGlobalVolume, Audio.SFXGlobalVolume));
        Assert.True(Input.IsAlternativeRotationControllerEnabled);

        Screen.Show();
        Screen.MusicToggle.IsOn = false;
        Screen.SfxToggle.IsOn = false;
        Screen.DualJoystickToggle.IsOn = true;
        Screen.LoweRes.IsOn = true;
        Screen.SensitivitySlider.Value = 2.5f;
        Screen.SwitchBloodColor();
        Screen.ConfirmSettigns();
        // The restart builds a new screen, so the values checked below can only have come from the
        // save.
        StartGame();

        Assert.Equal(
            (false, false, true, true, 2.5f),
            (
                Screen.MusicToggle.IsOn,
                Screen.SfxToggle.IsOn,
                Screen.DualJoystickToggle.IsOn,
                Screen.LoweRes.IsOn,
                Screen.SensitivitySlider.Value
            )
        );
        Assert.Equal((0f, 0f), (Audio.MusicGlobalVolume, Audio.SFXGlobalVolume));
        // The toggle and the input flag are opposites: dual joystick on means alternative rotation
        // off.
        Assert.False(Input.IsAlternativeRotationControllerEnabled);
        // Low resolution on corresponds to quality level 0.
        Assert.Equal((2.5f, 0), (Input.InnerRotationFactor, World.Stage.QualityLevel));
        Assert.Equal(Blood.GetBloodColor(1), Screen.BloodColor.Color);
    }

    /// <summary>
    /// 0 and 0.29 are replaced by 1 both on the slider and in the input, while 0.5 is kept as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.29f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void A_sensitivity_too_low_to_play_with_is_taken_as_one(float stored, float used)
    {
        Saver.SetRotationSensitivity(stored);
        // Saved before the restart, because StartGame reads the settings back from the save.
        Saver.SaveData();
        StartGame();

        Assert.Equal((used, used), (Screen.SensitivitySlider.Value, Input.InnerRotationFactor));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void Closing_gives_back_the_time_scale_found_when_the_screen_first_opened(float found)
    {
        World.Clock.Scale = found;
        Screen.Show();
        RunFrames();
        // Showing an open screen again must not remember the scale of 0 that the screen itself has
        // set, or hiding would leave the game stopped.
        Screen.Show();
        Assert.Equal(0, World.Clock.Scale);

        Screen.Hide();
        Assert.Equal(found, World.Clock.Scale);
        // A second Hide has nothing left to give back, so a scale set in the meantime must stay.
        World.Clock.Scale = 0.7f;
        Screen.Hide();
        Assert.Equal(0.7f, World.Clock.Scale);
    }

    /// <summary>
    /// There are four presets, and a saved index wraps round in both directions: 6 shows 2, -1
    /// shows 3, and the step after 3 is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(6, 2, 3)]
    [InlineData(-1, 3, 0)]
    public void The_blood_colour_cycles_through_the_presets_and_any_saved_index_names_one(
        int saved,
        int shown,
        int next
    )
    {
        Saver.SetBloodSetting(saved);
        Saver.SaveData();
        StartGame();
        Assert.Equal(Blood.GetBloodColor(shown), Screen.BloodColor.Color);

        Screen.Show();
        Screen.SwitchBloodColor();
        // The wrapped index is what gets stored: from a saved 6 the switch writes 3, not 7.
        Assert.Equal(
            (Blood.GetBloodColor(next), next, next),
            (Screen.BloodColor.Color, Saver.GetBloodSetting(), Blood.CurrentBloodIndex)
        );
    }

    protected override void AddManagers()
    {
        // No music or effects are supplied, as only the volumes are checked.
        Spawn(
            new AudioController
            {
                _musicSo = [],
                _sfxSo = [],
                _mainMusicChannel = new() { ChannelType = AudioChannelType.Music },
                _channels = [],
            }
        );
        Spawn(new PlayerInputSystem());
        Spawn(new QualityManager());
        Spawn(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
        // Built last, when the controllers that it passes its settings to are already there.
        _screen = SettingsDialog.Build(new Node("Scene").Canvas("Interface"));
    }
}
