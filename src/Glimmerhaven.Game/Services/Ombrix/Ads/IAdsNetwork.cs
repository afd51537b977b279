namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>
/// An adapter to one ad network's SDK. The registry makes one instance of each registered class and starts it once
/// the configuration attempt has ended; its capabilities are the interfaces it also implements.
/// </summary>
public interface IAdsNetwork
{
    void Initialize();
}
