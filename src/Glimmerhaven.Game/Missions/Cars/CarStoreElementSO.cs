using System.Globalization;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.Missions.Cars;

/// <summary>A car of the shop: what it costs, what it looks like at a mission and in the garage, and the time it gives.</summary>
internal sealed class CarStoreElementSO
{
    public const string NoExtraTimeKey = "UI_NO_EXTRA_MISSION_TIME";
    public const string ExtraTimeKey = "UI_EXTRA_MISSION_TIME";

    /// <summary>The car's identity in the save.</summary>
    internal required string CarID;
    internal required string NameKey;
    internal Texture? Icon;
    internal PriceType PriceType;
    internal int Price;

    /// <summary>Parked at a mission's car spot; its root carries the boot.</summary>
    internal ITemplate<SceneObject>? CarPrefab;

    /// <summary>Parked in the hideout's garage.</summary>
    internal ITemplate<SceneObject>? InHideoutCarPrefab;

    /// <summary>Seconds added to the time of a timed mission.</summary>
    internal float MissionExtraTimeSeconds;

    /// <summary>The player's level that the shop asks for.</summary>
    internal int RequiredLevel;

    /// <summary>The shop's line about the extra mission time, such as "+1.5M" over the localised words.</summary>
    public string GetDescription()
    {
        if (MissionExtraTimeSeconds == 0)
            return LocalizationManager.GetLocalizedString(NoExtraTimeKey);
        string minutes = (MissionExtraTimeSeconds / 60).ToString("0.#", CultureInfo.InvariantCulture);
        return $"+{minutes}M\n{LocalizationManager.GetLocalizedString(ExtraTimeKey)}";
    }
}
