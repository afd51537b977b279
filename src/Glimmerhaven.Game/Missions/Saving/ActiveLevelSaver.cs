namespace Glimmerhaven.Game.Missions.Saving;

/// <summary>
/// Will save the running mission and restore it after a restart. For now it holds the mission's per-level flags, which
/// objectives read and which every quest's end clears.
/// </summary>
internal sealed class ActiveLevelSaver : Component
{
    private static readonly WorldLocal<Dictionary<string, bool>> BoolValues = new(() => []);
    private static readonly WorldLocal<Signal<string, bool>> BoolValueChanged = new(() => new());

    /// <summary>Raised with a flag's name and value whenever a flag is set.</summary>
    public static Signal<string, bool> LevelBoolValueChanged => BoolValueChanged.Value;

    /// <summary>The flag so named; false when it has not been set in this mission.</summary>
    public static bool GetBoolValue(string key) => BoolValues.Value.GetValueOrDefault(key);

    /// <summary>Forgets every flag of the mission.</summary>
    public static void ResetBoolValues() => BoolValues.Value.Clear();
}
