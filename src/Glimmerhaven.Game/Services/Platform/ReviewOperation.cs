namespace Glimmerhaven.Game.Services.Platform;

/// <summary>A step of the store's review flow, which ends later, on the main thread, with a result or an error.</summary>
internal sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>What the step gave; none until it is done, and none after an error.</summary>
    public ReviewInfo? Result { get; private set; }

    public void Complete(ReviewInfo? result) => (IsDone, Result) = (true, result);

    public void Fail(ReviewErrorCode error) => (IsDone, Error) = (true, error);
}
