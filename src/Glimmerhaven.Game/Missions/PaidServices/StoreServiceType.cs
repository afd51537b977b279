namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>Whether a paid service does its work at once or runs on the game clock for a while.</summary>
internal enum StoreServiceType
{
    /// <summary>Acts once, and may be used once in each mission.</summary>
    Instant = 0,

    /// <summary>Runs for its duration of game time, and then stops by itself.</summary>
    TimeBasedService = 1,
}
