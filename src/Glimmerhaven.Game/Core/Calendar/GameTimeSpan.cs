namespace Glimmerhaven.Game.Core.Calendar;

/// <summary>A point or a length of game time: whole days, and seconds within the day.</summary>
internal readonly record struct GameTimeSpan(int Day, float DayTime)
{
    public GameTimeSpan(TimeSpan duration)
        : this(duration.Days, (float)(duration - TimeSpan.FromDays(duration.Days)).TotalSeconds) { }

    public static GameTimeSpan Zero => default;

    public TimeSpan AsTimeSpan() => TimeSpan.FromDays(Day) + TimeSpan.FromSeconds(DayTime);

    public string ToLocalizedString()
    {
        TimeSpan duration = AsTimeSpan();
        return World.Current.Strings.Format("UI_GAME_TIME_SPAN_FMT", duration.Days, duration.Hours, duration.Minutes);
    }
}
