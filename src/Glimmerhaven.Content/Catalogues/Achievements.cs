/*
 * Builds three mission-count achievements through one helper, which derives both platform ids from
 * one name.
 */
using Glimmerhaven.Game.Missions.Achievements;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The platforms' achievements: the first mission completed, five, and twenty.</summary>
internal static class Achievements
{
    public static AchievementSO[] Build() => [Missions(1, "first"), Missions(5, "five"), Missions(20, "twenty")];

    /// <summary>
    /// The name "five" gives glimmerhaven.missions.five and glimmerhaven_missions_five, so changing
    /// it changes both ids.
    /// </summary>
    private static MissionsCompletedAchievement Missions(int count, string name) =>
        new()
        {
            GooglePlayID = $"glimmerhaven.missions.{name}",
            GameCenterID = $"glimmerhaven_missions_{name}",
            _missionsToComplete = count,
        };
}
