/*
 * Moves the mission achievements in two ways, by finishing quests in the game scene and by setting
 * their progress directly, and then reads their counts and what LocalAchievements was told. Each
 * achievement is found by its target of 1, 5 or 20. A report is made only when the platform offers
 * an achievement through UpdateAchievement, so progress alone leaves Reported empty.
 */
using Glimmerhaven.Game.Missions.Achievements;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Game.Missions;

/// <summary>The achievements of one, five and twenty missions as completed missions move them, and what reaches the platform.</summary>
public sealed class AchievementsTests : GameSceneTest
{
    public AchievementsTests() => SkipTheIntroduction();

    private static AchievementsManager Manager => AchievementsManager.Instance;

    private static LocalAchievements Platform => (LocalAchievements)Manager._platform!;

    private static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// The target count serves as the key. Single throws if no achievement, or more than one, has
    /// that count.
    /// </summary>
    private static MissionsCompletedAchievement Of(int missions) =>
        Manager.Achievements.OfType<MissionsCompletedAchievement>().Single(item => item.GetMaxProgress() == missions);

    private static int[] Progress => [Of(1).GetProgress(), Of(5).GetProgress(), Of(20).GetProgress()];

    [Fact]
    public void Completed_missions_move_every_achievement_of_missions_each_up_to_its_count()
    {
        Assert.Equal([0, 0, 0], Progress);
        Quest lawyer = Quests.GetQuests().Single(quest => quest.ID == "TalkToLawyerQuest");
        // Every step is marked done by hand, which completes the quest without playing it.
        Quests.StartQuest(lawyer);
        foreach (var step in lawyer._missionObjectives)
            step.HandleDone();
        Assert.Equal([1, 1, 1], Progress);
        Assert.True(Of(1).IsCompleted());
        Assert.False(Of(5).IsCompleted());

        // The fifth in all completes the five, and the one after moves only the twenty.
        for (int missions = 2; missions <= 5; missions++)
        {
            // The same quest is finished again and again, and each time counts: the achievements
            // count completions, not different missions.
            FinishTheFlat();
            Assert.Equal([1, missions, missions], Progress);
        }
        Assert.True(Of(5).IsCompleted());
        FinishTheFlat();
        Assert.Equal([1, 5, 6], Progress);
        Assert.Empty(Platform.Reported);
    }

    [Fact]
    public void An_achievement_of_missions_stops_at_its_count_and_reports_nothing_without_a_player_signed_in()
    {
        MissionsCompletedAchievement five = Of(5);
        // Progress is set, not added: 3 given twice stays 3. Counts past the target are cut to it,
        // so 6 and 9 both read 5.
        foreach ((int count, int progress) in new[] { (3, 3), (3, 3), (5, 5), (6, 5), (9, 5) })
        {
            five.SetProgress(count);
            Assert.Equal(progress, five.GetProgress());
        }
        Assert.True(five.IsCompleted());
        Assert.Empty(Platform.Reported);
        Manager.ShowAchievementsUI();
        Manager.UpdateAchievementUIProgress();
        Assert.Empty(Platform.Reported);
    }

    [Fact]
    public void Only_an_achievement_the_game_knows_has_seen_done_and_counts_in_one_go_is_reported_as_done()
    {
        // Each offer but the first breaks one condition: the five is complete but incremental, the
        // twenty stands at 3 of 20, and the last ID belongs to no achievement.
        Of(1).SetProgress(1);
        Of(5).SetProgress(5);
        Of(5).IsIncremental = true;
        Of(20).SetProgress(3);
        string[] offered = [Of(1).GooglePlayID, Of(5).GooglePlayID, Of(20).GooglePlayID, "glimmerhaven.unknown"];
        foreach (string id in offered)
            Manager.UpdateAchievement(new PlatformAchievement(id, 0));
        // Being done is reported as 100, and nothing is reported for the others, not even partial
        // progress.
        Assert.Equal(new Dictionary<string, double> { [Of(1).GooglePlayID] = 100 }, Platform.Reported);
        Assert.All(Platform.LoadAchievements(), item => Assert.Equal(item.Id == Of(1).GooglePlayID, item.Completed));
        // The unknown ID has not added an entry of its own.
        Assert.Equal(3, Platform.LoadAchievements().Count);
    }

    /// <summary>
    /// Starts the flat quest, gives it 1.2 s to get going, completes it and then declares it
    /// finished. The quest can be run through this repeatedly, as the lookup and the start are made
    /// anew each time.
    /// </summary>
    private void FinishTheFlat()
    {
        Quest flat = Quests.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");
        Quests.StartQuest(flat);
        RunSeconds(1.2f);
        flat.ForceCompleteQuest();
        flat.OnQuestSuccessfullyFinished();
        RunSeconds(0.5f);
    }
}
