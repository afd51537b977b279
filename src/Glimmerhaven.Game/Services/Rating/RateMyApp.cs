using System.Globalization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Rating;

/// <summary>Asks the player for a review in the store's own prompt, three times at most in the whole of their play.</summary>
internal sealed class RateMyApp : Singleton<RateMyApp>
{
    private const int MostAsks = 3;

    /// <summary>Too soon after the start, the player has barely seen the game.</summary>
    private const float EarliestSeconds = 10;

    /// <summary>Starts the review flow, unless the game has only just started or the player has been asked enough.</summary>
    public void ShowRateApp()
    {
        DataSaver saver = DataSaver.Instance;
        int asks = saver.GetReviewAsks();
        Log.Info($"Check Showing review request. Review asks = {asks.ToString(CultureInfo.InvariantCulture)}");
        if (Clock.Now <= EarliestSeconds || asks >= MostAsks)
            return;
        Log.Info("Check Showing review request");
        saver.IncreaseReviewAsks();
        StartRoutine(requireRate());
    }

    /// <summary>Starts the review flow at once, neither asking whether to nor counting it.</summary>
    public void ShowRating() => StartRoutine(requireRate());

    public IEnumerator<Wait> requireRate()
    {
        if (PlatformSdks.Current.Review is not { } platform)
        {
            Log.Info("There is no store here to review the game in");
            yield break;
        }
        IReviewManager manager = platform.CreateReviewManager();
        ReviewOperation request = manager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != ReviewErrorCode.NoError || request.Result is not { } info)
        {
            Log.Info($"Rate APP error: {request.Error}");
            yield break;
        }
        ReviewOperation launch = manager.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsDone);
        if (launch.Error != ReviewErrorCode.NoError)
            Log.Info($"Rate APP error 2: {launch.Error}");
    }
}
