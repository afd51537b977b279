using System.Globalization;

namespace Glimmerhaven.Engine.Localization;

/// <summary>A world's texts in the selected language: the one that the player last chose, or else the system's.</summary>
public sealed class Strings
{
    private const string ChoiceKey = "Strings.SelectedLocale";

    private readonly World _world;
    private readonly HashSet<string> _reportedKeys = [];
    private StringTable? _table;
    private int _startFrame;

    internal Strings(World world) => _world = world;

    /// <summary>Whether start-up has finished, which takes until the frame after <see cref="Start"/> in every run.</summary>
    public bool IsReady => _table is not null && _world.Clock.Frame > _startFrame;

    public IReadOnlyList<Locale> Locales => _table?.Locales ?? [];

    public Locale SelectedLocale { get; private set; } = new("en");

    /// <summary>Raised by <see cref="Select"/>, and not for the language that start-up picks.</summary>
    public Signal<Locale> LocaleChanged { get; } = new();

    /// <summary>Takes the table and picks the language. Texts can be read at once. A second call does nothing.</summary>
    public void Start(StringTable table)
    {
        if (_table is not null)
            return;
        _table = table;
        _startFrame = _world.Clock.Frame;

        CultureInfo system = _world.Host.Locale;
        SelectedLocale = FindLocale(_world.Preferences.GetString(ChoiceKey))
            ?? FindLocale(system.Name)
            ?? FindLocale(system.TwoLetterISOLanguageName)
            ?? table.Locales[0];
    }

    /// <summary>Switches to one of <see cref="Locales"/> and remembers it for later runs.</summary>
    public void Select(Locale locale)
    {
        if (!Locales.Contains(locale))
            throw new ArgumentException($"There are no texts in \"{locale.Code}\".", nameof(locale));

        _world.Preferences.SetString(ChoiceKey, locale.Code);
        if (locale == SelectedLocale)
            return;
        SelectedLocale = locale;
        LocaleChanged.Raise(locale);
    }

    public bool Has(string key) => _table?.Find(key, SelectedLocale) is not null;

    /// <summary>The text of a key. A missing one is logged, once, and reads as the key; no key reads as no text.</summary>
    public string Get(string key)
    {
        if (_table?.Find(key, SelectedLocale) is { } text)
            return text;

        // A world that was given no table, as in a test of the rules alone, is not at fault.
        if (key.Length > 0 && _reportedKeys.Add(key))
            _world.Host.Log.Write(
                _table is null ? LogLevel.Warning : LogLevel.Fault,
                $"No text has the key \"{key}\"."
            );
        return key;
    }

    /// <summary>The text of a key with <paramref name="value"/> in place of <c>{name}</c>.</summary>
    public string Get(string key, string name, string value) => Get(key).Replace($"{{{name}}}", value);

    /// <summary>The text of a key with the values in place of <c>{0}</c>, <c>{1}</c> and so on.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private Locale? FindLocale(string code) => Locales.FirstOrDefault(locale => locale.Code == code);
}
