using Glimmerhaven.Game.Services.Ombrix.Ads;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

/// <summary>An ad adapter that shows whenever it is asked, unless told not to, and counts what it was asked.</summary>
public class FakeAdapter : IAdsNetwork, IHasInterstitial, IHasRewardedVideo
{
    public bool Shows { get; set; } = true;

    public int Started { get; private set; }

    public int Interstitials { get; private set; }

    public int Videos { get; private set; }

    public Action? Completed { get; private set; }

    /// <summary>The adapter that the registry made of this class.</summary>
    public static T Made<T>()
        where T : FakeAdapter =>
        (T)AdsManager.GetCachedComponentsBundle().AdsNetworks.Single(adapter => adapter.GetType() == typeof(T));

    public void Initialize() => Started++;

    public bool ShowInterstitial(Action? onCompleted, Action? onFailed)
    {
        if (!Shows)
            return false;
        Interstitials++;
        Completed = onCompleted;
        return true;
    }

    public void PreloadInterstitial() { }

    public bool HasInterstitial() => Shows;

    public bool ShowRewardedVideo(Action? onComplete, Action? onFailed)
    {
        if (!Shows)
            return false;
        Videos++;
        Completed = onComplete;
        return true;
    }

    public void PreloadRewardedVideos() { }

    public bool HasRewardedVideo() => Shows;
}

/// <summary>A second adapter class, for a registry of two.</summary>
public sealed class OtherFakeAdapter : FakeAdapter;
