using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// The HUD's panel of the next delivery while orders are on their way: its countdown and two offers to have it now,
/// for a video or for stars, which cost more the longer it has still to come. It goes a moment after the last order
/// has come.
/// </summary>
internal sealed class NextDeliveryScreen : BaseUIScreen
{
    public const string NextDeliveryKey = "UI_NEXT_DELIVERY";

    /// <summary>Seconds of waiting that each star buys off.</summary>
    private const float SecondsPerStar = 30;
    private const float HideDelay = 2.5f;
    private const float ReadySeconds = 3;
    private const float PunchSeconds = 0.7f;
    private const float Punch = 0.2f;
    private const int PunchVibrations = 5;

    internal required Label TimeLabel;

    /// <summary>A banner that says the delivery is here.</summary>
    internal required View DeliveryReady;
    internal required Label premiumPrice;

    /// <summary>The offer of the delivery for stars.</summary>
    internal required Node premiumSpeed;

    /// <summary>The offer of the delivery for a video.</summary>
    internal required Node advertSpeed;

    private CartEntry? currentOrder;
    private int premiumVal;

    public CartEntry? CurrentOrder => currentOrder;

    /// <summary>The stars that the next delivery costs now.</summary>
    public int PremiumValue => premiumVal;

    /// <summary>Follows the next order; none once the last has come.</summary>
    public void UpdateNextDelivery(CartEntry? order)
    {
        if (order != currentOrder)
        {
            if (order is not null)
            {
                premiumSpeed.SetActive(true);
                advertSpeed.SetActive(true);
                if (currentOrder is null)
                    Show();
            }
            else
                StartRoutine(ScheduledHideMe(HideDelay));
            currentOrder = order;
        }
        if (order is not null)
            UpdateRemainingTime(order.RemainingOrderTime);
    }

    public void UpdateRemainingTime(float time)
    {
        string text = LocalizationManager.GetLocalizedString(NextDeliveryKey);
        string left = Utils.FormatTime(time);
        TimeLabel.Text = LocalizationManager.HasRTLEnabled() ? $"{left} {text}" : $"{text} {left}";
        premiumVal = time < 0.01f ? 0 : (int)(time / SecondsPerStar) + 1;
        premiumPrice.Text = "<sprite index=1> " + premiumVal.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Delivers the next order now, if the player has the stars; nothing is taken while none is on its way.</summary>
    public void SpeedUpPremium()
    {
        GameManager game = GameManager.Instance;
        if (OrdersManager.InstanceIfAlive?.GetFirstOrder() is null || !game.HasEnoughPremium(premiumVal))
            return;
        using (DataSaver.Instance.AsOneSave())
        {
            game.DecreasePremium(premiumVal);
            OrdersManager.Instance.SpeedUpCurrentOrder();
        }
    }

    /// <summary>Delivers the next order once a video has been watched to its end; a video not watched changes nothing.</summary>
    public void SpeedUpAdvert()
    {
        if (OrdersManager.InstanceIfAlive?.GetFirstOrder() is null)
            return;
        GameManager.Instance.ShowRewarded(RewardedType.SPEED_UP_DEILIVERY, 0);
    }

    /// <summary>Announces that the delivery is here, with a jolt of the countdown and a banner for a while.</summary>
    public void ShowDeliveryReady()
    {
        UpdateRemainingTime(0);
        Node time = TimeLabel.Node;
        time.StopTweens();
        time.LocalScale = Vector3.One;
        time.TweenScalePunch(new Vector3(Punch), PunchSeconds, PunchVibrations, elasticity: 1);
        Log.Info($"Showing delivery ready! {Clock.Now}");
        premiumSpeed.SetActive(false);
        advertSpeed.SetActive(false);
        DeliveryReady.Show();
        StartRoutine(ScheduledHide(DeliveryReady, ReadySeconds));
    }

    /// <summary>Hides the panel after a while, unless another order has come to show by then.</summary>
    public IEnumerator<Wait> ScheduledHideMe(float time)
    {
        yield return Wait.Seconds(time);
        if (currentOrder is null)
            Hide();
    }

    private static IEnumerator<Wait> ScheduledHide(View view, float time)
    {
        yield return Wait.Seconds(time);
        view.Hide();
    }
}
