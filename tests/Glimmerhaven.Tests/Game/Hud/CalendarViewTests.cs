/*
 * Checks that the HUD's calendar view turns the game clock's seconds into a weekday name and a
 * twelve-hour time. The constructor starts a game, loads the texts and builds the view. The tests
 * then set the shared clock, run frames so that the view catches up, and read its labels.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class CalendarViewTests : SaveTest
{
    private readonly CalendarView _view;

    public CalendarViewTests()
    {
        StartGame();
        World.Strings.Start(GameTexts.Table);
        _view = HudDisplays.Calendar(new Node("Scene").Canvas("HUD"));
        RunFrames(2);
    }

    private static GameTimeManager Time => GameTimeManager.Instance;

    [Theory]
    [InlineData(8, 5, "08:05 AM")]
    [InlineData(12, 30, "12:30 PM")]
    [InlineData(13, 30, "01:30 PM")]
    [InlineData(20, 59, "08:59 PM")]
    public void The_hour_reads_as_a_twelve_hour_clock(int hours, int minutes, string shown)
    {
        // The clock counts seconds, so the 30 minutes of 13:30 add 30 * 60 = 1800.
        Time.SetCurrentTime(hours * WorkingDay.Hour + minutes * 60);
        RunFrames();
        Assert.Equal(shown, _view.hourLabel.Text);
    }

    [Fact]
    public void The_weekday_follows_the_clock_into_the_next_day_and_into_another_language()
    {
        Assert.Equal("MONDAY", _view.dayLabel.Text);

        Time.SetCurrentTime(WorkingDay.Hour);
        RunFrames();
        Assert.Equal(("TUESDAY", "01:00 AM"), (_view.dayLabel.Text, _view.hourLabel.Text));

        World.Strings.Select(new Locale("es"));
        // No frame runs in between, so the language change itself must rewrite the label.
        Assert.Equal("MARTES", _view.dayLabel.Text);
    }

    protected override void AddManagers() =>
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = WorkingDay.Pace });
}
