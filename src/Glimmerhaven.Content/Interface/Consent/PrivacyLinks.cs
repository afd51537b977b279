namespace Glimmerhaven.Content.Interface.Consent;

/// <summary>
/// Where the consent screen's links lead. They are set for each release; as shipped they lie under a name that is
/// reserved for examples, so that no link reaches anybody.
/// </summary>
internal static class PrivacyLinks
{
    private const string Site = "https://glimmerhaven.example";

    public const string PrivacyPolicy = Site + "/privacy";
    public const string TermsOfService = Site + "/terms";

    public static string PartnerPolicy(string partner) => $"{Site}/partners/{partner}";
}
