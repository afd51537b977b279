using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>A lasting improvement that the shop sells.</summary>
internal abstract class Skill
{
    /// <summary>What the save knows the skill by.</summary>
    internal required string SkillID;

    internal required string NameKey;
    internal required string DescriptionKey;
    internal Texture? Icon;
    internal PriceType PriceType;
    internal int Price;

    /// <summary>The player level from which it is for sale.</summary>
    internal int RequiredLevel;

    public abstract void UnlockSkill();

    public abstract void RemoveSkill();
}
