namespace Glimmerhaven.Game.Core;

/// <summary>What watching a rewarded video gives the player.</summary>
internal enum RewardedType
{
    /// <summary>The current order is delivered sooner.</summary>
    SPEED_UP_DEILIVERY = 0,

    /// <summary>The video's amount is added to the dollars.</summary>
    ADDITIONAL_DOLLARS_10 = 1,

    /// <summary>The video's amount is added to the stars.</summary>
    ADDITIONAL_PREMIUM_10 = 2,
}
