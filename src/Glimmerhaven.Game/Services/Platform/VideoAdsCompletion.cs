namespace Glimmerhaven.Game.Services.Platform;

/// <summary>How a video of a video-ads network ended: watched to its end, or skipped by the player.</summary>
internal enum VideoAdsCompletion
{
    Completed,
    Skipped,
}
