using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store;

/// <summary>A section by which the store can grow, bought in turn from the catalogue.</summary>
internal sealed class SectionData : IBuyable
{
    public const string NameKey = "UI_SECTION";

    /// <summary>0 for the first section that can be bought, 1 for the next, and so on.</summary>
    internal required int sectionId;

    /// <summary>In dollars.</summary>
    internal float price = 750;

    internal int requiredStoreLevel = 5;

    public int SectionId => sectionId;

    public int RequiredStoreLevel => requiredStoreLevel;

    public float Price => price;

    public float GetPrice() => price;

    public string GetName() => $"{LocalizationManager.GetLocalizedString(NameKey)} {sectionId + 1}";

    public bool IsUnlocked() => sectionId < DataSaver.Instance.GetStoreEnlargements();

    public bool HasEnoughLevel() => PlayerStatsController.Instance.Level >= requiredStoreLevel;

    /// <summary>Whether the section before this one is owned.</summary>
    public bool HasEnoughSection() => DataSaver.Instance.GetStoreEnlargements() >= sectionId;

    public bool IsAvailable() => HasEnoughLevel() && HasEnoughSection();
}
