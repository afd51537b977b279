using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Interface.Consent;

/// <summary>Who would receive data once the game's services are on, as the consent screen lists them.</summary>
internal static class DataPartners
{
    public static List<PartnerData> All =>
        [
            new("Pebblecount Analytics", PrivacyLinks.PartnerPolicy("pebblecount"), IsAnalyticsPartner: true),
            new("Quillfeather Crash Reports", PrivacyLinks.PartnerPolicy("quillfeather"), IsAnalyticsPartner: true),
            new("Brassmoth Ads", PrivacyLinks.PartnerPolicy("brassmoth"), IsAnalyticsPartner: false),
            new("Driftwhistle Media", PrivacyLinks.PartnerPolicy("driftwhistle"), IsAnalyticsPartner: false),
            new("Kettlecombe Ad Exchange", PrivacyLinks.PartnerPolicy("kettlecombe"), IsAnalyticsPartner: false),
        ];
}
