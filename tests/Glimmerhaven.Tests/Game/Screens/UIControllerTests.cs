/*
 * Exercises the controller that shows and hides screens, keeps their history and runs delayed
 * changes, using three small screens built on a test canvas. Each screen writes a line to the
 * shared _events list when shown, and its reference writes one when hidden, so a test can compare
 * the exact order of calls. Tests usually clear that list after their setup, so that only the step
 * under test is left in it. Show replaces the active screen and passes a number that identifies
 * the call when it is replayed.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Tests.Game.Screens;

public sealed class UIControllerTests : WorldTest
{
    private readonly Node _canvas;
    private readonly List<string> _events = [];
    private readonly UIScreenReference _first;
    private readonly UIScreenReference _second;
    private readonly UIScreenReference _map;

    /// <summary>
    /// The references are complete before the controller is spawned, because it registers its
    /// screens as it comes up.
    /// </summary>
    public UIControllerTests()
    {
        _canvas = Spawn(new CanvasRoot()).Node;
        _first = Entry(new FirstScreen());
        _second = Entry(new SecondScreen());
        _map = Entry(new MapScreen());
        Spawn(new UIController { _screensArray = [_first, _second, _map] });
    }

    private static UIController Controller => UIController.Instance;

    /// <summary>
    /// Names come in the order of the controller's array, not in the order in which the screens
    /// were shown.
    /// </summary>
    private string[] OnShow => [.. new[] { _first, _second, _map }.Where(entry => View(entry).IsVisible).Select(Name)];

    [Fact]
    public void A_repeated_show_is_recorded_once_and_going_back_replays_each_pair_down_to_none()
    {
        // A history entry pairs the screen active before a show with the parameter of that show.
        // These calls give (none, 1), (First, 2) and (Second, 3). The fourth would add Second
        // again and is left out, so going back yields Second 3, then First 2, then the empty pair.
        Show<FirstScreen>(1);
        Show<SecondScreen>(2);
        Show<SecondScreen>(3);
        Show<SecondScreen>(4);
        _events.Clear();

        Controller.RevertToPreviousScreen();
        Assert.Equal(["hidden SecondScreen", "shown SecondScreen 3"], _events);
        Controller.RevertToPreviousScreen();
        Assert.Equal(["FirstScreen"], OnShow);
        Assert.Equal("shown FirstScreen 2", _events[^1]);

        // The first show's pair has no screen: going back to it hides the active one but leaves it the active type.
        _events.Clear();
        Controller.RevertToPreviousScreen();
        Assert.Equal(["hidden FirstScreen"], _events);
        Assert.Empty(OnShow);
        Assert.Equal(typeof(FirstScreen), Controller.ActiveScreen);

        // The history is used up, so this call adds no event to the one already there.
        Controller.RevertToPreviousScreen();
        Assert.Single(_events);
    }

    [Fact]
    public void The_history_keeps_the_newest_fifty_shows()
    {
        for (int show = 1; show <= 52; show++)
        {
            // Alternating the two screens keeps neighbouring entries different, so none of the 52
            // shows is dropped as a repeat.
            if (show % 2 == 1)
                Show<FirstScreen>(show);
            else
                Show<SecondScreen>(show);
        }
        _events.Clear();

        // One call more than the fifty entries kept: the numbers 52 down to 3 come back, and the
        // last call replays nothing.
        for (int i = 0; i < 51; i++)
            Controller.RevertToPreviousScreen();

        string[] replayed = [.. _events.Where(line => line.StartsWith("shown")).Select(line => line.Split(' ')[^1])];
        Assert.Equal([.. Enumerable.Range(3, 50).Reverse().Select(show => $"{show}")], replayed);
    }

    [Fact]
    public void Hiding_all_hides_only_what_is_on_show_and_leaves_no_active_screen()
    {
        // With hidePrevious false both screens stay visible, while SecondScreen is never shown and
        // so must not raise a hidden event.
        Controller.ShowUIScreen(typeof(FirstScreen), hidePrevious: false, null, registerInHistory: true);
        Controller.ShowUIScreen(typeof(MapScreen), hidePrevious: false, null, registerInHistory: true);
        _events.Clear();

        Controller.HideAllScreens();

        Assert.Equal(["hidden FirstScreen", "hidden MapScreen"], _events);
        Assert.Empty(OnShow);
        Assert.Null(Controller.ActiveScreen);
    }

    [Fact]
    public void Hiding_a_screen_that_is_not_active_keeps_the_active_one_and_still_raises_its_event()
    {
        Controller.ShowUIScreen(typeof(FirstScreen), hidePrevious: false, null, registerInHistory: true);
        Controller.ShowUIScreen(typeof(SecondScreen), hidePrevious: false, null, registerInHistory: true);
        _events.Clear();

        Controller.HideScreen(typeof(FirstScreen));
        // MapScreen was never shown, yet its callback still runs. A null type is accepted and
        // raises nothing.
        Controller.HideScreen(typeof(MapScreen));
        Controller.HideScreen(null);

        Assert.Equal(["hidden FirstScreen", "hidden MapScreen"], _events);
        Assert.Equal(["SecondScreen"], OnShow);
        Assert.Equal(typeof(SecondScreen), Controller.ActiveScreen);
        Assert.False(_first.IsShown);
    }

    /// <summary>
    /// Only the short class name with its exact case is matched. Other case, a full type name or an
    /// empty string does nothing and leaves the first screen active.
    /// </summary>
    [Theory]
    [InlineData("MapScreen", true)]
    [InlineData("mapscreen", false)]
    [InlineData("Glimmerhaven.Tests.Game.Screens.UIControllerTests+MapScreen", false)]
    [InlineData("", false)]
    public void A_button_opens_a_screen_by_its_class_name_in_place_of_the_active_one(string name, bool opens)
    {
        Controller.ShowUIScreen(typeof(FirstScreen), hidePrevious: false, null, registerInHistory: true);
        UIScreenShower shower = Spawn(new UIScreenShower { _uiScreenName = name });

        shower.ShowUIScreen();

        Assert.Equal(opens ? ["MapScreen"] : ["FirstScreen"], OnShow);
        Assert.Equal(opens ? typeof(MapScreen) : typeof(FirstScreen), Controller.ActiveScreen);
    }

    [Fact]
    public void A_delayed_hide_waits_out_stopped_time_and_then_its_own_delay()
    {
        Show<FirstScreen>(1);
        // With the clock's scale at zero neither delay moves on, however long the frames run.
        World.Clock.Scale = 0;
        Controller.HideScreenAfterDelay(0.5f, typeof(FirstScreen));
        Controller.ShowUIScreenAfterDelay(0.2f, typeof(MapScreen), hidePrevious: false, null);

        RunSeconds(2);
        Assert.Equal(["FirstScreen"], OnShow);

        World.Clock.Scale = 1;
        // Counted from the restart, the map comes by 0.3 seconds for its delay of 0.2. The first
        // screen is still there at 0.45 and gone at 0.55, on either side of its 0.5.
        RunSeconds(0.3f);
        Assert.Equal(["FirstScreen", "MapScreen"], OnShow);
        RunSeconds(0.15f);
        Assert.Contains("FirstScreen", OnShow);
        RunSeconds(0.1f);
        Assert.Equal(["MapScreen"], OnShow);
    }

    [Fact]
    public void A_screen_listed_twice_is_a_fault_that_leaves_the_later_screens_unknown()
    {
        // The constructor has already spawned a controller, so the world is started afresh for one
        // with a faulty list.
        Restart();
        Node canvas = Spawn(new CanvasRoot()).Node;
        UIScreenReference first = Entry(new FirstScreen(), canvas);
        UIScreenReference again = Entry(new FirstScreen(), canvas);
        UIScreenReference map = Entry(new MapScreen(), canvas);

        Spawn(new UIController { _screensArray = [first, again, map] });

        // Taking the fault here also shows that spawning reported just one. Registration stopped
        // at the duplicate, so the first entry works but the map after it is unknown.
        Assert.Contains("FirstScreen", Assert.Single(TakeFaults()));
        Controller.ShowUIScreen(typeof(FirstScreen), hidePrevious: true, null, registerInHistory: true);
        Assert.True(View(first).IsVisible);
        Assert.Throws<KeyNotFoundException>(() =>
            Controller.ShowUIScreen(typeof(MapScreen), hidePrevious: true, null, registerInHistory: true)
        );
        // The active screen is hidden before the lookup of the new one fails, so nothing is left
        // on show.
        Assert.False(View(first).IsVisible);
    }

    [Fact]
    public void A_second_controller_gives_way_to_a_live_first_but_takes_over_from_a_destroyed_one()
    {
        UIController first = Controller;
        UIController second = Spawn(new UIController { _screensArray = [] });
        // The surplus controller is only checked as destroyed after a frame has run.
        RunFrames();
        Assert.Same(first, Controller);
        Assert.True(second.IsDestroyed);

        first.Node.Destroy();
        RunFrames();
        // A destroyed controller remains the instance until another one is spawned, which then
        // takes over without waiting for a frame.
        Assert.Same(first, Controller);
        UIController third = Spawn(new UIController { _screensArray = [] });
        Assert.Same(third, Controller);
    }

    private static View View(UIScreenReference entry) => entry.uiScreen.Node.Require<View>();

    private static string Name(UIScreenReference entry) => entry.ScreenType.Name;

    private void Show<T>(int number)
        where T : UIScreen =>
        Controller.ShowUIScreen(
            typeof(T),
            hidePrevious: true,
            new StringParameter($"{number}"),
            registerInHistory: true
        );

    /// <summary>
    /// The View goes on the node before the screen, and the log is set before the screen is added,
    /// so both are there from the screen's first call.
    /// </summary>
    private UIScreenReference Entry(TestScreen screen, Node? canvas = null)
    {
        Node node = Spawn(new Element(), canvas ?? _canvas).Node;
        node.Add(new View());
        screen.Log = _events;
        UIScreenReference entry = new() { uiScreen = node.Add(screen) };
        // Assigned after construction because the callback needs the finished entry to read its
        // name.
        entry.onScreenHidden = () => _events.Add($"hidden {Name(entry)}");
        return entry;
    }

    /// <summary>Notes each show with the text that it was given.</summary>
    private abstract class TestScreen : UIScreen
    {
        public List<string> Log { get; set; } = [];

        public override void ShowScreen(UIScreenParameter? parameters)
        {
            base.ShowScreen(parameters);
            string text = parameters is StringParameter given ? $" {given.parameter}" : "";
            Log.Add($"shown {GetType().Name}{text}");
        }
    }

    /// <summary>
    /// The controller tells screens apart by type, so each one needs its own class.
    /// </summary>
    private sealed class FirstScreen : TestScreen;

    private sealed class SecondScreen : TestScreen;

    private sealed class MapScreen : TestScreen;
}
