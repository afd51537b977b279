namespace Glimmerhaven.Game.Services.Platform;

/// <summary>
/// Runs the store's review flow in two steps: asking for it, which gives what the second step needs, and launching
/// it. Whether the store shows its prompt is its own decision.
/// </summary>
internal interface IReviewManager
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
