/*
 * Runs timed progress bars in the real game scene and checks their reports, their hold on input
 * and HUD, interruption, refusal of a second bar and paid speed-up. Start shows the screen through
 * UIController with callbacks that write to _events and _progress, and the tests then let game
 * time pass and compare those lists. The constructor skips the introduction first, so each test
 * begins in ordinary play.
 */
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Tests.Game.Screens;

public sealed class UIProgressBarScreenTests : GameSceneTest
{
    public UIProgressBarScreenTests()
        : base(atDesk: true) => SkipTheIntroduction();

    private readonly List<string> _events = [];
    private readonly List<float> _progress = [];

    private static bool IsShown => UIController.Instance.ActiveScreen == typeof(UIProgressBarScreen);

    [Fact]
    public void A_bar_reports_rising_progress_completes_once_just_after_its_time_and_gives_back_what_it_took()
    {
        Hud.ShowInGame();
        RunSeconds(0.5f);

        Start("first", 2);
        RunFrames();
        // The bar takes the aim and taps; walking is left to what the bar is for.
        Assert.True(System.IsInputLocked);
        Assert.False(ControlsLocked);
        Assert.False(Hud.ActionsScreen.IsVisible());

        // One frame has run since the start, yet the bar is still open after two more seconds; it
        // completes within the next two frames. The last share reported is therefore slightly
        // above 1.
        RunSeconds(2);
        Assert.Empty(_events);
        RunFrames(2);
        Assert.Equal(["first completed"], _events);
        Assert.True(_progress[^1] > 1);
        // Order returns a sorted sequence, so equality with the list as recorded means that no
        // report was lower than the one before it.
        Assert.Equal(_progress.Order(), _progress);
        Assert.False(UIProgressBarScreen.IsAnyInProgress);

        // The extra half second would reveal a second completion, and gives the screen time to
        // close before the input lock and the HUD are checked.
        RunSeconds(0.5f);
        Assert.Equal(["first completed"], _events);
        Assert.False(IsShown);
        Assert.False(System.IsInputLocked);
        Assert.True(Hud.ActionsScreen.IsVisible());
    }

    [Fact]
    public void A_view_hidden_before_the_bar_stays_hidden_after_it()
    {
        // The bar hides this view itself, so it has to remember whether the view was visible and
        // must not simply show it at the end.
        Hud.ActionsScreen.Hide();
        Start("first", 0.5f);
        RunSeconds(1);
        Assert.Equal(["first completed"], _events);
        Assert.False(Hud.ActionsScreen.IsVisible());
    }

    [Fact]
    public void Hidden_before_its_end_the_bar_frees_the_player_and_tells_the_caller_instead_of_completing()
    {
        Start("first", 2);
        RunSeconds(1);
        UIController.Instance.HideScreen(typeof(UIProgressBarScreen));
        // The bar was hidden at 1 s of 2, so this wait runs past its planned end and would expose
        // a late completion.
        RunSeconds(2);

        Assert.Equal(["first interrupted"], _events);
        Assert.False(System.IsInputLocked);
        Assert.False(UIProgressBarScreen.IsAnyInProgress);
    }

    [Fact]
    public void A_second_bar_is_refused_while_one_runs()
    {
        Start("first", 1);
        RunSeconds(0.5f);
        Assert.True(UIProgressBarScreen.IsAnyInProgress);
        // If accepted at 0.5 s, this bar would end at about 0.7 s, well inside the 1.2 s the test
        // runs. Its absence from _events, even as an interruption, shows that it was refused and
        // not queued.
        Start("second", 0.2f);
        RunSeconds(0.7f);

        Assert.Equal(["first completed"], _events);
        Start("third", 0.2f);
        RunSeconds(0.5f);
        Assert.Equal(["first completed", "third completed"], _events);
    }

    [Fact]
    public void A_speed_up_finishes_the_bar_only_when_it_can_be_paid_for()
    {
        GameManager game = GameManager.Instance;
        // Empties the balance and then adds exactly 3, with the modifier off so that nothing
        // scales the amount.
        game.DecreasePremium(DataSaver.Instance.GetPremium());
        game.IncreasePremium(3, useModifier: false);
        Start("first", 10);
        RunSeconds(0.5f);

        // The action keys that a player taps while working pay nothing.
        foreach (Key key in (Key[])[Key.E, Key.Q, Key.R, Key.F])
            Press(key);
        Assert.Empty(_events);
        Assert.Equal(3, DataSaver.Instance.GetPremium());

        // The balance falls from 3 to 1, too little for the speed-up. Further down 1 + 2 = 3 is
        // enough and 1 remains, so the price here is 2.
        game.DecreasePremium(2);
        Press(Key.Enter);
        RunSeconds(0.5f);
        Assert.Empty(_events);
        Assert.Equal(1, DataSaver.Instance.GetPremium());

        // Too few stars opened the bank over the bar, which the player closes again.
        Assert.True(game.MainUIManager.ShopScreen.IsShowingBankOnly);
        game.MainUIManager.ShopScreen.Close();
        RunSeconds(0.5f);

        game.IncreasePremium(2, useModifier: false);
        Press(Key.Enter);
        // Under 2 s of the bar's 10 have passed by now, so the completion can come only from the
        // payment.
        RunSeconds(0.3f);
        Assert.Equal(["first completed"], _events);
        Assert.Equal(1, DataSaver.Instance.GetPremium());
    }

    /// <summary>
    /// Runs a frame after the press and another after the release, so that the game sees both
    /// changes and the next press counts as a new one.
    /// </summary>
    private void Press(Key key)
    {
        Desk.PressKey(key);
        RunFrames();
        Desk.ReleaseKey(key);
        RunFrames();
    }

    private void Start(string name, float seconds) =>
        UIController.Instance.ShowUIScreen(
            typeof(UIProgressBarScreen),
            hidePrevious: false,
            new UIProgressBarScreenParameter(
                seconds,
                "UI_OK",
                () => _events.Add($"{name} completed"),
                share => _progress.Add(share)
            )
            {
                onInterrupted = () => _events.Add($"{name} interrupted"),
            },
            registerInHistory: false
        );
}
