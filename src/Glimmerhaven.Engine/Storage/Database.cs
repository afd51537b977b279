using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>
/// Typed values addressed by table, entry and name, saved as one JSON file nested in that order. A read gives the
/// stored object itself, so a change to a list or a record is a change to the database.
/// </summary>
public sealed class Database(ValueKinds kinds)
{
    private readonly OrderedDictionary<string, OrderedDictionary<string, DataEntry>> _tables = [];

    /// <exception cref="IOException">The file cannot be read or does not hold a database of these kinds.</exception>
    public static Database Load(string path, ValueKinds kinds)
    {
        Database database = new(kinds);
        JsonText.ReadFile(path, database.ReadTable);
        return database;
    }

    /// <summary>Replaces the file in one step. A failure is logged and harms no file.</summary>
    public bool TrySave(string path) => SafeFile.TryWrite(path, JsonText.Write(WriteTables));

    public bool Has<T>(string table, string entry, string name) => TryGet<T>(table, entry, name, out _);

    public bool HasEntry(string table, string entry) => _tables.GetValueOrDefault(table)?.ContainsKey(entry) == true;

    public bool TryGet<T>(string table, string entry, string name, [NotNullWhen(true)] out T? value)
    {
        if (_tables.GetValueOrDefault(table)?.GetValueOrDefault(entry) is { } found)
            return found.TryGet(name, out value);
        value = default;
        return false;
    }

    /// <summary>A value that must be there.</summary>
    public T Get<T>(string table, string entry, string name) =>
        TryGet(table, entry, name, out T? value)
            ? value
            : throw new KeyNotFoundException($"The database holds no {typeof(T).Name} at {table}/{entry}/{name}.");

    /// <summary>Replaces or adds a value, making its table and entry as needed.</summary>
    public void Set<T>(string table, string entry, string name, T value)
        where T : notnull => Entry(table, entry).Set(name, value);

    /// <summary>Replaces a value only if it is there, and says whether it was.</summary>
    public bool Replace<T>(string table, string entry, string name, T value)
        where T : notnull
    {
        bool exists = Has<T>(table, entry, name);
        if (exists)
            Set(table, entry, name, value);
        return exists;
    }

    public void RemoveEntry(string table, string entry) => _tables.GetValueOrDefault(table)?.Remove(entry);

    private DataEntry Entry(string table, string entry)
    {
        if (!_tables.TryGetValue(table, out OrderedDictionary<string, DataEntry>? entries))
            _tables[table] = entries = [];
        if (!entries.TryGetValue(entry, out DataEntry? found))
            entries[entry] = found = new DataEntry(kinds);
        return found;
    }

    private void ReadTable(JsonProperty table)
    {
        foreach (JsonProperty entry in table.Value.EnumerateObject())
            Entry(table.Name, entry.Name).Read(entry.Value);
    }

    private void WriteTables(Utf8JsonWriter writer)
    {
        foreach ((string tableName, OrderedDictionary<string, DataEntry> entries) in _tables)
        {
            writer.WriteStartObject(tableName);
            foreach ((string entryName, DataEntry entry) in entries)
            {
                writer.WriteStartObject(entryName);
                entry.Write(writer);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
    }
}
