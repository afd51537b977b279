/*
 * Walks a weight-sorted array in a circle, one step per call to Next, which alone moves the index.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>Offers the networks in turn, the heaviest first, whatever the reports say.</summary>
public sealed class AdsShowBehaviourWeightIsPriority : IAdsShowBehaviour
{
    private AdsNetworkInfo[] _networks = [];
    private int _currentIndex;

    public void Initialize(AdsNetworkInfo[] networks) => _networks = ByWeight.HeaviestFirst(networks);

    public void ReportNetworkSuccess(AdsNetworkInfo network) { }

    public void ReportNetworkFail(AdsNetworkInfo network) { }

    public AdsNetworkInfo? Next()
    {
        // Returning here also keeps the remainder below from dividing by zero.
        if (_networks.Length == 0)
            return null;
        AdsNetworkInfo network = _networks[_currentIndex];
        // With three networks the index runs 0, 1, 2, 0.
        _currentIndex = (_currentIndex + 1) % _networks.Length;
        return network;
    }
}
