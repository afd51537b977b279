using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>How an ad type chooses the network to try next, hearing whether the last one showed.</summary>
public interface IAdsShowBehaviour
{
    void Initialize(AdsNetworkInfo[] networks);

    void ReportNetworkSuccess(AdsNetworkInfo network);

    void ReportNetworkFail(AdsNetworkInfo network);

    /// <summary>The network to try; none when the strategy has none to give.</summary>
    AdsNetworkInfo? Next();
}
