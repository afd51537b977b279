using Glimmerhaven.Game.Services.Ombrix.Ads;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>One ad unit of the video-ads network: whether it is loaded, and who is waiting for the ad on show.</summary>
internal sealed class AdUnitContext(AdsUnits unit)
{
    public AdsUnits Unit { get; } = unit;

    public Action? OnCompleted { get; set; }

    public Action? OnFailed { get; set; }

    /// <summary>Whether the network has reported the unit loaded since it was last shown.</summary>
    public bool Ready { get; set; }

    /// <summary>Hands back the callbacks of the request on show, and forgets them, so that none is called twice.</summary>
    public (Action? Completed, Action? Failed) TakeCallbacks()
    {
        (Action? completed, Action? failed) = (OnCompleted, OnFailed);
        (OnCompleted, OnFailed) = (null, null);
        return (completed, failed);
    }
}
