using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>
/// A service that the player pays for in the shop, which does a piece of work for them. Each kind says when it can run
/// and what it does as it starts and stops; the designers set the rest.
/// </summary>
internal abstract class StoreService
{
    public const string IncreaseLevelKey = "UI_INCREASE_LEVEL_TO_UNLOCK";
    public const string UsedUntilNextMissionKey = "UI_USED_UNTIL_NEXT_MISSION";

    /// <summary>Compared exactly; the save keeps it for a running service.</summary>
    internal required string ServiceID;
    internal required string NameKey;
    internal required string DescriptionKey;

    /// <summary>Shown once the service has been bought; none when empty.</summary>
    internal string DoneKey = "";

    /// <summary>The card's picture while the service can be bought.</summary>
    internal Texture? AvailableBG;

    /// <summary>The card's picture while it cannot; without one, the first picture, faded.</summary>
    internal Texture? UnavailableBG;

    internal PriceType PriceType;
    internal int Price;
    internal int RequiredLevel;
    internal StoreServiceType ServiceType;

    /// <summary>How long a time-based service runs.</summary>
    internal GameTimeSpan TimeBasedServiceDuration = new(7, 0);

    /// <summary>Whether the service has anything to do now, leaving aside the price, the level and earlier use.</summary>
    public abstract bool CanRun();

    public abstract void StartService();

    public abstract void StopService();

    /// <summary>The text key of why the service cannot be bought now; empty when it can, or when its card says why.</summary>
    public abstract string GetInvalidDescriptionKey();

    public bool HasRequiredLevel() => (PlayerStatsController.InstanceIfAlive?.Level ?? 0) >= RequiredLevel;

    public bool CanAfford() =>
        PriceType switch
        {
            PriceType.Premium => DataSaver.Instance.GetPremium() >= Price,
            PriceType.Gold => DataSaver.Instance.HasEnoughMoney(Price),
            _ => throw new NotImplementedException($"No price in {PriceType}."),
        };

    /// <summary>Charges the price; the balance is saved at once.</summary>
    public void ConsumePriceCurrency()
    {
        switch (PriceType)
        {
            case PriceType.Premium:
                GameManager.Instance.DecreasePremium(Price);
                break;
            case PriceType.Gold:
                GameManager.Instance.DecreaseDollars(Price);
                break;
            default:
                throw new NotImplementedException($"No price in {PriceType}.");
        }
    }

    /// <summary>
    /// Why a service of the store cannot be bought: the player's level, or a use since the last mission began. A running
    /// service's card shows its time left instead.
    /// </summary>
    protected string StoreReasonKey() =>
        !HasRequiredLevel() ? IncreaseLevelKey
        : StoreServicesManager.InstanceIfAlive?.WasServiceUsed(this) == true ? UsedUntilNextMissionKey
        : "";
}
