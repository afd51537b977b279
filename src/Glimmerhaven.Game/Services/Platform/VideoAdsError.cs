namespace Glimmerhaven.Game.Services.Platform;

/// <summary>Why a video-ads network could not start, load or show.</summary>
internal enum VideoAdsError
{
    Unknown,
    NotInitialized,
    InvalidArgument,
    NoFill,
    NotReady,
    AlreadyShowing,
}
