using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>A lasting improvement that the shop sells.</summary>
internal abstract class Skill
{
    /// <summary>What the save knows the skill by.</summary>
    public required string SkillID { get; init; }

    public required string NameKey { get; init; }

    public required string DescriptionKey { get; init; }

    public Texture? Icon { get; init; }

    public PriceType PriceType { get; init; }

    public int Price { get; init; }

    public int RequiredLevel { get; init; }

    public abstract void UnlockSkill();

    public abstract void RemoveSkill();
}
