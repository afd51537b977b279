using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Desktop.Services;

/// <summary>Stands in for the store's review prompt, which a desktop does not have: the journal notes each prompt.</summary>
internal sealed class JournalReview(ServicesJournal journal) : IReviewPlatform
{
    public IReviewManager CreateReviewManager() => new Manager(journal);

    private sealed class Manager(ServicesJournal journal) : IReviewManager
    {
        public ReviewOperation RequestReviewFlow()
        {
            ReviewOperation request = new();
            request.Complete(new ReviewInfo("desktop"));
            return request;
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            journal.Write("review", "prompt shown");
            ReviewOperation launch = new();
            launch.Complete(null);
            return launch;
        }
    }
}
