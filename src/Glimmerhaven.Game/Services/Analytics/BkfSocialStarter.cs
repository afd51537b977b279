using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Analytics;

/// <summary>Starts the social network's service and tells it, at every return to the game, that the game was opened.</summary>
internal sealed class BkfSocialStarter : Component
{
    private bool connectDone;

    public bool ConnectDone => connectDone;

    private static ISocialSdk? Social => PlatformSdks.Current.Social;

    /// <summary>Starts the service, its app events kept to itself unless the player agreed to analytics.</summary>
    public void ConnectSocial(bool consent)
    {
        connectDone = true;
        if (Social is not { } social)
            return;
        social.SetLimitEventUsage(!consent);
        if (social.IsInitialized)
        {
            social.ActivateApp();
            return;
        }
        social.Init(() =>
        {
            social.SetAutoLogAppEventsEnabled(consent);
            // Tracking for advertisers needs the advertising consent too, not the analytics one alone.
            social.SetAdvertiserTrackingEnabled(consent && GDPRMain.IsAdvertisementConsent());
            social.ActivateApp();
        });
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (!focus || !connectDone || Social is not { } social)
            return;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(social.ActivateApp);
    }
}
