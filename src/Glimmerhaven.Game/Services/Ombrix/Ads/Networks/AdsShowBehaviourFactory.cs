/*
 * Reads an integer from the metadata and makes a new strategy object on each call: 1, 2 and 3
 * select the weight-ordered strategies, while a missing key or another number, such as 7, selects
 * the random one.
 */
namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>Makes the strategy that the metadata's "show_type" names.</summary>
public static class AdsShowBehaviourFactory
{
    public static IAdsShowBehaviour Create()
    {
        if (!Ombrix.HasMetadataKey(OmbrixSettings.AdsBehaviourKey))
            return new AdsShowBehaviourRandom();
        return Ombrix.GetMetadataValue(OmbrixSettings.AdsBehaviourKey, 0) switch
        {
            1 => new AdsShowBehaviourWeightIsPriority(),
            2 => new AdsShowBehaviourWeightIsPriorityAndSpecified(),
            3 => new AdsShowBehaviourWeightIsPriorityAndForce(),
            _ => new AdsShowBehaviourRandom(),
        };
    }
}
