/*
 * Checks that a first start of the game holds the day clock still while the consent screen waits
 * for an answer, and again when that screen is reopened from the options.
 */
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Tests.Game.Startup;

/// <summary>The day clock and the consent screen, from a first start in the game as it is built.</summary>
public sealed class ConsentClockTests : GameSceneTest
{
    private static float Now => GameTimeManager.Instance.CurrentTime;

    [Fact]
    public void The_day_stands_still_while_the_consent_screen_asks_and_runs_once_it_is_answered_or_answered_again()
    {
        Assert.True(World.Canvas.NeedsPointer);
        AssertStandsStill();

        AnswerTheConsentScreen();
        AssertRuns();

        GameManager.Instance.ShowGDPRFromOptions();
        AssertStandsStill();
        AnswerTheConsentScreen();
        AssertRuns();
    }

    private void AssertStandsStill()
    {
        float before = Now;
        RunSeconds(5);
        Assert.Equal(before, Now);
        Assert.Equal(0, World.Clock.Scale);
    }

    private void AssertRuns()
    {
        float before = Now;
        RunSeconds(1);
        // One second of play moves the day clock by about 60, whereas the stopped clock must not
        // move at all in five.
        Assert.InRange(Now - before, 50, 70);
    }
}
