/*
 * Sorts a flat array of configured networks into one group per ad type and answers which network
 * to try next for a type. The constructor does all the grouping and fills both supported lists;
 * later calls only look up a group, by id or by name, and pass the request on to it. A caller asks
 * for a network, tries it and reports the outcome under the type's name, which moves on those
 * strategies that heed reports.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>The configuration's ad networks grouped by ad type, each group choosing by the configured strategy.</summary>
public sealed class AdsNetworksSystem
{
    private readonly List<AdsNetworksGroup> _groups = [];
    private readonly AdsNetworkInfo[] _allNetworks;
    private readonly List<SupportedAdsType> _supportedAdsTypes = [];
    private readonly List<SupportedAdsNetwork> _supportedAdsNetworks = [];

    public AdsNetworksSystem(AdsNetworkInfo[] networks)
    {
        foreach (AdsNetworkInfo network in networks)
        {
            AdsNetworksGroup? group = _groups.Find(group => group.TypeId == network.TypeId);
            if (group is null)
            {
                // The first entry of a type gives the group its name. A separate strategy object
                // per group keeps turns taken in one type from advancing another.
                group = new AdsNetworksGroup(network.TypeId, network.TypeName, AdsShowBehaviourFactory.Create());
                _groups.Add(group);
            }
            group.Networks.Add(network);
        }

        // A second pass is needed because a type's networks may lie scattered through the array,
        // and the strategy is given its networks just once.
        foreach (AdsNetworksGroup group in _groups)
        {
            group.FinalizeInitialization();
            _supportedAdsTypes.Add(new SupportedAdsType(group.TypeId, group.TypeName));
        }

        _allNetworks = networks;
        foreach (AdsNetworkInfo network in _allNetworks)
        {
            // Unique by id across types: id 5 under type 1 and again under type 2 gives one
            // element, named as in the first entry.
            if (!_supportedAdsNetworks.Exists(listed => listed.NetworkId == network.Id))
                _supportedAdsNetworks.Add(new SupportedAdsNetwork(network.Id, network.NetworkName));
        }
    }

    public IReadOnlyList<SupportedAdsType> SupportedAdsTypes => _supportedAdsTypes;

    public IReadOnlyList<SupportedAdsNetwork> SupportedAdsNetworks => _supportedAdsNetworks;

    /// <summary>
    /// None is returned, and an error logged, both for an unknown type id and for a known type
    /// whose strategy offers nothing.
    /// </summary>
    public SupportedAdsNetwork NextAdNetworkForType(int adTypeId)
    {
        if (_groups.Find(group => group.TypeId == adTypeId)?.Next() is { } network)
            return new SupportedAdsNetwork(network.Id, network.NetworkName);
        Logger.Error("couldn't find ad type by id.");
        return SupportedAdsNetwork.None;
    }

    public SupportedAdsNetwork NextAdNetworkForType(string adTypeName)
    {
        if (ByName(adTypeName) is { } group)
            return NextAdNetworkForType(group.TypeId);
        Logger.Error("couldn't find ad type by name: " + adTypeName);
        return SupportedAdsNetwork.None;
    }

    /// <summary>
    /// Returns the group's own list rather than a copy, or null for an unknown type name.
    /// </summary>
    public IReadOnlyList<SupportedAdsNetwork>? GetSupportedAdsNetworksForType(string adTypeName)
    {
        if (ByName(adTypeName) is { } group)
            return group.CachedNetworks;
        Logger.Error("couldn't find ad type by name: " + adTypeName);
        return null;
    }

    public void ReportAdNetworkSuccess(string adTypeName, string networkName)
    {
        if (ByName(adTypeName) is { } group)
            group.ReportNetworkSuccess(networkName);
        else
            Logger.Error("couldn't find ad type by id.");
    }

    public void ReportAdNetworkFail(string adTypeName, string networkName)
    {
        if (ByName(adTypeName) is { } group)
            group.ReportNetworkFail(networkName);
        else
            Logger.Error("couldn't find ad type by id.");
    }

    private AdsNetworksGroup? ByName(string adTypeName) => _groups.Find(group => group.TypeName == adTypeName);
}
