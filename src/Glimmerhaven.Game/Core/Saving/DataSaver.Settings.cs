/*
 * Gives access to the player's settings, which are kept as one record in the player entry. Getters
 * and setters all go through the Settings property, so a change is seen by the next getter at
 * once, before any file is written.
 */
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Core.Saving;

// No setter writes the file: the settings screen does, when the player confirms.
internal sealed partial class DataSaver
{
    private SettingsRecord Settings
    {
        get
        {
            // A save without the record gets one with default values. It is stored and not just
            // returned, or a setter would change an object that no save contains.
            if (!data.TryGet(PlayerTable, PlayerEntry, SettingsKey, out SettingsRecord? settings))
                data.Set(PlayerTable, PlayerEntry, SettingsKey, settings = new SettingsRecord());
            return settings;
        }
    }

    public bool HasMusicOff() => Settings.MusicOff;

    public void SetMusicOff(bool isOff) => Settings.MusicOff = isOff;

    public bool HasSoundOff() => Settings.SfxOff;

    public void SetSfxOff(bool isOff) => Settings.SfxOff = isOff;

    public bool HasDoubleJoystick() => Settings.DoubleJoystick;

    public void SetDoubleJoystick(bool isOn) => Settings.DoubleJoystick = isOn;

    public bool HasLowerResolution() => Settings.LowerResolution;

    public void SetLowerResolution(bool isOn) => Settings.LowerResolution = isOn;

    public float GetRotationSensitivity() => Settings.RotationSensitivity;

    public void SetRotationSensitivity(float sensitivity) => Settings.RotationSensitivity = sensitivity;

    public int GetBloodSetting() => Settings.BloodSetting;

    public void SetBloodSetting(int preset) => Settings.BloodSetting = preset;
}
