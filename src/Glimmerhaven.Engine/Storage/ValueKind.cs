using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>One type that a database can hold, with the name that it goes by in a file.</summary>
internal sealed record ValueKind(
    string Name,
    Type Type,
    Action<Utf8JsonWriter, object> Write,
    Func<JsonElement, object> Read
)
{
    public static ValueKind Of<T>(string name, Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read)
        where T : notnull => new(name, typeof(T), (writer, value) => write(writer, (T)value), json => read(json));

    public static ValueKind ListOf<T>(string name, Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) =>
        Of(name, (writer, items) => writer.WriteList(items, write), json => json.ReadList(read));
}
