/*
 * Converts the texts of a ConfigurationJson into numbers, enum values and entries, in the order
 * timestamps, networks, content, metadata. The order matters because a failed timestamp or network
 * ends the parse and leaves the later parts null. A bad number in a content entry is only logged,
 * and the entry is kept. Numbers go through WireNumbers, whose FormatException is the signal of
 * failure here.
 */
namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>Turns the configuration file's record into the library's configuration.</summary>
public static class ConfigurationParser
{
    /// <summary>
    /// Whether the record converted completely. <paramref name="configuration"/> is given in any case, filled as far
    /// as the conversion came.
    /// </summary>
    public static bool Parse(ConfigurationJson json, out Configuration configuration)
    {
        configuration = new Configuration { ApplicationKey = json.AppId };
        try
        {
            // All four are required: a null text counts as missing and throws just as a malformed
            // one does. Timestamps converted before the failure stay set and the rest stay 0.
            configuration.ConfigurationTimestamp = WireNumbers.Int64(json.ConfigTs, "config_ts");
            configuration.AdsNetworksTimestamp = WireNumbers.Int64(json.AdnTs, "adn_ts");
            configuration.ContentTimestamp = WireNumbers.Int64(json.CdnTs, "cdn_ts");
            configuration.MetadataTimestamp = WireNumbers.Int64(json.MetaTs, "meta_ts");
        }
        catch (FormatException exception)
        {
            Logger.Error($"timestamps parser error: {exception.Message}");
            return false;
        }

        AdsNetworkInfo[] networks = new AdsNetworkInfo[json.Networks.Length];
        // Assigned before the loop so that a failed parse still hands out the networks converted
        // so far. If the second of three has a bad weight, item 0 is filled while items 1 and 2
        // stay default, with null names.
        configuration.AdsNetworks = networks;
        for (int i = 0; i < networks.Length; i++)
        {
            NetworkJson network = json.Networks[i];
            try
            {
                networks[i] = new AdsNetworkInfo(
                    WireNumbers.Int32(network.NetworkId, "network_id"),
                    WireNumbers.Int32(network.TypeId, "type_id"),
                    network.NetworkIid ?? "",
                    network.TypeIid ?? "",
                    WireNumbers.Double(network.Weight, "weight")
                );
            }
            catch (FormatException exception)
            {
                Logger.Error($"ads network parser error: {exception.Message}");
                return false;
            }
        }

        // Null stays null, so an absent list remains distinct from an empty one.
        if (json.Content is { } content)
            configuration.Content = [.. content.Select(ParseContent)];

        configuration.Metadata =
        [
            .. json.Meta.Select(static meta => new MetadataEntry(meta.Key ?? "", meta.Value ?? "")),
        ];
        return true;
    }

    /// <summary>The kind of file that a type name stands for; the names are compared exactly.</summary>
    public static ContentType ParseContentType(string? typeString) =>
        typeString switch
        {
            "image" => ContentType.Image,
            "gif" => ContentType.Gif,
            "video" => ContentType.Video,
            _ => ContentType.Unknown,
        };

    /// <summary>
    /// The numbers are optional and default to 0. Each success replaces the entry at once, but a
    /// failure skips the conversions after it: with ValidTo "100", Limit "x" and FileTs "5", the
    /// result has ValidTo 100, Limit 0 and FileTimestamp 0.
    /// </summary>
    private static ContentEntry ParseContent(ContentJson json)
    {
        ContentEntry entry = new(
            json.Name ?? "",
            ParseContentType(json.Type),
            json.File ?? "",
            0,
            0,
            json.Url ?? "",
            0,
            0
        );
        try
        {
            if (json.ValidTo is not null)
                entry = entry with { ValidTo = WireNumbers.Int64(json.ValidTo, "validto") };
            if (json.Limit is not null)
                entry = entry with { Limit = WireNumbers.Int32(json.Limit, "limit") };
            if (json.MetaTs is not null)
                entry = entry with { MetaTimestamp = WireNumbers.Int64(json.MetaTs, "metats") };
            if (json.FileTs is not null)
                entry = entry with { FileTimestamp = WireNumbers.Int64(json.FileTs, "filets") };
        }
        catch (FormatException exception)
        {
            Logger.Error("content parse error: " + exception.Message);
        }
        return entry;
    }
}
