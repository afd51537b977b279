namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>The kinds of ad unit that an adapter is given ids for.</summary>
public enum AdsUnits
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
}
