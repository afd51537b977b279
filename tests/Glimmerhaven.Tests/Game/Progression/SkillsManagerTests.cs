/*
 * Checks buying, replaying and resetting skills through the values they leave on two modifiers.
 * The skills and modifiers are fields of the test and must exist before StartGame, because
 * AddManagers hands them to the new managers. They outlive a restart, as does the list of
 * announcements, so a test can see what the restart did to them.
 */
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Tests.Game.Progression;

public sealed class SkillsManagerTests : SaveTest
{
    private readonly Modifier _power = new("Power");
    private readonly Modifier _pay = new("Pay");
    private readonly Skill _double;
    private readonly Skill _add;
    private readonly Skill _fame;
    private readonly List<Skill> _announced = [];

    public SkillsManagerTests()
    {
        _double = NewSkill("double", _power, ModifierInteractionType.Multiplicative, 2);
        _add = NewSkill("add", _power, ModifierInteractionType.Additive, 0.5f);
        _fame = NewSkill("fame", _pay, ModifierInteractionType.Overwrite, 4);
        StartGame();
    }

    private static SkillsManager Skills => SkillsManager.Instance;

    [Fact]
    public void A_restart_replays_the_skills_in_the_order_bought_and_skips_unknown_ones()
    {
        Skills.UnlockSkill(_add);
        Skills.UnlockSkill(NewSkill("withdrawn", _pay, ModifierInteractionType.Additive, 1));
        Skills.UnlockSkill(_double);
        Assert.False(Skills.UnlockSkill(_add));
        Saver.SaveData();

        StartGame();

        // Starting at 1, adding 0.5 and then doubling gives 3; the order of the _skills list would
        // give 2.5. Had the old value stayed in place, the replay would have made 7.
        Assert.Equal((3, 1), (_power.Value, _pay.Value));
        // Three purchases were announced; neither the refused repeat nor the replay adds to them.
        Assert.Equal(3, _announced.Count);
        Assert.Equal(["Something went wrong while loading skill withdrawn"], Logged.At(LogLevel.Error));
    }

    [Fact]
    public void Resetting_one_category_leaves_the_other()
    {
        // Nothing has been bought yet, so this call covers a reset with nothing to remove.
        Skills.RemoveAllSkills(SkillsManager.SkillSupercategory.Skill);
        Skill[] all = [_add, _fame, _double];
        Assert.All(all, skill => Assert.True(Skills.UnlockSkill(skill)));

        Skills.RemoveAllSkills(SkillsManager.SkillSupercategory.Skill);

        Assert.Equal([_fame], all.Where(Skills.IsSkillUnlocked));
        Assert.Equal((1, 4), (_power.Value, _pay.Value));
    }

    protected override void AddManagers()
    {
        Spawn(new ModifierController { modifiers = [_power, _pay] });
        Spawn(
            new SkillsManager
            {
                _skills = [_double, _add],
                _fameSkills = [_fame],
                SkillUnlocked = _announced.Add,
            }
        );
    }

    private static AddModifierSkill NewSkill(string id, Modifier modifier, ModifierInteractionType type, float value) =>
        new()
        {
            SkillID = id,
            NameKey = "",
            DescriptionKey = "",
            Modifier = modifier,
            ModifierType = type,
            ModifierValue = value,
        };
}
