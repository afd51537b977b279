/*
 * Checks how PlayerStatsController turns points into levels, announces them and keeps them across
 * restarts. StartGame loads the save and leads to AddManagers, which connects a new controller to
 * the current modifier and channels. Calling it again within a test plays the part of a restart,
 * after which only what SaveData wrote comes back.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Tests.Game.Progression;

public sealed class PlayerStatsTests : SaveTest
{
    public PlayerStatsTests() => StartGame();

    private static PlayerStatsController Stats => PlayerStatsController.Instance;

    [Fact]
    public void Points_carry_over_several_levels_and_outlive_a_restart()
    {
        Modifiers.Current.XpGained.Value = 1.5f;
        Stats.GainXP(15, useModifier: true);
        List<float> raised = [];
        Channels.Current.PlayerLevel.RegisterListener(level => raised.Add(level));
        Channels.Current.PlayerExperience.RegisterListener(raised.Add);

        // 15 × 1.5 counts as 22, and 128 more makes 150. Costs of 60 and 80 for levels 2 and 3
        // leave 10, a tenth of the 100 for the next. The levels are raised first, the fraction
        // once at the end.
        Stats.GainXP(128, useModifier: false);
        Saver.SaveData();
        StartGame();

        Assert.Equal([2, 3, 0.1f], raised);
        Assert.Equal((3, 10), (Stats.Level, Stats.XP));
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 60, 2, 0)]
    [InlineData(int.MinValue, -5, 1, 0)]
    public void Odd_saved_values_settle_and_stay_settled(int savedLevel, int savedXp, int level, int xp)
    {
        Saver.SetData(DataSaver.PlayerTable, DataSaver.PlayerEntry, "PlayerLevel", savedLevel);
        Saver.SetData(DataSaver.PlayerTable, DataSaver.PlayerEntry, "PlayerXP", savedXp);
        Saver.SaveData();
        StartGame();

        // A gain on top of the settled values, saved and loaded again, shows that the corrected
        // values are also the ones stored.
        Stats.GainXP(1, useModifier: false);
        Saver.SaveData();
        StartGame();

        Assert.Equal((level, xp + 1), (Stats.Level, Stats.XP));
    }

    [Fact]
    public void Gains_beyond_reason_neither_wrap_round_nor_go_below_none()
    {
        Stats.GainXP(10, useModifier: false);
        Stats.GainXP(-100, useModifier: false);
        Assert.Equal((1, 0), (Stats.Level, Stats.XP));

        Stats.GainXP(int.MaxValue, useModifier: false);
        int level = Stats.Level;
        // Any points left over would carry the sum beyond int.MaxValue, where unchecked int
        // addition turns negative.
        Stats.GainXP(int.MaxValue, useModifier: false);

        Assert.True(Stats.Level > level);
        Assert.InRange(Stats.XP, 0, PlayerStatsController.XpToGainLevel(Stats.Level + 1) - 1);
    }

    protected override void AddManagers() =>
        Spawn(
            new PlayerStatsController
            {
                _xpGainedMoifier = Modifiers.Current.XpGained,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
}
