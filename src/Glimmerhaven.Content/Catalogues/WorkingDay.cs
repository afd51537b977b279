using Glimmerhaven.Game.Core.Calendar;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The hours and the pace of the game's day.</summary>
internal static class WorkingDay
{
    /// <summary>Game seconds in an hour.</summary>
    public const float Hour = 3_600;

    /// <summary>Game seconds per second of play.</summary>
    public const float Pace = 60;

    public static GameDataSO Hours { get; } = new() { _dayStartTime = 7 * Hour, _dayEndTime = 21 * Hour };
}
