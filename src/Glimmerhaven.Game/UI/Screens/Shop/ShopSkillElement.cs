using System.Globalization;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// A skill's card: nothing to choose, only a mark once it is the player's. It tells what the number that the skill
/// raises stands at, so a purchase refreshes the whole tab, whose other skills may raise the same number.
/// </summary>
internal sealed class ShopSkillElement : ShopCard
{
    public const string NowKey = "UI_NOW";

    /// <summary>Shown once the skill is owned.</summary>
    internal required Node _unlockedMarker;

    private Skill? _skill;

    public Skill Skill => _skill ?? throw new InvalidOperationException("The card has no skill yet.");

    protected override int? RequiredLevel => Skill.RequiredLevel;

    protected override Texture? ItemIcon => Skill.Icon;

    protected override string NameKey => Skill.NameKey;

    protected override PriceType PriceType => Skill.PriceType;

    protected override int Price => Skill.Price;

    public void SetUp(Skill skill, Action onRefresh, bool owned)
    {
        (_skill, refresh) = (skill, onRefresh);
        UpdateVisuals(false);
        UpdateStatus(owned, false, IsLocked);
    }

    /// <summary>The card's unlock button: a skill is bought as any item is.</summary>
    public void OnUnlockClicked() => OnBuyButtonClicked();

    public override bool IsOwned() => SkillsManager.Instance.IsSkillUnlocked(Skill);

    public override bool IsSelected() => false;

    public override void UpdateStatus(bool owned, bool selected, bool locked)
    {
        base.UpdateStatus(owned, selected, locked);
        _unlockedMarker.SetActive(owned);
    }

    /// <summary>The skill's gain in words, and what the number it raises stands at now, as a share of its start.</summary>
    protected override string Description()
    {
        string text = LocalizationManager.GetLocalizedString(Skill.DescriptionKey);
        if (Skill is not AddModifierSkill { Modifier: { } modifier })
            return text;
        string now = (modifier.Value * 100).ToString("0", CultureInfo.InvariantCulture);
        return $"{text}\n{LocalizationManager.GetLocalizedString(NowKey)}: {now}%";
    }

    protected override bool Unlock() => SkillsManager.Instance.UnlockSkill(Skill);

    protected override void Bought() => refresh?.Invoke();
}
