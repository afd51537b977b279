namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>
/// Lets every achievement count the events it follows, and reports progress to the platform's games service only
/// while a user is signed in there. Nothing in the game signs one in, so progress is counted for the run alone and
/// nothing is reported or saved.
/// </summary>
internal sealed class AchievementsManager : Singleton<AchievementsManager>
{
    private const double Done = 100;

    internal required AchievementSO[] _achievements;
    internal IPlatformAchievements _platform = new LocalAchievements();

    private bool _userAuthenticated;

    public IReadOnlyList<AchievementSO> Achievements => _achievements;

    /// <summary>An achievement's progress has changed by so many steps.</summary>
    public void AchievementProgressRegistered(AchievementSO achievement, int steps)
    {
        if (_userAuthenticated && !achievement.IsIncremental)
            AddAchievementProgress(achievement.GooglePlayID);
    }

    /// <summary>Reports the achievement as done.</summary>
    public void AddAchievementProgress(string id) => _platform.ReportProgress(id, Done);

    /// <summary>Step-wise progress is not reported.</summary>
    public void AddAchievementProgress(string id, int progressSteps) { }

    /// <summary>Brings the platform up to date with what the game knows is done, then shows its own screen.</summary>
    public void ShowAchievementsUI()
    {
        if (!_userAuthenticated)
            return;
        IReadOnlyCollection<string> completed = _platform.LoadCompleted();
        foreach (AchievementSO achievement in _achievements.Where(item => !completed.Contains(item.GooglePlayID)))
        {
            if (!achievement.IsIncremental && achievement.IsCompleted())
                AddAchievementProgress(achievement.GooglePlayID);
        }
        _platform.ShowAchievements();
    }

    /// <summary>Signing in is left to a platform that has a games service; here there is none.</summary>
    public void SetUpServices(Action? callback) { }

    public void LoadData() { }

    public void SaveData() { }

    protected override void OnFirstFrame()
    {
        _userAuthenticated = false;
        foreach (AchievementSO achievement in _achievements)
            achievement.RegisterAchievement(this);
    }
}
