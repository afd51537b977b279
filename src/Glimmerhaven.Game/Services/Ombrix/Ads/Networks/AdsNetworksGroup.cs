/*
 * Holds the networks of one ad type and leaves the choice among them to a strategy object.
 * Networks is filled from outside first; FinalizeInitialization then hands the strategy an array
 * copy of it, so networks added later are not offered. Success and failure reports arrive by
 * network name and reach the strategy only when a network in the group has that name.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>The networks of one ad type, with the strategy of its own that chooses among them.</summary>
public sealed class AdsNetworksGroup(int typeId, string typeName, IAdsShowBehaviour showBehaviour)
{
    private readonly IAdsShowBehaviour _showBehaviour = showBehaviour;

    public int TypeId { get; } = typeId;

    public string TypeName { get; } = typeName;

    /// <summary>In the configuration's order, duplicates kept.</summary>
    public List<AdsNetworkInfo> Networks { get; } = [];

    public List<SupportedAdsNetwork> CachedNetworks { get; } = [];

    /// <summary>
    /// Meant to run once, after the last network is added: a second call would append each network
    /// to CachedNetworks again.
    /// </summary>
    public void FinalizeInitialization()
    {
        _showBehaviour.Initialize([.. Networks]);
        foreach (AdsNetworkInfo network in Networks)
            CachedNetworks.Add(new SupportedAdsNetwork(network.Id, network.NetworkName));
    }

    public AdsNetworkInfo? Next() => _showBehaviour.Next();

    public void ReportNetworkSuccess(string networkName)
    {
        if (Find(networkName) is { } network)
            _showBehaviour.ReportNetworkSuccess(network);
    }

    public void ReportNetworkFail(string networkName)
    {
        if (Find(networkName) is { } network)
            _showBehaviour.ReportNetworkFail(network);
    }

    private AdsNetworkInfo? Find(string networkName)
    {
        foreach (AdsNetworkInfo network in Networks)
        {
            if (network.NetworkName == networkName)
                return network;
        }
        return null;
    }
}
