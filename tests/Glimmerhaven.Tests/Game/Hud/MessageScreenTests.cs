/*
 * Checks the single message line at the bottom of the screen, which shows either an interaction
 * prompt with an optional callback or an error with an optional time limit. Each test shows one
 * line after another on the same screen, since what matters is what a new line keeps or clears of
 * the one before: callback, mouse glyph, position and pending hide.
 */
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Game.UI.Hud.Messages;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class MessageScreenTests : CanvasTest
{
    private readonly MessageScreen _line;
    private int _taps;

    public MessageScreenTests()
    {
        _line = MessageScreens.BottomLine(Root);
        RunFrames();
    }

    private Vector2 Middle => RectOf(_line.MessageButton).Center;

    [Fact]
    public void A_tap_on_the_prompt_runs_its_callback_and_an_error_line_or_a_hide_forgets_it()
    {
        _line.ShowInteractionPossible("Open", () => _taps++, left: false);
        Settle();
        Assert.True(_line.ClickGlyph!.IsActiveSelf, "a prompt that a click answers shows the mouse");
        Tap(_line.MessageButton);
        Assert.Equal(1, _taps);

        _line.ShowError("Locked", left: false, time: 0);
        Settle();
        Assert.False(_line.ClickGlyph.IsActiveSelf, "an error shows no mouse");
        Tap(_line.MessageButton);
        // The count stays at 1 because the error dropped the prompt's callback, though the button
        // still takes the tap.
        Assert.Equal((1, "Locked"), (_taps, _line.ActionName.Text));

        _line.ShowInteractionPossible("Shop open", null, left: false);
        Assert.False(_line.ClickGlyph.IsActiveSelf, "nor does a line that no click answers");

        _line.ShowInteractionPossible("Open", () => _taps++, left: false);
        _line.HideInfo();
        // Called directly, since a tap could miss a hidden button; the count then proves that
        // hiding forgot the callback.
        _line.ButtonClicked();
        Assert.Equal(1, _taps);
        Assert.False(_line.IsShowing);
    }

    [Fact]
    public void A_line_on_the_left_stands_off_the_middle_at_the_same_height()
    {
        // The centred error supplies the position against which the shifted prompt is measured.
        _line.ShowError("Locked", left: false, time: 0);
        RunFrames();
        Vector2 middle = Middle;

        _line.ShowInteractionPossible("Open", null, left: true);
        RunFrames();
        Assert.Equal(middle + new Vector2(MessageScreen.LeftShift, 0), Middle);
    }

    [Theory]
    [InlineData("prompt", true)]
    [InlineData("timed error", false)]
    [InlineData("error without time", true)]
    public void A_timed_error_goes_after_its_time_unless_what_replaced_it_clears_the_hide(string next, bool stays)
    {
        // The hide is due at 2 seconds. The line is replaced at 1 second and checked at 2.1, just
        // past that moment.
        _line.ShowError("Too heavy", left: false, time: 2);
        RunSeconds(1);
        switch (next)
        {
            case "prompt":
                _line.ShowInteractionPossible("Pick up", null, left: false);
                break;
            case "timed error":
                // A second timed error leaves the first one's hide pending, so it goes at 2
                // seconds, after 1 second on show. A prompt or an error with time 0 cancels the
                // hide.
                _line.ShowError("Still too heavy", left: false, time: 2);
                break;
            default:
                _line.ShowError("Locked", left: false, time: 0);
                break;
        }

        RunSeconds(1.1f);
        Assert.Equal(stays, _line.IsShowing);
        // Ten more seconds show that a line which stayed has no later hide waiting.
        RunSeconds(10);
        Assert.Equal(stays, _line.IsShowing);
    }

    [Fact]
    public void A_timed_error_waits_while_the_games_time_stands_still()
    {
        _line.ShowError("Too heavy", left: false, time: 2);
        World.Clock.Scale = 0;
        RunSeconds(5);
        Assert.True(_line.IsShowing);

        World.Clock.Scale = 1;
        // None of the 2 seconds passed while the clock stood still, so the full time is still to
        // run.
        RunSeconds(2.1f);
        Assert.False(_line.IsShowing);
    }
}
