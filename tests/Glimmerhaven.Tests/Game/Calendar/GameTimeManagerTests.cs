/*
 * Runs the game clock against a saved game and checks the day, the state, the announcements and
 * the number of writes. StartAt puts a day and hour into the save and loads it, after which tests
 * let time run or jump it with SetCurrentTime. One real second is about sixty game seconds here,
 * so a start 30 seconds before a boundary crosses it within RunSeconds(1).
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Game.Core.Calendar;

namespace Glimmerhaven.Tests.Game.Calendar;

public sealed class GameTimeManagerTests : SaveTest
{
    private const float Hour = WorkingDay.Hour;

    private readonly List<(DayStateType State, int SavedDay)> _announced = [];

    private static GameTimeManager Time => GameTimeManager.Instance;

    [Fact]
    public void Night_falls_with_a_save_and_the_next_day_is_announced_at_its_start()
    {
        StartAt(day: 13, 21 * Hour - 30);
        Assert.Equal(DayType.Sunday, Time.CurrentDayType);

        RunSeconds(1);
        Assert.Equal((DayStateType.Night, 1), (Time.CurrentDayState, Saves));

        Time.SetCurrentTime(24 * Hour - 30);
        RunSeconds(1);
        Assert.Equal((DayType.Monday, DayStateType.Night), (Time.CurrentDayType, Time.CurrentDayState));
        Assert.Equal(30, Time.CurrentTime, tolerance: 2);

        Time.SetCurrentTime(7 * Hour - 30);
        RunSeconds(1);
        // The saved day is recorded with each state: midnight changes the weekday but announces
        // nothing, and day 14 is announced only at seven.
        Assert.Equal([(DayStateType.Day, 13), (DayStateType.Night, 13), (DayStateType.Day, 14)], _announced);
        Assert.Equal(1, Saves);
    }

    [Fact]
    public void A_late_save_loads_as_night_and_an_earlier_hour_is_tomorrows()
    {
        StartAt(day: 2, 22 * Hour);
        RunFrames();
        Assert.Equal([(DayStateType.Night, 2)], _announced);
        Assert.Equal(0, Saves);

        float progress = 0;
        Time.OnDayTimeChanged.Add(value => progress = value);
        // Going from 22:00 back to 14:00 means the next day, so day 2 becomes 3. Progress runs
        // from 7:00 to 21:00: (14 - 7) / 14 = 0.5.
        Time.SetCurrentTime(14 * Hour);

        Assert.Equal((new GameTimeSpan(3, 14 * Hour), 0.5f), (Time.Now(), progress));
    }

    [Fact]
    public void The_clock_goes_into_the_database_every_twenty_game_minutes_without_a_write()
    {
        StartAt(day: 0, 9 * Hour);

        // 19 seconds make 1140 game seconds, just short of the 1200 step; two more pass it.
        RunSeconds(19);
        Assert.Equal(9 * Hour, Saver.GetDayTime());
        RunSeconds(2);
        Assert.Equal(9 * Hour + 1200, Saver.GetDayTime(), tolerance: 2);
        Assert.Equal(0, Saves);
    }

    [Fact]
    public void A_span_splits_into_days_and_reads_as_text()
    {
        World.Strings.Start(GameTexts.Table);
        GameTimeSpan span = new(new TimeSpan(1, 2, 30, 0));

        Assert.Equal(new GameTimeSpan(1, 9_000), span);
        Assert.Equal("1d 2h 30m", span.ToLocalizedString());
    }

    protected override void AddManagers()
    {
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = WorkingDay.Pace });
        // Emptied along with each new manager, so announcements made before it don't count.
        _announced.Clear();
        GameTimeManager.e_OnDayStateChanged.Add(state => _announced.Add((state, Saver.GetDayNumber())));
    }

    /// <summary>
    /// The first start provides a save to write into and the second loads it. Saves still reads 0
    /// afterwards, so tests count only later writes.
    /// </summary>
    private void StartAt(int day, float time)
    {
        StartGame();
        Saver.SetDayNumber(day);
        Saver.SetDayTime(time);
        Saver.SaveData();
        StartGame();
    }
}
