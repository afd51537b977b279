/*
 * Exercises StoreServicesManager through purchases, saves and restarts. Every test begins on day 3
 * at 50,000 seconds, loaded from a save the constructor writes. A restart builds a new manager in
 * AddManagers but hands it the same probe fields, so their counts and _events run on across
 * restarts. The clock's multiplier is zero, so time moves only when a test sets it, and the
 * manager acts on the change in the next frame or in Init.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Tests.Game.Missions.PaidServices;

/// <summary>Paid services run, kept in the save and stopped on the game clock, which stands still unless moved.</summary>
public sealed class StoreServicesManagerTests : SaveTest
{
    /// <summary>
    /// Sets no Duration, yet is expected to run 7 days, so the week comes from StoreService itself
    /// and changes with its default.
    /// </summary>
    private readonly Probe _week = new("Week", StoreServiceType.TimeBasedService);
    private readonly Probe _day = new("Day", StoreServiceType.TimeBasedService) { Duration = new(1, 0) };
    private readonly Probe _once = new("Once", StoreServiceType.Instant);
    /// <summary>
    /// Shares its ID with _week and must stay behind it in Services, since a lookup by ID is
    /// expected to give the first.
    /// </summary>
    private readonly Probe _twin = new("Week", StoreServiceType.TimeBasedService);
    /// <summary>
    /// Field initialisers run before any constructor body, so the list exists by the time
    /// AddManagers hooks its listeners to it.
    /// </summary>
    private readonly List<string> _events = [];

    /// <summary>
    /// Day and hour are put into the save rather than the clock, so a restart has to follow before
    /// the clock shows them. A week bought then ends on day 10 at 50,000.
    /// </summary>
    public StoreServicesManagerTests()
    {
        StartGame();
        Saver.SetDayNumber(3);
        Saver.SetDayTime(50_000);
        Saver.SaveData();
        StartAgain();
    }

    private static StoreServicesManager Manager => StoreServicesManager.Instance;

    private static GameTimeManager Clock => GameTimeManager.Instance;

    [Fact]
    public void A_week_bought_at_day_3_ends_on_the_first_frame_at_day_10_at_the_same_hour_and_outlives_restarts()
    {
        Manager.RunService(_week);
        Assert.Equal(["started Week"], _events);
        Assert.Equal(new GameTimeSpan(7, 0), Manager.GetServiceTimeLeft(_week));
        Assert.False(Manager.CanRunService(_week));

        MoveClockTo(day: 6, 50_000);
        // Resuming calls StartService once more and raises the started event again, hence two
        // starts for one purchase. The end stays put: from day 3 to day 6 leaves 7 - 3 = 4 days.
        StartAgain();
        Assert.True(Manager.IsServiceActive(_week));
        Assert.Equal(["started Week", "started Week"], _events);
        Assert.Equal(2, _week.Starts);
        Assert.Equal(new GameTimeSpan(4, 0), Manager.GetServiceTimeLeft(_week));

        // One second before the end the service still runs. At exactly 50,000 it is over, so the
        // end moment itself no longer belongs to the week.
        MoveClockTo(day: 10, 49_999);
        RunFrames();
        Assert.Equal(new GameTimeSpan(0, 1), Manager.GetServiceTimeLeft(_week));
        Clock.SetCurrentTime(50_000);
        RunFrames();
        Assert.False(Manager.IsServiceActive(_week));
        Assert.Equal(["started Week", "started Week", "stopped Week"], _events);
        Assert.Equal(1, _week.Stops);

        StartAgain();
        Assert.False(Manager.IsServiceActive(_week));
        Assert.True(Manager.CanRunService(_week));
    }

    [Fact]
    public void A_saved_service_that_ended_while_the_game_was_closed_is_reported_stopped_without_being_stopped()
    {
        Manager.RunService(_week);
        // No frame runs between the move and the restart, so the old manager can't notice the end.
        // The new one finds an end already past and raises the stopped event without calling
        // StopService, as the service never started in that session.
        MoveClockTo(day: 11, 0);
        StartAgain();

        Assert.Equal(["started Week", "stopped Week"], _events);
        Assert.Equal((1, 0), (_week.Starts, _week.Stops));
        Assert.False(Manager.IsServiceActive(_week));
        Assert.Empty(Saver.LoadActiveStoreServices());
    }

    [Fact]
    public void Saved_entries_of_services_that_are_gone_or_instant_are_dropped_with_an_error()
    {
        // Day 9 lies after day 3, so none of the entries is dropped for being over; only the
        // unknown ID and the instant type count against them.
        GameTimeSpan end = new(9, 0);
        Saver.SaveActiveStoreServices(
            [new("Gone", default, end), new(_once.ServiceID, default, end), new(_week.ServiceID, default, end)],
            force: true
        );
        StartAgain();

        Assert.Equal(["started Week"], _events);
        Assert.Equal([_week.ServiceID], Saver.LoadActiveStoreServices().Select(record => record.ServiceID));
        // The errors come in the reverse of the saved order, Once before Gone, so the entries are
        // gone through from the last to the first.
        Assert.Equal(
            [
                "Service with id: Once is not set as TimeBasedService. Removing entry from active store services",
                "Couldn't find service with id: Gone. Removing entry from active store services",
            ],
            Logged.At(LogLevel.Error)
        );
    }

    [Fact]
    public void An_instant_service_runs_through_at_once_and_only_once_until_the_next_mission()
    {
        Manager.RunService(_once);
        // Refused because the first run marked the service as used, a mark that holds until
        // ClearServicesUsed.
        Manager.RunService(_once);

        Assert.Equal(["started Once", "stopped Once"], _events);
        Assert.True(Manager.WasServiceUsed(_once));
        Assert.False(Manager.IsServiceActive(_once));
        Assert.Empty(Saver.LoadActiveStoreServices());

        Manager.ClearServicesUsed();
        Assert.True(Manager.CanRunService(_once));
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    public void A_service_runs_only_at_its_level_and_when_it_has_something_to_do(int level, bool canRun, bool runs)
    {
        Probe probe = new("Probe", StoreServiceType.Instant) { RequiredLevel = level, Runnable = canRun };

        Manager.RunService(probe);

        // A run marks the probe as used, so CanRunService turns false after it. A refused probe
        // can answer false as well, so the count of starts is what tells the two apart.
        Assert.Equal(runs, Manager.CanRunService(probe) is false && probe.Starts == 1);
        Assert.Equal(runs ? 1 : 0, probe.Starts);
    }

    [Fact]
    public void Services_that_share_an_id_are_found_as_the_first_and_run_as_one()
    {
        Assert.Same(_week, Manager.GetByID("Week"));
        // IDs are compared with case, so "week" finds nothing and gives null.
        Assert.Null(Manager.GetByID("week"));

        // Running state is kept by ID and not by object: starting the twin makes _week active and
        // blocks it from being bought.
        Manager.RunService(_twin);

        Assert.True(Manager.IsServiceActive(_week));
        Assert.False(Manager.CanRunService(_week));
    }

    [Fact]
    public void Services_ending_in_one_frame_stop_from_the_last_begun_to_the_first()
    {
        Manager.RunService(_week);
        Manager.RunService(_day);
        // The day ends on day 4 and the week on day 10, so a jump to day 12 finds both over in the
        // same frame.
        MoveClockTo(day: 12, 0);
        RunFrames();

        Assert.Equal(["started Week", "started Day", "stopped Day", "stopped Week"], _events);
        StartAgain();
        // Stopped services have left the save, so the restart neither resumes them nor reports
        // them a second time.
        Assert.Equal(4, _events.Count);
    }

    [Fact]
    public void A_service_that_is_not_running_has_no_time_left()
    {
        Assert.Equal(GameTimeSpan.Zero, Manager.GetServiceTimeLeft(_week));
        Assert.Equal(["Service is not active! Service ID: Week"], Logged.At(LogLevel.Error));
    }

    /// <summary>
    /// Each start makes a new manager, so the listeners have to be added here every time. The stats
    /// controller supplies the player level that RequiredLevel is measured against.
    /// </summary>
    protected override void AddManagers()
    {
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = 0 });
        Spawn(
            new PlayerStatsController
            {
                _xpGainedMoifier = Modifiers.Current.XpGained,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
        StoreServicesManager manager = Spawn(new StoreServicesManager { Services = [_week, _day, _once, _twin] });
        manager.ServiceDidStarted.Add(service => _events.Add($"started {service.ServiceID}"));
        manager.ServiceDidStopped.Add(service => _events.Add($"stopped {service.ServiceID}"));
    }

    /// <summary>Saves, kills the game and starts it again as far as its running services.</summary>
    private void StartAgain()
    {
        // Saving must come first, since the new game reads what the old one left. Init comes last
        // and takes up the saved services; without it none would resume.
        Saver.SaveData();
        StartGame();
        RunFrames();
        Manager.Init();
    }

    private static void MoveClockTo(int day, float time)
    {
        // Goes forward only: for a day already reached the loop does nothing. The hour is set
        // after the days, so it holds whatever a change of day does to it, and the clock is then
        // saved for a restart to find.
        while (Clock.CurrentDayNumber < day)
            Clock.HandleNextDay();
        Clock.SetCurrentTime(time);
        Clock.SaveData(force: false);
    }

    /// <summary>A service that counts its starts and stops.</summary>
    private sealed class Probe : StoreService
    {
        /// <summary>
        /// Lets a probe be made without an object initialiser, although StoreService has required
        /// members; the constructor must therefore set each of them itself.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public Probe(string id, StoreServiceType type)
        {
            ServiceID = id;
            NameKey = id;
            DescriptionKey = id;
            ServiceType = type;
            RequiredLevel = 1;
        }

        public GameTimeSpan Duration
        {
            set => TimeBasedServiceDuration = value;
        }

        public bool Runnable { get; init; } = true;

        public int Starts { get; private set; }

        public int Stops { get; private set; }

        public override bool CanRun() => Runnable;

        public override void StartService() => Starts++;

        public override void StopService() => Stops++;

        public override string GetInvalidDescriptionKey() => "";
    }
}
