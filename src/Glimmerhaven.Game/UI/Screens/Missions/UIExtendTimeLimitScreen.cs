using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// Offers more time when a timed mission's time runs low, for a video or for stars. Time stands still while the offer
/// is open, and runs again once no other screen holds it.
/// </summary>
internal sealed class UIExtendTimeLimitScreen : UIScreen
{
    public const int StarsPrice = 3;
    public const float SecondsForStars = 180;
    public const float SecondsForVideo = 120;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        TimeStops.Stop(this);
    }

    public override void HideScreen()
    {
        base.HideScreen();
        TimeStops.Release(this);
    }

    public void OnContinueClicked() => UIController.Instance.HideScreen(GetType());

    /// <summary>A video not watched to its end leaves the offer open, with time stopped.</summary>
    public void OnIncreaseTimerForAdsClicked() =>
        AdvertisingManager.InstanceIfAlive?.ShowRewardedVideo(() =>
        {
            // Granted once, and only while the offer is still there to take.
            if (UIView.IsVisible)
                IncreaseTimer(SecondsForVideo);
        });

    /// <summary>A player short of stars keeps the offer open, with time stopped.</summary>
    public void OnIncreaseForStarsClicked()
    {
        if (GameManager.Instance.TryPay(StarsPrice, PriceType.Premium))
            IncreaseTimer(SecondsForStars);
    }

    public void IncreaseTimer(float time)
    {
        QuestManager manager = QuestManager.Instance;
        manager.SetCurrentTimerValue(manager.GetCurrentTimerValue() + time);
        UIController.Instance.HideScreen(GetType());
    }
}
