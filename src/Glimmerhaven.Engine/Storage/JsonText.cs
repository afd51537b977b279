using System.Buffers;
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>Turns one JSON object into readable text and back, for every file that the engine keeps.</summary>
internal static class JsonText
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, NewLine = "\n" };

    public static ReadOnlySpan<byte> Write(Action<Utf8JsonWriter> writeProperties)
    {
        ArrayBufferWriter<byte> buffer = new();
        using (Utf8JsonWriter writer = new(buffer, Readable))
        {
            writer.WriteStartObject();
            writeProperties(writer);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <exception cref="IOException">The file cannot be read, is no JSON object, or has the wrong shape.</exception>
    public static void ReadFile(string path, Action<JsonProperty> readProperty)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            using JsonDocument document = JsonDocument.Parse(stream);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                readProperty(property);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            throw new IOException($"{path} is unreadable: {exception.Message}", exception);
        }
    }

    // A JSON element answers a question that does not fit its shape with one of the last three.
    private static bool IsUnreadable(Exception exception) =>
        exception
            is UnauthorizedAccessException
                or JsonException
                or InvalidOperationException
                or FormatException
                or KeyNotFoundException;
}
