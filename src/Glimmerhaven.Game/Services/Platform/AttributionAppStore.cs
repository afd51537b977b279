namespace Glimmerhaven.Game.Services.Platform;

/// <summary>Where the game was installed from, as the install-attribution service counts it.</summary>
internal enum AttributionAppStore
{
    GooglePlay,
    Other,
}
