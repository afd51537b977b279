namespace Glimmerhaven.Game.Services.Platform;

/// <summary>The store's in-app review prompt.</summary>
internal interface IReviewPlatform
{
    IReviewManager CreateReviewManager();
}
