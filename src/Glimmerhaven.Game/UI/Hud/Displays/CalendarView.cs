/*
 * Writes the game clock's hour and weekday to two labels, touching each only when its value has
 * moved on. OnFrame polls GameTimeManager and compares it with the last time and day kept here;
 * signals for the day's state and the language force a rewrite in between. The weekday first waits
 * in a routine until the string tables are ready.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.UI.Hud.Displays;

/// <summary>The weekday and the time of the game's clock.</summary>
internal sealed class CalendarView : Component
{
    private const string DayKeyPrefix = "DAY_";

    /// <summary>The clock shows minutes; this keeps it from writing the label anew every frame.</summary>
    private const float LeastChange = 1;

    internal required Label dayLabel;
    internal required Label hourLabel;

    /// <summary>
    /// Starts one whole step below zero, so that even a clock at 0 passes the LeastChange test on
    /// the first frame.
    /// </summary>
    private float prevTime = -1;
    private DayType dayType;

    private static GameTimeManager DayClock => GameTimeManager.Instance;

    /// <summary>The key of a weekday's name: 1 for Monday to 7 for Sunday.</summary>
    public static string DayKey(DayType day) => DayKeyPrefix + ((int)day + 1).ToString(CultureInfo.InvariantCulture);

    public void OnDayStateChange(DayStateType type) => ShowHour(DayClock.CurrentTime);

    public void OnLocaleChanged(Locale lc) => ShowDay();

    protected override void OnFirstFrame()
    {
        dayType = DayClock.CurrentDayType;
        GameTimeManager.e_OnDayStateChanged.Add(OnDayStateChange);
        StartRoutine(ShowDayWhenTextsAreReady());
    }

    protected override void OnFrame()
    {
        float time = DayClock.CurrentTime;
        // Measured from the last time shown, so small steps add up: after 480, 480.6 changes
        // nothing and 481 rewrites the label. The absolute value also catches a clock set back.
        if (Math.Abs(time - prevTime) >= LeastChange)
            ShowHour(time);
        if (DayClock.CurrentDayType != dayType)
        {
            // Stored first, since ShowDay builds its key from this field.
            dayType = DayClock.CurrentDayType;
            ShowDay();
        }
    }

    protected override void OnDestroy()
    {
        GameTimeManager.e_OnDayStateChanged.Remove(OnDayStateChange);
        World.Strings.LocaleChanged.Remove(OnLocaleChanged);
    }

    private IEnumerator<Wait> ShowDayWhenTextsAreReady()
    {
        while (!World.Strings.IsReady)
            yield return Wait.NextFrame;
        World.Strings.LocaleChanged.Add(OnLocaleChanged);
        ShowDay();
    }

    private void ShowHour(float time)
    {
        prevTime = time;
        hourLabel.Text = Utils.GetHourTime(time);
    }

    private void ShowDay() =>
        dayLabel.Text = LocalizationManager.GetLocalizedString(DayKey(dayType)).ToUpper(CultureInfo.InvariantCulture);
}
