namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>A free key and value of the configuration, such as the pacing of interstitials.</summary>
public readonly record struct MetadataEntry(string Key, string Value);
