namespace Glimmerhaven.Content.Platform;

/// <summary>One showing of the advert card, as a stand-in of an ad network asks for it.</summary>
/// <param name="Network">The network's name, shown small under the advert.</param>
/// <param name="IsRewarded">Whether the card says that watching to the end earns the reward.</param>
/// <param name="CloseKey">The words of the card's button, which ends it early.</param>
/// <param name="Ended">Told whether the card ran its full time or was closed early.</param>
internal sealed record AdvertShow(string Network, bool IsRewarded, string CloseKey, Action<bool> Ended);
