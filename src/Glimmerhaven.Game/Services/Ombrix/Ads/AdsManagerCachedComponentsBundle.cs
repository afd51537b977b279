namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>The registry's lists of adapters, shared rather than copied.</summary>
public readonly record struct AdsManagerCachedComponentsBundle(
    IReadOnlyList<IAdsNetwork> AdsNetworks,
    IReadOnlyList<IHasInterstitial> InterstitialsNetworks,
    IReadOnlyList<IHasRewardedVideo> RewardedVideos
);
