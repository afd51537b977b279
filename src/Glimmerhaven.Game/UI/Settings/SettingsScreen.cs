using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Dev;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.UI.Settings;

/// <summary>
/// The player's settings: music, effects, control layout, resolution, turning sensitivity and blood colour. Each change
/// goes into the save at once and is applied at once; the file is written when the player confirms. Time stands still
/// while the screen is open, and runs again once no other screen holds it.
/// </summary>
internal sealed class SettingsScreen : BaseUIScreen
{
    /// <summary>A stored sensitivity below this, such as that of a record that never had one, is taken as 1.</summary>
    private const float LeastSensitivity = 0.3f;
    private const float DefaultSensitivity = 1;

    internal required Toggle MusicToggle;
    internal required Toggle SfxToggle;
    internal required Toggle DualJoystickToggle;
    internal required Toggle LoweRes;
    internal required Slider SensitivitySlider;
    internal required Image BloodColor;

    /// <summary>Reopens the consent panel, which only a player old enough to consent may answer again.</summary>
    internal Button? PrivacyButton;

    /// <summary>Shown while the player is on a mission, to leave it for the hideout.</summary>
    internal Node? _returnToHideoutButton;

    /// <summary>The swatches of the blood presets, in preset order, as the stains give them once the save is in.</summary>
    private Color[] _bloodColors = [];

    /// <summary>Taps on the title so far; from the 21st on each opens the developer menu, where the deployment allows it.</summary>
    private const int TitleTapsToDevMenu = 21;

    private int _titleClickedCounter;
    private bool dataLoaded;
    private int _currentBloodSetting;

    private static DataSaver Saver => DataSaver.Instance;

    public override void Show()
    {
        bool wasShown = IsVisible();
        base.Show();
        if (PrivacyButton is not null)
            PrivacyButton.IsInteractable = GDPRMain.IsPlayerInAppropriateAge();
        _currentBloodSetting = BloodIndex(Saver.GetBloodSetting());
        ShowBloodColor();
        _returnToHideoutButton?.SetActive(HideoutManager.InstanceIfAlive is { IsHideoutActive: false });

        if (!wasShown)
            TimeStops.Stop(this);
    }

    public override void Hide()
    {
        bool wasShown = IsVisible();
        base.Hide();
        if (wasShown)
            TimeStops.Release(this);
    }

    public void SwitchBloodColor()
    {
        if (_bloodColors.Length == 0)
            return;
        _currentBloodSetting = BloodIndex(_currentBloodSetting + 1);
        ShowBloodColor();
        Saver.SetBloodSetting(_currentBloodSetting);
        BlotGlobalController.Instance.SetBloodColor(_currentBloodSetting);
    }

    public void ConfirmSettigns()
    {
        Saver.SaveData();
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(DataLoaded);
        MusicToggle.Changed.Add(MusicSwitch);
        SfxToggle.Changed.Add(SoundSwitch);
        DualJoystickToggle.Changed.Add(ControlsSwitch);
        LoweRes.Changed.Add(SwitchLower);
        SensitivitySlider.Changed.Add(_ => SensitivityValueChange());
    }

    protected override void OnDestroy() => DataSaver.OnDataLoaded.Remove(DataLoaded);

    private void DataLoaded()
    {
        dataLoaded = true;
        MusicToggle.IsOn = !Saver.HasMusicOff();
        SfxToggle.IsOn = !Saver.HasSoundOff();
        DualJoystickToggle.IsOn = Saver.HasDoubleJoystick();
        LoweRes.IsOn = Saver.HasLowerResolution();

        float stored = Saver.GetRotationSensitivity();
        float sensitivity = stored < LeastSensitivity ? DefaultSensitivity : stored;
        SensitivitySlider.Value = sensitivity;
        PlayerInputSystem.Instance.ChangeRotationSensitivity(sensitivity);

        if (Saver.HasLowerResolution())
            QualityManager.Instance.SetLowerResolution(true);
        ApplyMusic();
        ApplySfx();
        ApplyControls();

        _bloodColors = BlotGlobalController.Instance.GetBloodColors();
        _currentBloodSetting = BloodIndex(Saver.GetBloodSetting());
        BlotGlobalController.Instance.SetBloodColor(_currentBloodSetting);
        ShowBloodColor();
    }

    /// <summary>Asks whether to leave the job for the hideout, closing the settings under the question.</summary>
    public void OnReturnToHideoutClicked()
    {
        UIController.Instance.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);
        Hide();
    }

    public void OnTitleClicked()
    {
        _titleClickedCounter++;
        if (_titleClickedCounter >= TitleTapsToDevMenu && UIDevMenu.IsAvailable)
            UIController.Instance.ShowUIScreen(typeof(UIDevMenu), true, null, true);
    }

    public void ShowPrivacy() => GameManager.Instance.ShowGDPRFromOptions();

    private void MusicSwitch(bool isOn)
    {
        Saver.SetMusicOff(!isOn);
        ApplyMusic();
    }

    private void SoundSwitch(bool isOn)
    {
        Saver.SetSfxOff(!isOn);
        ApplySfx();
    }

    private void ControlsSwitch(bool isOn)
    {
        Saver.SetDoubleJoystick(isOn);
        ApplyControls();
    }

    private void SwitchLower(bool isOn)
    {
        Saver.SetLowerResolution(isOn);
        QualityManager.Instance.SetLowerResolution(isOn);
    }

    private void SensitivityValueChange()
    {
        PlayerInputSystem.Instance.ChangeRotationSensitivity(SensitivitySlider.Value);
        if (dataLoaded)
            Saver.SetRotationSensitivity(SensitivitySlider.Value);
    }

    private static void ApplyMusic() => AudioController.Instance.SetMusicGlobalVolume(Saver.HasMusicOff() ? 0 : 1);

    private static void ApplySfx() => AudioController.Instance.SetSFXGlobalVolume(Saver.HasSoundOff() ? 0 : 1);

    /// <summary>With two sticks the player turns with a stick; with one, by dragging beside it.</summary>
    private static void ApplyControls() => PlayerInputSystem.Instance.ChangeControllerType(!Saver.HasDoubleJoystick());

    /// <summary>Any index names a preset, so that a save from a game with more presets still shows one.</summary>
    private int BloodIndex(int index) =>
        _bloodColors.Length == 0 ? 0 : ((index % _bloodColors.Length) + _bloodColors.Length) % _bloodColors.Length;

    private void ShowBloodColor()
    {
        if (_bloodColors.Length > 0)
            BloodColor.Color = _bloodColors[_currentBloodSetting];
    }
}
