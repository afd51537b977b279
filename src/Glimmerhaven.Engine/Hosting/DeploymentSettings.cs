using System.Collections.Frozen;

namespace Glimmerhaven.Engine.Hosting;

/// <summary>
/// The values that whoever deploys the game sets for it, such as the addresses of its servers and the keys of its
/// accounts: one flat map of names to texts. Some are secret, so the map never shows its values.
/// </summary>
public sealed class DeploymentSettings
{
    private readonly FrozenDictionary<string, string> _values;

    public DeploymentSettings(IEnumerable<KeyValuePair<string, string>> values) =>
        _values = values.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>No settings, as in tests and a game shipped as it is.</summary>
    public static DeploymentSettings None { get; } = new([]);

    /// <summary>The value of a setting; an empty text when it is not set.</summary>
    public string this[string name] => _values.GetValueOrDefault(name, "");

    public IEnumerable<string> Names => _values.Keys;

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>These settings with some values added or replaced.</summary>
    public DeploymentSettings With(params ReadOnlySpan<(string Name, string Value)> values)
    {
        Dictionary<string, string> changed = new(_values, StringComparer.OrdinalIgnoreCase);
        foreach ((string name, string value) in values)
            changed[name] = value;
        return new DeploymentSettings(changed);
    }

    public override string ToString() => $"settings of {string.Join(", ", _values.Keys.Order())}";
}
