namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>The last configuration that parsed, kept in the preferences for a run without network.</summary>
public static class ConfigurationBackup
{
    public static void SubmitConfig(string json) =>
        World.Current.Preferences.SetString(OmbrixSettings.ConfigPrefsKey, json);

    /// <summary>The kept text; empty when there is none.</summary>
    public static string GetLastSavedConfig() => World.Current.Preferences.GetString(OmbrixSettings.ConfigPrefsKey);
}
