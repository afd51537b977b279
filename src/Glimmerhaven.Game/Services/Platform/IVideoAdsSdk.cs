namespace Glimmerhaven.Game.Services.Platform;

/// <summary>A video-ads network: it loads and shows the ads of its placements and tells its listener how they went.</summary>
internal interface IVideoAdsSdk
{
    /// <summary>Whether one of its ads covers the game now.</summary>
    bool IsShowing { get; }

    void Initialize(string gameId, bool testMode, IVideoAdsListener listener);

    void Load(string placementId, IVideoAdsListener listener);

    void Show(string placementId, IVideoAdsListener listener);

    /// <summary>Hands the network a setting of the game's, such as the player's consent ("gdpr", "consent").</summary>
    void SetMetaData(string category, string key, string value);
}
