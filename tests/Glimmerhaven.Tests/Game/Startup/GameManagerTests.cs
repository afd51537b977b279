/*
 * Exercises the game manager in a small world with a HUD, the game's texts and a wall clock that
 * the tests step by hand. Start puts the managers, the HUD and the game manager in place, and
 * frames must then run before the save and texts are in. Consent, given through OnGDPRDone, may
 * come at different points of that loading, and the first tests compare the outcomes. StartWith
 * carries on to a running game with chosen balances for the tests of payment, earnings, absence
 * and days.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Tests.Game.Startup;

public sealed class GameManagerTests : WorldTest
{
    /// <summary>
    /// Held by the test and passed to each Restart, so time stepped before a restart still counts
    /// after it.
    /// </summary>
    private readonly SteppedTime _calendar = new();

    public GameManagerTests() => Restart(host => host with { WallClock = _calendar });

    private static GameManager Game => GameManager.Instance;

    private static DataSaver Saver => DataSaver.Instance;

    private MainUIManager Hud => Game.MainUIManager;

    [Fact]
    public void Consent_given_before_the_save_is_loaded_starts_the_game_once_the_save_and_texts_are_in()
    {
        Start(startTexts: false);
        Game.OnGDPRDone();
        RunFrames(3);
        // Consent alone is not enough: the start stays pending because the texts have not been
        // started.
        Assert.True(Game.ShouldStart);

        World.Strings.Start(GameTexts.Table);
        RunFrames(3);
        Assert.False(Game.ShouldStart);
        Assert.Equal(Hud.ActionsScreen, Hud.CurrentScreen);
        Assert.Equal("50", Hud.CurrencyCounters.Dollars.Text);
    }

    [Fact]
    public void Consent_given_after_the_save_starts_the_first_run_there_and_then_and_counts_it_when_set_up()
    {
        Start();
        RunFrames(3);
        Assert.True(Game.ShouldStart);
        Assert.Null(Hud.CurrentScreen);

        Game.OnGDPRDone();
        Assert.False(Game.ShouldStart);
        Assert.Equal(Hud.ActionsScreen, Hud.CurrentScreen);

        // Repeated start-up calls must not count the first run; the counter goes from 0 to 1 only
        // in FinishGameSetup.
        Game.OnGDPRDone();
        Game.OnInitializationDone();
        Assert.Equal(0, Saver.GetGameRuns());
        Game.FinishGameSetup();
        Assert.Equal(1, Saver.GetGameRuns());
    }

    [Fact]
    public void Consent_given_while_the_texts_load_starts_the_game_before_the_hud_has_its_numbers()
    {
        Start(startTexts: false);
        RunFrames(3);
        Game.OnGDPRDone();
        Assert.False(Game.ShouldStart);
        // The game has started, but the counter shows its initial 0 until the texts are in, when
        // the opening balance of 50 appears.
        Assert.Equal("0", Hud.CurrencyCounters.Dollars.Text);

        World.Strings.Start(GameTexts.Table);
        RunFrames(3);
        Assert.Equal("50", Hud.CurrencyCounters.Dollars.Text);
    }

    /// <summary>
    /// Currency 0 is paid in dollars and 1 in whole stars. A price of 2.9 takes 2 of 5 stars and
    /// leaves 3, yet 0.5 is refused at zero stars, so rounding down does not make it free. Dollars
    /// may be spent to the last one, but 10.01 against 10 is refused and charges nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0, 0, false, 0f)]
    [InlineData(2.9f, 1, 0, 5, true, 3f)]
    [InlineData(10f, 0, 10, 0, true, 0f)]
    [InlineData(10.01f, 0, 10, 0, false, 10f)]
    public void Paying_charges_only_what_the_player_has(
        float amount,
        int currency,
        float dollars,
        int stars,
        bool pays,
        float left
    )
    {
        PriceType type = (PriceType)currency;
        StartWith(dollars, stars);
        Assert.Equal(pays, Game.TryPay(amount, type));
        Assert.Equal(left, type == PriceType.Gold ? Saver.GetDollars() : Saver.GetPremium(), 0.001f);
    }

    [Fact]
    public void Earnings_with_the_fame_skills_are_multiplied_and_stars_rounded_down()
    {
        StartWith(dollars: 0, stars: 0);
        Modifiers.Current.StarsGained.Value = 1.5f;
        Modifiers.Current.CashGained.Value = 1.25f;

        Game.IncreasePremium(3, useModifier: true);
        Game.IncreaseDollars(10, useModifier: true);
        Game.IncreaseCurrency(7.9f, PriceType.Premium);
        // 3 stars times 1.5 is 4.5, kept as 4; IncreaseCurrency applies no modifier and adds 7 of
        // its 7.9. The 10 dollars become 12.5, which the counter below shows as 12.
        Assert.Equal((4 + 7, 12.5f), (Saver.GetPremium(), Saver.GetDollars()));
        Assert.Equal("12", Hud.CurrencyCounters.Dollars.Text);
        Assert.Throws<NotImplementedException>(() => Game.TryPay(1, (PriceType)2));

        // A video's reward is what it said, whatever the skills.
        Game.OnRewardedSuccess(RewardedType.ADDITIONAL_DOLLARS_10, 10);
        Game.OnRewardedSuccess(RewardedType.ADDITIONAL_PREMIUM_10, 3);
        Game.OnRewardedFailed(RewardedType.ADDITIONAL_DOLLARS_10);
        // The rewards add exactly 3 stars to 11 and 10 dollars to 12.5, and the failed video adds
        // nothing.
        Assert.Equal((14, 22.5f), (Saver.GetPremium(), Saver.GetDollars()));
    }

    [Theory]
    [InlineData(1.5, false)]
    [InlineData(3600, true)]
    public void Coming_back_catches_up_only_after_a_real_absence(double secondsAway, bool catchesUp)
    {
        StartWith(dollars: 0, stars: 0);
        Game.Node.World.SetFocus(false);
        // Read after the focus is lost, so this is the close time which a short absence must leave
        // untouched.
        DateTimeOffset closed = Saver.GetLastCloseTime();

        _calendar.Pass(TimeSpan.FromSeconds(secondsAway));
        World.SetFocus(true);
        // The close time serves as the sign of catching up: after an hour it moves to the present,
        // after 1.5 seconds it stays as it was.
        Assert.Equal(catchesUp ? _calendar.GetUtcNow() : closed, Saver.GetLastCloseTime());
    }

    [Fact]
    public void Leaving_the_game_writes_the_clock_and_the_close_time_to_disk()
    {
        StartWith(dollars: 0, stars: 0);
        GameTimeManager.Instance.SetCurrentTime(10 * WorkingDay.Hour);
        World.SetFocus(false);
        DateTimeOffset left = _calendar.GetUtcNow();

        _calendar.Pass(TimeSpan.FromMinutes(1));
        Restart(host => host with { WallClock = _calendar });
        Start();
        RunFrames();
        Assert.Equal(10 * WorkingDay.Hour, GameTimeManager.Instance.CurrentTime, tolerance: 5);
        // The minute that passed before the restart must not show here; the saved time is the
        // moment the focus was lost.
        Assert.Equal(left, Saver.GetLastCloseTime());
    }

    [Fact]
    public void A_later_run_starts_once_however_often_start_up_is_told_that_all_is_in()
    {
        StartWith(dollars: 0, stars: 0);
        // Completes and counts the first run, so that the restarted game is a later one, which is
        // counted at its start without another call to FinishGameSetup.
        Game.FinishGameSetup();
        Restart(host => host with { WallClock = _calendar });
        Start();
        RunFrames(3);
        Game.OnGDPRDone();
        Game.OnGDPRDone();
        Game.OnInitializationDone();
        Assert.Equal(2, Saver.GetGameRuns());
    }

    [Fact]
    public void Ending_the_day_turns_the_clock_to_the_next_midnight_a_moment_later()
    {
        StartWith(dollars: 0, stars: 0);
        // Four steps bring the day number to 4, so the day that follows is number 5, a Saturday.
        for (int day = 0; day < 4; day++)
            GameTimeManager.Instance.HandleNextDay();
        GameTimeManager.Instance.SetCurrentTime(22 * WorkingDay.Hour);

        Game.EndDay();
        RunSeconds(0.2f);
        // The change is delayed: 0.2 seconds after EndDay it is still day 4, and by 0.35 seconds
        // day 5 has begun.
        Assert.Equal(4u, GameTimeManager.Instance.CurrentDayNumber);
        RunSeconds(0.15f);
        Assert.Equal(
            (5u, DayType.Saturday),
            (GameTimeManager.Instance.CurrentDayNumber, GameTimeManager.Instance.CurrentDayType)
        );
        Assert.InRange(GameTimeManager.Instance.CurrentTime, 0, 60);
    }

    /// <summary>Starts a game on a save with these balances, past its first run, with consent given.</summary>
    private void StartWith(float dollars, int stars)
    {
        Start();
        RunFrames(3);
        // The loaded save already holds an opening balance, so it is taken away before the wanted
        // amount is added. Stars are set by their difference, which may be negative.
        Saver.DecreaseDollars(Saver.GetDollars());
        Saver.IncreaseDollars(dollars);
        Saver.IncreasePremium(stars - Saver.GetPremium());
        // Consent comes last, when the save and texts are in, so the game starts at once and with
        // the balances already set.
        Game.OnGDPRDone();
    }

    /// <summary>
    /// Without the texts, loading cannot complete, which lets a test hold the game between its save
    /// and its texts.
    /// </summary>
    private void Start(bool startTexts = true)
    {
        if (startTexts)
            World.Strings.Start(GameTexts.Table);
        // The managers are spawned before the HUD is built, and the HUD before the game manager,
        // which takes it as a field.
        Managers.SpawnForHud();
        MainUIManager hud = HudCanvas.Build(new Node("Scene"));
        Spawn(
            new GameManager
            {
                _gameData = WorkingDay.Hours,
                mainUIManager = hud,
                _cashGainedModifier = Modifiers.Current.CashGained,
                _starsGainedModifier = Modifiers.Current.StarsGained,
            }
        );
    }
}
