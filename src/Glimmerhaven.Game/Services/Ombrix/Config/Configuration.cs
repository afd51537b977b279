namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>The remote configuration as the library reads it: ad networks, content and metadata.</summary>
public sealed class Configuration
{
    public string? ApplicationKey { get; set; }

    public long ConfigurationTimestamp { get; set; }

    public long AdsNetworksTimestamp { get; set; }

    public long ContentTimestamp { get; set; }

    public long MetadataTimestamp { get; set; }

    public AdsNetworkInfo[]? AdsNetworks { get; set; }

    /// <summary>None when the file lists no content.</summary>
    public ContentEntry[]? Content { get; set; }

    /// <summary>None until a parse has come so far.</summary>
    public MetadataEntry[]? Metadata { get; set; }
}
