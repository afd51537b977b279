namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>The calendar's time as the library counts it.</summary>
public static class TimeUtils
{
    /// <summary>Whole seconds since 1970-01-01 00:00 UTC, the fraction dropped.</summary>
    public static int NowSeconds() => (int)World.Current.Host.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
