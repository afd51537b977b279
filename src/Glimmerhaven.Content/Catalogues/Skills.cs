/*
 * Builds two price lists of skills, one in dollars and one in stars. Each row passes through
 * Trained or Famed, which choose only the currency, and then through Adding, which fills in the
 * rest. The modifiers are taken from Modifiers.Current while the object is being constructed, so a
 * skill stays tied to the set that was current then.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The skills on sale. A skill's id is also the key of its name, and its text states its gain.</summary>
internal sealed class Skills : PerWorld<Skills>
{
    /// <summary>Paid for in dollars.</summary>
    public Skill[] Ordinary { get; } =
    [
        Trained("SKILL_MOP_1", Modifiers.Current.MopPower, gain: 0.25f, dollars: 120, level: 2),
        Trained("SKILL_SPEED_1", Modifiers.Current.WalkingSpeed, gain: 0.15f, dollars: 150, level: 2),
        Trained("SKILL_SPONGE_1", Modifiers.Current.SpongePower, gain: 0.25f, dollars: 140, level: 3),
        Trained("SKILL_TRASH_1", Modifiers.Current.TrashCapacity, gain: 0.5f, dollars: 160, level: 3),
        Trained("SKILL_MOP_2", Modifiers.Current.MopPower, gain: 0.35f, dollars: 380, level: 4),
        Trained("SKILL_SPONGE_2", Modifiers.Current.SpongePower, gain: 0.35f, dollars: 400, level: 5),
        Trained("SKILL_TRASH_2", Modifiers.Current.TrashCapacity, gain: 0.5f, dollars: 420, level: 5),
        Trained("SKILL_SPEED_2", Modifiers.Current.WalkingSpeed, gain: 0.2f, dollars: 550, level: 6),
    ];

    /// <summary>Paid for in stars. Rewards are rounded down, so a smaller gain in stars would seldom add one.</summary>
    public Skill[] Fame { get; } =
    [
        Famed("SKILL_XP_1", Modifiers.Current.XpGained, gain: 0.2f, stars: 2, level: 1),
        Famed("SKILL_CASH_1", Modifiers.Current.CashGained, gain: 0.15f, stars: 3, level: 2),
        Famed("SKILL_STARS_1", Modifiers.Current.StarsGained, gain: 0.5f, stars: 4, level: 3),
        Famed("SKILL_XP_2", Modifiers.Current.XpGained, gain: 0.3f, stars: 4, level: 4),
        Famed("SKILL_CASH_2", Modifiers.Current.CashGained, gain: 0.25f, stars: 6, level: 5),
        Famed("SKILL_STARS_2", Modifiers.Current.StarsGained, gain: 0.5f, stars: 8, level: 6),
    ];

    /// <summary>
    /// Dollars are PriceType.Gold.
    /// </summary>
    private static AddModifierSkill Trained(string id, Modifier modifier, float gain, int dollars, int level) =>
        Adding(id, modifier, gain, PriceType.Gold, dollars, level);

    /// <summary>
    /// Stars are PriceType.Premium.
    /// </summary>
    private static AddModifierSkill Famed(string id, Modifier modifier, float gain, int stars, int level) =>
        Adding(id, modifier, gain, PriceType.Premium, stars, level);

    /// <summary>
    /// The id supplies both text keys: SKILL_MOP_1 is its own name key and gives SKILL_MOP_1_DESC
    /// for the description. Changing an id therefore calls for new text entries as well. The gain
    /// is a fraction, so 0.25 stands for a quarter.
    /// </summary>
    private static AddModifierSkill Adding(
        string id,
        Modifier modifier,
        float gain,
        PriceType currency,
        int price,
        int level
    ) =>
        new()
        {
            SkillID = id,
            NameKey = id,
            DescriptionKey = id + "_DESC",
            PriceType = currency,
            Price = price,
            RequiredLevel = level,
            Modifier = modifier,
            ModifierType = ModifierInteractionType.Additive,
            ModifierValue = gain,
            Icon = IconOf(modifier),
        };

    /// <summary>
    /// Skills that raise the same modifier share a picture, as SKILL_MOP_1 and SKILL_MOP_2 both
    /// show the mop. XpGained has no test of its own and takes the final level badge, as would any
    /// new modifier left without a branch.
    /// </summary>
    private static Texture IconOf(Modifier modifier)
    {
        // This must be the set that the argument came from, or no test matches and the badge is
        // used.
        Modifiers all = Modifiers.Current;
        return modifier == all.MopPower ? Icons.Mop
            : modifier == all.SpongePower ? Icons.Sponge
            : modifier == all.TrashCapacity ? Icons.RubbishBag
            : modifier == all.WalkingSpeed ? Icons.Person
            : modifier == all.CashGained ? Icons.Dollar
            : modifier == all.StarsGained ? Icons.Star
            : Icons.LevelBadge;
    }
}
