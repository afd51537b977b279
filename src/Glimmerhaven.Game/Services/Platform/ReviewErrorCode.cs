namespace Glimmerhaven.Game.Services.Platform;

/// <summary>How a step of the store's review flow ended.</summary>
internal enum ReviewErrorCode
{
    NoError,
    NoActiveNetwork,
    PlayStoreNotFound,
    PlayStoreVersionOutdated,
    ErrorUnknown,
}
