namespace Glimmerhaven.Game.Services.Platform;

/// <summary>The kind of ad that an analytics event tells of.</summary>
internal enum AdEventType
{
    Interstitial,
    RewardedVideo,
}
