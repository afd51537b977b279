namespace Glimmerhaven.Game.Services.Platform;

/// <summary>
/// The outside services that the platform offers the game, one set per world. The host fills in what it has before the
/// game scene loads; a service left empty is missing on this platform, and whatever would use it does without.
/// </summary>
internal sealed class PlatformSdks : PerWorld<PlatformSdks>
{
    public IVideoAdsSdk? VideoAds { get; set; }

    public IMediationSdk? Mediation { get; set; }

    public IAnalyticsSdk? Analytics { get; set; }

    public IAttributionSdk? Attribution { get; set; }

    public ISocialSdk? Social { get; set; }

    public IReviewPlatform? Review { get; set; }
}
