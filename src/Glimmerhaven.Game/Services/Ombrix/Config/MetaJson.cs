/*
 * Carries one item of the "meta" array between JSON and a pair of nullable texts;
 * ConfigurationParser turns a null key or value into an empty string.
 */
using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>One key and value, as the configuration file writes them.</summary>
public sealed record MetaJson
{
    public string? Key { get; init; }

    public string? Value { get; init; }

    internal static MetaJson Read(JsonFields fields) =>
        new() { Key = fields.Text("key"), Value = fields.Text("value") };

    internal void Write(Utf8JsonWriter writer)
    {
        JsonFields.Write(writer, "key", Key);
        JsonFields.Write(writer, "value", Value);
    }
}
