/*
 * Checks how the level display animates experience: the bar fills, pulses, empties and fills again
 * with what is left over. The constructor starts a game, saves level 3 with 80 points and starts
 * again, so that the display opens on saved values. The tests then give points through the stats
 * controller and record the bar and label frame by frame. The amounts are chosen so that the
 * remainder fills a fifth of the new level's bar.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class LevelXPDisplayTests : SaveTest
{
    /// <summary>Level 3 needs 100 points for the next, level 4 needs 120 and level 5 needs 140.</summary>
    private const int ToLevel4 = 20;

    /// <summary>
    /// Set in AddManagers and not in the constructor, so it may be read only once that has run;
    /// Display drops the null for the tests.
    /// </summary>
    private LevelXPDisplay? _display;

    public LevelXPDisplayTests()
    {
        StartGame();
        Saver.SetData(DataSaver.PlayerTable, DataSaver.PlayerEntry, "PlayerLevel", 3);
        Saver.SetData(DataSaver.PlayerTable, DataSaver.PlayerEntry, "PlayerXP", 80);
        Saver.SaveData();
        // The values above were written to the save after the first start, so a second start is
        // needed to load them.
        StartGame();
    }

    private LevelXPDisplay Display => _display!;

    private ProgressBar Bar => Display._xpProgress;

    private string Label => Display._levelLabel.Text;

    private static PlayerStatsController Stats => PlayerStatsController.Instance;

    [Fact]
    public void The_saved_level_shows_at_once_and_a_level_up_fills_pulses_and_empties_the_bar()
    {
        // 80 of the 100 points needed give 0.8, with no frame run and so no animation from zero.
        Assert.Equal(("Level 3", 0.8f), (Label, Bar.Value));
        Color resting = Bar.Color;

        // 80 + 44 = 124 points: 100 complete level 3 and the other 24 of 120 give a fill of 0.2.
        // The modifier is left out so that the sum stays exact.
        Stats.GainXP(ToLevel4 + 24, useModifier: false);
        List<(float Fill, float Scale, string Label)> seen = Play(seconds: 1.1f);

        // Halfway from 0.8 to 1 after 0.1 seconds, which puts the full bar at about 0.2 seconds.
        Assert.InRange(At(seen, 0.1f).Fill, 0.87f, 0.93f);
        Assert.Equal((1, "Level 3"), (At(seen, 0.25f).Fill, At(seen, 0.25f).Label));
        Assert.InRange(At(seen, 0.45f).Scale, 1.19f, 1.2f);
        int levelShown = seen.FindIndex(frame => frame.Label == "Level 4");
        // The first sample is taken after one frame, hence the + 1 when turning an index into a
        // time.
        Assert.InRange((levelShown + 1) * FrameTime, 0.68f, 0.74f);
        Assert.InRange(seen[levelShown].Fill, 0, 0.02f);
        Assert.InRange(seen[levelShown + 6].Fill, 0.1f, 0.14f);
        Assert.Equal((0.2f, 1f, "Level 4"), seen[^1]);
        Assert.Equal(resting, Bar.Color);
    }

    [Fact]
    public void A_level_gained_during_another_ones_pulse_plays_after_it_and_leaves_the_bar_as_it_was()
    {
        Color resting = Bar.Color;
        Stats.GainXP(ToLevel4, useModifier: false);
        // 0.45 seconds falls near the peak of the pulse, so the next gain arrives in the middle of
        // it.
        List<(float Fill, float Scale, string Label)> seen = Play(seconds: 0.45f);
        // Level 4 starts at 0 points, so 120 complete it and 28 of 140 leave 0.2 in level 5.
        Stats.GainXP(120 + 28, useModifier: false);
        seen.AddRange(Play(seconds: 2));

        // Distinct keeps the order of first appearance, so a skipped or swapped level would show.
        Assert.Equal(["Level 3", "Level 4", "Level 5"], seen.Select(frame => frame.Label).Distinct());
        Assert.Equal((0.2f, 1f), (seen[^1].Fill, seen[^1].Scale));
        Assert.Equal(resting, Bar.Color);
    }

    [Fact]
    public void The_label_follows_the_language_and_puts_the_number_where_arabic_ends()
    {
        Spawn(new LocalizationManager());
        RunFrames();

        World.Strings.Select(new Locale("es"));
        Assert.Equal("Nivel 3", Label);
        World.Strings.Select(new Locale("ar"));
        Assert.Equal("3 المستوى", Label);
    }

    protected override void AddManagers()
    {
        World.Strings.Start(GameTexts.Table);
        Spawn(
            new PlayerStatsController
            {
                _xpGainedMoifier = Modifiers.Current.XpGained,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
        _display = HudDisplays.Level(new Node("Scene").Canvas("HUD"));
    }

    /// <summary>
    /// Samples after each frame, so the first entry is already one frame into the animation.
    /// </summary>
    private List<(float Fill, float Scale, string Label)> Play(float seconds)
    {
        List<(float, float, string)> seen = [];
        for (int frame = 0; frame < seconds / FrameTime; frame++)
        {
            RunFrames();
            seen.Add((Bar.Value, Bar.Scale.X, Label));
        }
        return seen;
    }

    /// <summary>
    /// One frame's time maps to index 0, hence the - 1; rounding absorbs the float error of the
    /// division.
    /// </summary>
    private static (float Fill, float Scale, string Label) At(List<(float, float, string)> seen, float seconds) =>
        seen[(int)MathF.Round(seconds / FrameTime) - 1];
}
