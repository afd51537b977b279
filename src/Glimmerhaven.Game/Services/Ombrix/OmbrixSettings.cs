namespace Glimmerhaven.Game.Services.Ombrix;

/// <summary>
/// The services library's constants. The servers' addresses are deployment settings: as shipped none is set, so the
/// addresses made from them are not web addresses and the library contacts nobody.
/// </summary>
public static class OmbrixSettings
{
    /// <summary>The setting that holds the HTTPS address under which each application's configuration lies.</summary>
    public const string ConfigBaseUrlSetting = "ConfigBaseUrl";

    /// <summary>The setting that holds the address of the content files.</summary>
    public const string ContentBaseUrlSetting = "ContentBaseUrl";

    /// <summary>The setting that holds the address of the content files of the test server, used in debug mode.</summary>
    public const string ContentTestBaseUrlSetting = "ContentTestBaseUrl";

    public const string LoggerPrefix = "<color=white>ombrix</color>:";
    public const float DefaultInterstitialDelay = 60;
    public const string AdsBehaviourKey = "show_type";
    public const string ConfigPrefsKey = "_ombrix_config_backup";
    public const string InterstitialAdTypeString = "interstitial";
    public const string RewardedAdTypeString = "video";
    public const string InterstitialDelayKey = "interstitial_delay";
    public const string InterstitialDelayKeyLocationTemplate = "interstitial_{0}_delay";
    public const string InterstitialFirstBootKey = "interstitial_first_boot";
    public const string LocalAssetsFileName = "OmbrixData.dat";

    public const string GDPRMessage =
        "We don’t collect your personal data, however our ads suppliers may use them to personalise ads for you. "
        + "Our analytics partners may collect some of the usage data to enable us improving the application. "
        + "You’ll find links to our partners’ privacy policies in our Privacy Policy.\n"
        + "You can opt-out ads tracking and disable analytics from settings. By pressing OK you agree that this usage "
        + "data may be used for some analysis and improvements of this application.";

    /// <summary>Under a name reserved for examples until a release sets its own.</summary>
    public const string PrivacyPolicyURL = "https://glimmerhaven.example/privacy";

    /// <summary>The address of an application's configuration, with its key for {0}.</summary>
    public static string ConfigUrlTemplate => BaseUrl(ConfigBaseUrlSetting) + "/{0}/config.json";

    /// <summary>The address of a content file, with its path for {0}.</summary>
    public static string ProductionServerPathTemplate => BaseUrl(ContentBaseUrlSetting) + "/{0}";

    public static string TestServerPathTemplate => BaseUrl(ContentTestBaseUrlSetting) + "/{0}";

    // Braces in a setting would otherwise be read as the templates' own places.
    private static string BaseUrl(string setting) =>
        World.Current.Host.Settings[setting].TrimEnd('/').Replace("{", "{{").Replace("}", "}}");
}
