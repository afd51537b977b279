namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>The stand-in for a games service where the game runs without one: it keeps what it is told, for this run.</summary>
internal sealed class LocalAchievements : IPlatformAchievements
{
    private readonly Dictionary<string, double> _reported = [];

    public IReadOnlyDictionary<string, double> Reported => _reported;

    public void ReportProgress(string id, double percent) => _reported[id] = percent;

    public IReadOnlyCollection<string> LoadCompleted() =>
        [.. _reported.Where(pair => pair.Value >= 100).Select(pair => pair.Key)];

    public void ShowAchievements() { }
}
