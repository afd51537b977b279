/*
 * Carries one item of the "networks" array between JSON and ConfigurationParser, which converts
 * its numbers.
 */
using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>One ad network for one ad type, as the configuration file writes it.</summary>
public sealed record NetworkJson
{
    public string? NetworkId { get; init; }

    public string? TypeId { get; init; }

    public string? NetworkIid { get; init; }

    public string? TypeIid { get; init; }

    /// <summary>
    /// Must convert to a finite number in invariant form, such as "0.5"; a null or unreadable text
    /// makes the whole Parse fail, unlike a content entry's numbers.
    /// </summary>
    public string? Weight { get; init; }

    /// <summary>
    /// A field that is present but no JSON string, such as a bare 3, throws JsonException and so
    /// fails the whole file in LoadJson.
    /// </summary>
    internal static NetworkJson Read(JsonFields fields) =>
        new()
        {
            NetworkId = fields.Text("network_id"),
            TypeId = fields.Text("type_id"),
            NetworkIid = fields.Text("network_iid"),
            TypeIid = fields.Text("type_iid"),
            Weight = fields.Text("weight"),
        };

    internal void Write(Utf8JsonWriter writer)
    {
        JsonFields.Write(writer, "network_id", NetworkId);
        JsonFields.Write(writer, "type_id", TypeId);
        JsonFields.Write(writer, "network_iid", NetworkIid);
        JsonFields.Write(writer, "type_iid", TypeIid);
        JsonFields.Write(writer, "weight", Weight);
    }
}
