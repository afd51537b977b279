using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Store.Orders;

namespace Glimmerhaven.Game.Core.Startup;

internal sealed partial class GameManager
{
    public void IncreaseDollars(float val, bool useModifier)
    {
        Saver.IncreaseDollars(useModifier ? val * _cashGainedModifier.Value : val);
        UpdateDollars();
    }

    public void IncreasePremium(int num, bool useModifier)
    {
        Saver.IncreasePremium(useModifier ? (int)(num * _starsGainedModifier.Value) : num);
        UpdatePremium();
    }

    public void DecreaseDollars(float val)
    {
        Saver.DecreaseDollars(val);
        UpdateDollars();
    }

    public void DecreasePremium(int num)
    {
        Saver.DecreasePremium(num);
        UpdatePremium();
    }

    public bool HasEnoughPremium(int prem) => Saver.GetPremium() >= prem;

    /// <summary>
    /// Charges the player if they have enough; otherwise charges nothing, opens the shop's bank and returns false.
    /// </summary>
    public bool TryPay(float amount, PriceType type)
    {
        switch (type)
        {
            case PriceType.Premium when amount <= Saver.GetPremium():
                DecreasePremium((int)amount);
                return true;
            case PriceType.Gold when Saver.HasEnoughMoney(amount):
                DecreaseDollars(amount);
                return true;
            case PriceType.Premium or PriceType.Gold:
                ShowIAPStore();
                return false;
            default:
                throw new NotImplementedException($"No payment in {type}.");
        }
    }

    /// <summary>Opens the shop's bank, where videos earn what the player lacks.</summary>
    public void ShowIAPStore() => mainUIManager.ShowBankScreen();

    /// <summary>Adds a reward as it stands, without the skills that raise earnings.</summary>
    public void IncreaseCurrency(float amount, PriceType type)
    {
        switch (type)
        {
            case PriceType.Gold:
                IncreaseDollars(amount, false);
                break;
            case PriceType.Premium:
                IncreasePremium((int)amount, false);
                break;
            default:
                throw new NotImplementedException($"No currency {type}.");
        }
    }

    /// <summary>Plays a rewarded video of this kind and amount, which <see cref="OnRewardedSuccess"/> grants once watched.</summary>
    public void ShowRewarded(RewardedType type, int val) =>
        AdvertisingManager.InstanceIfAlive?.ShowReawardedVideo(type, val);

    /// <summary>Grants what a rewarded video promised, as it stands, without the skills that raise earnings.</summary>
    public void OnRewardedSuccess(RewardedType type, int val)
    {
        switch (type)
        {
            case RewardedType.SPEED_UP_DEILIVERY:
                OrdersManager.InstanceIfAlive?.SpeedUpCurrentOrder();
                break;
            case RewardedType.ADDITIONAL_DOLLARS_10:
                IncreaseDollars(val, false);
                break;
            case RewardedType.ADDITIONAL_PREMIUM_10:
                IncreasePremium(val, false);
                break;
        }
    }

    /// <summary>A video that was not watched to its end gives nothing.</summary>
    public void OnRewardedFailed(RewardedType type) { }

    public void UpdateDollars() => mainUIManager.UpdateDollars(Saver.GetDollars());

    public void UpdatePremium() => mainUIManager.UpdatePremium(Saver.GetPremium());
}
