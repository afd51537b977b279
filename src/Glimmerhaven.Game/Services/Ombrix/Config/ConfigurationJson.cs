using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>
/// The configuration file as it is written: one object whose scalars are all texts, numbers included. An absent
/// "networks" or "meta" reads as empty; an absent "content" stays none.
/// </summary>
public sealed record ConfigurationJson
{
    public static ConfigurationJson Empty { get; } = new();

    public string? AppId { get; init; }

    public string? ConfigTs { get; init; }

    public string? AdnTs { get; init; }

    public string? CdnTs { get; init; }

    public string? MetaTs { get; init; }

    public NetworkJson[] Networks { get; init; } = [];

    public ContentJson[]? Content { get; init; }

    public MetaJson[] Meta { get; init; } = [];

    /// <exception cref="JsonException">The element is not of the file's shape.</exception>
    public static ConfigurationJson Read(JsonElement json)
    {
        JsonFields fields = new(json, "the configuration");
        return new ConfigurationJson
        {
            AppId = fields.Text("app_id"),
            ConfigTs = fields.Text("config_ts"),
            AdnTs = fields.Text("adn_ts"),
            CdnTs = fields.Text("cdn_ts"),
            MetaTs = fields.Text("meta_ts"),
            Networks = fields.Objects("networks", NetworkJson.Read) ?? [],
            Content = fields.Objects("content", ContentJson.Read),
            Meta = fields.Objects("meta", MetaJson.Read) ?? [],
        };
    }

    /// <summary>The record written out again, for the log.</summary>
    public string ToIndentedJson()
    {
        using MemoryStream text = new();
        using (Utf8JsonWriter writer = new(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            JsonFields.Write(writer, "app_id", AppId);
            JsonFields.Write(writer, "config_ts", ConfigTs);
            JsonFields.Write(writer, "adn_ts", AdnTs);
            JsonFields.Write(writer, "cdn_ts", CdnTs);
            JsonFields.Write(writer, "meta_ts", MetaTs);
            JsonFields.WriteArray(writer, "networks", Networks, static (w, n) => n.Write(w));
            if (Content is not null)
                JsonFields.WriteArray(writer, "content", Content, static (w, c) => c.Write(w));
            JsonFields.WriteArray(writer, "meta", Meta, static (w, m) => m.Write(w));
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }
}
