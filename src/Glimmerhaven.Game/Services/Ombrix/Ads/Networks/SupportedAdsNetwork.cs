namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>An ad network that the configuration offers; (-1, empty) where none can be given.</summary>
public readonly record struct SupportedAdsNetwork(int NetworkId, string NetworkName)
{
    public static SupportedAdsNetwork None { get; } = new(-1, "");
}
