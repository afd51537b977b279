/*
 * Holds one item of the "content" array with its numbers still as texts, leaving their conversion
 * to ConfigurationParser.
 */
using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>One downloadable file, as the configuration file writes it.</summary>
public sealed record ContentJson
{
    public string? Name { get; init; }

    public string? Type { get; init; }

    public string? File { get; init; }

    /// <summary>
    /// Null when absent or JSON null, in which case ParseContent leaves the entry's number at 0
    /// without logging an error.
    /// </summary>
    public string? ValidTo { get; init; }

    public string? Limit { get; init; }

    public string? Url { get; init; }

    public string? MetaTs { get; init; }

    public string? FileTs { get; init; }

    internal static ContentJson Read(JsonFields fields) =>
        new()
        {
            Name = fields.Text("name"),
            Type = fields.Text("type"),
            File = fields.Text("file"),
            ValidTo = fields.Text("validto"),
            Limit = fields.Text("limit"),
            Url = fields.Text("url"),
            MetaTs = fields.Text("metats"),
            FileTs = fields.Text("filets"),
        };

    /// <summary>
    /// Writes only the members, because JsonFields.WriteArray opens and closes the object around
    /// this call. A null text is written as an explicit JSON null, which Read turns back into null.
    /// </summary>
    internal void Write(Utf8JsonWriter writer)
    {
        JsonFields.Write(writer, "name", Name);
        JsonFields.Write(writer, "type", Type);
        JsonFields.Write(writer, "file", File);
        JsonFields.Write(writer, "validto", ValidTo);
        JsonFields.Write(writer, "limit", Limit);
        JsonFields.Write(writer, "url", Url);
        JsonFields.Write(writer, "metats", MetaTs);
        JsonFields.Write(writer, "filets", FileTs);
    }
}
