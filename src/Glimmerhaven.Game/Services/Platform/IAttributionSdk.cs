namespace Glimmerhaven.Game.Services.Platform;

/// <summary>An install-attribution service, reached through one instance per key.</summary>
internal interface IAttributionSdk
{
    IAttributionInstance GetInstance(string sdkKey);
}
