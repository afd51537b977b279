using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>Reads the fields of one object of the configuration file, which holds texts, objects and arrays only.</summary>
internal readonly struct JsonFields
{
    private readonly JsonElement _object;
    private readonly string _what;

    /// <exception cref="JsonException">The element is no object.</exception>
    public JsonFields(JsonElement element, string what)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{what} is not an object");
        (_object, _what) = (element, what);
    }

    /// <summary>The text of a field; null when it is absent or null.</summary>
    /// <exception cref="JsonException">The field holds something else.</exception>
    public string? Text(string name) =>
        Field(name) switch
        {
            null => null,
            { ValueKind: JsonValueKind.String } text => text.GetString(),
            _ => throw new JsonException($"\"{name}\" of {_what} is not a text"),
        };

    /// <summary>The objects of an array field, each read by <paramref name="read"/>; null when it is absent or null.</summary>
    /// <exception cref="JsonException">The field or one of its items has another shape.</exception>
    public T[]? Objects<T>(string name, Func<JsonFields, T> read)
    {
        if (Field(name) is not { } array)
            return null;
        if (array.ValueKind != JsonValueKind.Array)
            throw new JsonException($"\"{name}\" of {_what} is not an array");
        return [.. array.EnumerateArray().Select(item => read(new JsonFields(item, $"an item of \"{name}\"")))];
    }

    public static void Write(Utf8JsonWriter writer, string name, string? value)
    {
        if (value is null)
            writer.WriteNull(name);
        else
            writer.WriteString(name, value);
    }

    public static void WriteArray<T>(Utf8JsonWriter writer, string name, T[] items, Action<Utf8JsonWriter, T> write)
    {
        writer.WriteStartArray(name);
        foreach (T item in items)
        {
            writer.WriteStartObject();
            write(writer, item);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    private JsonElement? Field(string name) =>
        _object.TryGetProperty(name, out JsonElement value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
