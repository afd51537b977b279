namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>What the game asks of a platform's games service about achievements, and nothing more.</summary>
internal interface IPlatformAchievements
{
    /// <summary>Reports how far an achievement has got, in per cent; the answer is not awaited.</summary>
    void ReportProgress(string id, double percent);

    /// <summary>The achievements the platform holds for the player, done or not.</summary>
    IReadOnlyList<PlatformAchievement> LoadAchievements();

    void ShowAchievements();
}
