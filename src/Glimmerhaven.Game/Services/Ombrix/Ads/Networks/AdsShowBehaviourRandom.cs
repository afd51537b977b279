/*
 * Draws each network independently of earlier draws, through a weighted picker that Initialize
 * builds from the group's networks.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>Picks a network by chance in proportion to its weight, whatever the reports say.</summary>
public sealed class AdsShowBehaviourRandom : IAdsShowBehaviour
{
    private AdsNetworkInfo[] _networks = [];
    private RandomWeightedPicker<AdsNetworkInfo> _randomPicker = new([]);

    public void Initialize(AdsNetworkInfo[] networks)
    {
        _networks = networks;
        _randomPicker = new RandomWeightedPicker<AdsNetworkInfo>(_networks);
    }

    public void ReportNetworkSuccess(AdsNetworkInfo network) { }

    public void ReportNetworkFail(AdsNetworkInfo network) { }

    /// <summary>
    /// With weights 3 and 1 the first network comes up about three times in four; an empty list
    /// gives null.
    /// </summary>
    public AdsNetworkInfo? Next() => _randomPicker.Next(out AdsNetworkInfo network) ? network : null;
}
