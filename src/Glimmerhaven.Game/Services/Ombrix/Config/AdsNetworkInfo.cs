using Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>One pairing of an ad network with an ad type in the configuration, with the network's weight.</summary>
public readonly record struct AdsNetworkInfo(int Id, int TypeId, string NetworkName, string TypeName, double Weight)
    : IWeighted;
