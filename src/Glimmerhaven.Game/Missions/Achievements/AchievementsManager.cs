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

    /// <summary>The games service; where none is given, a stand-in that knows this game's achievements.</summary>
    internal IPlatformAchievements? _platform;

    private bool _userAuthenticated;

    public IReadOnlyList<AchievementSO> Achievements => _achievements;

    /// <summary>An achievement's progress has changed by so many steps.</summary>
    public void AchievementProgressRegistered(AchievementSO achievement, int steps)
    {
        if (_userAuthenticated && !achievement.IsIncremental)
            AddAchievementProgress(achievement.GooglePlayID);
    }

    /// <summary>Reports the achievement as done.</summary>
    public void AddAchievementProgress(string id) => Platform.ReportProgress(id, Done);

    /// <summary>Step-wise progress is not reported.</summary>
    public void AddAchievementProgress(string id, int progressSteps) { }

    /// <summary>Brings the platform up to date with what the game knows is done, then shows its own screen.</summary>
    public void ShowAchievementsUI()
    {
        if (!_userAuthenticated)
            return;
        UpdateAchievementUIProgress();
        Platform.ShowAchievements();
    }

    /// <summary>Reports to the platform every achievement that it does not count as done and the game does.</summary>
    public void UpdateAchievementUIProgress()
    {
        if (!_userAuthenticated)
            return;
        foreach (PlatformAchievement achievement in Platform.LoadAchievements().Where(item => !item.Completed))
            UpdateAchievement(achievement);
    }

    /// <summary>
    /// Reports one of the platform's achievements as done when the game knows it, counts it in one go, and has seen
    /// it completed; one still under way is left as the platform has it.
    /// </summary>
    public void UpdateAchievement(PlatformAchievement achievement)
    {
        AchievementSO? known = _achievements.FirstOrDefault(item =>
            string.Equals(item.GooglePlayID, achievement.Id, StringComparison.Ordinal)
        );
        if (known is { IsIncremental: false } && known.IsCompleted())
            AddAchievementProgress(known.GooglePlayID);
    }

    /// <summary>Signing in is left to a platform that has a games service; here there is none.</summary>
    public void SetUpServices(Action? callback) { }

    public void LoadData() { }

    public void SaveData() { }

    private IPlatformAchievements Platform =>
        _platform ??= new LocalAchievements(_achievements.Select(item => item.GooglePlayID));

    protected override void OnFirstFrame()
    {
        _userAuthenticated = false;
        _ = Platform;
        foreach (AchievementSO achievement in _achievements)
            achievement.RegisterAchievement(this);
    }
}
