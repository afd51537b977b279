using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// A section of the store for sale: the level and the section before it that it needs, each green once the player
/// has it and red until then, and its price until it is owned. It follows the language while it is on.
/// </summary>
internal sealed class SectionBuyEntry : Component, IUpdatable
{
    public const string RequiredStoreLevelKey = LicenseStoreEntry.RequiredStoreLevelKey;
    public const string RequiredSectionKey = "UI_REQUIRED_SECTION";

    internal required Label SectionName;
    internal required Label RequiredLevel;
    internal required Label RequiredSection;
    internal required Label Price;
    internal required Node owned;
    internal required Node notOwned;

    /// <summary>Takes no press while the section may not be bought yet, for want of the level or the section before it.</summary>
    internal Button? BuyButton;

    internal Color ownedColor = new(0, 1, 0, 1);
    internal Color notOwnedColor = new(1, 0, 0, 1);

    private SectionData? currentSection;

    public SectionData? CurrentSection => currentSection;

    public void Init(IBuyable buy)
    {
        currentSection = (SectionData)buy;
        UpdateData();
        UpdateState();
    }

    public void UpdateData()
    {
        if (currentSection is not { } section)
            return;
        bool rtl = LocalizationManager.HasRTLEnabled();
        SectionName.Text = rtl ? LocalizationManager.Reverse(section.GetName()) : section.GetName();
        RequiredLevel.Text = NumberAfter(
            LocalizationManager.GetLocalizedString(RequiredStoreLevelKey),
            section.RequiredStoreLevel
        );
        RequiredSection.Text =
            section.SectionId > 0
                ? NumberAfter(LocalizationManager.GetLocalizedString(RequiredSectionKey), section.SectionId)
                : "";
        Price.Text = "$" + section.Price.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateState()
    {
        if (currentSection is not { } section)
            return;
        RequiredLevel.Color = section.HasEnoughLevel() ? ownedColor : notOwnedColor;
        RequiredSection.Color = section.HasEnoughSection() ? ownedColor : notOwnedColor;
        owned.SetActive(section.IsUnlocked());
        notOwned.SetActive(!section.IsUnlocked());
        if (BuyButton is not null)
            BuyButton.IsInteractable = section.IsAvailable();
    }

    /// <summary>Buys the section, if it is the next, the player has the level and the money; the wall moves out.</summary>
    public void BuySection()
    {
        if (currentSection is { } section)
            Environment.Instance.Supermarket?.BuySection(section);
        UpdateState();
    }

    /// <summary>A language chosen while the entry was off shows as soon as it is on again.</summary>
    protected override void OnEnable()
    {
        LocalizationManager.LanguageDidChanged.Add(UpdateData);
        UpdateData();
    }

    protected override void OnDisable() => LocalizationManager.LanguageDidChanged.Remove(UpdateData);

    /// <summary>The number goes on the side where an Arabic reader ends, since the label is set as it is seen.</summary>
    private static string NumberAfter(string text, int number)
    {
        string digits = number.ToString(CultureInfo.InvariantCulture);
        return LocalizationManager.HasRTLEnabled() ? $"{digits} {text}" : $"{text} {digits}";
    }
}
