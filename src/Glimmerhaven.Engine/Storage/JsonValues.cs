/*
 * Extends the JSON writer and element with matching pairs for floats, vectors, rotations and
 * lists, so that what one side writes the other can read. Vectors and rotations are objects with
 * one property per axis, and their numbers pass through WriteFloat and ReadFloat. A missing axis
 * or an element of the wrong type throws, which JsonText.ReadFile turns into an IOException.
 */
using System.Globalization;
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>How the values that JSON has no word for are written and read. Stored records are made of these.</summary>
public static class JsonValues
{
    /// <summary>Writes infinity and NaN, which JSON forbids, as text: one stray value must not stop every save.</summary>
    public static void WriteFloat(this Utf8JsonWriter writer, float value)
    {
        // The invariant culture makes the text the same on every machine, for example "NaN", which
        // ReadFloat parses with that culture too.
        if (float.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    public static void WriteVector(this Utf8JsonWriter writer, Vector3 value)
    {
        writer.WriteStartObject();
        writer.WriteAxes(value);
        writer.WriteEndObject();
    }

    public static void WriteRotation(this Utf8JsonWriter writer, Quaternion value)
    {
        writer.WriteStartObject();
        writer.WriteAxes(new Vector3(value.X, value.Y, value.Z));
        writer.Field("w").WriteFloat(value.W);
        writer.WriteEndObject();
    }

    public static void WriteList<T>(this Utf8JsonWriter writer, List<T> items, Action<Utf8JsonWriter, T> writeItem)
    {
        writer.WriteStartArray();
        foreach (T item in items)
            writeItem(writer, item);
        writer.WriteEndArray();
    }

    /// <summary>Names the value that is written next.</summary>
    public static Utf8JsonWriter Field(this Utf8JsonWriter writer, string name)
    {
        writer.WritePropertyName(name);
        return writer;
    }

    /// <summary>
    /// JSON null gives an empty string, while a number, object or array throws.
    /// </summary>
    public static string ReadText(this JsonElement json) => json.GetString() ?? "";

    public static float ReadFloat(this JsonElement json) =>
        json.ValueKind == JsonValueKind.String
            ? float.Parse(json.ReadText(), CultureInfo.InvariantCulture)
            : json.GetSingle();

    public static Vector3 ReadVector(this JsonElement json) =>
        new(json.GetProperty("x").ReadFloat(), json.GetProperty("y").ReadFloat(), json.GetProperty("z").ReadFloat());

    /// <summary>
    /// ReadVector takes x, y and z from this same object and ignores w, which is then read apart.
    /// </summary>
    public static Quaternion ReadRotation(this JsonElement json) =>
        new(json.ReadVector(), json.GetProperty("w").ReadFloat());

    public static List<T> ReadList<T>(this JsonElement json, Func<JsonElement, T> readItem)
    {
        // The length sizes the list up front, and asking for it throws if the element is no array.
        List<T> items = new(json.GetArrayLength());
        foreach (JsonElement item in json.EnumerateArray())
            items.Add(readItem(item));
        return items;
    }

    private static void WriteAxes(this Utf8JsonWriter writer, Vector3 value)
    {
        writer.Field("x").WriteFloat(value.X);
        writer.Field("y").WriteFloat(value.Y);
        writer.Field("z").WriteFloat(value.Z);
    }
}
