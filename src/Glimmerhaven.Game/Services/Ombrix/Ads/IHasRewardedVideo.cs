namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>An adapter that shows videos which reward the player who watches them.</summary>
public interface IHasRewardedVideo
{
    /// <summary>Whether the video is being shown; one of the callbacks then follows later.</summary>
    bool ShowRewardedVideo(Action? onComplete, Action? onFailed);

    void PreloadRewardedVideos();

    bool HasRewardedVideo();
}
