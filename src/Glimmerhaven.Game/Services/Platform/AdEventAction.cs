namespace Glimmerhaven.Game.Services.Platform;

/// <summary>What happened to an ad, as an analytics event tells it.</summary>
internal enum AdEventAction
{
    Show,
    Clicked,
    FailedShow,
    RewardReceived,
}
