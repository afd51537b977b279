/*
 * Checks how RateMyApp leads the player through the store's review. ShowRateApp obeys the limits
 * and counts each ask in the save, while ShowRating launches the flow without either. The nested
 * Store acts as both platform and review manager, and it answers the request and the launch
 * through an Answer component on a later frame. The tests therefore run three frames after an ask,
 * to let both steps finish.
 */
using Glimmerhaven.Game.Services.Platform;
using Glimmerhaven.Game.Services.Rating;

namespace Glimmerhaven.Tests.Game.Services;

/// <summary>The store's review prompt: asked for three times at most, never in the first ten seconds.</summary>
public sealed class RateMyAppTests : SaveTest
{
    /// <summary>
    /// Made by a field initialiser, so it exists before the constructor's StartGame leads to
    /// AddManagers, which needs it.
    /// </summary>
    private readonly Store _store = new();

    public RateMyAppTests() => StartGame();

    private static RateMyApp Rating => RateMyApp.Instance;

    protected override void AddManagers()
    {
        PlatformSdks.Current.Review = _store;
        Spawn(new RateMyApp());
    }

    [Fact]
    public void The_flow_runs_for_the_first_three_asks_after_ten_seconds_and_each_is_counted_as_it_starts()
    {
        // An ask that comes too early is dropped without being counted, so it does not use up one
        // of the three.
        RunSeconds(9);
        Rating.ShowRateApp();
        Assert.Equal((0, 0), (Saver.GetReviewAsks(), _store.Launches));

        RunSeconds(1.5f);
        // At 10.5 seconds the asks are allowed. Four are made and the last is dropped, which
        // leaves 3 counted and 3 launched.
        for (int ask = 0; ask < 4; ask++)
        {
            Rating.ShowRateApp();
            RunFrames(3);
        }
        Assert.Equal((3, 3), (Saver.GetReviewAsks(), _store.Launches));

        // This path ignores the limit and leaves the saved count alone: launches go to 4, asks
        // stay at 3.
        Rating.ShowRating();
        RunFrames(3);
        Assert.Equal((3, 4), (Saver.GetReviewAsks(), _store.Launches));
    }

    /// <summary>
    /// An error in the request stops the flow before the launch, hence 0 launches; an error in the
    /// launch comes after it was called, hence 1.
    /// </summary>
    [Theory]
    [InlineData("NoActiveNetwork", "NoError", "Rate APP error: NoActiveNetwork", 0)]
    [InlineData("NoError", "ErrorUnknown", "Rate APP error 2: ErrorUnknown", 1)]
    public void An_error_of_either_step_is_logged_and_ends_the_flow_with_the_ask_still_counted(
        string request,
        string launch,
        string line,
        int launches
    )
    {
        (_store.RequestError, _store.LaunchError) = (
            Enum.Parse<ReviewErrorCode>(request),
            Enum.Parse<ReviewErrorCode>(launch)
        );
        RunSeconds(11);
        Rating.ShowRateApp();
        RunFrames(3);

        Assert.Contains(line, Logged.Messages);
        Assert.Equal((1, launches), (Saver.GetReviewAsks(), _store.Launches));
    }

    /// <summary>A store that answers each step a frame later, as told.</summary>
    private sealed class Store : IReviewPlatform, IReviewManager
    {
        public ReviewErrorCode RequestError { get; set; }

        public ReviewErrorCode LaunchError { get; set; }

        public int Launches { get; private set; }

        public IReviewManager CreateReviewManager() => this;

        public ReviewOperation RequestReviewFlow() => Later(RequestError, new ReviewInfo("leave"));

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            // Counted on the call and not on the answer, so a launch that fails counts too.
            Launches++;
            return Later(LaunchError, null);
        }

        private static ReviewOperation Later(ReviewErrorCode error, ReviewInfo? result)
        {
            // The operation is handed back unfinished and is completed or failed only when the
            // Answer has its first frame.
            ReviewOperation operation = new();
            new Node("Answer").Add(
                new Answer(() =>
                {
                    if (error == ReviewErrorCode.NoError)
                        operation.Complete(result);
                    else
                        operation.Fail(error);
                })
            );
            return operation;
        }
    }

    private sealed class Answer(Action answer) : Component
    {
        protected override void OnFirstFrame()
        {
            answer();
            Node.Destroy();
        }
    }
}
