using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>The order that the weighted strategies share.</summary>
internal static class ByWeight
{
    /// <summary>Heaviest first; networks of equal weight keep the configuration's order.</summary>
    public static AdsNetworkInfo[] HeaviestFirst(AdsNetworkInfo[] networks) =>
        [.. networks.OrderByDescending(static network => network.Weight)];

    /// <summary>A stack whose top is the lightest network, the last of equals in the configuration.</summary>
    public static Stack<AdsNetworkInfo> LightestOnTop(AdsNetworkInfo[] heaviestFirst) => new(heaviestFirst);
}
