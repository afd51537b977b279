namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>An achievement as the platform's games service knows it: its identifier there and how far it has got.</summary>
internal sealed record PlatformAchievement(string Id, double PercentCompleted)
{
    public bool Completed => PercentCompleted >= 100;
}
