using Glimmerhaven.Game.Services.Ombrix.Config;
using Glimmerhaven.Game.Services.Ombrix.Content;
using Glimmerhaven.Game.Services.Ombrix.Utilities;

namespace Glimmerhaven.Game.Services.Ombrix.CrossPromo;

/// <summary>
/// Chooses, among the promotion videos of the content, one that has shows left and has not expired, and counts its
/// shows and clicks.
/// </summary>
public sealed class CrossPromoManager
{
    public const string PromoPrefix = "crosspromo_";
    public const string StaticFramePrefix = "crosspromostatic_";

    private readonly List<ContentAsset> _assets = [];
    private CrossPromoData? _currentPromoData;

    /// <summary>Raised after each feed, with or without a promotion.</summary>
    public event Action? OnInitialized;

    public bool Ready => _currentPromoData is not null;

    public void FeedWithAssets(ContentAsset[] assets)
    {
        List<ContentAsset> candidates = [];
        int now = TimeUtils.NowSeconds();
        foreach (ContentAsset asset in assets)
        {
            if (asset.Type != ContentType.Video || !asset.Id.StartsWith(PromoPrefix, StringComparison.Ordinal))
                continue;
            _assets.Add(asset);
            CrossPromoData promo = new(asset);
            if (promo.ShowCounter >= 1 && (asset.ValidTo == 0 || asset.ValidTo > now))
                candidates.Add(asset);
        }

        if (candidates.Count > 0)
        {
            ContentAsset chosen = candidates.RandomItem();
            _currentPromoData = new CrossPromoData(chosen);
            string frameId = StaticFramePrefix + chosen.Id[PromoPrefix.Length..];
            int frame = Array.FindIndex(assets, asset => asset.Id == frameId);
            if (frame >= 0 && assets[frame].Type == ContentType.Image)
                _currentPromoData.StaticFrame = PromoImages.Decode(frameId, assets[frame].Bytes);
        }
        OnInitialized?.Invoke();
    }

    /// <summary>The current promotion, counting one show; none when there is none.</summary>
    public CrossPromoData? GetPromoData()
    {
        if (_currentPromoData is null)
            return null;
        _currentPromoData.ShowCounter--;
        return _currentPromoData;
    }

    /// <summary>Uses up every promotion of the clicked one's link. Opening the link is the caller's.</summary>
    public void CrossPromoAdClicked(CrossPromoData? crossPromoData)
    {
        if (crossPromoData is null)
        {
            Logger.Error("Cross Promo Data in CrossPromoAdClicked function is null");
            return;
        }
        foreach (ContentAsset asset in _assets)
        {
            if (asset.TargetUrl == crossPromoData.VideoAsset.TargetUrl)
                new CrossPromoData(asset).ShowCounter = 0;
        }
    }
}
