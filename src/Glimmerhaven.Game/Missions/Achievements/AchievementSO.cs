namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>An achievement of the platforms' games services, known there by an identifier for each.</summary>
internal abstract class AchievementSO
{
    internal required string GooglePlayID;
    internal required string GameCenterID;
    internal bool IsIncremental;

    /// <summary>Starts listening to what the achievement counts.</summary>
    public abstract void RegisterAchievement(AchievementsManager manager);

    public abstract bool IsCompleted();

    public abstract void SetProgress(int progress);

    public abstract int GetProgress();

    public abstract int GetMaxProgress();
}
