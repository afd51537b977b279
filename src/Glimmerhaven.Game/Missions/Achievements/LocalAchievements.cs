namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>
/// The stand-in for a games service where the game runs without one: it holds the achievements it is given, none of
/// them done, and keeps what it is told of them for this run.
/// </summary>
internal sealed class LocalAchievements(params IEnumerable<string> known) : IPlatformAchievements
{
    private readonly string[] _known = [.. known];
    private readonly Dictionary<string, double> _reported = [];

    public IReadOnlyDictionary<string, double> Reported => _reported;

    public void ReportProgress(string id, double percent) => _reported[id] = percent;

    public IReadOnlyList<PlatformAchievement> LoadAchievements() =>
        [
            .. _known
                .Union(_reported.Keys, StringComparer.Ordinal)
                .Select(id => new PlatformAchievement(id, _reported.GetValueOrDefault(id))),
        ];

    public void ShowAchievements() { }
}
