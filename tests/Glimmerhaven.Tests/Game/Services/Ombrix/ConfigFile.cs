/*
 * Builds configuration files as text by plain interpolation: Network, Meta and Content each write
 * one JSON object, and With joins them into the whole file. Nothing is escaped, so a quote or
 * backslash in an argument ends up in the JSON as it is.
 */
namespace Glimmerhaven.Tests.Game.Services.Ombrix;

/// <summary>Writes configuration files as the server publishes them, every scalar a text.</summary>
internal static class ConfigFile
{
    public const string Interstitial = "interstitial";
    public const string Video = "video";

    /// <summary>
    /// Networks and meta left null are written as empty lists, while content left null omits its
    /// key. configTs goes in as raw JSON, so the caller supplies the quotes.
    /// </summary>
    public static string With(
        IEnumerable<string>? networks = null,
        IEnumerable<string>? meta = null,
        IEnumerable<string>? content = null,
        string configTs = "\"100\""
    )
    {
        string contentPart = content is null ? "" : $", \"content\": [{string.Join(", ", content)}]";
        return $$"""
            {"app_id": "{{OmbrixTest.AppKey}}", "config_ts": {{configTs}}, "adn_ts": "2", "cdn_ts": "3", "meta_ts": "4",
             "networks": [{{string.Join(", ", networks ?? [])}}], "meta": [{{string.Join(
                ", ",
                meta ?? []
            )}}]{{contentPart}}}
            """;
    }

    /// <summary>
    /// Without an id, one is computed from the name and cut to 16 bits, so equal names share an id:
    /// "A" gives 17 * 31 + 65 = 592.
    /// </summary>
    public static string Network(string name, string weight, string type = Interstitial, int id = 0) =>
        $$"""{"network_id": "{{(id != 0 ? id : name.Aggregate(17, (hash, c) => hash * 31 + c) & 0xffff)}}", "type_id": "{{(type == Video ? 2 : 1)}}", "network_iid": "{{name}}", "type_iid": "{{type}}", "weight": "{{weight}}"}""";

    public static string Meta(string key, string value) => $$"""{"key": "{{key}}", "value": "{{value}}"}""";

    public static string Content(
        string name,
        string type,
        string file,
        string? filets = "1",
        string? metats = "1",
        string? limit = "3",
        string? validto = null,
        string url = "https://example.org/game"
    )
    {
        List<string> fields =
        [
            $"\"name\": \"{name}\"",
            $"\"type\": \"{type}\"",
            $"\"file\": \"{file}\"",
            $"\"url\": \"{url}\"",
        ];
        // Null leaves the field out, which is not the same as writing an empty text.
        if (filets is not null)
            fields.Add($"\"filets\": \"{filets}\"");
        if (metats is not null)
            fields.Add($"\"metats\": \"{metats}\"");
        if (limit is not null)
            fields.Add($"\"limit\": \"{limit}\"");
        if (validto is not null)
            fields.Add($"\"validto\": \"{validto}\"");
        return "{" + string.Join(", ", fields) + "}";
    }
}
