namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>An adapter that shows full-screen ads between moments of play.</summary>
public interface IHasInterstitial
{
    /// <summary>Whether the ad is being shown; one of the callbacks then follows later.</summary>
    bool ShowInterstitial(Action? onCompleted, Action? onFailed);

    void PreloadInterstitial();

    bool HasInterstitial();
}
