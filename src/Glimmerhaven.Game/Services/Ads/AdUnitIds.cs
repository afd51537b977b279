using Glimmerhaven.Game.Services.Ombrix.Ads;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>The names of a network's three ad units, which the configuration may set; each network keeps its own.</summary>
internal sealed class AdUnitIds
{
    public string Interstitial { get; private set; } = "Interstitial_Android";

    public string Rewarded { get; private set; } = "Rewarded_Android";

    public string Banner { get; private set; } = "Banner_Android";

    public void Set(AdsUnits unit, string id)
    {
        switch (unit)
        {
            case AdsUnits.Interstitial:
                Interstitial = id;
                break;
            case AdsUnits.Rewarded:
                Rewarded = id;
                break;
            case AdsUnits.Banner:
                Banner = id;
                break;
        }
    }
}
