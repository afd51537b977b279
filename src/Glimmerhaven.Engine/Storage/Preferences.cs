/*
 * Keeps integers and strings in memory, one value to a key, and mirrors them to a file in the
 * given folder. The constructor loads that file if it exists, and the getters then read memory
 * alone. The setters and Remove end in Commit, which rewrites the whole file if something changed
 * or the last write failed.
 */
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>Integers and strings that outlive the run, kept as one flat JSON object. Every change is written at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly OrderedDictionary<string, object> _values = [];
    private readonly string _path;
    private bool _lastWriteFailed;

    internal Preferences(string folder)
    {
        _path = Path.Combine(folder, FileName);
        if (File.Exists(_path))
            Load();
    }

    /// <summary>Whether the file holds every change so far. After a failed write the next change tries again.</summary>
    public bool IsWritten => !_lastWriteFailed;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Commit(Put(key, value));

    public void SetString(string key, string value) => Commit(Put(key, value));

    /// <summary>Sets several integers that reach the file together or not at all.</summary>
    public void SetInts(params ReadOnlySpan<(string Key, int Value)> values)
    {
        bool changed = false;
        // The compound operator calls Put even once a change has been seen, so no later value is
        // skipped.
        foreach ((string key, int value) in values)
            changed |= Put(key, value);
        Commit(changed);
    }

    public void Remove(string key) => Commit(_values.Remove(key));

    private bool Put(string key, object value)
    {
        // Type counts as well as value: 5 over 5 is no change, but the text "5" over the integer 5
        // is one.
        bool changed = !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
        return changed;
    }

    private void Commit(bool changed)
    {
        if (changed || _lastWriteFailed)
            _lastWriteFailed = !SafeFile.TryWrite(_path, JsonText.Write(WriteValues));
    }

    private void WriteValues(Utf8JsonWriter writer)
    {
        foreach ((string key, object value) in _values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
    }

    private void Load()
    {
        try
        {
            JsonText.ReadFile(_path, property => _values[property.Name] = ReadValue(property.Value));
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
            // A failure midway leaves the properties read before it, so they are dropped and the
            // run starts empty.
            _values.Clear();
            SafeFile.KeepAside(_path);
        }
    }

    /// <summary>
    /// A number that is no 32-bit integer, such as 2.5, throws, and Load then gives up the whole
    /// file.
    /// </summary>
    private static object ReadValue(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.ReadText() : json.GetInt32();
}
