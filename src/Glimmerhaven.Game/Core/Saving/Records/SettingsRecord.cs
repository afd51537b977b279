/*
 * Holds the settings as plain values that DataSaver changes in place, and converts them to and
 * from JSON. A new record has the defaults, which apply when a save has no settings yet.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>The player's settings.</summary>
internal sealed class SettingsRecord : TypedValue
{
    /// <summary>
    /// Stored as off, so the default of false leaves music playing; SfxOff works the same way.
    /// </summary>
    public bool MusicOff { get; set; }

    public bool SfxOff { get; set; }

    public bool DoubleJoystick { get; set; }

    public bool LowerResolution { get; set; }

    /// <summary>
    /// Starts at 1 where the other settings start at false or 0. Read overwrites it with the saved
    /// value.
    /// </summary>
    public float RotationSensitivity { get; set; } = 1;

    /// <summary>The index of the blood colour preset.</summary>
    public int BloodSetting { get; set; }

    /// <summary>
    /// Each field must be present, or GetProperty throws. A setting added later needs
    /// TryGetProperty, as CardboxRecord uses for Opened, if older saves are to stay readable.
    /// </summary>
    public static SettingsRecord Read(JsonElement json) =>
        new()
        {
            MusicOff = json.GetProperty(nameof(MusicOff)).GetBoolean(),
            SfxOff = json.GetProperty(nameof(SfxOff)).GetBoolean(),
            DoubleJoystick = json.GetProperty(nameof(DoubleJoystick)).GetBoolean(),
            LowerResolution = json.GetProperty(nameof(LowerResolution)).GetBoolean(),
            RotationSensitivity = json.GetProperty(nameof(RotationSensitivity)).ReadFloat(),
            BloodSetting = json.GetProperty(nameof(BloodSetting)).GetInt32(),
        };

    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.WriteBoolean(nameof(MusicOff), MusicOff);
        writer.WriteBoolean(nameof(SfxOff), SfxOff);
        writer.WriteBoolean(nameof(DoubleJoystick), DoubleJoystick);
        writer.WriteBoolean(nameof(LowerResolution), LowerResolution);
        writer.Field(nameof(RotationSensitivity)).WriteFloat(RotationSensitivity);
        writer.WriteNumber(nameof(BloodSetting), BloodSetting);
    }
}
