using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>The skills of one kind, ordinary or fame, in the skills manager's order.</summary>
internal sealed class SkillsShopTab : ShopTab
{
    internal required ITemplate<ShopSkillElement> _cardTemplate;
    internal SkillsManager.SkillSupercategory _category;

    protected override void SetUp()
    {
        if (SkillsManager.InstanceIfAlive is not { } skills)
            return;
        Skill[] list = skills.GetSkills(_category);
        Grow(list.Length);
        foreach (Skill skill in list)
            Add(_cardTemplate).SetUp(skill, UpdateElements, skills.IsSkillUnlocked(skill));
    }
}
