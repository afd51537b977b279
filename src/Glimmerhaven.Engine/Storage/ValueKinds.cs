/*
 * Pairs each type that a database can hold with a name and with the functions that write and read
 * it as JSON. For finds a kind by its type and Named finds one by its name. The list inside an
 * instance does not change: With copies it into a new instance, so Standard keeps its nine kinds
 * however many games extend it.
 */
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>The closed list of what a database can hold. A file picks from it by name and can load nothing else.</summary>
public sealed class ValueKinds
{
    private readonly ValueKind[] _kinds;

    private ValueKinds(params ValueKind[] kinds) => _kinds = kinds;

    public static ValueKinds Standard { get; } =
        new(
            ValueKind.Of("float", JsonValues.WriteFloat, JsonValues.ReadFloat),
            ValueKind.Of("int", (writer, value) => writer.WriteNumberValue(value), json => json.GetInt32()),
            ValueKind.Of("bool", (writer, value) => writer.WriteBooleanValue(value), json => json.GetBoolean()),
            ValueKind.Of("text", (writer, value) => writer.WriteStringValue(value), JsonValues.ReadText),
            ValueKind.Of("vector", JsonValues.WriteVector, JsonValues.ReadVector),
            ValueKind.Of("rotation", JsonValues.WriteRotation, JsonValues.ReadRotation),
            ValueKind.ListOf("ints", (writer, value) => writer.WriteNumberValue(value), json => json.GetInt32()),
            ValueKind.ListOf("texts", (writer, value) => writer.WriteStringValue(value), JsonValues.ReadText),
            ValueKind.Of("textMap", WriteTextMap, ReadTextMap)
        );

    /// <summary>This list and one more kind of record, which <paramref name="read"/> makes from its fields.</summary>
    public ValueKinds With<T>(string name, Func<JsonElement, T> read)
        where T : TypedValue => new([.. _kinds, ValueKind.Of(name, WriteRecord, read)]);

    /// <summary>
    /// The type must match exactly, so a class derived from a registered record needs a kind of its
    /// own.
    /// </summary>
    internal ValueKind For(Type type)
    {
        foreach (ValueKind kind in _kinds)
        {
            if (kind.Type == type)
                return kind;
        }
        throw new ArgumentException($"This database cannot hold a {type}.", nameof(type));
    }

    /// <summary>
    /// The earliest entry with the name wins, so a kind added by With needs a name that no earlier
    /// one has.
    /// </summary>
    internal ValueKind Named(string name) =>
        Array.Find(_kinds, kind => kind.Name == name) ?? throw new JsonException($"\"{name}\" is no kind of value.");

    /// <summary>
    /// Puts the braces round the fields, so WriteFields must write properties only and leave the
    /// object open.
    /// </summary>
    private static void WriteRecord(Utf8JsonWriter writer, TypedValue record)
    {
        writer.WriteStartObject();
        record.WriteFields(writer);
        writer.WriteEndObject();
    }

    private static void WriteTextMap(Utf8JsonWriter writer, Dictionary<string, string> map)
    {
        writer.WriteStartObject();
        foreach ((string key, string value) in map)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    }

    private static Dictionary<string, string> ReadTextMap(JsonElement json)
    {
        // Setting by index lets the last of two equal names win, where Add would throw.
        Dictionary<string, string> map = [];
        foreach (JsonProperty property in json.EnumerateObject())
            map[property.Name] = property.Value.ReadText();
        return map;
    }
}
