using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Interface.Consent;

/// <summary>Who would receive data once the game's services are on, as the consent screen lists them.</summary>
internal static class DataPartners
{
    /// <summary>The video-ads network, which shows its own videos.</summary>
    public const string VideoAdsNetwork = "Brassmoth Ads";

    /// <summary>The ads-mediation service, which fills its adverts from the networks behind it.</summary>
    public const string MediationNetwork = "Kettlecombe Ad Exchange";

    public static List<PartnerData> All =>
        [
            new("Pebblecount Analytics", PrivacyLinks.PartnerPolicy("pebblecount"), IsAnalyticsPartner: true),
            new("Quillfeather Crash Reports", PrivacyLinks.PartnerPolicy("quillfeather"), IsAnalyticsPartner: true),
            new(VideoAdsNetwork, PrivacyLinks.PartnerPolicy("brassmoth"), IsAnalyticsPartner: false),
            new("Driftwhistle Media", PrivacyLinks.PartnerPolicy("driftwhistle"), IsAnalyticsPartner: false),
            new(MediationNetwork, PrivacyLinks.PartnerPolicy("kettlecombe"), IsAnalyticsPartner: false),
        ];
}
