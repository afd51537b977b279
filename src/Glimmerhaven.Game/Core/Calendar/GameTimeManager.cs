using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Core.Calendar;

/// <summary>The game's clock: the time of day, the day number, and whether it is day or night.</summary>
internal sealed class GameTimeManager : Singleton<GameTimeManager>, ISavable
{
    public const int DAY_CYCLE_IN_SECONDS = 86_400;

    private const int DaysInWeek = 7;
    private const float TimeBeforeLoad = 18_015;

    /// <summary>Game seconds after which the clock puts itself into the database again.</summary>
    private const float StoreInterval = 1_200;

    private static readonly WorldLocal<Signal<DayStateType>> DayStateChanged = new(() => new());

    internal required GameDataSO _gameData;

    /// <summary>Game seconds per scaled second.</summary>
    internal required float _timeMultiplier;

    private float prevSaved;
    private bool timeloaded;

    public static Signal<DayStateType> e_OnDayStateChanged => DayStateChanged.Value;

    /// <summary>Raised every frame with the day's progress: 0 at its start and 1 at its end, and beyond those at night.</summary>
    public Signal<float> OnDayTimeChanged { get; } = new();

    /// <summary>Seconds since midnight.</summary>
    public float CurrentTime { get; private set; } = TimeBeforeLoad;

    public uint CurrentDayNumber { get; private set; }

    public DayType CurrentDayType => (DayType)(CurrentDayNumber % DaysInWeek);

    public DayStateType CurrentDayState { get; private set; }

    public GameTimeSpan Now() => new((int)CurrentDayNumber, CurrentTime);

    public void SaveData(bool force)
    {
        if (!timeloaded)
            return;
        DataSaver saver = DataSaver.Instance;
        saver.SetDayTime(CurrentTime);
        saver.SetDayNumber((int)CurrentDayNumber);
        if (force)
            saver.SaveData();
    }

    /// <summary>Moves forward to a time of day, which is tomorrow's when today's has passed.</summary>
    public void SetCurrentTime(float time)
    {
        if (time < CurrentTime)
            CurrentDayNumber++;
        CurrentTime = time;
        UpdateTimeFactor();
    }

    public void HandleNextDay()
    {
        CurrentDayNumber++;
        CurrentTime = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(LoadData);
    }

    protected override void OnFrame()
    {
        CurrentTime += _timeMultiplier * Clock.Delta;
        if (timeloaded && Math.Abs(CurrentTime - prevSaved) >= StoreInterval)
        {
            prevSaved = CurrentTime;
            SaveData(force: false);
        }

        UpdateTimeFactor();
        UpdateDayState();
        if (CurrentTime >= DAY_CYCLE_IN_SECONDS)
            HandleNextDay();
    }

    private void LoadData()
    {
        float savedTime = DataSaver.Instance.GetDayTime();
        CurrentTime = float.IsFinite(savedTime) ? Math.Clamp(savedTime, 0, DAY_CYCLE_IN_SECONDS) : 0;
        CurrentDayNumber = (uint)Math.Max(DataSaver.Instance.GetDayNumber(), 0);
        ChangeDayState(CurrentTime < _gameData.GetDayTimesData().End ? DayStateType.Day : DayStateType.Night);
        UpdateTimeFactor();
        timeloaded = true;
        prevSaved = CurrentTime;
    }

    private void UpdateDayState()
    {
        (float start, float end) = _gameData.GetDayTimesData();
        if (CurrentDayState == DayStateType.Day && CurrentTime >= end)
        {
            ChangeDayState(DayStateType.Night);
            SaveData(force: true);
        }
        else if (CurrentDayState == DayStateType.Night && CurrentTime >= start && CurrentTime < end)
        {
            // Those who hear of the new day read its number from the database.
            SaveData(force: false);
            ChangeDayState(DayStateType.Day);
        }
    }

    private void ChangeDayState(DayStateType state)
    {
        CurrentDayState = state;
        e_OnDayStateChanged.Raise(state);
    }

    private void UpdateTimeFactor()
    {
        (float start, float end) = _gameData.GetDayTimesData();
        OnDayTimeChanged.Raise((CurrentTime - start) / (end - start));
    }
}
