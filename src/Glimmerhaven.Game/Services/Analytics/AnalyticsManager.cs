using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Analytics;

/// <summary>
/// Starts analytics, install attribution and the social network's service with the player's analytics consent, and
/// follows a change of either consent made on the reopened consent screen.
/// </summary>
internal sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>Whether install attribution is used at all.</summary>
    public const bool needAttribution = true;

    /// <summary>The deployment's settings that hold install attribution's keys, for phones of the one kind and all else.</summary>
    public const string AttributionKeyIosSetting = "AttributionKeyIos";
    public const string AttributionKeySetting = "AttributionKey";

    /// <summary>The device identifier that install attribution is never to collect.</summary>
    private const string ImeiParameter = "imei";

    private static readonly WorldLocal<IAttributionInstance?> Attribution = new(() => null);
    private static readonly WorldLocal<bool> LastConsent = new(() => true);

    internal required BkfSocialStarter SocialStarter;

    private bool inited;

    /// <summary>The install-attribution connection made last; none before the first.</summary>
    public static IAttributionInstance? AttributionInstance => Attribution.Value;

    /// <summary>The analytics consent applied last; true until analytics starts.</summary>
    public static bool lastConsent => LastConsent.Value;

    public bool Inited => inited;

    private static PlatformSdks Sdks => PlatformSdks.Current;

    /// <summary>Starts all three services with the player's analytics consent; called once the consent gate is passed.</summary>
    public void Initialize(bool consent)
    {
        inited = true;
        LastConsent.Value = consent;
        if (Sdks.Analytics is { } analytics)
        {
            analytics.Initialize();
            analytics.SetEnabledEventSubmission(consent);
        }
        if (needAttribution)
            AttributionConnect(consent);
        SocialStarter.ConnectSocial(consent);
    }

    /// <summary>Connects install attribution again, opted in or out by <paramref name="consent"/>.</summary>
    public static void AttributionConnect(bool consent)
    {
        if (Sdks.Attribution is not { } sdk)
            return;
        string[] optOutParameters = [ImeiParameter];
        IAttributionInstance instance = sdk.GetInstance(GetAttributionSDKKey());
        Attribution.Value = instance;
        if (consent)
            instance.OptIn();
        else
            instance.OptOut();
        instance.SetAppStore(OperatingSystem.IsIOS() ? AttributionAppStore.Other : AttributionAppStore.GooglePlay);
        instance.SetOptOutParameters(optOutParameters);
        instance.Connect();
    }

    /// <summary>The install-attribution key of this kind of build, as the deployment sets it.</summary>
    public static string GetAttributionSDKKey() =>
        World.Current.Host.Settings[OperatingSystem.IsIOS() ? AttributionKeyIosSetting : AttributionKeySetting];

    /// <summary>Follows the answers of the consent screen reopened from the options.</summary>
    public void OnConsentsUpdate(bool analyticsConsent, bool adsConsent)
    {
        Log.Info($"Consnet changed {analyticsConsent} {adsConsent}");
        Sdks.Social?.SetAdvertiserTrackingEnabled(adsConsent);
        Sdks.VideoAds?.SetMetaData("gdpr", "consent", adsConsent ? "true" : "false");
        if (analyticsConsent == lastConsent)
            return;
        LastConsent.Value = analyticsConsent;
        if (needAttribution)
            AttributionConnect(analyticsConsent);
        Sdks.Analytics?.SetEnabledEventSubmission(analyticsConsent);
        Sdks.Social?.SetLimitEventUsage(!analyticsConsent);
    }

    protected override void OnFirstFrame() =>
        GameManager.InstanceIfAlive?.OnAnalyticsAdsConsentChanged.Add(OnConsentsUpdate);

    protected override void OnDestroy() =>
        GameManager.InstanceIfAlive?.OnAnalyticsAdsConsentChanged.Remove(OnConsentsUpdate);

    // Install attribution counts each return to the game; a pause itself is nothing to it.
    protected override void OnApplicationFocus(bool focus)
    {
        if (focus && inited && needAttribution)
            AttributionConnect(lastConsent);
    }
}
