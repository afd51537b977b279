using Glimmerhaven.Content.Interface.Adverts;
using Glimmerhaven.Content.Interface.Consent;
using Glimmerhaven.Content.Platform;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Services.Platform;
using Glimmerhaven.Game.Services.Rating;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>Every level sees interstitials, but not before the introduction's first steps have passed.</summary>
    private const int FirstLevelWithInterstitials = 1;

    private const float FirstInterstitialSeconds = 90;
    private const float SecondsBetweenInterstitials = 150;

    /// <summary>
    /// The game's side of the outside services: analytics with the social start-up, the rating prompt, and advertising
    /// with interstitials between objectives.
    /// </summary>
    private void AddServices()
    {
        BkfSocialStarter social = AddManager(new BkfSocialStarter());
        AddManager(new AnalyticsManager { SocialStarter = social });
        AddManager(new RateMyApp());
        AddManager(
            new AdvertisingManager
            {
                _interstitialMode = InterstitialMode.OnObjectiveCompleted,
                _minimumCharacterLevelForInterstitial = FirstLevelWithInterstitials,
                _delayForFirstInterstitial = FirstInterstitialSeconds,
                _delayBetweanEachInterstitial = SecondsBetweenInterstitials,
            }
        );
        AddAdverts();
    }

    /// <summary>
    /// The card that stands in for the ad networks' own full-screen adverts, and the stand-ins that show it, unless the
    /// host has networks of its own.
    /// </summary>
    private void AddAdverts()
    {
        AdvertStage stage = AdvertCard.Build(root);
        PlatformSdks sdks = PlatformSdks.Current;
        sdks.VideoAds ??= new CardVideoAds(stage, DataPartners.VideoAdsNetwork, placement =>
            placement == AdsNetworkVideo.AdUnitRewarded
        );
        sdks.Mediation ??= new CardMediation(stage, DataPartners.MediationNetwork);
    }
}
